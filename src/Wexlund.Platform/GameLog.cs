using Microsoft.Extensions.Logging;

namespace Wexlund.Platform;

/// <summary>The run's debug log, and its record of faults.</summary>
public sealed class GameLog(ILogger logger)
{
    readonly HashSet<(Type, string?)> seenFaults = [];
    readonly List<Exception> faults = [];

    /// <summary>Every distinct exception that escaped from a component, a sequence or a callback.</summary>
    public IReadOnlyList<Exception> Faults => faults;

    public void Info(string message) => Write(LogLevel.Information, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception once, however many frames go on to throw it again.</summary>
    public void Fault(Exception exception)
    {
        if (seenFaults.Add((exception.GetType(), exception.StackTrace)))
        {
            faults.Add(exception);
            Write(LogLevel.Critical, exception.ToString());
        }
    }

    /// <summary>Calls code of the game, so that a fault in it is logged and the frame goes on.</summary>
    public void Guard<T>(T subject, Action<T> call)
    {
        try
        {
            call(subject);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    public void Guard(Action call) => Guard(call, static call => call());

    void Write(LogLevel level, string message) => logger.Log(level, default, message, null, static (text, _) => text);
}
