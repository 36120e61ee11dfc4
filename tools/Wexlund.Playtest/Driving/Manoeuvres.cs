/*
 * Searches for the cheapest chain of moves from a pose to a bay. Plan takes the cheapest open step
 * from a queue, drops it if IsFree finds a pose that touches an obstacle, and otherwise queues
 * what StepsFrom offers from its end. Each Step points back to the one before it, and Stretches
 * follows those links to build the lines. The obstacles are read once, at construction, so later
 * changes to the garage are not seen.
 */
namespace Wexlund.Playtesting;

/// <summary>
/// Finds a way for a car's rear axle through a parking garage, out of straights, quarter turns and swerves that are
/// driven forward or in reverse. It works on a grid that runs through the middle of every bay.
/// </summary>
sealed class Manoeuvres(SceneObject garage)
{
    const float Grid = 1.75f;
    /// <summary>
    /// Gives 11 poses a move, which on the longest swerve (6 x 1.75 = 10.5 m) lie 1.05 m apart
    /// along the way ahead.
    /// </summary>
    const int Samples = 10;

    // In metres of driving forward.
    const float CostOfChangingDirection = 14f;
    const float CostOfSteering = 2f;

    /// <summary>The car with some room to spare, as circles so far ahead of its rear axle.</summary>
    static readonly float[] Circles = [0f, 1.3f, 2.5f];

    /// <summary>
    /// With the circles' places this covers the car from 1.3 m behind the axle to 2.5 + 1.3 = 3.8 m
    /// ahead of it.
    /// </summary>
    const float CircleRadius = 1.3f;

    /// <summary>Where a move ends, in steps of the grid, and by how many quarters it turns to the right.</summary>
    static readonly (int Right, int Ahead, int Turn)[] Moves =
    [
        (0, 1, 0),
        (3, 3, 1),
        (-3, 3, -1),
        (1, 4, 0),
        (-1, 4, 0),
        (2, 6, 0),
        (-2, 6, 0),
    ];

    readonly (Pose Pose, Vector3 Half)[] obstacles =
    [
        .. garage
            .FindAllBelow<BoxCollider>()
            .Where(box => !box.IsTrigger || box.Tag == "destructibleProp")
            .Select(box => (Pose.Of(box.Transform), box.Size / 2f)),
    ];

    readonly Vector3 origin = garage.Transform.Position;

    /// <summary>The stretches from a pose into a bay, between which the car changes direction.</summary>
    public List<(Polyline Line, int Direction)> Plan(Pose axle, Pose bay)
    {
        // The car may end facing either way, with its axle one step behind the bay's pose. Both
        // goals have direction 1, so the last move must be a forward one.
        Node[] goals = [NodeAt(bay.Shifted(0f, 0f, -Grid)), NodeAt(bay.Turned(180f).Shifted(0f, 0f, -Grid))];
        var reached = new HashSet<Node>();
        var open = new PriorityQueue<(Node Node, Step? Step), float>([((NodeAt(axle), null), 0f)]);
        while (open.TryDequeue(out var next, out var cost))
        {
            // A node can be queued many times, and the first free step out is the cheapest. A
            // blocked step must not mark its node as reached, since another may get there freely.
            // Testing here spares the moves that never come up.
            if (reached.Contains(next.Node) || next.Step?.Poses.All(IsFree) == false)
            {
                continue;
            }

            reached.Add(next.Node);
            if (goals.Contains(next.Node) && next.Step is { Direction: 1 })
            {
                return Stretches(next.Step);
            }

            foreach (var step in StepsFrom(next.Node, next.Step))
            {
                open.Enqueue((NodeAt(step.Poses[^1]) with { Direction = step.Direction }, step), cost + step.Cost);
            }
        }

        throw new PlaytestException($"No way leads to the bay at {bay.Position} in {garage.Name}.");
    }

