namespace Wexlund.Content;

/// <summary>What whoever starts the game chooses for it.</summary>
public sealed record GameSetup
{
    /// <summary>The scene to go on to once the garage has set up the career.</summary>
    public string? StartScene { get; init; }

    /// <summary>Where the services keep their files. With none, as in a test, they keep no files.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A file to take the remote configuration from, in place of the data folder's or the built-in one.</summary>
    public string? RemoteConfigFile { get; init; }

    /// <summary>Takes the rare line that the player should read on the console.</summary>
    public TextWriter Errors { get; init; } = TextWriter.Null;

    /// <summary>Gets the local clients of the outside services, and may put others in their place.</summary>
    public Func<OutsideServices, OutsideServices> ChooseServices { get; init; } = local => local;
}
