using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Wexlund.Platform;

/// <summary>All that a run takes from the world outside it.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; }
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public SettingsStore Store { get; init; } = new();
    public ILogger Logger { get; init; } = NullLogger.Instance;
    public PlayerNotices Notices { get; init; } = new();

    /// <summary>Whether the developers' keys and buttons work.</summary>
    public bool IsDeveloperMode { get; init; }

    /// <summary>
    /// Whether frames go on while a scene's art is prepared. A player wants that; a test wants every load to take the
    /// same number of frames.
    /// </summary>
    public bool LoadsInBackground { get; init; }
}
