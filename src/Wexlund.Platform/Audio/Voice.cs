namespace Wexlund.Platform.Audio;

/// <summary>
/// One playing of a clip, perhaps after an intro that it follows to the sample. The game's thread sets what it should
/// sound like, and the speakers' thread mixes it.
/// </summary>
sealed class Voice(AudioSource source, AudioClip clip, float volume, bool loops, AudioClip? intro = null)
{
    /// <summary>The part of a change of gain that each frame makes: about 5 ms in all, which hides the click.</summary>
    const float GainGlide = 0.005f;

    const float Inaudible = 1e-4f;

    /// <summary>Metres a second.</summary>
    const float SpeedOfSound = 343f;

    /// <summary>A teleport is no approach.</summary>
    const float MostClosing = 120f;

    /// <summary>About 30 dB down.</summary>
    const float AudibleGain = 0.03f;

    /// <summary>
    /// How late the room's echoes reach each ear, in samples: the left's and the right's share no beat, so the ears
    /// hear the same sound differently coloured, and none is long enough to be heard as an echo.
    /// </summary>
    static readonly (float Left, float Right)[] EchoDelays =
    [
        (0.0071f * AudioClip.SampleRate, 0.0113f * AudioClip.SampleRate),
        (0.0197f * AudioClip.SampleRate, 0.0163f * AudioClip.SampleRate),
    ];

    Vector2 gain;
    Vector2 targetGain;
    float pitch;
    float room;
    AudioFilter? filter;
    (Vector2, Vector2) filterMemory;
    double position;
    bool hasSettings;
    bool isStopping;
    AudioClip playing = intro ?? clip;
    AudioClip? following = intro is null ? null : clip;
    bool isLooping = intro is null && loops;
    float lastDistance = float.NaN;

    public AudioSource Source => source;
    public bool IsOver { get; private set; }

    /// <summary>Whether it is loud enough, as the game sets it, to be heard.</summary>
    public bool IsAudible => !IsOver && MathF.Max(targetGain.X, targetGain.Y) > AudibleGain;

    public void Stop() => isStopping = true;

    /// <summary>Begins a loop some seconds into its clip, wrapped round its length.</summary>
    public void StartAt(float seconds) =>
        position = seconds * AudioClip.SampleRate % (playing.Seconds * AudioClip.SampleRate);

    /// <summary>Takes over the source's settings of this frame.</summary>
    /// <param name="listener">The player's ears, if any.</param>
    /// <param name="level">The master volume and the bus's level together.</param>
    /// <param name="seconds">The real time since the last frame.</param>
    public void Follow(Transform? listener, float level, float seconds)
    {
        isStopping |= !source.IsRunning;
        targetGain = isStopping ? Vector2.Zero : source.GainAt(listener) * source.Trim * volume * level;
        pitch = float.IsFinite(source.Pitch) ? MathF.Max(source.Pitch, 0f) : 1f;
        pitch *= Doppler(listener, seconds);
        filter = source.Filter;
        room = source.Room;

        // A loop fades in, as it may begin anywhere in a wave; any other sound keeps its attack.
        gain = hasSettings || isLooping ? gain : targetGain;
        hasSettings = true;
    }

    /// <summary>
    /// How much higher a sound that has a Doppler shift is heard for coming closer, from how fast its distance
    /// changed since the last frame.
    /// </summary>
    float Doppler(Transform? listener, float seconds)
    {
        if (!source.HasDoppler || listener is null || seconds <= 0f)
        {
            return 1f;
        }

        var distance = Vector3.Distance(source.Transform.Position, listener.Position);
        var closing = float.IsNaN(lastDistance) ? 0f : (lastDistance - distance) / seconds;
        lastDistance = distance;
        return float.Clamp(SpeedOfSound / (SpeedOfSound - float.Clamp(closing, -MostClosing, MostClosing)), 0.5f, 2f);
    }

    public void AddTo(Span<Vector2> frames)
    {
        if (!hasSettings || playing.ReadySamples is not { } samples)
        {
            IsOver = isStopping;
            return;
        }

        var length = samples.Length / playing.Channels;
        if (gain == Vector2.Zero && targetGain == Vector2.Zero && isLooping && !isStopping)
        {
            // A loop that is held silent, as an engine's are between their revs, keeps its place for nothing.
            position = (position + pitch * frames.Length) % length;
            return;
        }

        for (var index = 0; index < frames.Length; index++)
        {
            if (position >= length && !TakeOver(ref samples, ref length))
            {
                break;
            }

            var frame = WithRoom(samples, length, Read(samples, length, position));
            gain = Vector2.Lerp(gain, targetGain, GainGlide);
            frames[index] += (filter?.Apply(frame, ref filterMemory) ?? frame) * gain;
            position += pitch;
            position -= isLooping && position >= length ? length : 0;
        }

        // Left to shrink for ever, the gain would become a denormal number, which is very slow to multiply.
        gain = Vector2.Distance(gain, targetGain) < Inaudible ? targetGain : gain;
        IsOver = (position >= length && following is null) || (isStopping && gain == Vector2.Zero);
    }

    /// <summary>Goes on from the intro's last sample into the clip that follows it, if that is made.</summary>
    bool TakeOver(ref short[] samples, ref int length)
    {
        if (following?.ReadySamples is not { } next)
        {
            return false;
        }

        position -= length;
        (playing, following, isLooping) = (following, null, loops);
        (samples, length) = (next, next.Length / playing.Channels);
        return true;
    }

    /// <summary>Adds the room's echoes of what was read some milliseconds ago, at this pitch, to each ear.</summary>
    Vector2 WithRoom(short[] samples, int length, Vector2 frame)
    {
        if (room == 0f)
        {
            return frame;
        }

        var echoes = Vector2.Zero;
        foreach (var (left, right) in EchoDelays)
        {
            echoes += new Vector2(
                Read(samples, length, position - left * pitch).X,
                Read(samples, length, position - right * pitch).Y
            );
        }

        // The echoes take the place of some of the sound rather than adding to its loudness.
        var share = room / EchoDelays.Length;
        return (frame + share * echoes) / MathF.Sqrt(1f + share * share * EchoDelays.Length);
    }

    /// <summary>The frame at a place in the clip; before its start a loop is read from its end, and any other is silent.</summary>
    Vector2 Read(short[] samples, int length, double at)
    {
        if (at < 0d)
        {
            if (!isLooping)
            {
                return Vector2.Zero;
            }

            at += length * Math.Ceiling(-at / length);
        }

        var before = (int)at;
        var after =
            before + 1 < length ? before + 1
            : isLooping ? 0
            : before;
        return Vector2.Lerp(Frame(samples, before), Frame(samples, after), (float)(at - before)) / short.MaxValue;
    }

    Vector2 Frame(short[] samples, int index) =>
        playing.Channels == 1 ? new(samples[index]) : new(samples[2 * index], samples[2 * index + 1]);
}
