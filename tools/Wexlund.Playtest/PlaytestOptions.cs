namespace Wexlund.Playtesting;

/// <summary>What a playtest starts from.</summary>
public sealed record PlaytestOptions
{
    public int Seed { get; init; } = 1;
    public DateTimeOffset Date { get; init; } = new(2026, 6, 15, 10, 0, 0, TimeSpan.Zero);
    public (int Width, int Height) Window { get; init; } = (1280, 720);
    public bool IsDeveloperMode { get; init; }

    /// <summary>Whether a new player meets the character choice and the first wheel. Otherwise they are behind them.</summary>
    public bool IsFirstRun { get; init; }

    /// <summary>Mixes the sound, as speakers would pull it, for a test to listen to.</summary>
    public bool IsHeard { get; init; }

    /// <summary>
    /// Plays each frame in place of the stepped clock. With it, scenes load in the background as they do for a player.
    /// </summary>
    public Action<Run>? PlayInRealTime { get; init; }

    /// <summary>The stored integers, floats and strings; none for a fresh install.</summary>
    public IReadOnlyDictionary<string, object>? Save { get; init; }

    /// <summary>
    /// Opens the store at each start, as the game opens its save file, in place of handing the values on in memory.
    /// It is given what the player is told.
    /// </summary>
    public Func<PlayerNotices, SettingsStore>? OpenStore { get; init; }
}
