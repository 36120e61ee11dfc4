using System.Runtime.InteropServices;
using Wexlund.Content;
using Wexlund.Desktop.Audio;
using Wexlund.Desktop.Windowing;

namespace Wexlund;

/// <summary>Puts the game, the data folder, the window and the speakers together.</summary>
static class Application
{
    public const int FailedStart = 1;
    public const int LostChanges = 2;

    /// <summary>Plays until the player quits, and tells them in a window of anything that went wrong.</summary>
    /// <returns>The exit code.</returns>
    public static int Play(LaunchOptions options)
    {
        // Heard from the first moment, so that a signal during the boot stops the game once its first frame is played.
        using var stop = new CancellationTokenSource();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);
        try
        {
            return PlayInFolder(options, stop.Token);
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            MessageWindow.Show("WEXLUND CANNOT START", problem.Message, stop.Token);
            return FailedStart;
        }

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    static int PlayInFolder(LaunchOptions options, CancellationToken stop)
    {
        using var folder = new DataFolder(options.DataFolder);
        var saveFile = new SaveFile(folder.FullPath, new(), new Disk());
        if (PlayInWindow(options, folder, saveFile, stop))
        {
            return 0;
        }

        var message =
            $"Your progress could not be saved: {saveFile.FailureReason}. The game has quit, and its last changes are lost.";
        Console.Error.WriteLine(message);
        if (!stop.IsCancellationRequested)
        {
            MessageWindow.Show("YOUR LAST CHANGES ARE LOST", message, stop);
        }

        return LostChanges;
    }

    /// <returns>Whether the store is safely kept.</returns>
    static bool PlayInWindow(LaunchOptions options, DataFolder folder, SaveFile saveFile, CancellationToken stop)
    {
        WexlundGame.PrepareFirstScene();
        using var window = new GameWindow(options.Window.Width, options.Window.Height, waitsForScreen: true);
        if (options.IsFullScreen)
        {
            window.ToggleFullScreen();
        }

        using var log = folder.Use(() => new FileLogger(folder.FullPath));
        var run = NewRun(options, saveFile, folder, log);
        GameWindow.WhenDisplayIsLost(() => SaveAsTheDisplayGoes(run, saveFile));

        // Before the first scene loads, so that it knows it is heard and makes its clips.
        using var speakers = new Speakers(run.Audio);
        Install(run, options, folder);
        return PlayUntilStopped(window, run, stop);
    }

    // Between two steps of a frame, but the last chance to keep what the player did.
    static void SaveAsTheDisplayGoes(Run run, SaveFile saveFile)
    {
        var message = run.Store.Flush()
            ? "The display has gone, so the game has quit. Your progress is saved."
            : $"The display has gone, so the game has quit. Your progress could not be saved: {saveFile.FailureReason}.";
        run.Log.Warning(message);
        Console.Error.WriteLine(message);
    }

    static Run NewRun(LaunchOptions options, SaveFile saveFile, DataFolder folder, FileLogger log) =>
        new(
            new()
            {
                Seed = Environment.TickCount,
                Store = folder.Use(saveFile.Load),
                Notices = saveFile.Notices,
                Logger = log,
                IsDeveloperMode = options.IsDeveloperMode,
                LoadsInBackground = true,
            }
        );

    static void Install(Run run, LaunchOptions options, DataFolder folder) =>
        WexlundGame.Install(
            run,
            new()
            {
                StartScene = options.Scene,
                DataFolder = folder.FullPath,
                RemoteConfigFile = options.RemoteConfigFile,
                Errors = Console.Error,
            }
        );

    // However the game is stopped, it ends between two frames, with its quit calls made and its store saved.
    /// <returns>Whether the store is safely kept.</returns>
    static bool PlayUntilStopped(GameWindow window, Run run, CancellationToken stop)
    {
        var isKept = false;
        try
        {
            new GameLoop(window, run).Play(stop);
        }
        finally
        {
            isKept = run.End();
        }

        return isKept;
    }
}
