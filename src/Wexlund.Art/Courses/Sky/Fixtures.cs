namespace Wexlund.Art.Courses;

/// <summary>A piece of a course that a run brings to life. A side is -1 for left and 1 for right.</summary>
public abstract record Fixture
{
    public sealed record Hammer(Pose Foot, float Side) : Fixture;

    /// <summary>An arm whose hub stands on one side of the lane, and which sweeps the lane the way that cars go.</summary>
    public sealed record Spinner(Pose Hub, float DegreesASecond) : Fixture;

    public sealed record SlidingWall(Pose Foot, Vector3 Travel, float SecondsEachWay) : Fixture;

    public sealed record Platform(Pose Top, Vector3 Travel, float SecondsEachWay) : Fixture;

    public sealed record Turntable(Pose Top, float DegreesASecond) : Fixture;

    public sealed record BoostPad(Pose Pose) : Fixture;

    public sealed record Explosive(Pose Foot) : Fixture;

    public sealed record NoGravity(Pose Foot, Vector3 Size) : Fixture;
}
