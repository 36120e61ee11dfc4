namespace Wexlund.Art.Sounds;

/// <summary>
/// The loops of one kind of engine, recorded at several speeds with the throttle open and closed. The car plays the
/// two nearest its revs, each at a pitch close to one, so that the exhaust's resonances stay where they are.
/// </summary>
public sealed class EngineSound
{
    /// <summary>The speeds at which the loops are recorded; the lowest is the idle.</summary>
    public static readonly IReadOnlyList<float> RecordedRpms = [900f, 1700f, 2700f, 3900f, 5300f, 7000f];

    public static readonly EngineSound Four = new(EngineKind.Four);
    public static readonly EngineSound Six = new(EngineKind.Six);
    public static readonly EngineSound Eight = new(EngineKind.Eight);
    public static readonly EngineSound Ten = new(EngineKind.Ten);

    public static IReadOnlyList<EngineSound> All => [Four, Six, Eight, Ten];

    /// <summary>
    /// The loudness, as the root of the mean power, at which every loop is made, and at which the highest recorded
    /// speed on load is played.
    /// </summary>
    const float Loudness = 0.15f;

    /// <summary>A closed throttle is this much quieter than an open one at the same revs, about 14 dB.</summary>
    const float ClosedThrottleShare = 0.2f;

    /// <summary>About two seconds, a whole number of cycles long so that the seam falls between two of them.</summary>
    const float LoopSeconds = 2f;

    EngineSound(EngineKind kind)
    {
        Name = kind.Name;
        Cylinders = kind.Cylinders;
        Loops =
        [
            .. RecordedRpms.SelectMany(
                (rpm, index) =>
                    (EngineLoop[])[Loop(kind, rpm, index, isOnLoad: true), Loop(kind, rpm, index, isOnLoad: false)]
            ),
        ];
    }

    public string Name { get; }
    public int Cylinders { get; }
    public IReadOnlyList<EngineLoop> Loops { get; }
    public IEnumerable<AudioClip> AllClips => Loops.Select(loop => loop.Clip);

    /// <summary>The loop of a steady pull in the middle of the revs.</summary>
    public EngineLoop Cruising => Loops.First(loop => loop.IsOnLoad && loop.Rpm == RecordedRpms[3]);

    static EngineLoop Loop(EngineKind kind, float rpm, int index, bool isOnLoad)
    {
        var isIdle = index == 0;
        var cycle = 120f / rpm;
        var seconds = cycle * MathF.Round((LoopSeconds + 0.11f * index) / cycle);
        var loudness = Loudness * (0.45f + 0.55f * rpm / RecordedRpms[^1]);

        // The idle holds the engine up against its own friction, so it is a light load rather than none.
        var (load, level) =
            isOnLoad ? (1f, loudness)
            : isIdle ? (0.2f, 0.42f * loudness)
            : (0f, ClosedThrottleShare * loudness);
        var name = $"{kind.Name} at {rpm} rpm {(isOnLoad ? "on" : "off")} load";
        var seed = kind.Cylinders * 100 + index * 2 + (isOnLoad ? 1 : 0);
        var clip = Clips.LoudLoop(
            name,
            seconds,
            Loudness,
            length => EngineRecipe.Running(kind, rpm, load, length, seed)
        );
        return new(clip, rpm, isOnLoad, Gain: level / Loudness);
    }
}
