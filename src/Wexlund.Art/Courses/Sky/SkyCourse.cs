using Wexlund.Art.World;

namespace Wexlund.Art.Courses;

/// <summary>A parkour course, laid out in the world's coordinates and shared by every run.</summary>
/// <param name="Scenery">All of it that stands still.</param>
/// <param name="Start">Where the car stands.</param>
/// <param name="Gates">The checkpoints in driving order. The last is the finish.</param>
/// <param name="Fixtures">What moves, or does something to a car.</param>
/// <param name="Line">A way to drive it.</param>
public sealed record SkyCourse(
    Scenery Scenery,
    Pose Start,
    IReadOnlyList<Slice> Gates,
    IReadOnlyList<Fixture> Fixtures,
    IReadOnlyList<LinePoint> Line
);

/// <summary>A cut across the road: the pose of its middle, which leans with it, and its width.</summary>
public readonly record struct Slice(Pose Pose, float Width)
{
    public float Edge => Width / 2f;

    public Vector3 At(float right, float up = 0f) => Pose.ToWorld(new(right, up, 0f));
}

/// <summary>A point of the driving line, with the km/h that suit it, and a cue if a car should wait there.</summary>
public readonly record struct LinePoint(Vector3 Position, float Pace, Cue? Cue = null);

/// <summary>The moment to drive off: so many seconds after the machines started, and again after every period.</summary>
public readonly record struct Cue(float Seconds, float Period);

/// <summary>The colours of a course.</summary>
public sealed record Livery(uint Deck, uint Trim, uint Light)
{
    public static readonly Livery Ocean = new(0x1560D0, 0xFFC81E, 0x4CD4FF);
    public static readonly Livery Flame = new(0xD84A10, 0x1C2C58, 0xFFD84A);
    public static readonly Livery Lime = new(0x1E9040, 0xFFE040, 0xB4FF50);
    public static readonly Livery Berry = new(0xC0206C, 0x30D0E0, 0xFF8CD0);
    public static readonly Livery Violet = new(0x5C30C0, 0xFF8C1E, 0xC49CFF);
    public static readonly Livery Lagoon = new(0x088C98, 0xFF5C50, 0x6CFFE0);
    public static readonly Livery Cherry = new(0xB81C28, 0xFFC81E, 0xFFA060);
    public static readonly Livery Midnight = new(0x222C48, 0xFFC81E, 0xFFD84A);
}
