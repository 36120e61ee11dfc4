namespace Wexlund.Art.Sounds;

/// <summary>Plays a song into stereo samples. What rings past the end wraps round to the start, so it loops cleanly.</summary>
sealed class Recording(Song song, bool loops)
{
    const float TargetLoudness = 0.11f;
    const float EchoBars = 3f / 16f;
    const float EchoLevel = 0.3f;
    const float ChordSpread = 0.5f;
    const float RoomFeedback = 0.45f;
    const float RoomWetness = 0.08f;

    // By then the room's echoes have died away by far more than the samples can tell.
    const float RoomRingSeconds = 2f;

    // They share no factor, so that the room does not ring at one pitch.
    static readonly float[] RoomDelays = [0.029f, 0.037f, 0.043f];

    readonly float[] samples = new float[2 * Signal.Count(song.Seconds)];
    readonly Dictionary<(Instrument, int, float), Signal> notes = [];

    public static AudioClip Of(Song song, bool loops = true) =>
        new(song.Title, song.Seconds, channels: 2, () => new Recording(song, loops).Play());

    float[] Play()
    {
        foreach (var (index, players) in song.Sections.Index())
        {
            PlaySection(index * Song.BarsPerSection, players);
        }

        Master();
        return samples;
    }

    void PlaySection(int firstBar, Players players)
    {
        (Players Player, Action Play)[] band =
        [
            (Players.Chords, () => PlayChords(firstBar)),
            (Players.Bass, () => PlayBass(firstBar)),
            (Players.Hats, () => PlayHats(firstBar)),
            (Players.Beat, () => PlayBeat(firstBar)),
            (Players.Verse, () => PlayTune(firstBar, song.Verse, level: 0.26f)),
            (Players.Hook, () => PlayTune(firstBar, song.Hook, level: 0.3f)),
        ];
        foreach (var (_, play) in band.Where(member => players.HasFlag(member.Player)))
        {
            play();
        }
    }

    // Every note of a chord is folded into one octave, so the chords move by small steps.
    void PlayChords(int firstBar)
    {
        foreach (var (bar, bars, _) in song.Chords.Read())
        {
            foreach (var (voice, interval) in ((int[])[0, 2, 4, 6]).Index())
            {
                var note = Note(song.Chords, Song.Semitones(song.Progression[(int)bar] + interval) % 12, bars);
                Add(note, firstBar + bar, level: 0.12f, pan: voice % 2 == 0 ? -ChordSpread : ChordSpread);
            }
        }
    }

    void PlayBass(int firstBar)
    {
        foreach (var (bar, bars, degree) in song.Bass.Read())
        {
            var root = song.Progression[(int)bar];
            var drop = root > 5 ? 12 : 0;
            Add(Note(song.Bass, Song.Semitones(root + degree - 1) - drop, bars), firstBar + bar, level: 0.36f);
        }
    }

    void PlayTune(int firstBar, Line tune, float level)
    {
        foreach (var (bar, bars, degree) in tune.Read())
        {
            var note = Note(tune, Song.Semitones(degree), bars);
            Add(note, firstBar + bar, level);
            Add(note, firstBar + bar + EchoBars, level * EchoLevel, pan: -0.8f);
            Add(note, firstBar + bar + 2f * EchoBars, level * EchoLevel * EchoLevel * 2f, pan: 0.8f);
        }
    }

    void PlayBeat(int firstBar)
    {
        PlayDrum(firstBar, song.Drums.Kick, 'x', Instruments.Kick(), level: 0.6f);
        PlayDrum(firstBar, song.Drums.Snare, 'x', Instruments.Snare(), level: 0.42f);
        PlayDrum(firstBar, song.Drums.Snare, 'o', Instruments.Snare(), level: 0.13f);
    }

    void PlayHats(int firstBar)
    {
        PlayDrum(firstBar, song.Drums.Hats, 'x', Instruments.ClosedHat(), level: 0.12f);
        PlayDrum(firstBar, song.Drums.Hats, 'o', Instruments.OpenHat(), level: 0.12f);
    }

    void PlayDrum(int firstBar, string pattern, char mark, Signal hit, float level)
    {
        hit.Peaking(1f);
        for (var step = 0; step < 16 * Song.BarsPerSection; step++)
        {
            if (pattern[step % pattern.Length] == mark)
            {
                Add(hit, firstBar + step / 16f, level * (step % 2 == 0 ? 1f : 0.7f));
            }
        }
    }

    Signal Note(Line line, int semitones, float bars)
    {
        var number = song.Key + 12 * line.Octave + semitones;
        if (!notes.TryGetValue((line.Instrument, number, bars), out var note))
        {
            note = line.Instrument(Waves.Hertz(number), bars * song.BarSeconds).HighPass(25f).Peaking(1f);
            notes[(line.Instrument, number, bars)] = note;
        }

        return note;
    }

    void Add(Signal sound, float bar, float level, float pan = 0f)
    {
        var isOffBeat = (int)MathF.Round(bar * 16f) % 2 == 1;
        var at = 2 * Signal.Count((bar + (isOffBeat ? song.Swing / 16f : 0f)) * song.BarSeconds);
        var (left, right) = (level * MathF.Sqrt(1f - pan), level * MathF.Sqrt(1f + pan));
        at = loops ? at % samples.Length : at;
        foreach (var sample in sound.Samples)
        {
            if (at >= samples.Length)
            {
                if (!loops)
                {
                    return;
                }

                at = 0;
            }

            samples[at++] += sample * left;
            samples[at++] += sample * right;
        }
    }

    /// <summary>
    /// Puts the song in a room, brings it to one loudness and rounds off its peaks. One that does not loop is an intro,
    /// which its loop follows to the sample, so it ends as it is.
    /// </summary>
    void Master()
    {
        AddRoom();
        var gain = TargetLoudness / MathF.Sqrt(samples.Average(sample => sample * sample));
        for (var index = 0; index < samples.Length; index++)
        {
            samples[index] = MathF.Tanh(samples[index] * gain);
        }
    }

    /// <summary>
    /// A small room's echoes, so that a rest rings out rather than falling to silence. Those of a loop's end go round
    /// into its start. Each echo comes back in the other ear, so that the room is as wide as the band; the room hears
    /// each pair of samples before it rings into them, so the song is echoed where it lies.
    /// </summary>
    void AddRoom()
    {
        var echoes = RoomDelays.Select(delay => new float[2 * Signal.Count(delay)]).ToArray();
        var places = new int[echoes.Length];
        if (loops)
        {
            // Only the end's last echoes are still heard when it goes round.
            var from = Math.Max(0, samples.Length - 2 * Signal.Count(RoomRingSeconds));
            for (var number = 0; number < echoes.Length; number++)
            {
                places[number] = from % echoes[number].Length;
            }

            for (var index = from; index < samples.Length; index++)
            {
                Ring(samples[index ^ 1]);
            }
        }

        for (var left = 0; left < samples.Length; left += 2)
        {
            var (dryLeft, dryRight) = (samples[left], samples[left + 1]);
            samples[left] = dryLeft + RoomWetness * Ring(dryRight);
            samples[left + 1] = dryRight + RoomWetness * Ring(dryLeft);
        }

        float Ring(float otherEar)
        {
            var wet = 0f;
            for (var number = 0; number < echoes.Length; number++)
            {
                var echo = echoes[number];
                ref var place = ref places[number];
                var heard = echo[place];
                wet += heard;
                echo[place] = otherEar + RoomFeedback * heard;
                place = place + 1 == echo.Length ? 0 : place + 1;
            }

            return wet;
        }
    }
}
