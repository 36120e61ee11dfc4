namespace Wexlund.Platform.Audio;

/// <summary>
/// Works the level of each bus from frame to frame: the engine gives way quickly to a blow and comes back slowly, and
/// stands a little back while music plays, so that the radio can be heard over it.
/// </summary>
sealed class Ducking
{
    /// <summary>How far the engine goes down under a blow: about 8 dB.</summary>
    const float UnderBlow = 0.4f;

    /// <summary>How far the engine stands back while music plays: about 2 dB.</summary>
    const float UnderMusic = 0.8f;

    /// <summary>Shares a second of the way to a lower and to a higher level.</summary>
    const float Attack = 40f;

    const float Release = 2.5f;

    readonly float[] levels = [.. Enum.GetValues<AudioBus>().Select(_ => 1f)];

    public float this[AudioBus bus] => levels[(int)bus];

    /// <param name="isBlowHeard">Whether a sound that ducks the engine plays.</param>
    /// <param name="isMusicHeard">Whether music plays at a volume that can be heard.</param>
    /// <param name="seconds">The real time since the last frame.</param>
    public void Follow(bool isBlowHeard, bool isMusicHeard, float seconds)
    {
        var target = (isBlowHeard ? UnderBlow : 1f) * (isMusicHeard ? UnderMusic : 1f);
        ref var engine = ref levels[(int)AudioBus.Engine];
        var rate = target < engine ? Attack : Release;
        engine = float.Lerp(engine, target, float.Clamp01(rate * seconds));
    }
}
