namespace Wexlund.Platform.Vehicles;

/// <summary>What a kind of ground does to a tyre.</summary>
/// <param name="Surface">The material of the colliders that it stands for.</param>
/// <param name="SkidSound">Loops while a tyre slides on it.</param>
/// <param name="SmokeColor">Of what a sliding tyre throws up.</param>
public sealed record GroundMaterial(PhysicsMaterial Surface, AudioClip SkidSound, Color SmokeColor)
{
    // The shares that a tyre keeps of its grip on the road.
    public float ForwardGrip { get; init; } = 1f;
    public float SidewaysGrip { get; init; } = 1f;

    /// <summary>The wheel's rolling resistance: see <see cref="WheelCollider.DampingRate"/>.</summary>
    public float Damping { get; init; } = 0.05f;

    /// <summary>The slip at which a tyre begins to mark, smoke and squeal.</summary>
    public float SlipThreshold { get; init; } = 0.24f;
}
