using System.Reflection;
using Wexlund.Art.Sounds;

namespace Wexlund.Tests.Art;

public class SoundTests
{
    static readonly AudioClip[] Loops =
    [
        .. ValuesOf<EngineSound>(typeof(EngineSound))
            .SelectMany(engine => (AudioClip[])[engine.OnLoad, engine.OffLoad, engine.Idle]),
        .. Music.Radio,
        Music.GarageLoop,
    ];

    [Fact]
    public void Every_sound_is_audible_and_as_long_as_it_says_with_no_clipping_offset_or_click()
    {
        Type[] libraries = [typeof(CarSounds), typeof(UiSounds), typeof(GameSounds), typeof(Music)];
        var clips = libraries.SelectMany(library =>
            ValuesOf<AudioClip>(library).Concat(ValuesOf<IReadOnlyList<AudioClip>>(library).SelectMany(list => list))
        );

        Assert.All(
            clips.Union(Loops),
            clip =>
            {
                var samples = Samples(clip);
                Assert.Equal(
                    clip.Seconds,
                    (float)samples.Length / clip.Channels / AudioClip.SampleRate,
                    tolerance: 0.01f
                );
                Assert.InRange(samples.Max(MathF.Abs), 0.04f, 0.95f);
                Assert.InRange(samples.Average(), -0.003f, 0.003f);

                // The step from the end round to the start is no larger than those within the sound.
                var steps = samples.Zip(samples.Skip(clip.Channels), (before, after) => MathF.Abs(after - before));
                Assert.InRange(MathF.Abs(samples[^clip.Channels] - samples[0]), 0f, 0.8f * steps.Max());
            }
        );
    }

    [Fact]
    public void The_radio_has_six_tracks_of_a_minute_or_more_at_one_loudness()
    {
        var loudness = Music
            .Radio.Select(track => MathF.Sqrt(Samples(track).Average(sample => sample * sample)))
            .ToList();

        Assert.Equal(6, Music.Radio.Count(track => track.Seconds >= 60f));
        Assert.InRange(loudness.Max() / loudness.Min(), 1f, 1.1f);
    }

    static IEnumerable<T> ValuesOf<T>(Type library) =>
        library.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<T>();

    static float[] Samples(AudioClip clip) =>
        Array.ConvertAll(clip.Prepare().ToArray(), sample => (float)sample / short.MaxValue);
}
