namespace Wexlund.Game.Driving;

/// <summary>The kinds of mission. Their spellings are part of resource paths and saved keys.</summary>
public static class MissionKind
{
    public const string TimeTrial = "TimeTrial";
    public const string Parkour = "Parkour";
    public const string Parking = "Parking";
    public const string SpeedCamera = "SpeedCamera";
}

/// <summary>A mission's terms. It sits with the trigger on the first child of its starter.</summary>
public sealed class EventProperties : Component
{
    const float PriceDelaySeconds = 0.5f;

    /// <summary>The run's real time at which the price comes up over the sign; none once it is up.</summary>
    float? priceDueAt;

    /// <summary>A <see cref="MissionKind"/>.</summary>
    public required string eventType { get; init; }

    public required int eventNo { get; init; }
    public string eventName { get; init; } = "";

    /// <summary>The prize. A won mission pays it twice.</summary>
    public required int winCash { get; init; }

    /// <summary>The entry fee.</summary>
    public int loseCash { get; init; }

    public int cupReward { get; init; }

    /// <summary>The limit of a time trial, in seconds.</summary>
    public float time { get; init; }

    /// <summary>The laps of a time trial. With none, its checkpoints are passed once.</summary>
    public int lap { get; init; }

    public EventIconSpawner? EventIconSpawner { get; init; }

    /// <summary>The count of its wins, which chooses the next starter or course.</summary>
    public IntSetting Level =>
        eventType switch
        {
            MissionKind.Parking => Saved.LevelParking,
            MissionKind.Parkour => Saved.LevelParkours,
            _ => Saved.MissionLevel(eventType, eventNo),
        };

    public static EventProperties Of(SceneObject starter) => starter.Children[0].Get<EventProperties>();

    /// <summary>
    /// Builds the floating sign and letters its price as the starter is placed, behind the loading screen, rather than
    /// in the frames in which the car first comes near.
    /// </summary>
    public void PrepareSign()
    {
        if (EventIconSpawner is { } spawner)
        {
            spawner.InstantiateIcon();
            spawner.EventPresent!.priceText.PrepareSum(winCash);
        }
    }

    /// <summary>Hides the floating sign while the offer, which says the same, stands in front of it.</summary>
    public void ShowSign(bool isShown) => EventIconSpawner?.Owner.SetActive(isShown);

    // Timed here rather than by a delayed call, which would be made anew at each starter that the car first comes near.
    protected override void OnStart() => priceDueAt = Time.RealElapsed + PriceDelaySeconds;

    protected override void OnFrame()
    {
        if (priceDueAt is { } due && Time.RealElapsed >= due)
        {
            priceDueAt = null;
            EventIconSpawner?.EventPresent?.priceText.ShowSum(winCash);
        }
    }
}

/// <summary>The speed that a camera asks for. It sits beside the camera's record.</summary>
public sealed class SpeedCameraKeeper(float speed) : Component
{
    const float Discount = 10f;

    public EventProperties Record => Owner.Get<EventProperties>();

    /// <summary>In km/h.</summary>
    public float requiredSpeed =>
        speed - Discount * Saved.SpeedCameraDiscount(TheManager.currentEventLevel(), Record.eventNo).Value;
}
