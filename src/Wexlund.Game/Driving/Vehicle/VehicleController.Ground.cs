namespace Wexlund.Game.Driving;

/// <summary>The kinds of ground that a car tells apart. A collider of any other material is road.</summary>
public static class Grounds
{
    /// <summary>Raises dust.</summary>
    public static readonly PhysicsMaterial DirtRoad = new("Dirt road");

    /// <summary>Rumbles, and drags at a car by its off-road ability.</summary>
    public static readonly PhysicsMaterial Grass = new("Grass");

    /// <summary>Does both.</summary>
    public static readonly PhysicsMaterial Sand = new("Sand");
}

// Rough ground: its drag, its rumble and its dust.
public sealed partial class VehicleController
{
    const float OffroadDrag = 0.2f;

    /// <summary>In km/h.</summary>
    const float FullRumbleAt = 50f;

    const float DustBrightness = 0.7f;

    static readonly Color RoughMarks = new(1f, 0.5f, 0f);

    /// <summary>The dust behind the rear wheels, given to a car that is assembled for driving.</summary>
    public ParticleSystem? defaultOffroadParticle { get; set; }

    /// <summary>The share of the wheels that stand on dusty ground.</summary>
    public float sandValue { get; private set; }

    /// <summary>The share of the wheels that stand off the road.</summary>
    public float offroadValue { get; private set; }

    void FeelGround()
    {
        sandValue = ShareOfWheelsOn(Grounds.DirtRoad) + ShareOfWheelsOn(Grounds.Sand);
        offroadValue = ShareOfWheelsOn(Grounds.Grass) + ShareOfWheelsOn(Grounds.Sand);
        var isRough = sandValue > 0f || offroadValue > 0f;
        var pace = float.Clamp01(speed / FullRumbleAt);
        rigid.Drag = GameState.defaultRigidDrag + offroadValue * OffroadDrag / TheManager.currentOffroadAbility;
        TheManager.offroadAudioSource.Owner.SetActive(isRough);
        TheManager.offroadAudioSource.Volume = pace * offroadValue;
        TheManager.skidMat.Color = isRough ? RoughMarks : Color.Black;
        if (defaultOffroadParticle is { } dust)
        {
            dust.Rate = sandValue > 0f ? dust.Effect.Rate * pace : 0f;
            dust.Tint = new Color(1f, 0.7f, 0.5f, DustBrightness * sandValue).Shade(DustBrightness);
        }
    }

    float ShareOfWheelsOn(PhysicsMaterial ground)
    {
        var count = 0f;
        foreach (var wheel in Wheels)
        {
            count += wheel.wheelCollider.Hit?.Collider.Material == ground ? 1f : 0f;
        }

        return count / Wheels.Length;
    }
}
