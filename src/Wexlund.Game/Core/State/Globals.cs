namespace Wexlund.Game.Core;

/// <summary>Imported by every file of the game, so that the rules can simply say <c>TheManager.cash</c>.</summary>
public static class Globals
{
    /// <summary>The current run's game-wide state.</summary>
    public static GameState TheManager => Run.Current.Registry.GetOrCreate<GameState>();
}
