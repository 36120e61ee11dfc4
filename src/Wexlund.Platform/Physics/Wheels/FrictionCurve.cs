namespace Wexlund.Platform.Physics;

/// <summary>
/// A tyre's grip against its slip: it rises to the extremum, then sinks to the asymptote. Grip is force over load, and
/// the stiffness multiplies all of it.
/// </summary>
public readonly record struct FrictionCurve(
    float ExtremumSlip,
    float ExtremumValue,
    float AsymptoteSlip,
    float AsymptoteValue,
    float Stiffness = 1f
)
{
    internal float Peak => Stiffness * ExtremumValue;

    /// <summary>The grip divided by the slip, where a slip of 1 is the extremum's.</summary>
    internal float GripPerSlip(float slip)
    {
        if (slip <= 1f)
        {
            return Peak * (2f - slip);
        }

        var sliding = float.SmoothStep(ExtremumSlip, AsymptoteSlip, slip * ExtremumSlip);
        return Stiffness * float.Lerp(ExtremumValue, AsymptoteValue, sliding) / slip;
    }
}
