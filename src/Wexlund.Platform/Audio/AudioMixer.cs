namespace Wexlund.Platform.Audio;

/// <summary>Mixes a run's sounds to stereo, for speakers or a test to pull from.</summary>
public sealed class AudioMixer
{
    /// <summary>The level above which the mix is squeezed softly instead of being left to clip.</summary>
    const float Knee = 0.75f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly HashSet<AudioClip> madeAhead = [];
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
    /// The clips that began to play though no scene of the run had made them while it loaded, so that they may have
    /// come late.
    /// </summary>
    public IReadOnlyList<string> LateClips => lateClips;

    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>The echo over the whole mix, while there is one.</summary>
    internal AudioReverbZone? Reverb { get; set; }

    bool IsSilent => IsPaused || IsSuspended || IsHeld;

    /// <summary>Fills a buffer with the next frames, left in x and right in y. Any thread may call it.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            for (var index = 0; index < voices.Count && !IsSilent; index++)
            {
                voices[index].AddTo(frames);
            }

            voices.RemoveAll(static voice => voice.IsOver);
        }

        Reverb?.AddTo(frames);
        foreach (ref var frame in frames)
        {
            frame = new(Limit(frame.X), Limit(frame.Y));
        }
    }

    /// <summary>Takes note of clips that a scene made while it loaded.</summary>
    internal void MadeAhead(IEnumerable<AudioClip> clips) => madeAhead.UnionWith(clips);

    /// <param name="source">Where the sound comes from.</param>
    /// <param name="clip">What it plays.</param>
    /// <param name="volume">A share of the source's volume.</param>
    /// <param name="loops">Whether the clip plays for ever.</param>
    /// <param name="intro">What plays once before the clip, which follows it to the sample.</param>
    internal void Start(AudioSource source, AudioClip clip, float volume, bool loops, AudioClip? intro = null)
    {
        if (IsHeard)
        {
            NoteIfLate(clip);
            NoteIfLate(intro);
            lock (gate)
            {
                voices.Add(new(source, clip, volume, loops, intro));
            }
        }
    }

    void NoteIfLate(AudioClip? clip)
    {
        if (clip is not null && !madeAhead.Contains(clip) && !lateClips.Contains(clip.Name))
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

    internal void EndFrame(float realSeconds)
    {
        Clock += IsSilent ? 0f : realSeconds;
        var listener = Listeners.Count > 0 ? Listeners[^1].Transform : null;
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.Follow(listener, Volume);
            }
        }
    }

    static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0f ? sample : MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh(excess / (1f - Knee)), sample);
    }
}
