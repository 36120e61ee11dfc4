namespace Wexlund.Platform.Traffic;

// Far from the player the body is simply put where the car is. Near the player it has its real weight and is steered
// by its velocity, so that a blow is shared as between two cars and not as with a wall.
public partial class TrafficCar : ICollisionListener
{
    const float WeightWithin = 35f;

    /// <summary>Kilograms. Anything lighter is brushed aside.</summary>
    const float LightestBlow = 300f;

    const float SecondsToRecover = 3f;
    const float FarthestRecovery = 4.5f;
    const float WidestRecoveryAngle = 65f;

    /// <summary>Whether it has been hit, and is left to slide and tumble.</summary>
    public bool IsKnocked { get; private set; }

    public void OnCollisionEnter(Collision collision)
    {
        var other = collision.Other.Body;
        var isDrivingToo = other?.Owner.Find<TrafficCar>() is { IsKnocked: false };
        if (other is { Mass: >= LightestBlow } && !isDrivingToo)
        {
            (IsKnocked, IsBraking, SecondsStill) = (true, true, 0f);
            (Body.IsKinematic, Body.UsesGravity, Way.Granted) = (false, true, null);
        }
    }

    public void OnCollisionStay(Collision collision)
    {
        if (collision.Other.Body == flow.Focus)
        {
            OnCollisionEnter(collision);
        }
    }

    void MoveBody()
    {
        Body.UsesGravity = false;
        Body.IsKinematic =
            flow.Focus is not { } player || Vector3.Distance(player.Transform.Position, Position) > WeightWithin;
        if (Body.IsKinematic)
        {
            Body.Move(pose.Position, pose.Rotation);
        }
        else
        {
            Body.SteerTo(pose);
        }
    }

    void LieKnocked()
    {
        (pose, Speed) = (Pose.Of(Transform), Body.Velocity.Length());
        if (SecondsStill > SecondsToRecover && Transform.Up.Y > 0.95f)
        {
            _ = TryToRejoin(Lane) || TryToRejoin(Way[1]) || TryToRejoin(Way[2]);
        }
    }

    bool TryToRejoin(Lane lane)
    {
        var (along, gap) = lane.Line.Nearest(Position);
        var isInReach =
            gap < FarthestRecovery && Vector3.Angle(pose.Forward, lane.Line.DirectionAt(along)) < WidestRecoveryAngle;
        if (!isInReach || !HasRoomOn(lane) || (lane.IsCrossing && !IsFree(lane)))
        {
            return false;
        }

        MergeInto(lane, along);
        (IsKnocked, Speed, SecondsStill) = (false, 0f, 0f);
        return true;
    }
}
