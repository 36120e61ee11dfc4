namespace Wexlund.Platform.Scenes;

/// <param name="Name">What the scene is loaded by.</param>
/// <param name="Build">Fills the scene's root, which wakes only afterwards.</param>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build)
{
    /// <summary>
    /// Slow jobs that make the scene's immutable art ahead of its building. They run side by side on other threads, so
    /// they must not touch the run.
    /// </summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];

    /// <summary>Like <see cref="Preparations"/>, but only for a player: a test never looks at what they make.</summary>
    public IReadOnlyList<Action> VisualPreparations { get; init; } = [];

    /// <summary>
    /// The clips that the scene can play, made beside its preparations where anything hears the run, so that none is
    /// late the first time it plays.
    /// </summary>
    public IReadOnlyList<AudioClip> Sounds { get; init; } = [];

    /// <summary>
    /// Clips that the run's state chooses as the scene is loaded, such as those of the car that is driven, and that are
    /// made as <see cref="Sounds"/> are. The run's thread asks for them each time that the scene's loading begins.
    /// </summary>
    public Func<IEnumerable<AudioClip>> ChosenSounds { get; init; } = static () => [];

    /// <summary>
    /// The clips that the scene plays only seconds after it starts, such as the radio's tracks. They are begun with its
    /// preparations, or ahead with them, but a player's loading screen does not wait for them.
    /// </summary>
    public IReadOnlyList<AudioClip> LaterSounds { get; init; } = [];

    /// <summary>
    /// The scenes that a player is likely to go to from this one. Once this scene has shown its first frame, their
    /// preparations begin, so that their loads find the art made or on its way.
    /// </summary>
    public IReadOnlyList<string> PreparesAhead { get; init; } = [];
}
