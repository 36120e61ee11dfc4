using System.Diagnostics;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Wexlund;

/// <summary>Writes the log of this run over that of the last. A log that cannot be written never stops the game.</summary>
sealed class FileLogger(string path) : ILogger, IDisposable
{
    const long LargestSize = 8 << 20;

    readonly FileStream file = new(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    readonly Stopwatch sinceStart = Stopwatch.StartNew();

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
