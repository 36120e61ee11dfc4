namespace Wexlund.Playtesting;

/// <summary>
/// What the mixer handed to the speakers during a scripted scene, left and right in turn, with named stretches of it.
/// </summary>
public sealed class SoundRecording(string name)
{
    public const int Rate = AudioClip.SampleRate;

    readonly List<float> samples = [];

    public string Name => name;

    /// <summary>Left and right in turn.</summary>
    public IReadOnlyList<float> Samples => samples;

    public float Seconds => samples.Count / 2f / Rate;

    /// <summary>Milliseconds that the mixer took for each second of sound.</summary>
    public float MixingCost { get; internal set; }

    /// <summary>The named stretches, in the order in which they began.</summary>
    public List<(string Name, float Start, float End)> Marks { get; } = [];

    /// <summary>The mean power of each bus in each frame, as the mixer's meters showed it.</summary>
    public List<float[]> BusPowers { get; } = [];

    /// <summary>What the player's car did in each frame, where there was one.</summary>
    public List<CarMoment> Moments { get; } = [];

    /// <summary>What the engine's bus alone gave the mix, for the figures of the engine itself.</summary>
    public List<Vector2> Engine { get; } = [];

    /// <summary>What the world's bus alone gave the mix: the wind, the road and the traffic.</summary>
    public List<Vector2> World { get; } = [];

    internal void Add(ReadOnlySpan<Vector2> frames, ReadOnlySpan<Vector2> engine, ReadOnlySpan<Vector2> world)
    {
        Engine.AddRange(engine);
        World.AddRange(world);

        foreach (var frame in frames)
        {
            samples.Add(frame.X);
            samples.Add(frame.Y);
        }
    }

    /// <summary>The frames of a named stretch, or of the whole recording.</summary>
    public Vector2[] Frames(string? mark = null) => Stretch(mark, samples.Count / 2, Frame);

    /// <summary>The engine bus's frames of a named stretch, or of the whole recording.</summary>
    public Vector2[] EngineFrames(string? mark = null) => Stretch(mark, Engine.Count, index => Engine[index]);

    /// <summary>The world bus's frames of a named stretch, or of the whole recording.</summary>
    public Vector2[] WorldFrames(string? mark = null) => Stretch(mark, World.Count, index => World[index]);

    Vector2[] Stretch(string? mark, int count, Func<int, Vector2> frame)
    {
        var (first, last) = mark is null ? (0, count) : ((int)(Span(mark).Start * Rate), (int)(Span(mark).End * Rate));
        last = Math.Min(last, count);
        return [.. Enumerable.Range(first, Math.Max(last - first, 0)).Select(frame)];
    }

    public (float Start, float End) Span(string mark)
    {
        var found = Marks.Find(each => each.Name == mark);
        return found.Name is null
            ? throw new KeyNotFoundException($"\"{name}\" has no stretch \"{mark}\".")
            : (found.Start, found.End);
    }

    /// <summary>Writes a WAV file of 16-bit stereo.</summary>
    public void Save(string path) => Save(path, samples);

    /// <summary>Writes what the world's bus alone gave, as a WAV file of 16-bit stereo.</summary>
    public void SaveWorld(string path) => Save(path, [.. World.SelectMany(frame => (float[])[frame.X, frame.Y])]);

    static void Save(string path, IReadOnlyList<float> samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = samples.Count * sizeof(short);
        writer.Write("RIFF"u8);
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)2);
        writer.Write(Rate);
        writer.Write(Rate * 2 * sizeof(short));
        writer.Write((short)(2 * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in samples)
        {
            writer.Write((short)MathF.Round(float.Clamp(sample, -1f, 1f) * short.MaxValue));
        }
    }

    Vector2 Frame(int index) => new(samples[2 * index], samples[2 * index + 1]);
}

/// <param name="Time">Seconds into the recording, at the frame's end.</param>
public sealed record CarMoment(float Time, float Rpm, float Throttle, int Gear, float Speed);
