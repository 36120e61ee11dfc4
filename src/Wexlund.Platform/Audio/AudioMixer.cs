namespace Wexlund.Platform.Audio;

/// <summary>Mixes a run's sounds to stereo, for speakers or a test to pull from.</summary>
public sealed class AudioMixer
{
    /// <summary>The level above which the mix is squeezed softly instead of being left to clip.</summary>
    const float Knee = 0.75f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly HashSet<AudioClip> madeAhead = [];
    readonly Ducking ducking = new();

    /// <summary>Seconds between the places at which one loop after another begins.</summary>
    const float LoopStagger = 0.37f;

    int loopsStarted;
    int lastLength;
    static readonly AudioBus[] Buses = Enum.GetValues<AudioBus>();
    readonly Vector2[]?[] busBuffers = new Vector2[]?[Buses.Length];
    readonly float[] busPowers = new float[Buses.Length];
    readonly List<string> lateClips = [];

    /// <summary>Whether anything pulls the mix. While nothing does, no sound is made at all.</summary>
    public bool IsHeard { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>Holds every sound where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Holds every sound as well, but for the window's sake and apart from what the game asks for.</summary>
    public bool IsSuspended { get; set; }

    /// <summary>Holds every sound for a <see cref="SceneHold"/>.</summary>
    internal bool IsHeld { get; set; }

    /// <summary>Real seconds for which sounds have been playing.</summary>
    internal float Clock { get; private set; }

    /// <summary>
    /// The clips that began to play before they were made, and that no scene of the run had made while it loaded, so
    /// that they came late.
    /// </summary>
    public IReadOnlyList<string> LateClips => lateClips;

    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>The echo over the whole mix, while there is one.</summary>
    internal AudioReverbZone? Reverb { get; set; }

    bool IsSilent => IsPaused || IsSuspended || IsHeld;

    /// <summary>
    /// The mean power of what each bus gave the last buffer, over both channels, as a meter would show it. A player's
    /// setting and the ducking count; the limiter does not.
    /// </summary>
    public float PowerOf(AudioBus bus) => busPowers[(int)bus];

    /// <summary>What a bus gave the last buffer, as a meter would hear it; the next buffer overwrites it.</summary>
    public ReadOnlySpan<Vector2> LastOf(AudioBus bus) => busBuffers[(int)bus].AsSpan(0, lastLength);

    /// <summary>Fills a buffer with the next frames, left in x and right in y. Any thread may call it.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            foreach (var bus in Buses)
            {
                var busFrames = BusFrames(bus, frames.Length);
                busFrames.Clear();
                for (var index = 0; index < voices.Count && !IsSilent; index++)
                {
                    if (voices[index].Source.Bus == bus)
                    {
                        voices[index].AddTo(busFrames);
                    }
                }

                busPowers[(int)bus] = AddUp(busFrames, frames);
            }

            lastLength = frames.Length;

            voices.RemoveAll(static voice => voice.IsOver);
        }

        Reverb?.AddTo(frames);
        foreach (ref var frame in frames)
        {
            frame = new(Limit(frame.X), Limit(frame.Y));
        }
    }

    /// <summary>Takes note of those of a scene's clips that were made by the time it started.</summary>
    internal void MadeAhead(IEnumerable<AudioClip> clips) =>
        madeAhead.UnionWith(clips.Where(static clip => clip.ReadySamples is not null));

    /// <param name="source">Where the sound comes from.</param>
    /// <param name="clip">What it plays.</param>
    /// <param name="volume">A share of the source's volume.</param>
    /// <param name="loops">Whether the clip plays for ever.</param>
    /// <param name="intro">What plays once before the clip, which follows it to the sample.</param>
    internal void Start(AudioSource source, AudioClip clip, float volume, bool loops, AudioClip? intro = null)
    {
        if (IsHeard)
        {
            // What follows an intro need only be made by the time the intro ends.
            NoteIfLate(intro ?? clip);
            intro?.BeginMaking();
            clip.BeginMaking();
            lock (gate)
            {
                var voice = new Voice(source, clip, volume, loops, intro);
                if (loops && intro is null)
                {
                    // Two sources of one loop, such as a car's four tyres, would otherwise be heard in step.
                    voice.StartAt(loopsStarted++ * LoopStagger);
                }

                voices.Add(voice);
            }
        }
    }

    void NoteIfLate(AudioClip? clip)
    {
        if (clip is { ReadySamples: null } && !madeAhead.Contains(clip) && !lateClips.Contains(clip.Name))
        {
            lateClips.Add(clip.Name);
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source)
                {
                    voice.Stop();
                }
            }
        }
    }

    /// <summary>The level of a bus, after its ducking, from 0 to 1.</summary>
    public float LevelOf(AudioBus bus) => ducking[bus];

    internal void EndFrame(float realSeconds)
    {
        Clock += IsSilent ? 0f : realSeconds;
        var listener = Listeners.Count > 0 ? Listeners[^1].Transform : null;
        lock (gate)
        {
            ducking.Follow(
                voices.Exists(static voice => voice.Source.DucksEngine && !voice.IsOver),
                voices.Exists(static voice => voice.Source.Bus == AudioBus.Music && voice.IsAudible),
                realSeconds
            );
            foreach (var voice in voices)
            {
                voice.Follow(listener, Volume * ducking[voice.Source.Bus], realSeconds);
            }
        }
    }

    Span<Vector2> BusFrames(AudioBus bus, int length)
    {
        ref var buffer = ref busBuffers[(int)bus];
        if (buffer is null || buffer.Length < length)
        {
            buffer = new Vector2[length];
        }

        return buffer.AsSpan(0, length);
    }

    /// <summary>Adds a bus into the mix, and returns its mean power.</summary>
    static float AddUp(Span<Vector2> bus, Span<Vector2> mix)
    {
        var power = 0f;
        for (var index = 0; index < bus.Length; index++)
        {
            mix[index] += bus[index];
            power += bus[index].LengthSquared() / 2f;
        }

        return bus.Length == 0 ? 0f : power / bus.Length;
    }

    static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0f ? sample : MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh(excess / (1f - Knee)), sample);
    }
}
