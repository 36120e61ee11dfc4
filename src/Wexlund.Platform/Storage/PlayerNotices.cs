using System.Collections.Concurrent;

namespace Wexlund.Platform.Storage;

/// <summary>Things that the player must be told, waiting for a screen to show them. Any thread may post one.</summary>
public sealed class PlayerNotices
{
    readonly ConcurrentQueue<string> waiting = new();
    volatile string? standing;

    /// <summary>A notice that stays on the screen until it is withdrawn, such as a save that keeps failing.</summary>
    public string? Standing => standing;

    public void Post(string message) => waiting.Enqueue(message);

    public string? TakeNext() => waiting.TryDequeue(out var message) ? message : null;

    public void Raise(string message) => standing = message;

    public void Withdraw() => standing = null;
}
