namespace Wexlund.Art.Cars;

/// <summary>
/// The right half of the cabin, as a loft that is sunk into the hull. Its rows follow the rail from the rear to the
/// cowl; each climbs the side, turns over the rail and crosses the roof. On the roof's chart x is the distance along
/// the rail and y the distance in from it.
/// </summary>
sealed class Cabin
{
    public const float RoofCrown = 6f;

    // Columns: the foot, the window's sill and frame, the glass, its upper frame, the rail, and five across the roof.
    public const int SillColumn = 1;
    public const int GlassColumn = 2;
    public const int GlassTopColumn = 4;
    public const int FrameTopColumn = 5;
    public const int RailColumn = 7;
    public const int LastColumn = 11;

    const float RailThickness = 4.5f;
    const float RailWidth = 6f;
    const float Burial = 6f;
    const float LongestBurial = 12f;
    static readonly float[] AcrossRoof = [1f, 0.9f, 0.66f, 0.34f, 0f];

    readonly Greenhouse shape;
    readonly Hull hull;
    readonly Curve rail;
    readonly Curve distance;

    public Cabin(Greenhouse shape, Hull hull, bool isCoarse)
    {
        this.shape = shape;
        this.hull = hull;
        (float Z, float Y)[] keys =
        [
            Buried(shape.Rail[0], shape.Rail[1]),
            .. shape.Rail,
            Buried(shape.Rail[^1], shape.Rail[^2]),
        ];
        rail = new(keys);
        float[] stations = [keys[0].Z, .. Subdivide(shape.Rail, isCoarse ? 1 : 3), shape.CowlZ, keys[^1].Z];
        distance = new([.. Measure(stations)]);
        var rows = stations.Select(Row).ToArray();
        Loft = new(rows)
        {
            IsHalf = true,
            Creases = [FrameTopColumn],
            Chart = (row, column) => new(Along(stations[row]), rows[row][RailColumn].X - rows[row][column].X),
        };
    }

    public Loft Loft { get; }

    /// <summary>The distance along the rail from its rear end.</summary>
    public float Along(float z) => distance.Evaluate(z) - distance.Evaluate(shape.RearZ);

    public float RailHeight(float z) => rail.Evaluate(z);

    /// <summary>A point of the roof: 0 is the middle and 1 the rail.</summary>
    public Vector3 OnRoof(float z, float across)
    {
        var frontness = float.SmoothStep(shape.Peak.Z - 20f, shape.CowlZ, z);
        var bow = shape.FrontBow * frontness - shape.RearBow * float.SmoothStep(shape.Peak.Z, shape.RearZ, z);
        var crown = RoofCrown - 1.8f - hull.Valley(z) * frontness;
        var inward = 1f - across * across;
        var halfWidth = OnSide(z, RailHeight(z)).X - RailWidth;
        return new(halfWidth * across, RailHeight(z) + 1.8f + crown * inward, z + bow * inward);
    }

    public float FootHalfWidth(float z) =>
        hull.BeltHalfWidth(z)
        - 1f
        - shape.Taper * float.SmoothStep(shape.Peak.Z, shape.RearZ, z)
        - 3f * float.SmoothStep(shape.Peak.Z, shape.CowlZ, z);

    /// <summary>What it covers of the deck, seen from above, with the cowl in front of the windscreen.</summary>
    public Outline Footprint()
    {
        IEnumerable<(float, float)> End(float z, float margin) =>
            AcrossRoof.Skip(1).Select(across => OnRoof(z, across)).Select(point => (point.X - 1f, point.Z + margin));

        // The narrowest width is taken throughout, because the outline has to be convex.
        var waist = new[] { shape.Peak.Z, 0f, shape.CowlZ - 25f }.Min(FootHalfWidth) - 2f;
        var rear = shape.RearZ + 12f;
        return
        [
            .. End(shape.RearZ, 3f),
            (MathF.Min(waist, FootHalfWidth(rear) - 4f), rear),
            (waist, shape.Peak.Z),
            (waist, shape.CowlZ - 12f),
            .. End(shape.CowlZ, 11f),
        ];
    }

    /// <summary>Carries an end of the rail on until the whole cabin is under the deck.</summary>
    static (float Z, float Y) Buried((float Z, float Y) end, (float Z, float Y) neighbour)
    {
        var run = (end.Z - neighbour.Z) * Burial / (neighbour.Y - end.Y);
        return (end.Z + float.Clamp(run, -LongestBurial, LongestBurial), end.Y - Burial);
    }

    static IEnumerable<float> Subdivide((float Z, float Y)[] keys, int steps) =>
        keys.Zip(keys.Skip(1))
            .SelectMany(span =>
                Enumerable.Range(0, steps).Select(step => float.Lerp(span.First.Z, span.Second.Z, step / (float)steps))
            );

    IEnumerable<(float Z, float Distance)> Measure(float[] stations)
    {
        var (total, last) = (0f, stations[0]);
        foreach (var z in stations)
        {
            total += float.Hypot(z - last, RailHeight(z) - RailHeight(last));
            last = z;
            yield return (z, total);
        }
    }

    Vector3 OnSide(float z, float y) =>
        new(FootHalfWidth(z) - shape.Lean * MathF.Max(0f, y - hull.BeltHeight(z)), y, z);

    Vector3[] Row(float z)
    {
        var slope = (RailHeight(z + 3f) - RailHeight(z - 3f)) / 6f;
        var under = Vector2.Normalize(new(slope, -1f));
        Vector3 BelowRail(float depth) => OnSide(z + under.X * depth, RailHeight(z) + under.Y * depth);

        var glassTop = BelowRail(RailThickness + 1.4f);
        var belt = hull.BeltHeight(glassTop.Z);
        Vector3 AboveBelt(float height, float headroom) =>
            OnSide(glassTop.Z, MathF.Min(belt + height, glassTop.Y - headroom));

        var glassFoot = AboveBelt(2.8f, 0.2f);
        var bulge = Vector3.Right * 0.035f * (glassTop.Y - glassFoot.Y);
        return
        [
            AboveBelt(-2f, 0.4f),
            AboveBelt(1.4f, 0.3f),
            glassFoot,
            (glassFoot + glassTop) / 2f + bulge,
            glassTop,
            BelowRail(RailThickness),
            BelowRail(0.8f) - Vector3.Right * 0.8f,
            .. AcrossRoof.Select(across => OnRoof(z, across)),
        ];
    }
}
