namespace Wexlund.Game.Driving;

// What is put into the world once the player has had a moment to get going.
public sealed partial class GamePlayManager
{
    const int CashLayouts = 5;

    // csharpier-ignore
    static readonly (string Kind, int Count, bool HasLevels, DriveMode? Series)[] Starters =
    [
        (MissionKind.TimeTrial,    8, true,  DriveMode.timer),
        (MissionKind.Parkour,     12, false, DriveMode.parkour),
        (MissionKind.SpeedCamera, 10, true,  null),
        (MissionKind.Parking,      8, false, null),
    ];

    public required SceneObject eventsParent { get; init; }

    /// <summary>The starters of the missions that can be offered at random.</summary>
    public List<SceneObject> listEvent { get; } = [];

    /// <summary>This visit's cash pickups, once they have been laid out.</summary>
    public SceneObject? cashParent { get; private set; }

    void SetUpWorld()
    {
        cashParent = Run.Resources.Find<Template>($"CashParents/{Random.Range(0, CashLayouts)}")?.Spawn();
        CreateGameEvents();
        foreach (var area in Map.detailAreas.Where(area => area != TheManager.carCollision.DetailArea))
        {
            area.Children[0].SetActive(false);
        }

        if (TheManager.driveMode != DriveMode.free)
        {
            StartSequence(BeginSeries());
        }
    }

    void CreateGameEvents()
    {
        foreach (var (kind, count, hasLevels, _) in Starters)
        {
            for (var number = 0; number < count; number++)
            {
                PlaceStarter(kind, number, hasLevels ? Saved.MissionLevel(kind, number).Value : 0);
            }
        }
    }
}
