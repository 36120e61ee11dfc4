namespace Wexlund.Game.Core;

/// <summary>Goes on to the scene named on the command line, once the garage has set up the career.</summary>
public sealed class StartSceneShortcut : Component
{
    public required string SceneName { get; init; }

    protected override void OnStart() => StartSequence(LeaveGarage());

    IEnumerable<Wait> LeaveGarage()
    {
        yield return Wait.Until(() => CheckGara.instance is not null);
        yield return Wait.NextFrame;
        if (SceneName != SceneNames.Garage)
        {
            TheManager.GetCurrentCarValues(useStoredCar: true);
            SceneLoaderManager.GoTo(SceneName);
        }
    }
}
