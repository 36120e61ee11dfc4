namespace Wexlund.Platform.Audio;

/// <summary>Plays clips, in real time whatever the time scale. It falls silent when it stops running.</summary>
public sealed class AudioSource : Component
{
    /// <summary>How much of a sound straight to one side is taken from the other ear.</summary>
    const float PanDepth = 0.6f;

    float endsAt;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value && IsPlaying)
            {
                Stop();
            }

            field = value;
        }
    }

    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0f : float.Clamp01(value);
    } = 1f;

    /// <summary>Multiplies the volume, for a player's setting over a source whose volume the game works.</summary>
    public float Trim { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    /// <summary>The group whose level the mixer sets for it.</summary>
    public AudioBus Bus { get; set; }

    /// <summary>Whether it is heard higher while it comes closer and lower while it goes away.</summary>
    public bool HasDoppler { get; set; }

    /// <summary>Whether the engine gives way while it plays, as it does to a blow.</summary>
    public bool DucksEngine { get; set; }
    public bool Loops { get; set; }

    /// <summary>
    /// From 0 to 1: how strongly the sound comes back from the ground and the world around it, a few milliseconds
    /// late and at other delays in each ear, so that a sound at the middle is not one and the same in both.
    /// </summary>
    public float Room
    {
        get;
        set => field = float.IsNaN(value) ? 0f : float.Clamp01(value);
    }

    public bool PlaysOnEnable { get; set; }
    public AudioFilter? Filter { get; set; }

    /// <summary>
    /// For a sound in the world: it is at full volume within the near distance and gone beyond the far one. With no
    /// range it is the same everywhere.
    /// </summary>
    public (float Near, float Far)? Range { get; set; }

    /// <summary>Goes by the clip's length and the pitch at its start, so it is the same with or without speakers.</summary>
    public bool IsPlaying => IsRunning && Run.Audio.Clock < endsAt;

    /// <summary>Plays the clip from its beginning, in place of whatever this source was playing.</summary>
    public void Play()
    {
        if (IsRunning && Clip is not null)
        {
            Stop();
            endsAt = Loops ? float.PositiveInfinity : Run.Audio.Clock + Clip.Seconds / MathF.Abs(Pitch);
            Run.Audio.Start(this, Clip, volume: 1f, Loops);
        }
    }

    /// <summary>Plays an intro once, and then the clip from the very sample at which the intro ends.</summary>
    public void PlayAfter(AudioClip intro)
    {
        if (IsRunning && Clip is not null)
        {
            Stop();
            endsAt = Loops
                ? float.PositiveInfinity
                : Run.Audio.Clock + (intro.Seconds + Clip.Seconds) / MathF.Abs(Pitch);
            Run.Audio.Start(this, Clip, volume: 1f, Loops, intro);
        }
    }

    /// <summary>Starts or stops a loop, and leaves it alone if it is already as wanted.</summary>
    public void KeepPlaying(bool isWanted)
    {
        if (isWanted && !IsPlaying)
        {
            Play();
        }
        else if (!isWanted && IsPlaying)
        {
            Stop();
        }
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1f)
    {
        if (IsRunning)
        {
            Run.Audio.Start(this, clip, volume, loops: false);
        }
    }

    public void Stop()
    {
        endsAt = 0f;
        Run.Audio.Stop(this);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    /// <summary>How loud the source is in the left and in the right ear.</summary>
    internal Vector2 GainAt(Transform? listener)
    {
        if (Range is not var (near, far) || listener is null)
        {
            return new(Volume);
        }

        var offset = listener.ToLocalDirection(Transform.Position - listener.Position);
        var distance = MathF.Max(offset.Length(), near);
        var loudness = Volume * near / distance * (1f - float.InverseLerp(near, far, distance));
        // The root widens what lies a little to one side, as a car's wheels do seen from behind it.
        var side = offset.X / distance;
        var pan = PanDepth * MathF.CopySign(MathF.Sqrt(MathF.Abs(side)), side);
        return loudness * new Vector2(1f - MathF.Max(pan, 0f), 1f + MathF.Min(pan, 0f));
    }
}
