/*
 * Turns Songbook's songs into clips through Recording.Of, which hands each clip a function that
 * plays the song.
 */
namespace Wexlund.Art.Sounds;

public static class Music
{
    /// <summary>The radio's six tracks, in its order. Each loops.</summary>
    public static readonly IReadOnlyList<AudioClip> Radio =
    [
        Recording.Of(Songbook.Flex),
        Recording.Of(Songbook.HipHop),
        Recording.Of(Songbook.Money),
        Recording.Of(Songbook.TechHouse),
        Recording.Of(Songbook.Gang),
        Recording.Of(Songbook.Loyalty),
    ];

    /// <summary>
    /// Keeps the garage song's tempo, key and chords but has one section of four bars; as it does
    /// not loop, notes ringing past its end are cut.
    /// </summary>
    public static readonly AudioClip GarageIntro = Recording.Of(
        Songbook.Garage with
        {
            Title = "Garage intro",
            Sections = [Players.Chords | Players.Bass | Players.Hats],
        },
        loops: false
    );

    public static readonly AudioClip GarageLoop = Recording.Of(Songbook.Garage);
}
