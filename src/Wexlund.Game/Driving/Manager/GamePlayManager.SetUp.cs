namespace Wexlund.Game.Driving;

// What is put into the world once the player has had a moment to get going.
public sealed partial class GamePlayManager
{
    const int CashLayouts = 5;

    // csharpier-ignore
    static readonly (string Kind, int Count, bool HasLevels, bool IsListed)[] Starters =
    [
        ("TimeTrial",    8, true,  true),
        ("Parkour",     12, false, true),
        ("SpeedCamera", 10, true,  false),
        ("Parking",      8, false, true),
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
    }

    void CreateGameEvents()
    {
        foreach (var (kind, count, hasLevels, isListed) in Starters)
        {
            for (var number = 0; number < count; number++)
            {
                var level = hasLevels ? Saved.MissionLevel(kind, number).Value : 0;
                var starter = Run.Resources.Find<Template>($"Events/EventStarters/{level}/{kind}/{number}");
                if (starter?.Spawn(eventsParent).Inactive() is { } created && isListed)
                {
                    listEvent.Add(created);
                }
            }
        }
    }
}
