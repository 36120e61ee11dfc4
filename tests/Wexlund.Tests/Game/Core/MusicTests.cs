using Wexlund.Art.Sounds;
using Wexlund.Content;

namespace Wexlund.Tests.Game.Core;

/// <summary>The garage's music, heard in the mix that the speakers play from a first start.</summary>
public sealed class MusicTests
{
    [Fact]
    public void The_garage_music_begins_with_the_garage_and_goes_from_its_intro_into_its_loop_to_the_sample_with_no_gap()
    {
        var game = Playtest.Splash(options: new() { IsHeard = true });
        var ear = new Recorder(game, "garage");
        ear.ListenUntil(() => game.Run.Scenes.Active.Name == SceneNames.Garage, withinSeconds: 60f);
        var garageStart = ear.Recording.Frames().Length;
        ear.Listen(1f);

        // On the stepped clock the intro's ten seconds pass in a moment; for a player they are the time in which its
        // loop is made, which the listening tool measures.
        Music.GarageLoop.Prepare();
        ear.Listen(Music.GarageIntro.Seconds);

        var heard = ear.Recording.Frames()[garageStart..];
        var (intro, loop) = (Measures.FramesOf(Music.GarageIntro), Measures.FramesOf(Music.GarageLoop));
        var frameLength = (int)(SoundRecording.Rate * Playtest.FrameSeconds);
        var start = Measures.Onset(heard[..(SoundRecording.Rate / 2)], intro, frameLength);
        var handOver = start + intro.Length;

        // The last twentieth of a second of the intro and the first half second of the loop, as the song has them.
        var around = SoundRecording.Rate / 20;
        Vector2[] expected = [.. intro[^around..], .. loop[..(SoundRecording.Rate / 2)]];
        Assert.InRange(start, 0, 2 * frameLength);
        Assert.InRange(
            Measures.Sameness(heard[(handOver - around)..(handOver - around + expected.Length)], expected),
            0.99f,
            1f
        );
        Assert.InRange(Measures.LongestGap(heard[start..]), 0f, 5f);
        Assert.Empty(game.Run.Audio.LateClips);
    }
}
