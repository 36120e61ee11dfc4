/*
 * Checks the car radio during a drive: when it comes on, how it steps through its tracks, and how
 * muting is stored. The tests press the same buttons as a player and then compare the audio
 * source, the text on screen and the saved volume. The radio starts a few seconds into a drive, so
 * tests of its settled state wait for SwitchOnSeconds first.
 */
using Wexlund.Art.Drawing;

namespace Wexlund.Tests.Game.Core;

public sealed class RadioTests
{
    const float SwitchOnSeconds = 5.1f;

    [Fact]
    public void The_radio_comes_on_with_its_first_track_and_goes_round_all_six()
    {
        var game = Playtest.Driving();
        var radio = game.Menu.musicBGSource;
        game.Wait(SwitchOnSeconds);
        Assert.True(game.Sees("FLEX"));
        Assert.Equal(0.45f, radio.Volume);
        Assert.True(radio.IsPlaying);

        // FLEX is already playing, so the list starts with the second track and its last entry
        // proves that the round closes.
        foreach (var track in (string[])["HIPHOP", "MONEY", "TECHHOUSE", "GANG", "LOYALTY", "FLEX"])
        {
            var clip = radio.Clip;
            game.Click("Next track");
            Assert.True(game.Sees(track));
            Assert.NotSame(clip, radio.Clip);
            Assert.True(radio.IsPlaying);
        }
    }

    [Fact]
    public void A_skip_in_the_first_second_of_a_drive_finds_its_track_made()
    {
        var game = Playtest.Driving(options: new() { IsHeard = true });
        game.Click("Next track");
        // The second skip follows with no wait between, which leaves the least time to make the
        // clip. LateClips would name a clip that was not ready when it was due.
        game.Click("Next track");

        Assert.True(game.Menu.musicBGSource.IsPlaying);
        Assert.Empty(game.Run.Audio.LateClips);
    }

    [Fact]
    public void Muting_is_kept_and_a_muted_radio_stays_muted_on_the_next_drive()
    {
        var game = Playtest.Driving(() => Saved.AudioVolume.Value = 0.3f);
        var radio = game.Menu.musicBGSource;
        game.Wait(SwitchOnSeconds);
        // Unmuting gives 0.7, not the 0.3 that was saved before the first mute. The odd number of
        // clicks leaves the radio muted for the next drive.
        foreach (var volume in (float[])[0f, 0.7f, 0f])
        {
            game.Click("Mute");
            Assert.Equal((volume, volume), (radio.Volume, Saved.AudioVolume.Value));
        }

        game.StartDriving();
        game.Wait(SwitchOnSeconds);
        // The source is read from the menu again, because the variable above belongs to the drive
        // before.
        Assert.Equal(0f, game.Menu.musicBGSource.Volume);
        Assert.Equal(Icons.Named("volume-xmark"), game.Find<MusicIngameCtrl>().imageMute.Sprite);
    }
}
