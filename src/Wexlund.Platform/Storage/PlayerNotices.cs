using System.Collections.Concurrent;

namespace Wexlund.Platform.Storage;

/// <summary>Things that the player must be told, waiting for a screen to show them. Any thread may post one.</summary>
public sealed class PlayerNotices
{
    readonly ConcurrentQueue<string> waiting = new();

    public void Post(string message) => waiting.Enqueue(message);

    public string? TakeNext() => waiting.TryDequeue(out var message) ? message : null;
}
