/*
 * Holds two ways out of a scene: a change to a named scene, and quitting the game. A click on the
 * first waits, then hands Open to the interstitial call, and Open saves the daily quests before
 * the loading screen takes over.
 */
using Wexlund.Game.Driving;

namespace Wexlund.Game.Core;

/// <summary>Leaves for another scene, a second after it is clicked.</summary>
public sealed class SceneOpenerButton : Component
{
    const float DelaySeconds = 1f;

    public required string sceneName { get; init; }

    public void OnClick()
    {
        if (sceneName == SceneNames.Villa)
        {
            FirebaseCtrl.Instance?.LogEventClickGoHome();
        }

        StartSequence(OpenAfterDelay());
    }

    IEnumerable<Wait> OpenAfterDelay()
    {
        // Real seconds pass even while a paused game has its time scale at zero.
        yield return Wait.RealSeconds(DelaySeconds);
        AdsManager.instance.ShowInterstial(PositionAds.gameplay_settings, Open);
    }

    void Open()
    {
        DataGameManager.Instance.dataDailyQuest.SaveData();
        // GoTo leaves the time scale to its caller, so a paused game's scale is reset here.
        Time.Scale = 1f;
        SceneLoaderManager.GoTo(sceneName);
        if (Run.Registry.Find<MenuController>() is { paused: true } driving)
        {
            driving.Pause.pauseParent.Close();
        }
    }
}

public sealed class QuitGameButton : Component
{
    public void OnClick() => QuitGame(Run);

    /// <summary>Lets the analytics go, and asks the game to close.</summary>
    public static void QuitGame(Run run)
    {
        OutsideServices.Current.Analytics.Release();
        run.IsQuitRequested = true;
    }
}
