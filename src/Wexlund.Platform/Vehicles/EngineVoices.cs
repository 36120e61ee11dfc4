namespace Wexlund.Platform.Vehicles;

/// <summary>
/// Plays an engine's loops together: the two recorded nearest the revs, each at the pitch that brings it to them, and
/// those on load against those off it by the throttle. Each pair is crossfaded at an even power.
/// </summary>
sealed class EngineVoices
{
    /// <summary>How fast the load follows the throttle, a share a second; a blip should still be heard.</summary>
    const float LoadRate = 14f;

    readonly (EngineLoop Loop, AudioSource Source)[] voices;
    readonly float[] rpms;
    float load;
    float seconds;

    public EngineVoices(IReadOnlyList<EngineLoop> loops, Func<string, AudioSource> newSource)
    {
        voices =
        [
            .. loops.Select(loop => (loop, newSource($"Engine {loop.Rpm} {(loop.IsOnLoad ? "on" : "off")} load"))),
        ];
        rpms = [.. loops.Select(loop => loop.Rpm).Distinct().Order()];
        foreach (var (loop, source) in voices)
        {
            (source.Clip, source.Loops) = (loop.Clip, true);
        }
    }

    /// <summary>The load that the sound follows, from 0 to 1.</summary>
    public float Load => load;

    /// <param name="rpm">The engine's speed.</param>
    /// <param name="throttle">From 0 to 1; the cut-out counts as closed.</param>
    /// <param name="isRunning">Whether any sound is made at all.</param>
    /// <param name="volume">The loudest that the engine is.</param>
    public void Play(float rpm, float throttle, bool isRunning, float volume)
    {
        load = float.Lerp(load, float.Clamp01(throttle), float.Clamp01(LoadRate * GameTime.PhysicsStep));
        seconds += GameTime.PhysicsStep;
        var revs = MathF.Max(rpm, rpms[0]) * (1f + Wander(0.003f, 0.43f, 0.71f));
        var swell = 1f + Wander(0.06f, 0.29f, 0.53f);
        foreach (var (loop, source) in voices)
        {
            var share = loop.IsOnLoad ? MathF.Sqrt(load) : MathF.Sqrt(1f - load);
            source.Pitch = revs / loop.Rpm;
            source.Volume = volume * swell * share * loop.Gain * ShareAt(revs, loop.Rpm);
            source.KeepPlaying(isRunning);
        }
    }

    /// <summary>The first recorded speed at or above some revs, or -1 above them all. A frame must not allocate.</summary>
    int FirstAtOrAbove(float revs)
    {
        for (var index = 0; index < rpms.Length; index++)
        {
            if (rpms[index] >= revs)
            {
                return index;
            }
        }

        return -1;
    }

    /// <summary>
    /// A slow drift around nothing, as no engine holds its revs and its breath exactly; two rates that share no beat
    /// keep it from repeating.
    /// </summary>
    float Wander(float depth, float hertz, float otherHertz) =>
        depth * (MathF.Sin(MathF.Tau * hertz * seconds) + MathF.Sin(MathF.Tau * otherHertz * seconds + 1f)) / 2f;

    /// <summary>How much of a loop recorded at some revs is heard at others.</summary>
    float ShareAt(float revs, float recorded)
    {
        var above = FirstAtOrAbove(revs);
        if (above <= 0)
        {
            return recorded == rpms[above < 0 ? ^1 : 0] ? 1f : 0f;
        }

        var (low, high) = (rpms[above - 1], rpms[above]);
        var along = (revs - low) / (high - low);
        return recorded == low ? MathF.Cos(along * MathF.PI / 2f)
            : recorded == high ? MathF.Sin(along * MathF.PI / 2f)
            : 0f;
    }
}
