namespace Wexlund;

/// <summary>What the player asked for on the command line.</summary>
sealed record LaunchOptions(
    string DataFolder,
    (int Width, int Height) Window,
    bool IsFullScreen,
    string? Scene,
    string? RemoteConfigFile,
    bool IsDeveloperMode
);
