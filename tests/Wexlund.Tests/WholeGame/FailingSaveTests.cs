/*
 * Runs the game on a real save folder behind a disk that can be switched to full, and checks what
 * the player is told and what ending the run reports. Each test changes the cash only after
 * filling the disk, so that a change is waiting which cannot be stored, then frees the disk and
 * expects the save to succeed. Folder and disk belong to the test instance, which xUnit creates
 * anew for each test.
 */
using Wexlund.Content;

namespace Wexlund.Tests.WholeGame;

public sealed class FailingSaveTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly FullDisk disk = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void While_saves_fail_the_warning_stays_and_the_quit_prompt_says_that_the_changes_would_be_lost()
    {
        var game = Playtest.InGarage(setup: new GameSetup().WithoutInterstitials(), options: OnDisk());
        game.Wait(1f);
        disk.IsFull = true;
        Saved.Cash.Value += 500;

        game.Wait(30f);
        Assert.True(game.Sees("could not be saved: the disk is full"), "The warning has gone.");

        game.Garage.ExitGameButton();
        game.Wait(1f);
        Assert.True(game.Sees("If you leave now, they are lost"));
        Assert.False(game.Sees("are saved"));
        game.Click("TRY AGAIN");
        Assert.True(game.Sees("If you leave now, they are lost"));

        disk.IsFull = false;
        game.Click("TRY AGAIN");
        game.Wait(1f);
        Assert.True(game.Sees("Your cars and your cash are saved."));
        Assert.False(game.CanClick("TRY AGAIN"));
        Assert.False(game.Sees("could not be saved"));
    }

    [Fact]
    public void A_quit_that_loses_changes_says_so()
    {
        var game = Playtest.InGarage(options: OnDisk());
        disk.IsFull = true;
        Saved.Cash.Value += 500;

        // End reports whether the save succeeded, and a failed call leaves the run able to end
        // again once there is room.
        Assert.False(game.Run.End());
        Assert.Contains("the disk is full", game.Run.Options.Notices.Standing);

        disk.IsFull = false;
        Assert.True(game.Run.End());
        Assert.Null(game.Run.Options.Notices.Standing);
    }

    PlaytestOptions OnDisk() => new() { OpenStore = notices => new SaveFile(folder.Path, notices, disk).Load() };

    sealed class FullDisk : Disk
    {
        const int NoSpaceLeft = 28;

        /// <summary>
        /// Volatile, so that a write on another thread sees the test's change.
        /// </summary>
        public volatile bool IsFull;

        /// <summary>
        /// Throws before the base call, so no byte of a refused write reaches the file.
        /// </summary>
        public override void Write(FileStream file, byte[] bytes)
        {
            if (IsFull)
            {
                throw new IOException("No space left on device", NoSpaceLeft);
            }

            base.Write(file, bytes);
        }
    }
}
