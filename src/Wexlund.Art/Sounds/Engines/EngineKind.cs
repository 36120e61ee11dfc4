namespace Wexlund.Art.Sounds;

/// <summary>What sets one kind of engine's sound apart, apart from its speed and its load.</summary>
/// <param name="Name">What its clips are called.</param>
/// <param name="Cylinders">Each fires once in two turns of the crank, so they set the firing frequency.</param>
/// <param name="Unevenness">How much the cylinders differ in strength, which brings out the half orders.</param>
/// <param name="FiringOffsets">
/// How far each cylinder fires from its even place, in firing intervals. An engine whose two banks share a crank pin
/// fires unevenly along each bank, which is its burble.
/// </param>
/// <param name="Resonances">The exhaust's resonances, in hertz, which stay where they are whatever the revs.</param>
/// <param name="IntakeHertz">The middle of the intake's roar.</param>
/// <param name="Crackle">How often the exhaust pops on a closed throttle, a share of the cycles.</param>
sealed record EngineKind(
    string Name,
    int Cylinders,
    float Unevenness,
    float[] FiringOffsets,
    float[] Resonances,
    float IntakeHertz,
    float Crackle
)
{
    public static readonly EngineKind Four = new("four", 4, 0.1f, [0f, 0f, 0f, 0f], [165f, 470f, 1250f], 1500f, 0.02f);

    public static readonly EngineKind Six = new(
        "six",
        6,
        0.08f,
        [0f, 0f, 0f, 0f, 0f, 0f],
        [140f, 410f, 1080f],
        1250f,
        0.01f
    );

    public static readonly EngineKind Eight = new(
        "eight",
        8,
        0.3f,
        [0f, 0.06f, -0.04f, 0.03f, 0.05f, -0.06f, 0.04f, -0.04f],
        [95f, 290f, 760f],
        900f,
        0.06f
    );

    public static readonly EngineKind Ten = new(
        "ten",
        10,
        0.14f,
        [0f, 0.05f, 0f, 0.05f, 0f, 0.05f, 0f, 0.05f, 0f, 0.05f],
        [210f, 620f, 1650f],
        1900f,
        0.03f
    );

    /// <summary>Times a second that a cylinder fires, at a speed of the crank.</summary>
    public float FiringHertz(float rpm) => rpm / 60f * Cylinders / 2f;
}
