/*
 * Listens to the mixer's output as numbers and compares level, pitch, side and timing with what
 * the sources were set to. Play puts a source with the shared Tone into the scene, and Listen runs
 * the game for a while and then mixes the same length of sound into an array. In each frame of it
 * X is the left ear and Y the right. Every test gets a new game with a listener at the origin,
 * while Tone is static and shared by them all.
 */
namespace Wexlund.Tests.Platform;

public class MixerTests
{
    const float ToneLevel = 0.5f;

    /// <summary>
    /// One second of a 100 Hz sine with a peak of 0.5. It holds a whole number of cycles, so a loop
    /// of it joins without a jump.
    /// </summary>
    static readonly AudioClip Tone = new(
        "tone",
        1f,
        channels: 1,
        () =>
            [
                .. Enumerable
                    .Range(0, AudioClip.SampleRate)
                    .Select(index => ToneLevel * MathF.Sin(MathF.Tau * 100f * index / AudioClip.SampleRate)),
            ]
    );

    readonly Playtest game = Playtest.OfScene(root => root.Add(new AudioListener()));

    public MixerTests()
    {
        // The clip's samples have to be there before a source plays it.
        Tone.Prepare();
        game.Run.Audio.IsHeard = true;
    }

    [Fact]
    public void A_source_plays_at_its_volume_and_pitch_until_its_clip_ends()
    {
        var source = Play(new() { Volume = 0.5f, Pitch = 2f });

        var heard = Listen(0.5f);
        Assert.Equal(ToneLevel / 2f, heard.Max(frame => frame.X), tolerance: 0.01f);
        // At pitch 2 the tone has 200 Hz and its second lasts half as long, so 0.5 s hold 100
        // cycles. The very first rise starts from zero, not from below, and may go uncounted.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First.X < 0f && pair.Second.X >= 0f), 99, 100);

        Assert.All(Listen(0.1f), frame => Assert.Equal(Vector2.Zero, frame));
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Up to 5 units away the sound has its full level, and at 30 it is gone. At 10 it is 0.4, less
    /// than the (30 - 10) / 25 = 0.8 of a straight line. From the left side the right ear still
    /// gets 0.4.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, 1f, 1f)]
    [InlineData(-5f, 0f, 1f, 0.4f)]
    [InlineData(0f, 10f, 0.4f, 0.4f)]
    [InlineData(0f, 30f, 0f, 0f)]
    public void A_sound_in_the_world_fades_with_distance_and_comes_from_its_side(
        float x,
        float z,
        float left,
        float right
    )
    {
        Play(new() { Range = (5f, 30f) }).Owner.At(x, 0f, z);

        var heard = Listen(0.1f);

        Assert.Equal(left * ToneLevel, heard.Max(frame => frame.X), tolerance: 0.01f);
        Assert.Equal(right * ToneLevel, heard.Max(frame => frame.Y), tolerance: 0.01f);
    }

    [Fact]
    public void A_loop_goes_on_until_its_object_is_switched_off_and_then_ends_with_no_click()
    {
        var source = Play(new() { Loops = true });
        // After 1.2025 s the 100 Hz tone is a quarter of a cycle past a whole number of them, at
        // its peak, where a sudden stop would click loudest.
        var before = Listen(1.2025f);
        source.Owner.SetActive(false);
        var after = Listen(0.1f);

        Assert.Equal(ToneLevel, before[^1].X, tolerance: 0.01f);
        // The sound goes on from the level where it was and has faded to nothing by the end of the
        // 0.1 s.
        Assert.Equal(before[^1].X, after[0].X, tolerance: 0.01f);
        Assert.Equal(0f, after[^1].X, tolerance: 0.001f);
    }

    [Fact]
    public void A_filter_and_a_pause_silence_a_sound_and_many_loud_sounds_never_clip()
    {
        Play(new() { Filter = AudioFilter.HighPass(2000f) });
        Assert.InRange(Listen(0.1f).Max(frame => frame.X), 0f, 0.02f);

        // Three equal tones that start together add up to 1.5. The output must stay below 1 but
        // near it, so it is held back and not just turned down.
        Play(new());
        Play(new());
        Play(new());
        Assert.InRange(Listen(0.1f).Max(frame => frame.X), 0.9f, 0.9999f);

        // The clips last 1 s and little of them has been heard, so this silence comes from the
        // pause and not from their end.
        game.Run.SetPaused(true);
        Assert.Equal(0f, Listen(0.1f).Max(frame => frame.X));
    }

    [Fact]
    public void A_loop_follows_its_intro_from_the_very_next_sample()
    {
        // Steady levels of opposite sign tell for each sample which clip it came from.
        var intro = Steady("intro", 0.25f, level: 0.3f);
        var loop = Steady("loop", 0.5f, level: -0.2f);
        var source = game.Run.Scenes.Active.AddChild("Music").Add(new AudioSource { Clip = loop, Loops = true });
        source.PlayAfter(intro);
        game.Frame();

        // One second in a single mix covers the change at 0.25 s and also the loop's own return to
        // its start at 0.75 s.
        var heard = new Vector2[AudioClip.SampleRate];
        game.Run.Audio.Mix(heard);

        var introLength = (int)(0.25f * AudioClip.SampleRate);
        Assert.All(heard[..introLength], frame => Assert.Equal(0.3f, frame.X, tolerance: 0.001f));
        Assert.All(heard[introLength..], frame => Assert.Equal(-0.2f, frame.X, tolerance: 0.001f));
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// With sound at about 340 units a second, 100 Hz becomes 100 * 340 / 310, about 109.7, when
    /// coming and 100 * 340 / 370, about 91.9, when going.
    /// </summary>
    [Theory]
    [InlineData(30f, 109f, 110f)]
    [InlineData(-30f, 91f, 92.5f)]
    public void A_sound_with_a_doppler_shift_is_heard_higher_as_it_comes_and_lower_as_it_goes(
        float closingSpeed,
        float lowestHertz,
        float highestHertz
    )
    {
        var source = Play(
            new()
            {
                Loops = true,
                Range = (1000f, 2000f),
                HasDoppler = true,
            }
        );
        // At 500 the source is well inside the 1000 of full level, so its movement changes the
        // pitch and not the loudness.
        source.Owner.At(0f, 0f, 500f);
        var crossings = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            source.Transform.Position -= new Vector3(0f, 0f, closingSpeed * Playtest.FrameSeconds);
            var heard = Listen(Playtest.FrameSeconds);
            // The first 10 of the 60 frames are left out while the shift settles, which is why the
            // count is divided by the time of 50 frames.
            crossings +=
                frame < 10 ? 0 : heard.Zip(heard.Skip(1)).Count(pair => pair.First.X < 0f && pair.Second.X >= 0f);
        }

        Assert.InRange(crossings / (50 * Playtest.FrameSeconds), lowestHertz, highestHertz);
    }

    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(0.35f, 0.85f, 0.99f)]
    public void A_sources_room_tells_the_ears_apart_without_making_it_louder(
        float room,
        float lowestLikeness,
        float highestLikeness
    )
    {
        // The fixed seed gives the same noise in each run, so the narrow limits hold every time.
        var random = new RandomSource(seed: 7);
        var noise = new AudioClip(
            "noise",
            1f,
            channels: 1,
            () => [.. Enumerable.Range(0, AudioClip.SampleRate).Select(_ => 0.3f * random.Range(-1f, 1f))]
        );
        noise.Prepare();
        game.Run.Scenes.Active.AddChild("Source")
            .Add(
                new AudioSource
                {
                    Clip = noise,
                    Loops = true,
                    PlaysOnEnable = true,
                    Room = room,
                }
            );

        // Leaves out the first tenth of a second, so the onset does not count in the comparison
        // and 0.4 s remain.
        var heard = Listen(0.5f)[(AudioClip.SampleRate / 10)..];

        Assert.InRange(Measures.Likeness(heard), lowestLikeness, highestLikeness);
        Assert.Equal(Measures.Level(Measures.FramesOf(noise)), Measures.Level(heard), tolerance: 0.5f);
    }

    static AudioClip Steady(string name, float seconds, float level)
    {
        var clip = new AudioClip(
            name,
            seconds,
            channels: 1,
            () => [.. Enumerable.Repeat(level, (int)(seconds * AudioClip.SampleRate))]
        );
        clip.Prepare();
        return clip;
    }

    /// <summary>
    /// The clip and PlaysOnEnable are set before Add, since adding the source to an active object
    /// is what starts it. Without At it stands at the origin, with the listener.
    /// </summary>
    AudioSource Play(AudioSource source)
    {
        (source.Clip, source.PlaysOnEnable) = (Tone, true);
        return game.Run.Scenes.Active.AddChild("Source").Add(source);
    }

    /// <summary>
    /// The wait lets the game react to changes, but only Mix moves a clip on: after a wait of 0.5 s
    /// a sound of 0.5 s is still heard whole.
    /// </summary>
    Vector2[] Listen(float seconds)
    {
        game.Wait(seconds);
        var frames = new Vector2[(int)(seconds * AudioClip.SampleRate)];
        game.Run.Audio.Mix(frames);
        return frames;
    }
}
