/*
 * Measures the game's sounds from their prepared samples, without playing them. Reflection
 * collects the clips from the static fields of the sound libraries, so a new public field is
 * tested without being listed here. Samples turns each clip into numbers around -1 to 1, on which
 * the tests check level, length and seam. For the radio, Rhythm reduces a track to a profile of
 * its beat, and Likeness compares two such profiles.
 */
using System.Reflection;
using Wexlund.Art.Sounds;

namespace Wexlund.Tests.Art;

public class SoundTests
{
    static readonly AudioClip[] Loops =
    [
        .. ValuesOf<EngineSound>(typeof(EngineSound)).SelectMany(engine => engine.AllClips),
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

        // The union takes a clip once even if both the libraries and the loops hold it.
        Assert.All(
            clips.Union(Loops),
            clip =>
            {
                var samples = Samples(clip);
                // The samples of the channels are interleaved, so their number is divided by the
                // channels to get the length in time.
                Assert.Equal(
                    clip.Seconds,
                    (float)samples.Length / clip.Channels / AudioClip.SampleRate,
                    tolerance: 0.01f
                );
                // The loudest sample must stand out from silence yet stay below full scale: 0.95
                // is about 31,128 of 32,767.
                Assert.InRange(samples.Max(MathF.Abs), 0.04f, 0.95f);
                Assert.InRange(samples.Average(), -0.003f, 0.003f);

                // The step from the end round to the start is no larger than those within the sound.
                var steps = samples.Zip(samples.Skip(clip.Channels), (before, after) => MathF.Abs(after - before));
                // Compares the first channel of the last frame with that of the first, as the
                // steps compare samples one frame apart. If the largest step within the sound is
                // 0.1, the seam may be 0.08.
                Assert.InRange(MathF.Abs(samples[^clip.Channels] - samples[0]), 0f, 0.8f * steps.Max());
            }
        );
    }

    [Fact]
    public void The_radio_has_six_tracks_of_a_minute_or_more_at_one_loudness()
    {
        // Loudness is the root of the mean square over the whole track.
        var loudness = Music
            .Radio.Select(track => MathF.Sqrt(Samples(track).Average(sample => sample * sample)))
            .ToList();

        Assert.Equal(6, Music.Radio.Count(track => track.Seconds >= 60f));
        // The loudest track may be a tenth above the quietest, which is about 0.8 dB.
        Assert.InRange(loudness.Max() / loudness.Min(), 1f, 1.1f);
    }

    [Fact]
    public void Each_track_of_the_radio_has_a_rhythm_of_its_own()
    {
        var rhythms = Music.Radio.Select(track => Rhythm(Samples(track), track.Channels)).ToList();
        var likenesses = rhythms.SelectMany(
            (one, index) => rhythms.Skip(index + 1).Select(other => Likeness(one, other))
        );
        // Each pair is compared once, so six tracks make 15 likenesses, and the closest pair
        // decides.
        Assert.InRange(likenesses.Max(), 0f, 0.8f);
    }

    /// <summary>How strongly the rises of a sound's loudness repeat after each delay up to two seconds.</summary>
    static float[] Rhythm(float[] samples, int channels)
    {
        // Loudness is measured 200 times a second, so a delay of one step is 5 ms.
        const int Rate = 200;
        // Multiplying by the channels last keeps whole frames in each window.
        var window = AudioClip.SampleRate / Rate * channels;
        var loudness = samples.Chunk(window).Select(chunk => chunk.Average(sample => sample * sample)).ToArray();
        // Falls count as 0, so that only the onsets of notes and beats shape the rhythm.
        var rises = loudness.Zip(loudness.Skip(1), (before, after) => MathF.Max(after - before, 0f)).ToArray();
        // Without taking off the mean, each delay would score high merely because rises are never
        // negative.
        var mean = rises.Average();
        // The delays run from 20 to 419 steps, or 0.1 to 2.095 seconds. Shorter ones are left out,
        // as neighbouring moments resemble each other in most sounds.
        return
        [
            .. Enumerable
                .Range(Rate / 10, 2 * Rate)
                .Select(lag => rises.Zip(rises.Skip(lag), (first, second) => (first - mean) * (second - mean)).Sum()),
        ];
    }

    /// <summary>From -1 to 1: the cosine of the angle between two rhythms.</summary>
    static float Likeness(float[] one, float[] other) =>
        one.Zip(other, (first, second) => first * second).Sum()
        / MathF.Sqrt(one.Sum(value => value * value) * other.Sum(value => value * value));

    /// <summary>
    /// OfType drops null values and fields of other types, so one library can be searched for
    /// several types.
    /// </summary>
    static IEnumerable<T> ValuesOf<T>(Type library) =>
        library.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<T>();

    static float[] Samples(AudioClip clip) =>
        Array.ConvertAll(clip.Prepare().ToArray(), sample => (float)sample / short.MaxValue);
}
