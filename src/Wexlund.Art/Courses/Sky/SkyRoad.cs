using Wexlund.Art.World;

namespace Wexlund.Art.Courses;

/// <summary>
/// Lays a road through the air, each piece where the last one ended. Lengths are metres and angles are degrees.
/// </summary>
public sealed partial class SkyRoad
{
    const float SliceSpacing = 2.5f;
    const float UsualWidth = 11f;
    const float GateWidth = 13f;
    const float TaperLength = 10f;

    // In km/h.
    const float OpenPace = 95f;
    const float BeamPace = 45f;

    /// <summary>A road that is narrower than this is a beam.</summary>
    const float BeamWidth = 6f;

    /// <summary>The share of a bend, at each end, over which its bank grows.</summary>
    const float BankEasing = 0.35f;

    readonly Scenery scenery;
    readonly Livery livery;
    readonly List<Slice> road = [];
    readonly List<Slice> gates = [];
    readonly List<Fixture> fixtures = [];
    readonly List<LinePoint> line = [];

    /// <summary>The upright pose at the end of what has been laid.</summary>
    Pose head;

    float width = GateWidth;
    bool hasRails = true;

    SkyRoad(string name, Livery livery, Pose start) => (scenery, this.livery, head) = (new(name), livery, start);

    /// <summary>Lays a course between a start and a finish, with its middle over a site and its lowest point on it.</summary>
    public static SkyCourse Lay(string name, Livery livery, Vector3 site, Action<SkyRoad> describe)
    {
        var trial = new SkyRoad(name, livery, Pose.At(Vector3.Zero)).Complete(describe);
        var extent = new Polyline(trial.Line.Select(point => point.Position)).Bounds;
        var foot = extent.Centre with { Y = extent.Minimum.Y };
        return new SkyRoad(name, livery, Pose.At(site - foot)).Complete(describe);
    }

    /// <summary>From here on, rails keep a car on the road.</summary>
    public SkyRoad Railed()
    {
        hasRails = true;
        return this;
    }

    /// <summary>From here on, nothing does.</summary>
    public SkyRoad Open()
    {
        hasRails = false;
        return this;
    }

    public SkyRoad Straight(float length, float rise = 0f) => Pave(Curve(length, turn: 0f, rise, bank: 0f));

    public SkyRoad Left(float degrees, float radius, float rise = 0f, float bank = 0f) =>
        Bend(-degrees, radius, rise, bank);

    public SkyRoad Right(float degrees, float radius, float rise = 0f, float bank = 0f) =>
        Bend(degrees, radius, rise, -bank);

    /// <summary>Widens or narrows the road.</summary>
    public SkyRoad Width(float metres)
    {
        var (from, before) = (head, width);
        return metres == width
            ? this
            : Pave(
                Sliced(
                    TaperLength,
                    share => new(from.Shifted(0f, 0f, share * TaperLength), float.Lerp(before, metres, share))
                )
            );
    }

    public SkyRoad Humps(int count, float height) =>
        Repeat(count, _ => Straight(27.5f, height).Straight(27.5f, -height));

    /// <summary>A straight that leans to the left, or for a negative angle to the right, and rights itself again.</summary>
    public SkyRoad Lean(float length, float degrees) => Pave(Curve(length, turn: 0f, rise: 0f, degrees));

    /// <summary>A straight through rings of light.</summary>
    public SkyRoad Tunnel(float length, float rise = 0f)
    {
        var slices = Curve(length, turn: 0f, rise, bank: 0f);
        Trackside.Tunnel(scenery, slices, livery);
        return Pave(slices);
    }

    /// <summary>A gate on a wide, level stretch that a car can be dropped on. The road leaves it at its usual width.</summary>
    public SkyRoad Checkpoint()
    {
        Width(GateWidth).Straight(7.5f);
        gates.Add(new(head, width));
        return Straight(7.5f).Width(UsualWidth);
    }

