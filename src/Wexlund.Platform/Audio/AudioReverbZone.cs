namespace Wexlund.Platform.Audio;

/// <summary>Makes all sound echo as in a tunnel, for as long as it runs.</summary>
public sealed class AudioReverbZone : Component
{
    const float Feedback = 0.55f;
    const float Wetness = 0.18f;

    /// <summary>Keeps a dying echo from becoming a denormal number, which is very slow to multiply.</summary>
    const float Floor = 1e-9f;

    // They share no factor, so that their echoes do not ring at one pitch.
    static readonly int[] DelayMilliseconds = [43, 59, 73, 97];

    readonly Vector2[][] delays =
    [
        .. DelayMilliseconds.Select(delay => new Vector2[delay * AudioClip.SampleRate / 1000]),
    ];

    long framesPlayed;

    protected override void OnEnable()
    {
        Array.ForEach(delays, delay => Array.Clear(delay));
        Run.Audio.Reverb = this;
    }

    protected override void OnDisable() => Run.Audio.Reverb = null;

    internal void AddTo(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var dry = frame;
            foreach (var delay in delays)
            {
                ref var echo = ref delay[framesPlayed % delay.Length];
                frame += echo * Wetness;
                echo = dry + new Vector2(echo.Y, echo.X) * Feedback + new Vector2(Floor);
            }

            framesPlayed++;
        }
    }
}
