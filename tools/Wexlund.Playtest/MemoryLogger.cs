/*
 * Turns each log entry into text at once and appends it to one list, which a playtest hands to the
 * runs it starts, so lines from before a restart stay.
 */
using Microsoft.Extensions.Logging;

namespace Wexlund.Playtesting;

/// <summary>Keeps the log where a test can read it.</summary>
public sealed class MemoryLogger : ILogger
{
    readonly List<string> lines = [];

    public IReadOnlyList<string> Lines => lines;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) => lines.Add(formatter(state, exception));

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}
