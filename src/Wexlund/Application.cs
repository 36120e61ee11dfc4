using System.Runtime.InteropServices;
using Wexlund.Content;
using Wexlund.Desktop.Audio;
using Wexlund.Desktop.Windowing;

namespace Wexlund;

/// <summary>Puts the game, the data folder, the window and the speakers together.</summary>
static class Application
{
    /// <summary>The exit code of a quit that lost the last changes.</summary>
    public const int LostChanges = 2;

    /// <returns>The exit code.</returns>
    public static int Play(LaunchOptions options)
    {
        // Heard from the first moment, so that a signal during the boot stops the game once its first frame is played.
        using var stop = new CancellationTokenSource();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);

        using var folder = new DataFolder(options.DataFolder);
        using var window = new GameWindow(options.Window.Width, options.Window.Height, waitsForScreen: true);
        if (options.IsFullScreen)
        {
            window.ToggleFullScreen();
        }

        using var log = folder.Use(() => new FileLogger(folder.PathOf("wexlund.log")));
        var run = StartRun(options, folder, log);
        using var speakers = new Speakers(run.Audio);
        if (PlayUntilStopped(window, run, stop.Token))
        {
            return 0;
        }

        var reason = run.Options.Notices.Standing ?? "Your progress could not be saved.";
        Console.Error.WriteLine($"{reason} The game has quit, and the last changes are lost.");
        return LostChanges;

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    static Run StartRun(LaunchOptions options, DataFolder folder, FileLogger log)
    {
        var notices = new PlayerNotices();
        var run = new Run(
            new()
            {
                Seed = Environment.TickCount,
                Store = folder.Use(new SaveFile(folder.FullPath, notices, new Disk()).Load),
                Notices = notices,
                Logger = log,
                IsDeveloperMode = options.IsDeveloperMode,
                LoadsInBackground = true,
            }
        );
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
        return run;
    }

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
