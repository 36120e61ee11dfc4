namespace Wexlund.Game.Driving;

// The missions that begin without a starter being touched: a mode's series, and the guide's random pick.
public sealed partial class GamePlayManager
{
    const int LevelsOfSeries = 4;

    /// <summary>The parent of the parking garages. It is on only while the car is down there.</summary>
    [LinkedLater]
    public SceneObject basementObj { get; set; } = null!;

    /// <summary>The index in its series of the mission that was started last.</summary>
    public int numOfDriveMode { get; private set; }

    /// <summary>Starts the next mission of the mode's series or, past its end, changes to free drive.</summary>
    public void OpenDriveMode()
    {
        numOfDriveMode = Saved.NumOfDriveMode(TheManager.driveMode).Value;
        if (SeriesOf(TheManager.driveMode).ElementAtOrDefault(numOfDriveMode) is { } stage)
        {
            menuController.StartEvent(EventProperties.Of(stage.Prototype));
        }
        else
        {
            TheManager.driveMode = DriveMode.free;
        }
    }

    public void RandomEvent()
    {
        if (listEvent.Count > 0)
        {
            menuController.ActivateEventTriggerParent(EventProperties.Of(Random.Pick(listEvent)));
        }
    }

    /// <summary>Puts a starter into the world, if it has such a level. It stays off until the car is near.</summary>
    public void PlaceStarter(string kind, int number, int level)
    {
        var starter = FindStarter(kind, number, level)?.Spawn(eventsParent).Inactive();
        if (starter is not null && kind != MissionKind.SpeedCamera)
        {
            listEvent.Add(starter);
            EventProperties.Of(starter).PrepareSign();
        }
    }

    public void RemoveStarter(EventProperties record)
    {
        var starter = record.Owner.Parent!;
        listEvent.Remove(starter);
        starter.Inactive().Destroy();
    }

    Template? FindStarter(string kind, int number, int level) =>
        Run.Resources.Find<Template>(MissionPaths.Starter(kind, number, level));

    IEnumerable<Template?> SeriesOf(DriveMode mode) =>
        from level in Enumerable.Range(0, LevelsOfSeries)
        from row in Starters
        where row.Series == mode
        from number in Enumerable.Range(0, row.Count)
        let stage = FindStarter(row.Kind, number, level)
        where stage is not null
        select stage;

    // It must not begin behind the pause panel, or take the car from a rescue.
    IEnumerable<Wait> BeginSeries()
    {
        yield return Wait.Until(() => Time.Scale == 1f && !IsBeingRescued && !menuController.IsRestarting);
        OpenDriveMode();
    }
}
