namespace Wexlund.Game.Driving;

/// <summary>Starts the traffic a little after the scene, thin at first, and keeps it round the player.</summary>
public sealed class TrafficDirector : TrafficFlow
{
    public const int FullTraffic = 15;

    const int FirstTraffic = 8;
    const int BatchesUntilFull = 15;
    const float LoadDelay = 3f;
    const float BatchSeconds = 0.5f;

    public Transform? player;

    int numOfSpawn;
    Sequence? batches;

    public static TrafficDirector instance => Run.Current.Registry.Get<TrafficDirector>();

    /// <summary>The cars' parent. Switching it off clears the roads; they fill again once it is back on.</summary>
    public required SceneObject CarContainer { get; init; }

    public int maxVehiclesWithPlayer => numOfSpawn < BatchesUntilFull ? FirstTraffic : FullTraffic;

    /// <summary>Brings the traffic back when none is left.</summary>
    public void ReSpawCar()
    {
        if (player is null)
        {
            Log.Error("k có carcontainer hoặc player");
        }
        else if (Driving.IsEmpty)
        {
            Log.Info("carcontainer < 0");
            AfterReal(LoadDelay, Load);
        }
    }

    protected override void OnStart()
    {
        Run.Registry.Set(this);
        AfterReal(LoadDelay, Load);
    }

    protected override void OnLateFrame()
    {
        if (!CarContainer.IsActiveInScene)
        {
            WithdrawAll();
        }
    }

    void Load()
    {
        player ??= TheManager.carKeeper.Transform;
        Focus = player.Owner.FindAbove<RigidBody>();
        batches?.Stop();
        batches = Every(BatchSeconds, SpawnBatch, firstAfter: 0f);
    }

    void SpawnBatch()
    {
        numOfSpawn++;
        if (CarContainer.IsActiveInScene && Focus is { } car)
        {
            Refresh(car, maxVehiclesWithPlayer);
        }
    }
}
