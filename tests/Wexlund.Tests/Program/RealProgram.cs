using System.Diagnostics;
using System.Text;

namespace Wexlund.Tests.Program;

/// <summary>
/// The built game, started as a player starts it, on a virtual screen of its own: for what only the whole process
/// shows, such as its exit code, its signals and its window.
/// </summary>
sealed class RealProgram : IDisposable
{
    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(50);

    readonly Process screen;
    readonly Process game;
    readonly StringBuilder errors = new();

    readonly string? logBefore;

    public RealProgram(string dataFolder, params string[] arguments)
        : this(dataFolder, [], arguments) { }

    /// <param name="dataFolder">Where the game keeps its files.</param>
    /// <param name="wrapper">A command that sets the stage and then runs the game in its own place, as <c>exec</c> does.</param>
    /// <param name="arguments">Those of the game.</param>
    public RealProgram(string dataFolder, IReadOnlyList<string> wrapper, IReadOnlyList<string> arguments)
    {
        DataFolder = dataFolder;
        logBefore = File.Exists(LogPath) ? File.ReadAllText(LogPath) : null;
        screen = StartScreen(out var display);
        string[] command =
        [
            .. wrapper,
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            GamePath,
            "--data-dir",
            dataFolder,
            .. arguments,
        ];
        var start = new ProcessStartInfo(command[0])
        {
            RedirectStandardError = true,
            RedirectStandardInput = true,
            Environment = { ["DISPLAY"] = display },
        };
        foreach (var argument in command[1..])
        {
            start.ArgumentList.Add(argument);
        }

        game = Process.Start(start)!;
        game.ErrorDataReceived += (_, line) =>
        {
            lock (errors)
            {
                errors.AppendLine(line.Data);
            }
        };
        game.BeginErrorReadLine();
    }

    public string DataFolder { get; }

    public string Errors
    {
        get
        {
            lock (errors)
            {
                return errors.ToString();
            }
        }
    }

    public bool IsRunning => !game.HasExited;

    string LogPath => Path.Combine(DataFolder, "wexlund.log");

    /// <summary>Beside the tests' own folder, in the folder of the same configuration.</summary>
    static string GamePath =>
        Path.Combine(
            AppContext.BaseDirectory,
            "..",
            "..",
            "Wexlund",
            Path.GetFileName(Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory)),
            "Wexlund.dll"
        );

    /// <returns>The exit code, or null if it is still running.</returns>
    public int? WaitForExit(TimeSpan within)
    {
        if (!game.WaitForExit(within))
        {
            return null;
        }

        // Only the wait without a limit waits for the last lines of standard error as well.
        game.WaitForExit();
        return game.ExitCode;
    }

    /// <summary>Sends a signal by its name, as <c>kill</c> does.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", [$"-{name}", $"{game.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Ends the virtual screen under the game's window, as a display server that dies does.</summary>
    public void EndScreen()
    {
        screen.Kill();
        screen.WaitForExit();
    }

    /// <summary>Lets the program run on for a while, on the wall's clock, which no test can step.</summary>
    public static void LetRun(TimeSpan span)
    {
#pragma warning disable RS0030 // A program of its own keeps the wall's time, so only the wall's time lets it go on.
        Thread.Sleep(span);
#pragma warning restore RS0030
    }

    /// <returns>Whether the log of this run, not that of the one before, came to hold the text in time.</returns>
    public bool WaitForLog(string text, TimeSpan within)
    {
        var waiting = Stopwatch.StartNew();
        while (waiting.Elapsed < within && IsRunning)
        {
            if (File.Exists(LogPath) && ReadShared(LogPath) is var log && log != logBefore && log.Contains(text))
            {
                return true;
            }

            LetRun(Poll);
        }

        return false;
    }

    public void Dispose()
    {
        if (IsRunning)
        {
            game.Kill();
            game.WaitForExit();
        }

        if (!screen.HasExited)
        {
            EndScreen();
        }

        game.Dispose();
        screen.Dispose();
    }

    static string ReadShared(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(file).ReadToEnd();
    }

    /// <summary>A screen on a display number that the server chooses, and says once it is ready.</summary>
    static Process StartScreen(out string display)
    {
        var start = new ProcessStartInfo("Xvfb")
        {
            ArgumentList = { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var screen = Process.Start(start)!;
        screen.BeginErrorReadLine();
        display = $":{screen.StandardOutput.ReadLine()}";
        return screen;
    }
}
