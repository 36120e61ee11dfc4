namespace Wexlund.Art.Cars;

/// <summary>
/// The lower body of a car, in centimetres. The origin is on the ground, midway between the axles; z is forward.
/// </summary>
sealed record Proportions
{
    public required float Wheelbase { get; init; }
    public required float HalfWidth { get; init; }
    public required float Clearance { get; init; }
    public required float WheelRadius { get; init; }
    public float WheelWidth { get; init; } = 25f;

    /// <summary>
    /// The height of the body's top edge along z, from the tail to the nose. It gives the length too.
    /// </summary>
    public required (float Z, float Y)[] Belt { get; init; }

    public required BodyEnd Nose { get; init; }
    public required BodyEnd Tail { get; init; }

    /// <summary>One of the <see cref="Sections"/> of a side.</summary>
    public float[] Side { get; init; } = Sections.Sculpted;

    /// <summary>How far the body swells around the wheels, and how far it is pinched in between them.</summary>
    public float Flare { get; init; } = 3.5f;
    public float Waist { get; init; } = 2f;

    /// <summary>How far the middle of the hood stands above the fenders' line, or sinks between them.</summary>
    public float HoodDome { get; init; } = 1.4f;
    public float HoodValley { get; init; }

    public ArchStyle Arches { get; init; } = ArchStyle.Lipped;

    public float NoseZ => Belt[^1].Z;
    public float TailZ => Belt[0].Z;
    public float AxleZ => Wheelbase / 2f;
    public float ArchRadius => WheelRadius + Arches.Gap;

    /// <summary>The x of a wheel's middle. Its outer face is flush with the arch.</summary>
    public float WheelX => HalfWidth + Flare + Arches.Proud - 0.5f - WheelWidth / 2f;

    public Vector3[] Hubs =>
        [
            new(-WheelX, WheelRadius, AxleZ),
            new(WheelX, WheelRadius, AxleZ),
            new(-WheelX, WheelRadius, -AxleZ),
            new(WheelX, WheelRadius, -AxleZ),
        ];
}

/// <summary>The nose or the tail.</summary>
/// <param name="Section">One of the <see cref="Sections"/> of an end.</param>
/// <param name="Length">How far from the end the corner starts to turn, seen from above.</param>
/// <param name="Squareness">2 is an ellipse; 8 is nearly a box.</param>
/// <param name="Lift">How much higher than the sill its lower edge is.</param>
sealed record BodyEnd(float[] Section, float Length, float Squareness, float Lift = 0f);

/// <param name="Gap">Between the tire and the arch.</param>
/// <param name="Width">Of the lip, seen from the side.</param>
/// <param name="Proud">How far the lip stands out of the body.</param>
/// <param name="Squareness">2 is a circle.</param>
sealed record ArchStyle(float Gap, float Width, float Proud, Finish Finish, float Squareness = 2f)
{
    public static readonly ArchStyle Lipped = new(Gap: 3.5f, Width: 6f, Proud: 1f, Finish.Paint);
    public static readonly ArchStyle Tight = new(Gap: 2.8f, Width: 3.5f, Proud: 0.6f, Finish.Paint);
    public static readonly ArchStyle Blistered = new(Gap: 4f, Width: 10f, Proud: 5f, Finish.Paint, Squareness: 2.3f);
    public static readonly ArchStyle Clad = new(Gap: 6f, Width: 7f, Proud: 2f, Finish.Plastic, Squareness: 2.4f);
    public static readonly ArchStyle Boxed = new(Gap: 8f, Width: 9f, Proud: 6f, Finish.Plastic, Squareness: 3.2f);
}
