/*
 * Photographs the cast in two small scenes: portraits in a grid on a canvas, and full figures in a
 * row before a camera. Both match lists by position, portraits by row and figures by activity, so
 * a change to one list must be followed in its partner.
 */
using Wexlund.Art.Geometry;
using Wexlund.Art.Kit;
using Wexlund.Art.People;
using Wexlund.Art.Portraits;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Tour.Chapters;

/// <summary>Everybody who appears in the game, drawn and in the round.</summary>
sealed class CastChapter : Chapter
{
    public override string Name => "kit";

    public override void Play(Photographer photographer)
    {
        photographer.Take(Playtest.OfScene(ShowPortraits), "cast-portraits");
        photographer.Take(Playtest.OfScene(ShowPeople), "cast-people");
    }

    static void ShowPortraits(SceneObject root)
    {
        Portrait[] cast = [Portrait.Teo, Portrait.Mira, Portrait.Miso];
        Sprite[] others =
        [
            Portrait.Guide.Holding(Prop.Flag),
            Portrait.Guide.Holding(Prop.Phone),
            Portrait.Bae.Holding(Prop.Keys),
        ];
        // Each character fills a row with the first five props and the entry of others at the same
        // index. That makes 6 cells, the grid's width, and 3 rows need 3 others.
        var poses = cast.SelectMany(
            (who, row) => Enum.GetValues<Prop>().Take(5).Select(who.Holding).Append(others[row])
        );
        var cells = poses.Select(pose => Surface(Shapes.Stage).Holding(Illustration(pose, 272f, 340f)));
        root.AddCanvas("Cast", 0, Ground(), Grid(6, 280f, 340f, cells).At(Anchor.Centre));
    }

    static void ShowPeople(SceneObject root)
    {
        Outfit[] outfits = [Outfit.Bae, .. Outfit.Players, .. Outfit.Guests, Outfit.Attendant, Outfit.Mechanic];
        root.AddChild("Ground")
            .Showing(new("ground", mesh => mesh.Use(0xB8B4AC, Pattern.Paving).Floor(default, new(200f))));
        root.AddChild("Camera").At(0f, 1.4f, -8f).Turned(pitch: 3f).Add(new Camera { FieldOfView = 35f });
        // The index picks the outfit, so there must be at least as many outfits as activities.
        // Subtracting 3.5 centres a row of eight, from -3.5 to 3.5.
        foreach (var (index, activity) in Enum.GetValues<Activity>().Index())
        {
            Person.AddTo(root.AddChild("Person").At(index - 3.5f, 0f, 0f).Turned(yaw: 195f), outfits[index], activity);
        }
    }
}
