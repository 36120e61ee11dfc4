using Wexlund.Content;

namespace Wexlund.Playtesting;

// Ways into the real game.
public sealed partial class Playtest
{
    /// <summary>Starts the game, and stops on the splash screen.</summary>
    /// <param name="arrange">Writes the save to start from, through <see cref="Saved"/>. A restart does not repeat it.</param>
    /// <param name="setup">What the command line would choose.</param>
    /// <param name="options">The seed, the date and the window.</param>
    public static Playtest Splash(Action? arrange = null, GameSetup? setup = null, PlaytestOptions? options = null)
    {
        var isFirstStart = true;
        return new(
            run =>
            {
                if (Interlocked.Exchange(ref isFirstStart, false) && options is not { IsFirstRun: true })
                {
                    Saved.FirstReward.Value = true;
                }

                Interlocked.Exchange(ref arrange, null)?.Invoke();
                WexlundGame.Install(run, (setup ?? new()).QuietUnlessChosen().WithRecorders());
            },
            options
        );
    }

    /// <summary>Starts the game, and lets it boot into the garage.</summary>
    /// <inheritdoc cref="Splash"/>
    public static Playtest Boot(Action? arrange = null, GameSetup? setup = null, PlaytestOptions? options = null)
    {
        var game = Splash(arrange, setup, options);
        game.WaitForScene(SceneNames.Garage);
        return game;
    }

    /// <summary>Starts the game, and goes on from the garage to a scene, as the command line's option does.</summary>
    public static Playtest InScene(string sceneName, Action? arrange = null, PlaytestOptions? options = null)
    {
        var game = Splash(arrange, new() { StartScene = sceneName }, options);
        game.WaitForScene(sceneName);
        return game;
    }

    /// <summary>Starts again after a kill, and lets the game boot into the garage.</summary>
    /// <param name="after">How long the game stays closed.</param>
    public void RebootAfterCrash(TimeSpan after = default)
    {
        Crash(after);
        WaitForScene(SceneNames.Garage);
    }

    /// <summary>Restarts, and lets the game boot into the garage.</summary>
    /// <param name="after">How long the game stays closed.</param>
    public void Reboot(TimeSpan after = default)
    {
        Restart(after);
        WaitForScene(SceneNames.Garage);
    }
}