    static List<Slice> Sliced(float length, Func<float, Slice> sliceAt)
    {
        var steps = (int)MathF.Ceiling(length / SliceSpacing);
        return [.. Enumerable.Range(0, steps + 1).Select(step => sliceAt((float)step / steps))];
    }

    /// <summary>Left for the first of a row, right for the second, and so on.</summary>
    static float SideOf(int index) => index % 2 == 0 ? -1f : 1f;

    SkyCourse Complete(Action<SkyRoad> describe)
    {
        Trackside.EndWall(scenery, new(head.Turned(180f), width), livery);
        var start = Straight(15f).head;
        Straight(22.5f);
        Trackside.StartArch(scenery, new(head, width), livery);
        describe(Width(UsualWidth));
        Railed().Width(GateWidth).Straight(15f);
        gates.Add(new(head, width));
        Tunnel(60f);
        Trackside.EndWall(scenery, new(head, width), livery);
        Balloons.Hang(scenery, road, line, livery);
        Airship.Moor(scenery, line, livery);
        return new(scenery, start, gates, fixtures, line);
    }

    SkyRoad Repeat(int count, Action<int> lay)
    {
        for (var index = 0; index < count; index++)
        {
            lay(index);
        }

        return this;
    }

    SkyRoad Bend(float turn, float radius, float rise, float bank)
    {
        var slices = Curve(float.DegreesToRadians(MathF.Abs(turn)) * radius, turn, rise, bank);
        if (width >= BeamWidth)
        {
            Trackside.BendBoards(scenery, slices, outside: -MathF.Sign(turn), livery);
        }

        return Pave(slices);
    }

    // Its slope and its bank start and end at nothing, so that any piece fits any other.
    List<Slice> Curve(float length, float turn, float rise, float bank)
    {
        return Sliced(length, share => new(PoseAt(share), width));

        Pose PoseAt(float share)
        {
            var slope = float.RadiansToDegrees(MathF.Atan(rise / length * 6f * share * (1f - share)));
            var lean = bank * float.SmoothStep(0f, BankEasing, MathF.Min(share, 1f - share));
            var point = OnPlan(share) + Vector3.Up * rise * float.SmoothStep(0f, 1f, share);
            return new(head.ToWorld(point), head.Rotation * Quaternion.Euler(-slope, turn * share, lean));
        }

        Vector3 OnPlan(float share)
        {
            if (turn == 0f)
            {
                return Vector3.Forward * length * share;
            }

            var toCentre = Vector3.Right * length / float.DegreesToRadians(turn);
            return toCentre - Quaternion.Yaw(turn * share) * toCentre;
        }
    }

    /// <summary>Builds a piece, and leads the driving line along it: down the middle, or some metres to its right.</summary>
    SkyRoad Pave(List<Slice> slices, float pace = OpenPace, Func<float, float>? laneAt = null, bool isRamp = false)
    {
        Deck.Lay(scenery, slices, livery, hasRails, isRamp);
        foreach (var (index, slice) in slices.Index().Skip(1))
        {
            var lane = laneAt?.Invoke(index / (slices.Count - 1f)) ?? 0f;
            line.Add(new(slice.At(lane), slice.Width < BeamWidth ? MathF.Min(pace, BeamPace) : pace));
            road.Add(slice);
        }

        (head, width) = (Pose.Facing(slices[^1].Pose.Position, slices[^1].Pose.Forward), slices[^1].Width);
        return this;
    }

    SkyRoad Level(float length, float pace, Func<float, float>? laneAt = null) =>
        Pave(Curve(length, turn: 0f, rise: 0f, bank: 0f), pace, laneAt);

    /// <summary>Moves on with no road, and leads the driving line straight across.</summary>
    void Skip(float length, float rise, float pace)
    {
        var across = Curve(length, turn: 0f, rise, bank: 0f);
        line.AddRange(across.Skip(1).Select(slice => new LinePoint(slice.Pose.Position, pace)));
        head = head.Shifted(0f, rise, length);
    }
}
