using Wexlund.Art.Geometry;

namespace Wexlund.Tour.Chapters;

/// <summary>The renderer's light, air and effects, on small sample scenes.</summary>
sealed class LightingChapter : Chapter
{
    static readonly Mesh Ball = new(
        "sample ball",
        mesh => mesh.Use(Color.White, Surface.Paint).Sphere(Vector3.Up * 0.5f, 0.5f, 48)
    );

    public override string Name => "kit";

    public override void Play(Photographer photographer)
    {
        var street = Playtest.OfScene(root =>
        {
            SampleStreet.Build(root.With(new SceneLighting(Atmosphere.Day)));
            root.AddChild("Camera").At(1.7f, 2.5f, 6f).Turned(pitch: 4f).With(new Camera { FieldOfView = 55f });
            AddFinishes(root.AddChild("Finishes").At(1.7f, 0f, 13f));
        });
        photographer.Take(street, "light-day");
        street.Find<SceneLighting>().Atmosphere = Atmosphere.Midnight;
        photographer.Take(street, "light-night");

        var studio = Playtest.OfScene(root =>
        {
            SampleStudio.Build(root);
            root.AddChild("Camera").At(0f, 1.3f, -6.5f).Turned(pitch: 5f).With(new Camera { FieldOfView = 35f });
            AddFinishes(root);
        });
        photographer.Take(studio, "light-studio");
    }

    /// <summary>A row of balls: matte, satin, lacquer, brushed gold and chrome.</summary>
    static void AddFinishes(SceneObject row)
    {
        (uint Color, float Gloss, float Metallic)[] finishes =
        [
            (0x1462D0, 0f, 0f),
            (0x1462D0, 0.5f, 0f),
            (0xBC121C, 1f, 0f),
            (0xFFC850, 0.6f, 1f),
            (0xF0F0F0, 1f, 1f),
        ];
        foreach (var (index, (color, gloss, metallic)) in finishes.Index())
        {
            var paint = new Material("paint", Shading.Paint)
            {
                Color = Color.Hex(color),
                Gloss = gloss,
                Metallic = metallic,
            };
            row.AddChild("Ball").At((index - 2) * 1.25f, 0f, 0f).Showing(Ball, paint);
        }
    }
}
