using static Wexlund.Art.Sounds.Instruments;

namespace Wexlund.Art.Sounds;

/// <summary>The game's music, as notes.</summary>
// csharpier-ignore
static class Songbook
{
    /// <summary>Bright funk.</summary>
    public static readonly Song Flex = new()
    {
        Title = "Flex",
        BeatsPerMinute = 110,
        Key = 33,
        Swing = 0.12f,
        Progression = [1, 4, 6, 5],
        Drums = new("x.....x.x..x....", "....x..o....x..o", "x.xxx.o.x.xxx.o."),
        Bass = new(FunkBass, 0, 16, "1 - . 1 . . 8 . 1 . 5 7 . 8 5 ."),
        Chords = new(ElectricPiano, 2, 16, "1 - . 1 . . 1 - - . . 1 . . 1 ."),
        Verse = new(Pluck, 3, 8, "5 . 3 1 . 3 4 5 | 4 - . 1 . . 3 4 | 3 . 1 3 . 5 3 1 | 2 - 0 - . . . ."),
        Hook = new(Lead, 2, 8, "8 - 7 8 . 10 - 8 | 11 - 10 8 - . 6 7 | 8 - 10 12 - 10 8 . | 9 - 7 5 - - . ."),
    };

    /// <summary>A lazy, swung beat.</summary>
    public static readonly Song HipHop = new()
    {
        Title = "Hip hop",
        BeatsPerMinute = 88,
        Key = 36,
        Swing = 0.3f,
        Progression = [4, 7, 3, 6],
        Drums = new("x......x..x.....", "....x.......x..o", "x.x.x.xxx.x.x.o."),
        Bass = new(RoundBass, 0, 16, "1 - - - - . . 1 . . 5 - - . 1 ."),
        Chords = new(ElectricPiano, 2, 8, "1 - - 1 - - - ."),
        Verse = new(Bell, 2, 8, ". 8 6 8 10 - 8 . | 9 - 7 - . . 4 5 | 7 - 5 7 9 - 7 . | 8 - - - . . . ."),
        Hook = new(Whistle, 3, 8, "6 - 5 4 - 3 4 . | 2 - 4 7 - - 6 . | 5 - 3 5 7 - 5 3 | 3 - 1 - - - . ."),
    };

    /// <summary>Bells over a half-time beat.</summary>
    public static readonly Song Money = new()
    {
        Title = "Money",
        BeatsPerMinute = 140,
        Key = 35,
        Progression = [1, 6, 4, 5],
        Drums = new(
            "x.....x.....x...x.....x...x.....",
            "........x...............x......o",
            "x.x.x.x.x.x.xxxxx.x.x.xxx.x.x.o."
        ),
        Bass = new(RoundBass, 0, 16, "1 - - - - - 1 - - - - . 8 - 5 -"),
        Chords = new(Pad, 2, 1, "1"),
        Verse = new(Bell, 3, 8, "1 3 5 1 3 5 8 5 | 1 3 6 1 3 6 8 6 | 1 4 6 1 4 6 8 6 | 2 5 7 2 5 7 5 2"),
        Hook = new(Bell, 3, 8, "8 - - 7 5 - 3 5 | 6 - - 5 3 - 1 3 | 4 - - 6 8 - 6 4 | 5 - - - 2 - 0 -"),
    };

    /// <summary>Four to the floor.</summary>
    public static readonly Song TechHouse = new()
    {
        Title = "Tech house",
        BeatsPerMinute = 125,
        Key = 31,
        Swing = 0.1f,
        Progression = [1, 1, 6, 7],
        Drums = new("x...x...x...x...", "....x.......x..o", "x.ox.xo.x.ox.xox"),
        Bass = new(FunkBass, 0, 16, ". . 1 1 . . 8 . . 1 . 1 . . 8 5"),
        Chords = new(Pluck, 2, 16, "1 . . 1 . . 1 - . . 1 . . 1 . ."),
        Verse = new(Bell, 3, 16, "8 . . 5 . . 8 . . . 10 . 8 . . . | . . 5 . . 7 . . 8 - . . . . . ."),
        Hook = new(Pluck, 3, 8, "5 8 . 5 10 . 8 7 | 5 8 . 5 7 5 4 5 | 3 6 . 8 10 . 8 6 | 4 7 . 9 11 9 7 4"),
    };

    /// <summary>A slow cruise with a high whistle.</summary>
    public static readonly Song Gang = new()
    {
        Title = "Gang",
        BeatsPerMinute = 94,
        Key = 34,
        Swing = 0.18f,
        Progression = [1, 5, 4, 5],
        Drums = new("x..x....x.x....x", "....x.......x...", "x.x.x.x.x.x.x.xo"),
        Bass = new(FunkBass, 0, 16, "1 - - 1 . . . 0 1 - 3 - . 4 5 -"),
        Chords = new(Pad, 2, 2, "1 -"),
        Verse = new(ElectricPiano, 2, 8, "8 8 . 5 8 . 10 9 | 9 - 7 5 . . . . | 8 8 . 4 6 . 8 6 | 7 - 5 - . . . ."),
        Hook = new(Whistle, 3, 8, "5 - 8 - 9 10 9 8 | 7 - - 5 - - . . | 4 - 6 - 8 10 8 6 | 5 - - - - - . ."),
    };

    /// <summary>A night drive.</summary>
    public static readonly Song Loyalty = new()
    {
        Title = "Loyalty",
        BeatsPerMinute = 102,
        Key = 38,
        Progression = [1, 6, 3, 7],
        Drums = new("x.......x.x.....", "....x.......x...", "xxxxxxoxxxxxxxox"),
        Bass = new(FunkBass, 0, 8, "1 1 1 8 1 1 8 1"),
        Chords = new(Pad, 2, 1, "1"),
        Verse = new(Pluck, 2, 8, "1 5 8 5 10 5 8 5 | 1 6 8 6 10 6 8 6 | 3 5 7 5 10 5 7 5 | 2 4 7 4 9 4 7 4"),
        Hook = new(Lead, 2, 8, "8 - - 9 10 - 8 - | 10 - - 11 10 - 8 - | 7 - - 5 7 - 10 - | 9 - - - 7 - - ."),
    };

    /// <summary>Something to choose a paint to.</summary>
    public static readonly Song Garage = new()
    {
        Title = "Garage",
        BeatsPerMinute = 96,
        Key = 36,
        Swing = 0.2f,
        Progression = [6, 5, 4, 1],
        Drums = new("x.....x...x.....", "....o.......x...", "x.x.x.xox.x.x.x."),
        Bass = new(RoundBass, 0, 8, "1 - - 1 . 5 8 ."),
        Chords = new(ElectricPiano, 2, 8, "1 - - - - 1 - ."),
        Verse = new(Bell, 2, 8, ". . 8 10 12 - - . | 11 - 9 - 7 - . . | . . 6 8 10 - 8 . | 8 - 5 - - . . ."),
        Hook = new(Whistle, 2, 8, "10 - - 8 12 - 10 - | 9 - - 7 5 - - . | 8 - - 6 10 - 11 10 | 8 - - - - . . ."),
        Sections =
        [
            Players.Groove,
            Players.Groove | Players.Verse,
            Players.Groove | Players.Hook,
            Players.Chords | Players.Bass | Players.Hats | Players.Verse,
        ],
    };
}
