using Wexlund.Art.Missions;
using Wexlund.Art.World;

namespace Wexlund.Content.Driving;

/// <summary>A route over the roads, with a gate past each turn and more along the straights.</summary>
/// <param name="Name">What the route is called.</param>
/// <param name="Laps">None for a route that does not end where it began.</param>
/// <param name="Par">The seconds that a tidy driver needs in the first car.</param>
/// <param name="Via">Every junction on the way.</param>
public sealed record TimeTrial(string Name, int Laps, float Par, params string[] Via)
{
    /// <summary>Between the first junction and the start, and between the finish and the last.</summary>
    const float Approach = 45f;

    const float StartingLine = 12f;
    const float PastTurn = 26f;
    const float LongestGap = 190f;
    const float TurnDegrees = 35f;

    static RoadNetwork Roads => WorldMap.Roads;

    /// <summary>The centre line of one lap, from just behind the start to the finish.</summary>
    public Polyline Line => field ??= Trace();

    public SceneObject Build()
    {
        var course = new SceneObject(Name);
        var turns = Turns().ToList();
        foreach (var (along, degrees) in turns)
        {
            AddChevrons(course, along, degrees);
        }

        var gates = GatesPast([.. turns.Select(turn => turn.Along)]).Select(PoseAt);
        var finish = PoseAt(Line.Length);
        return course.AsCourse(
            PoseAt(StartingLine),
            [
                .. gates.Select(gate => course.AddCheckpoint(gate, WidthAt(gate))),
                course.AddFinish(finish, WidthAt(finish)),
            ]
        );
    }

    static float WidthAt(Pose pose) => Roads.Nearest(pose.Position).Road.Kind.Width + 1f;

    Pose PoseAt(float along) => Roads.OnSurface(Line.PoseAt(along));

    Polyline Trace()
    {
        var legs = Via.Zip(Via.Skip(1), (from, to) => Roads.Between(from, to).LineFrom(Roads[from]));
        var whole = new Polyline(legs.SelectMany(leg => leg.Points));
        return Laps > 0
            ? new(whole.Between(Approach, whole.Length).Concat(whole.Between(0f, Approach)))
            : new(whole.Between(Approach, whole.Length - Approach));
    }

    /// <summary>The sharp corners, with their angles. A turn to the right is positive.</summary>
    IEnumerable<(float Along, float Degrees)> Turns()
    {
        var along = 0f;
        foreach (var (before, corner, after) in Line.Points.Zip(Line.Points.Skip(1), Line.Points.Skip(2)))
        {
            along += Vector3.Distance(before, corner);
            var leaving = Pose.Facing(corner, corner - before).ToLocal(after);
            var degrees = float.RadiansToDegrees(MathF.Atan2(leaving.X, leaving.Z));
            if (MathF.Abs(degrees) > TurnDegrees)
            {
                yield return (along, degrees);
            }
        }
    }

    IEnumerable<float> GatesPast(float[] turns)
    {
        // A gate needs straight road round it, and the finish is gate enough for the last turn.
        var pastTurns = turns
            .Where(turn => !turns.Append(Line.Length).Any(next => next > turn && next < turn + 2f * PastTurn))
            .Select(turn => turn + PastTurn);
        var last = 0f;
        foreach (var stop in pastTurns.Append(Line.Length))
        {
            var steps = (int)MathF.Ceiling((stop - last) / LongestGap);
            var gates = Enumerable.Range(1, steps).Select(step => stop - (stop - last) * (steps - step) / steps);
            foreach (var gate in gates.Where(gate => gate < Line.Length))
            {
                yield return gate;
            }

            last = stop;
        }
    }

    // Across the road beyond the corner, where a driver who went straight on would be looking.
    void AddChevrons(SceneObject course, float along, float degrees)
    {
        const float Height = 2.4f;
        var corner = PoseAt(along - 1f);
        course
            .AddChild("Chevrons")
            .At(corner.Shifted(0f, Height / 2f + 0.4f, WidthAt(corner) / 2f + 3f).Turned(degrees > 0f ? 0f : 180f))
            .Add(new WorldPicture(GuidanceArt.Chevrons, Height));
    }
}

public static class TimeTrials
{
    /// <summary>The limit at each level, in pars. The last needs a better car than the first.</summary>
    static readonly float[] Allowances = [1.45f, 1.25f, 1.1f, 0.97f];

    // csharpier-ignore
    public static readonly IReadOnlyList<TimeTrial> All =
    [
        new("Garden Suburb",   Laps: 0, Par: 40, "C4", "C5", "C6", "B6", "A6", "A5", "A4", "A3", "B3"),
        new("Tower Circuit",   Laps: 2, Par: 73, "E3", "F3", "G3", "G2", "F2", "E2", "E3"),
        new("Northern Ring",   Laps: 0, Par: 37, "Ring E", "Ring NE", "Ring N", "Ring NW"),
        new("Farm Track",      Laps: 0, Par: 58, "Ring W", "Ring SW", "Farm", "Ring W"),
        new("Quay to Circus",  Laps: 0, Par: 48, "E1", "D1", "C1", "A1", "B2", "C3", "Circus SW", "Circus S", "Circus E", "E4", "F4", "G4"),
        new("Round the Park",  Laps: 2, Par: 100, "D5", "D6", "D7", "E7", "G7", "G5", "F5", "E5", "D5"),
        new("The Whole Ring",  Laps: 0, Par: 95, "Ring S", "Ring SE", "Ring E", "Ring NE", "Ring N", "Ring NW", "Ring W", "Ring SW", "Ring S"),
        new("Quarry Rally",    Laps: 0, Par: 67, "Ring NE", "Lookout", "Quarry", "Ring NW"),
    ];

    public static int Levels => Allowances.Length;

    public static float LimitOf(int number, int level) => MathF.Ceiling(All[number].Par * Allowances[level]);
}
