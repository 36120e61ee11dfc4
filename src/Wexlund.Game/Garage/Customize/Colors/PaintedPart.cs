namespace Wexlund.Game.Garage;

/// <summary>A part of the car that can be painted or plated.</summary>
/// <param name="Name">The beginning of its offers' names.</param>
/// <param name="PaintPrice">For a car of level 1.</param>
/// <param name="MetalPrice">For a car of level 1, before the multiplier of the finish.</param>
/// <param name="Materials">What shows it. The first has the colour that the picker starts from.</param>
/// <param name="Keys">What stores it. The first has the softness and the metal that the sliders start from.</param>
public sealed record PaintedPart(
    string Name,
    int PaintPrice,
    int MetalPrice,
    Func<GameState, Material[]> Materials,
    Func<SavedCar, SavedPaint[]> Keys
)
{
    public static readonly PaintedPart FullBody = new(
        "FULL BODY",
        PaintPrice: 1000,
        MetalPrice: 100,
        state => [state.carMainMaterial, state.hoodMat, state.roofMat, state.spoilerMat],
        car => [car.Body, car.Hood, car.Roof, car.Spoiler]
    )
    {
        PaintPose = new(new(22.5f, -85f, 0f), CameraPose.Home) { Framing = new(0.6f, -0.25f, 0.3f) },
        MetalPose = new(new(5f, -85f, 0f), CameraPose.GroupHome) { Offset = new(0.7f, 0.2f, -4f) },
    };

    /// <summary>Low at the front quarter, near enough that the wheels are large and the whole car is in view.</summary>
    static readonly CameraPose WheelsPose = new(new(6f, -120f, 0f), CameraPose.Home)
    {
        Framing = new(1.2f, -0.3f, 3f),
        StandYaw = 25f,
    };

    /// <summary>Nearer the front wheel, whose caliper it frames, with the rest of the car beside it.</summary>
    static readonly CameraPose CaliperPose = new(new(6f, -105f, 0f), CameraPose.Home)
    {
        Framing = new(1.2f, -0.3f, 3f),
        StandYaw = 25f,
    };

    public static readonly PaintedPart Rims = new("RIMS", 1000, 30, state => [state.rimMat], car => [car.Rim])
    {
        PaintPose = WheelsPose,
        MetalPose = WheelsPose,
    };

    public static readonly PaintedPart Caliper = new(
        "CALIPER",
        50,
        5,
        state => [state.caliperMat],
        car => [car.Caliper]
    )
    {
        PaintPose = CaliperPose,
        MetalPose = CaliperPose,
    };

    public static readonly PaintedPart Hood = new("HOOD", 100, 20, state => [state.hoodMat], car => [car.Hood])
    {
        PaintPose = new(new(10f, -526.61f, 0.34f), new(0f, -2.5f, -0.51f))
        {
            Framing = new(-0.2f, -0.25f, 0.6f),
            StandYaw = -15f,
        },
        MetalPose = new(new(5f, -155f, 0f), new(1.57f, -2.65f, 0.89f)) { Framing = new(0.75f, 0.1f, 2.4f) },
    };

    public static readonly PaintedPart Roof = new("ROOF", 100, 20, state => [state.roofMat], car => [car.Roof])
    {
        PaintPose = new(new(26f, -100f, -0.34f), CameraPose.Home) { Framing = new(0.6f, 0f, 1f) },
        MetalPose = new(new(9f, -130f, 0f), new(-2.24f, -2.87f, -1.845f)) { Framing = new(-0.35f, 0.1f, -1.8f) },
    };

    public static readonly PaintedPart Spoiler = new(
        "SPOILER",
        100,
        7,
        state => [state.spoilerMat],
        car => [car.Spoiler]
    )
    {
        PaintPose = new(new(5f, -20f, 0f), CameraPose.Home)
        {
            Offset = new(0f, 0.5f, -4.5f),
            Framing = new(-0.5f, -0.25f, 1.2f),
        },
        MetalPose = new(new(5f, -20f, 0f), CameraPose.GroupHome)
        {
            Offset = new(0f, 0.5f, -4f),
            Framing = new(0f, 0.05f, 0.6f),
        },
    };

    public required CameraPose PaintPose { get; init; }
    public required CameraPose MetalPose { get; init; }
}

/// <summary>One of the metals that a part can be plated with.</summary>
public sealed record MetalFinish(string Name, Color metallicColor, float metallic, int priceMultiplier);
