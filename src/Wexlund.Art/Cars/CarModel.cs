namespace Wexlund.Art.Cars;

/// <summary>
/// A car's meshes and measures, in metres. The origin is on the ground, midway between the axles, and the car faces
/// along z. The meshes are sculpted together when the first is read; nothing else here needs them.
/// </summary>
public sealed class CarModel
{
    internal const float MetresPerCentimetre = 0.01f;

    readonly CarDesign design;
    readonly Lazy<CarAnchors> anchors;

    internal CarModel(CarDesign design)
    {
        this.design = design;
        anchors = new(() => new(design));
        var sculpture = new Lazy<Sculpture>(() => new Coachwork(design, isCoarse: false).Complete());
        CarPart Part(string name, CarSlot slot, Vector3 pivot, Func<Sculpture, IEnumerable<Facet>> facets) =>
            new(
                name,
                new($"car {Id} {name}", mesh => Baking.Add(mesh, facets(sculpture.Value), design, pivot)),
                slot,
                pivot * MetresPerCentimetre
            );

        CarPart Fixed(CarSlot slot) => Part(slot.ToString(), slot, Vector3.Zero, car => car.Fixed[slot]);
        CarPart Loose(LoosePiece piece) =>
            Part(piece.ToString(), CarSlot.Body, design.PivotOf(piece), car => car.Loose[piece]);

        FixedParts = [.. Enum.GetValues<CarSlot>().Select(Fixed)];
        LeftDoor = Loose(LoosePiece.LeftDoor);
        RightDoor = Loose(LoosePiece.RightDoor);
        LooseParts = [.. Enum.GetValues<LoosePiece>().Where(piece => piece > LoosePiece.RightDoor).Select(Loose)];
        TrafficMesh = new($"car {Id} in traffic", mesh => TrafficCar.Build(mesh, design));
    }

    public string Id => design.Id;
    public string Name => design.Name;

    /// <summary>What sort of car it is, such as "Hot hatch".</summary>
    public string Kind => design.Kind;

    public StockLook Stock => design.Stock;
    public CarAnchors Anchors => anchors.Value;

    /// <summary>One part for each <see cref="CarSlot"/>, in that order.</summary>
    public IReadOnlyList<CarPart> FixedParts { get; }

    public CarPart LeftDoor { get; }
    public CarPart RightDoor { get; }

    /// <summary>Bumpers and mirrors. Like the doors, each has its origin near its middle.</summary>
    public IReadOnlyList<CarPart> LooseParts { get; }

    public IEnumerable<CarPart> Parts => [.. FixedParts, LeftDoor, RightDoor, .. LooseParts];

    /// <summary>The whole car with its wheels in one light mesh, which a single paint material tints.</summary>
    public Mesh TrafficMesh { get; }

    public float WheelRadius => design.Body.WheelRadius * MetresPerCentimetre;
    public float WheelWidth => design.Body.WheelWidth * MetresPerCentimetre;

    /// <summary>The scale of a wheel mount, which fits any rim, tire and brake to this car.</summary>
    public Vector3 WheelScale => new(WheelWidth / Tires.Width, WheelRadius / Tires.Radius, WheelRadius / Tires.Radius);

    /// <summary>The hubs at rest: front left, front right, rear left, rear right.</summary>
    public IReadOnlyList<Vector3> WheelPositions => [.. design.Body.Hubs.Select(hub => hub * MetresPerCentimetre)];

    /// <summary>Around the lower body, from the sills to the belt.</summary>
    public Bounds BodyBox =>
        Box(design.Body.HalfWidth, design.Body.Clearance, design.BeltHeight, design.Body.TailZ, design.Body.NoseZ);

    /// <summary>Around the cabin, from the belt to the roof.</summary>
    public Bounds CabinBox =>
        Box(
            design.Body.HalfWidth * 0.7f,
            design.BeltHeight,
            design.Greenhouse.Peak.Y + Cabin.RoofCrown,
            float.Lerp(design.Greenhouse.RearZ, design.Greenhouse.Peak.Z, 0.25f),
            float.Lerp(design.Greenhouse.Header, design.Greenhouse.CowlZ, 0.4f)
        );

    /// <summary>Width, height and length.</summary>
    public Vector3 Size => BodyBox.Size with { Y = CabinBox.Maximum.Y };

    public override string ToString() => Name;

    static Bounds Box(float halfWidth, float bottom, float top, float rear, float front) =>
        new(
            new Vector3(-halfWidth, bottom, rear) * MetresPerCentimetre,
            new Vector3(halfWidth, top, front) * MetresPerCentimetre
        );
}
