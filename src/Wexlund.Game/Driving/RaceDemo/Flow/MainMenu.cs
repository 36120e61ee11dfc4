namespace Wexlund.Game.Driving;

/// <summary>The buttons of a stand-alone pause menu.</summary>
public sealed class MainMenu : Component
{
    public required MenuPause menuPause { get; init; }

    public void Resume() => menuPause.MenuOff();

    /// <summary>Starts the scene over.</summary>
    public void SceneLoad()
    {
        Resume();
        Run.Scenes.Load(Run.Scenes.Active.Name);
    }

    public void Quit() => QuitGameButton.QuitGame(Run);
}
