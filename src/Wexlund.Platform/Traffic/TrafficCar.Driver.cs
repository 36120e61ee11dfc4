namespace Wexlund.Platform.Traffic;

// What the driver sees, and how fast that lets the car go. Cars see one another only along their lanes and take
// turns at junctions, so no two can ever wait for each other. The player and wrecks are seen wherever they stand.
public partial class TrafficCar
{
    /// <summary>In metres a second squared.</summary>
    const float GentleBraking = 4.5f;

    const float ReactionSeconds = 0.5f;

    // From the middle of the car to the middle of the one that it queues behind, or to the edge of what blocks it.
    const float QueueGap = 7f;
    const float ObstacleGap = 6.5f;

    const float ObstacleHalfLength = 1.4f;
    const float ObstacleReach = 2.15f;
    const float LookStep = 1.5f;
    const float PatienceSeconds = 3f;
    const float RoomToPullOut = 30f;

    /// <summary>The crossing that it would enter now, if the others let it.</summary>
    Lane? awaited;

    float LookAhead => 2f * ObstacleGap + Speed * (ReactionSeconds + Speed / (2f * GentleBraking));

    float WantedSpeed()
    {
        var (leader, gap) = Leader();
        var free = SpeedForLanes(isNextInQueue: leader is null || leader.Way.Granted is not null, gap);
        var behindLeader = leader is null ? free : Approach(gap - QueueGap - Speed * ReactionSeconds, leader.Speed);
        var behindObstacles = SpeedForObstacles();
        if (SecondsStill > 0f && MathF.Min(behindLeader, behindObstacles) < 0.5f)
        {
            // A car that cannot use its turn must not keep others waiting for it.
            Way.Granted = null;
        }

        if (SecondsStill > PatienceSeconds && behindObstacles < 0.5f)
        {
            TryToPullOut();
        }

        return MathF.Min(free, MathF.Min(behindLeader, behindObstacles));
    }

    /// <summary>The highest speed from which it can gently slow to another within some metres.</summary>
    static float Approach(float metres, float finalSpeed) =>
        MathF.Sqrt(MathF.Max(finalSpeed * finalSpeed + 2f * GentleBraking * metres, 0f));

    (TrafficCar? Car, float Gap) Leader()
    {
        (TrafficCar? Car, float Gap) nearest = (null, float.MaxValue);
        foreach (var other in flow.Driving)
        {
            if (other != this && !other.IsKnocked && Way.DistanceTo(other.Way) is { } gap && gap < nearest.Gap)
            {
                nearest = (other, gap);
            }
        }

        return nearest;
    }

    /// <summary>Slows for the bends ahead, and for the first crossing that it may not enter yet.</summary>
    float SpeedForLanes(bool isNextInQueue, float gapToLeader)
    {
        awaited = null;
        var (speed, distance) = (Lane.SpeedLimit * haste, Lane.Length - Way.Along);
        for (var index = 1; index < Itinerary.Depth; index++)
        {
            var lane = Way[index];
            if (lane.IsCrossing && Way.Granted != lane)
            {
                var toStopLine = distance - Way[index - 1].StopSetback - 0.3f;
                var mayAsk = Way.Granted is null && toStopLine < LookAhead && (isNextInQueue || gapToLeader > distance);
                if (!mayAsk || !IsFree(lane))
                {
                    awaited = mayAsk && HasRoomBeyond(lane) ? lane : null;
                    return MathF.Min(speed, Approach(toStopLine, 0f));
                }

                Way.Granted = lane;
            }

            speed = MathF.Min(speed, Approach(distance, lane.SpeedLimit * haste));
            distance += lane.Length;
        }

        return speed;
    }

    /// <summary>
    /// Whether nobody is in the way across or has waited longer for it, and there is room on the far side.
    /// </summary>
    bool IsFree(Lane crossing)
    {
        foreach (var other in flow.Driving)
        {
            var isRival = other != this && !other.IsKnocked;
            for (var index = 0; isRival && index < crossing.Rivals.Count; index++)
            {
                var rival = crossing.Rivals[index];
                if (other.Way.Holds(rival) || (other.awaited == rival && other.SecondsStill > SecondsStill + 1f))
                {
                    return false;
                }
            }
        }

        return HasRoomBeyond(crossing);
    }

    bool HasRoomBeyond(Lane crossing)
    {
        foreach (var other in flow.Driving)
        {
            if (other != this && other.Lane == crossing.Exits[0] && other is { Way.Along: < QueueGap, Speed: < 2f })
            {
                return false;
            }
        }

        return true;
    }

    float SpeedForObstacles()
    {
        var speed = flow.Focus is { IsRunning: true } player ? SpeedBehind(player) : float.MaxValue;
        foreach (var other in flow.Driving)
        {
            speed = other.IsKnocked ? MathF.Min(speed, SpeedBehind(other.Body)) : speed;
        }

        return speed;
    }

    float SpeedBehind(RigidBody obstacle)
    {
        var (centre, axis) = (obstacle.Transform.Position, obstacle.Transform.Forward);
        var isInView =
            Vector3.Distance(centre, Position) < LookAhead + ObstacleGap
            && Vector3.Dot(centre - Position, pose.Forward) > 0f;
        for (var ahead = LookStep; isInView && ahead < LookAhead; ahead += LookStep)
        {
            var point = Way.PointAhead(ahead) + Vector3.MoveTowards(offLane, Vector3.Zero, MergeRate * ahead);
            var alongAxis = float.Clamp(Vector3.Dot(point - centre, axis), -ObstacleHalfLength, ObstacleHalfLength);
            if (Vector3.Distance(point, centre + axis * alongAxis) < ObstacleReach)
            {
                var goingAway = MathF.Max(Vector3.Dot(obstacle.Velocity, pose.Forward), 0f);
                return Approach(ahead - ObstacleGap - Speed * ReactionSeconds, goingAway);
            }
        }

        return float.MaxValue;
    }

    /// <summary>Goes round what blocks its lane, when the one beside it is empty.</summary>
    void TryToPullOut()
    {
        if (Lane.Neighbour is not { } neighbour || offLane != Vector3.Zero)
        {
            return;
        }

        var along = neighbour.Line.Nearest(Position).Along;
        if (neighbour.Length - along > 2f * QueueGap && HasRoomOn(neighbour))
        {
            MergeInto(neighbour, along);
        }
    }

    bool HasRoomOn(Lane lane)
    {
        foreach (var other in flow.Driving)
        {
            var isComing = other.Lane == lane || other.Way[1] == lane;
            var isPast = Vector3.Dot(other.Position - Position, pose.Forward) > QueueGap;
            var room = other.Speed < 0.5f ? QueueGap - 1f : RoomToPullOut;
            if (other != this && isComing && !isPast && Vector3.Distance(other.Position, Position) < room)
            {
                return false;
            }
        }

        return true;
    }
}