    /// <summary>
    /// Walks backwards and closes a stretch where the direction differs from the step before, or
    /// where there is none. Directions 1, 1, -1, 1 give three stretches.
    /// </summary>
    static List<(Polyline, int)> Stretches(Step last)
    {
        var (stretches, points) = (new List<(Polyline, int)>(), new List<Vector3>());
        for (var step = last; step is not null; step = step.Before)
        {
            points.InsertRange(0, step.Poses.Select(pose => pose.Position));
            if (step.Before?.Direction != step.Direction)
            {
                stretches.Insert(0, (new(points), step.Direction));
                points.Clear();
            }
        }

        return stretches;
    }

    /// <summary>
    /// A swerve follows half a cosine wave, so it starts and ends straight; a turn follows a
    /// quarter circle. Reversing mirrors z and yaw: halfway through (3, 3, 1) the pose is at x
    /// 1.54, z 3.71, yaw 45, and in reverse at z -3.71, yaw -45.
    /// </summary>
    static Pose Along((int Right, int Ahead, int Turn) move, int direction, float share)
    {
        var (right, ahead, angle) = (move.Right * Grid, move.Ahead * Grid, share * MathF.PI);
        var (x, z, yaw) =
            move.Turn == 0
                ? (
                    right * (1f - MathF.Cos(angle)) / 2f,
                    ahead * share,
                    MathF.Atan(right / ahead * MathF.PI / 2f * MathF.Sin(angle))
                )
                : (right * (1f - MathF.Cos(angle / 2f)), ahead * MathF.Sin(angle / 2f), move.Turn * angle / 2f);
        return Pose.At(new(x, 0f, z * direction), float.RadiansToDegrees(yaw) * direction);
    }

    IEnumerable<Step> StepsFrom(Node node, Step? before)
    {
        var from = Pose.At(origin + new Vector3(node.X, 0f, node.Z) * Grid, node.Quarter * 90f);
        foreach (var direction in (int[])[1, -1])
        {
            foreach (var move in Moves)
            {
                var poses = Enumerable
                    .Range(0, Samples + 1)
                    .Select(sample => Along(move, direction, (float)sample / Samples))
                    .Select(local => new Pose(from.ToWorld(local.Position), from.Rotation * local.Rotation));
                // A forward quarter turn costs (3 + 3) x 1.75 + 2 = 12.5. Reversing into it after
                // driving forward costs 21 + 2 + 14 = 37.
                var cost =
                    (move.Ahead + Math.Abs(move.Right)) * Grid * (direction == 1 ? 1f : 2f)
                    + (move.Right == 0 ? 0f : CostOfSteering)
                    + (direction == node.Direction ? 0f : CostOfChangingDirection);
                yield return new([.. poses], direction, cost, before);
            }
        }
    }

    Node NodeAt(Pose pose)
    {
        // The grid starts at the garage's position but lies along the world's axes. Below, 350
        // degrees rounds to 4 quarters, and the remainder makes that 0, the same node as facing 0.
        var place = Vector3.Round((pose.Position - origin) / Grid);
        return new((int)place.X, (int)place.Z, (int)MathF.Round(pose.Rotation.EulerAngles.Y / 90f) % 4, Direction: 1);
    }

    bool IsFree(Pose axle)
    {
        foreach (var ahead in Circles)
        {
            var centre = axle.ToWorld(Vector3.Forward * ahead);
            foreach (var (pose, half) in obstacles)
            {
                var local = pose.ToLocal(centre);
                // Clamping gives the point of the box nearest to the circle's centre, so a gap of
                // 1 m blocks the car and 1.4 m does not.
                if ((local - Vector3.Clamp(local, -half, half)).Flat.Length() < CircleRadius)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// Direction is part of the key because the cost of going on depends on it.
    /// </summary>
    readonly record struct Node(int X, int Z, int Quarter, int Direction);

    sealed record Step(Pose[] Poses, int Direction, float Cost, Step? Before);
}
