namespace Wexlund.Art.Cars;

/// <summary>
/// All that makes one car itself, in centimetres. Its nose and tail are drawn on in (around, level): the distance
/// around the body from the middle of that end, and the height from 0 at the sill to 100 at the belt.
/// </summary>
sealed record CarDesign(string Id, string Name, string Kind, StockLook Stock)
{
    public required Proportions Body { get; init; }
    public required Greenhouse Greenhouse { get; init; }

    /// <summary>Where the lamps shine from.</summary>
    public required (float Around, float Level) Headlamp { get; init; }
    public required (float Around, float Level) TailLamp { get; init; }

    /// <summary>Those of the right side.</summary>
    public required Exhaust[] Exhausts { get; init; }

    /// <summary>The steps that give the bare body its face, its tail and its fittings.</summary>
    public required Action<Coachwork>[] Details { get; init; }

    public float BeltHeight => new Curve(Body.Belt).Evaluate(0f);

    public Vector3 DriversEye =>
        new(
            -0.35f * Body.HalfWidth,
            MathF.Min(Greenhouse.Peak.Y - 11f, BeltHeight + 36f),
            MathF.Min(Greenhouse.Header - 38f, Greenhouse.CowlZ - 100f)
        );

    public float DoorFront => MathF.Min(Greenhouse.CowlZ - 6f, Body.AxleZ - Body.ArchRadius - Body.Arches.Width - 7f);

    public Vector3 Mirror =>
        new(Body.HalfWidth + 1f, BeltHeight + 8f, MathF.Min(DoorFront - 16f, Greenhouse.CowlZ - 30f));

    public Vector3 PivotOf(LoosePiece piece)
    {
        var height = (Body.Clearance + BeltHeight) / 2f;
        var door = new Vector3(Body.HalfWidth - 5f, height, (DoorFront + Greenhouse.DoorEnds[0]) / 2f);
        return piece switch
        {
            LoosePiece.LeftDoor => door with { X = -door.X },
            LoosePiece.RightDoor => door,
            LoosePiece.FrontBumper => new(0f, Body.Clearance + 20f, Body.NoseZ - 20f),
            LoosePiece.RearBumper => new(0f, Body.Clearance + 25f, Body.TailZ + 20f),
            LoosePiece.LeftMirror => Mirror with { X = -Mirror.X },
            _ => Mirror,
        };
    }
}

readonly record struct Exhaust(float X, float Y, float Radius = 4.5f)
{
    public Vector3 Tip(Proportions body)
    {
        var squareness = body.Tail.Squareness;
        var corner = 1f - MathF.Pow(1f - MathF.Pow(X / (body.HalfWidth - 8f), squareness), 1f / squareness);
        var level = 100f * float.InverseLerp(body.Clearance + body.Tail.Lift, body.Belt[0].Y, Y + Radius);
        var setback = new Curve([.. Sections.Levels.Zip(body.Tail.Section)]).Evaluate(level);
        return new(X, Y, body.TailZ + body.Tail.Length * corner + setback - 1.5f);
    }
}
