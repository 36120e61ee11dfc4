using System.Runtime.InteropServices;

namespace Wexlund.Platform.Traffic;

/// <summary>Keeps a few cars on the roads round the player, by moving them about while nobody can see them.</summary>
public class TrafficFlow : Component
{
    // Metres from the player.
    const float NearestArrival = 55f;
    const float LeftBehind = 120f;
    const float LostInHaze = 255f;
    const float FarthestArrival = 300f;
    const float Gone = 330f;

    /// <summary>New cars gather round the point this far ahead of the camera.</summary>
    const float Lead = 80f;

    const float RoomToArrive = 26f;
    const float SecondsStuck = 12f;
    const int ArrivalsInBatch = 2;

    readonly List<TrafficCar> driving = [];

    public required LaneMap Lanes { get; init; }

    /// <summary>All the cars that there are. They wait switched off until they are needed.</summary>
    public required IReadOnlyList<TrafficCar> Fleet { get; init; }

    /// <summary>The player's car.</summary>
    public RigidBody? Focus { get; protected set; }

    public ReadOnlySpan<TrafficCar> Driving => CollectionsMarshal.AsSpan(driving);

    protected override void OnCreate()
    {
        foreach (var car in Fleet)
        {
            car.Join(this);
        }
    }

    /// <summary>Takes away the cars that are no longer wanted, and brings their number nearer to a limit.</summary>
    protected void Refresh(RigidBody player, int limit)
    {
        Focus = player;
        var view = new PlayersView(Camera.Main, player.Transform.Position, Run.Physics);
        var arrivals = 0;
        for (var index = driving.Count - 1; index >= 0; index--)
        {
            var car = driving[index];
            if (IsUnwanted(car, view) && !(arrivals++ < ArrivalsInBatch && TryToPlace(car, view)))
            {
                Withdraw(car);
            }
        }

        for (var index = 0; index < Fleet.Count && driving.Count < limit && arrivals < ArrivalsInBatch; index++)
        {
            if (!Fleet[index].Owner.IsActive)
            {
                arrivals++;
                if (TryToPlace(Fleet[index], view))
                {
                    driving.Add(Fleet[index]);
                }
            }
        }
    }

    /// <summary>Takes away the cars round a place where the player is about to be put down.</summary>
    public void ClearRound(Vector3 place)
    {
        for (var index = driving.Count - 1; index >= 0; index--)
        {
            if (Vector3.Distance(driving[index].Position, place) < NearestArrival)
            {
                Withdraw(driving[index]);
            }
        }
    }

    protected void WithdrawAll()
    {
        while (driving.Count > 0)
        {
            Withdraw(driving[^1]);
        }
    }

    void Withdraw(TrafficCar car)
    {
        car.Owner.SetActive(false);
        driving.Remove(car);
    }

    bool IsUnwanted(TrafficCar car, in PlayersView view)
    {
        var distance = Vector3.Distance(car.Position, view.Player);
        if (distance > Gone)
        {
            return true;
        }

        return distance > LeftBehind && !view.Faces(car.Position)
            || car.SecondsStill > SecondsStuck && distance > NearestArrival / 2f && view.IsHidden(car.Position);
    }

    bool TryToPlace(TrafficCar car, in PlayersView view)
    {
        var centre = view.Player + view.Forward * Lead;
        var (best, lowestCost) = (default(LaneSpot?), float.MaxValue);
        foreach (ref readonly var spot in Lanes.Spots.AsSpan())
        {
            var distance = Vector3.Distance(spot.Position, view.Player);
            if (distance is < NearestArrival or > FarthestArrival)
            {
                continue;
            }

            // Luck keeps them from all coming out of the same side street.
            var isLeaving = Vector3.Dot(spot.Direction, centre - spot.Position) < 0f;
            var cost = (Vector3.Distance(spot.Position, centre) + (isLeaving ? Lead : 0f)) * Random.Range(1f, 3f);
            if (cost < lowestCost && IsUnseen(spot, distance, view) && HasRoom(spot))
            {
                (best, lowestCost) = (spot, cost);
            }
        }

        if (best is { } chosen)
        {
            car.Appear(chosen);
        }

        return best is not null;
    }

    static bool IsUnseen(in LaneSpot spot, float distance, in PlayersView view) =>
        view.Faces(spot.Position) ? distance > LostInHaze || view.IsHidden(spot.Position) : distance < LeftBehind;

    bool HasRoom(in LaneSpot spot)
    {
        foreach (var car in driving)
        {
            if (Vector3.Distance(car.Position, spot.Position) < RoomToArrive)
            {
                return false;
            }
        }

        return true;
    }
}
