using System.Globalization;

namespace Wexlund.Art.Sounds;

/// <summary>Who plays in a section of a song.</summary>
[Flags]
enum Players
{
    Chords = 1,
    Bass = 2,
    Hats = 4,
    Beat = 8,
    Verse = 16,
    Hook = 32,
    Groove = Chords | Bass | Hats | Beat,
}

/// <summary>
/// A line of notes, four bars long or repeated to fill them. A number is a degree of the scale (1 is the root, 8 its
/// octave, 0 the note below it), a dash holds the last note, a dot is a rest, and a bar line is only for the eye.
/// </summary>
sealed record Line(Instrument Instrument, int Octave, int StepsPerBar, string Notes)
{
    public IEnumerable<(float Bar, float Bars, int Degree)> Read()
    {
        var steps = Notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < Song.BarsPerSection * StepsPerBar; step++)
        {
            if (int.TryParse(steps[step % steps.Length], CultureInfo.InvariantCulture, out var degree))
            {
                var held = 1 + steps.Skip(step % steps.Length + 1).TakeWhile(next => next == "-").Count();
                yield return ((float)step / StepsPerBar, (float)held / StepsPerBar, degree);
            }
        }
    }
}

/// <summary>Sixteenths of a bar: "x" is a hit, "o" a soft hit or an open hat, and a dot is nothing.</summary>
sealed record Drums(string Kick, string Snare, string Hats);

/// <summary>A piece in a minor key. Each section is four bars, one for each chord.</summary>
sealed record Song
{
    public const int BarsPerSection = 4;

    static readonly int[] MinorScale = [0, 2, 3, 5, 7, 8, 10];

    public required string Title { get; init; }
    public required float BeatsPerMinute { get; init; }

    /// <summary>The root note in the bass's octave; 33 is the A at 55 Hz.</summary>
    public required int Key { get; init; }

    /// <summary>How late the off-beat sixteenths come, as a fraction of one.</summary>
    public float Swing { get; init; }

    /// <summary>The degree on which each bar's chord stands.</summary>
    public required int[] Progression { get; init; }

    public required Drums Drums { get; init; }

    /// <summary>Its degrees count from the root of each bar's chord.</summary>
    public required Line Bass { get; init; }

    /// <summary>Only its rhythm counts: each note is the bar's whole seventh chord.</summary>
    public required Line Chords { get; init; }

    public required Line Verse { get; init; }
    public required Line Hook { get; init; }

    public IReadOnlyList<Players> Sections { get; init; } =
    [
        Players.Chords | Players.Hats,
        Players.Groove,
        Players.Groove | Players.Verse,
        Players.Groove | Players.Verse,
        Players.Groove | Players.Hook,
        Players.Groove | Players.Hook,
        Players.Chords | Players.Verse,
        Players.Chords | Players.Bass | Players.Hats | Players.Verse,
        Players.Groove | Players.Hook,
        Players.Groove | Players.Hook,
    ];

    public float BarSeconds => 4f * 60f / BeatsPerMinute;
    public float Seconds => Sections.Count * BarsPerSection * BarSeconds;

    /// <summary>Semitones from the root to a degree of the scale.</summary>
    public static int Semitones(int degree)
    {
        var octave = (int)MathF.Floor((degree - 1f) / MinorScale.Length);
        return 12 * octave + MinorScale[degree - 1 - octave * MinorScale.Length];
    }
}
