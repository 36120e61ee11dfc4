namespace Wexlund.Art.Cars;

/// <summary>
/// The right half of the lower body, as a loft. Its rows stand around the plan from the nose to the tail; each climbs
/// the flank from the sill to the belt, then crosses the deck to the spine. On its chart x is the distance around the
/// plan from the nose, and y is the level: 0 at the sill, 100 at the belt and 200 at the spine.
/// </summary>
sealed class Hull
{
    public const float HoodEdgeLevel = 110f;
    public const float DeckCrown = 4.5f;

    /// <summary>How far short of each end the spine stops.</summary>
    const float SpineSetback = 55f;

    /// <summary>The deck's rings, as fractions of the way from the spine to the belt.</summary>
    static readonly float[] Rings = [0.9f, 0.76f, 0.62f, 0.53f, 0.28f, 0f];
    static readonly int[] FineColumns = [.. Enumerable.Range(0, 17)];
    static readonly int[] CoarseColumns = [0, 1, 3, 6, 8, 10, 11, 14, 16];
    static readonly int[] CreaseColumns = [Sections.SillColumn, Sections.ShoulderColumn, 13];

    readonly Proportions body;
    readonly Curve belt;
    readonly Curve beltEdge;
    readonly Loft loft;
    readonly int[] columns;

    public Hull(Proportions body, bool isCoarse)
    {
        this.body = body;
        belt = new(body.Belt);
        columns = isCoarse ? CoarseColumns : FineColumns;
        var plan = new Plan(body, isCoarse);
        var rows = plan.Stations.Select(Row).ToArray();
        Perimeter = plan.Stations[^1].Around;
        Sill = [.. rows.Select(row => row[0])];
        var edge = rows.Select(row => (row[Sections.BeltColumn].Z, row[Sections.BeltColumn].X));
        beltEdge = new([.. edge.DistinctBy(key => MathF.Round(key.Z)).OrderBy(key => key.Z)]);
        loft = new([.. rows.Select(row => columns.Select(column => row[column]).ToArray())])
        {
            IsHalf = true,
            Creases = [.. CreaseColumns.Select(column => columns.IndexOf(column))],
            Chart = (row, column) => new(plan.Stations[row].Around, Level(columns[column])),
        };
    }

    /// <summary>The distance around the plan from the middle of the nose to the middle of the tail.</summary>
    public float Perimeter { get; }

    /// <summary>The lower edge, from the nose to the tail.</summary>
    public Vector3[] Sill { get; }

    public List<Facet> Flank() => loft.Facets(Finish.Paint, 0, columns.IndexOf(Sections.BeltColumn));

    public List<Facet> Deck() => loft.Facets(Finish.Paint, columns.IndexOf(Sections.BeltColumn), columns.Length - 1);

    public float BeltHeight(float z) => belt.Evaluate(z);

    public float BeltHalfWidth(float z) => beltEdge.Evaluate(z);

    /// <summary>How far the middle of the hood is sunk between the fenders.</summary>
    public float Valley(float z) =>
        body.HoodValley * float.SmoothStep(0f, body.AxleZ - 30f, z) * float.SmoothStep(body.NoseZ - 15f, body.AxleZ, z);

    static float Level(int column) =>
        column <= Sections.BeltColumn ? Sections.Levels[column] : 200f - 100f * Rings[column - Sections.BeltColumn - 1];

    static float Bell(float distance, float width) => MathF.Exp(-distance * distance / (width * width));

    Vector3[] Row(Station station)
    {
        var flank = Enumerable.Range(0, Sections.BeltColumn + 1).Select(column => OnFlank(station, column)).ToArray();
        return [.. flank, .. Rings.Select(ring => OnDeck(flank[^1], ring))];
    }

    Vector3 OnFlank(Station station, int column)
    {
        var noseness = float.SmoothStep(body.NoseZ - 100f, body.NoseZ, station.Z);
        var tailness = float.SmoothStep(body.TailZ + 75f, body.TailZ, station.Z);
        var z = station.Z - body.Nose.Section[column] * noseness + body.Tail.Section[column] * tailness;
        var y = Height(z, Sections.Levels[column], SillHeight(station.Z));
        var fromHub = new Vector2(MathF.Abs(z) - body.AxleZ, MathF.Max(0f, y - body.WheelRadius)).Length();
        var flare = body.Flare * float.SmoothStep(body.WheelRadius + 45f, body.WheelRadius + 2f, fromHub);
        var scallop = column is >= 2 and <= 4 ? 1.6f : 1f;
        var taper =
            6f * float.SmoothStep(-body.AxleZ, body.TailZ, z) + 3f * float.SmoothStep(body.AxleZ, body.NoseZ, z);
        var halfWidth = body.HalfWidth + flare - body.Side[column] - body.Waist * scallop * Bell(z, 75f) - taper;
        return new(station.Breadth * halfWidth, y, z);
    }

    float SillHeight(float z) =>
        body.Clearance
        + body.Nose.Lift * float.SmoothStep(body.AxleZ, body.NoseZ, z)
        + body.Tail.Lift * float.SmoothStep(-body.AxleZ, body.TailZ + 10f, z);

    // The shoulder is lifted over each arch, or the arch would cut through it and leave a kink.
    float Height(float z, float level, float sill)
    {
        var shoulderLevel = Sections.Levels[Sections.ShoulderColumn];
        var top = BeltHeight(z);
        var axle = MathF.CopySign(body.AxleZ, z);
        var shoulderAtAxle = float.Lerp(body.Clearance, BeltHeight(axle), shoulderLevel / 100f);
        var lift = MathF.Max(0f, body.WheelRadius + body.ArchRadius + 3f - shoulderAtAxle) * Bell(z - axle, 62f);
        var shoulder = MathF.Min(float.Lerp(sill, top, shoulderLevel / 100f) + lift, top - 5f);
        return level <= shoulderLevel
            ? float.Lerp(sill, shoulder, level / shoulderLevel)
            : float.Lerp(shoulder, top, float.InverseLerp(shoulderLevel, 100f, level));
    }

    Vector3 OnDeck(Vector3 edge, float ring)
    {
        var end = edge.Z > 0f ? body.NoseZ : -body.TailZ;
        var z = edge.Z * (1f - (1f - ring) * SpineSetback / end);
        var crown = DeckCrown * (1f - ring * ring * ring);
        var dome = ring < 0.6f ? body.HoodDome * float.SmoothStep(body.NoseZ - 25f, body.AxleZ, z) : 0f;
        var valley = Valley(z) * float.SmoothStep(0.98f, 0.4f, ring);
        return new(edge.X * ring, BeltHeight(z) + crown + (z > 0f ? dome : 0f) - valley, z);
    }
}
