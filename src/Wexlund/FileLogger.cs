using System.Diagnostics;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Wexlund;

/// <summary>
/// Writes the log of this run to <c>wexlund.log</c>, and keeps those of the runs before it as <c>wexlund.1.log</c> and
/// on, the newest first, so that the log of a crash outlives the next start. A log that cannot be written never stops
/// the game.
/// </summary>
sealed class FileLogger : ILogger, IDisposable
{
    public const string FileName = "wexlund.log";

    /// <summary>This run's log and those of the runs before it.</summary>
    public const int LogsKept = 5;

    const long LargestSize = 8 << 20;

    readonly FileStream file;
    readonly Stopwatch sinceStart = Stopwatch.StartNew();

    public FileLogger(string folder)
    {
        for (var older = LogsKept - 1; older > 0; older--)
        {
            var newer = Path.Combine(folder, NameOf(older - 1));
            if (File.Exists(newer) || LinkFree.IsLink(newer))
            {
                File.Move(newer, Path.Combine(folder, NameOf(older)), overwrite: true);
            }
        }

        file = LinkFree.Create(Path.Combine(folder, FileName), bufferSize: 0);
    }

    /// <summary>The name of the log of the run so many starts ago.</summary>
    public static string NameOf(int runsAgo) => runsAgo == 0 ? FileName : $"wexlund.{runsAgo}.log";

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (!IsEnabled(logLevel))
        {
            return;
        }

        try
        {
            var line =
                $"{sinceStart.Elapsed:hh\\:mm\\:ss\\.fff} {logLevel}: {formatter(state, exception)}{Environment.NewLine}";
            file.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (IOException)
        {
            // The disk is full, and the player hears of that from the failed save.
        }
    }

    public bool IsEnabled(LogLevel logLevel) => file.Position < LargestSize;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Dispose() => file.Dispose();
}
