/*
 * Works out a body's pose from an activity and a time alone, keeping no state, so equal inputs
 * give equal poses. Of prepares an idle stance with a slow sway, and most activities copy it and
 * replace some parts. Walking and driving start afresh, which leaves their gaze at zero, straight
 * ahead.
 */
namespace Wexlund.Art.People;

public enum Activity
{
    Stand,
    Walk,
    Wave,
    Phone,
    Dance,
    Sit,
    Drive,
    Work,
}

/// <summary>An arm or a leg, in degrees: swung forward, spread outward, and bent at its middle joint.</summary>
readonly record struct Limb(float Swing, float Spread, float Bend);

/// <summary>How a body is held at one moment.</summary>
readonly record struct Posture(Limb LeftArm, Limb RightArm, Limb LeftLeg, Limb RightLeg)
{
    static readonly Limb HangingArm = new(0f, 7f, 12f);
    /// <summary>
    /// Swung back and outward, with the elbow bent enough to bring the hand in to the waist.
    /// </summary>
    static readonly Limb HandOnHip = new(-28f, 32f, 80f);
    static readonly Limb StandingLeg = new(0f, 3f, 0f);
    /// <summary>
    /// A knee bends against the swing, so the shin ends 86 - 80 = 6 degrees from vertical while the
    /// thigh is almost level.
    /// </summary>
    static readonly Limb SeatedLeg = new(86f, 7f, 80f);

    /// <summary>Metres by which the hips are lowered.</summary>
    public float Crouch { get; init; }

    /// <summary>The torso's and the head's Euler angles.</summary>
    public Vector3 Lean { get; init; }

    public Vector3 Gaze { get; init; }

    public static Posture Of(Activity activity, float time)
    {
        // With time in seconds, the slow wave repeats about every 4.8 s and the quick one about
        // every 0.9 s.
        var (slow, quick) = (MathF.Sin(1.3f * time), MathF.Sin(7f * time));
        var standing = new Posture(HangingArm, HangingArm, StandingLeg, StandingLeg)
        {
            Lean = new(0f, 3f * slow, 1.5f * slow),
            Gaze = new(0f, 14f * MathF.Sin(0.6f * time), 0f),
        };
        // Stand and undefined values fall through to the idle stance. Sitting and driving crouch
        // by 0.42, one leg section, because the thighs are then nearly level.
        return activity switch
        {
            Activity.Walk => Walking(quick, MathF.Cos(7f * time)),
            Activity.Wave => standing with { RightArm = new(20f, 135f + 16f * quick, 30f), LeftArm = HandOnHip },
            Activity.Phone => standing with
            {
                RightArm = new(48f, 8f, 140f),
                LeftArm = new(10f, 14f, 60f + 22f * slow),
            },
            Activity.Dance => Dancing(MathF.Sin(3.5f * time), standing),
            Activity.Sit => standing with
            {
                LeftLeg = SeatedLeg,
                RightLeg = SeatedLeg,
                LeftArm = new(18f, 6f, 45f),
                RightArm = new(18f, 6f, 45f),
                Crouch = 0.42f,
            },
            Activity.Drive => new(new(55f, 0f, 30f), new(55f, 0f, 30f), new(92f, 4f, 15f), new(92f, 4f, 15f))
            {
                Crouch = 0.42f,
                Lean = new(-14f, 0f, 0f),
            },
            Activity.Work => standing with
            {
                RightArm = new(62f + 12f * quick, 4f, 35f),
                LeftArm = new(50f, 6f, 40f),
                Lean = new(24f, 0f, 0f),
            },
            _ => standing,
        };
    }

    // A knee bends while its leg swings forward.
    static Posture Walking(float stride, float pace) =>
        new(
            new(-24f * stride, 6f, 22f),
            new(24f * stride, 6f, 22f),
            new(26f * stride, 2f, 8f + 36f * MathF.Max(pace, 0f)),
            new(-26f * stride, 2f, 8f + 36f * MathF.Max(-pace, 0f))
        )
        {
            // Squared, so the hips sink twice per cycle, by 0.05 whenever the legs are furthest
            // apart, and rise as they pass each other.
            Crouch = 0.05f * stride * stride,
            Lean = new(4f, 5f * stride, 0f),
        };

    static Posture Dancing(float beat, Posture standing)
    {
        // Never negative, so the knees bend on both sides of the beat.
        var dip = beat * beat;
        // The knee bends twice as far as the thigh swings, 28 against 14 degrees, which keeps the
        // foot under the hip as the body dips.
        var leg = new Limb(14f * dip, 6f, 28f * dip);
        return standing with
        {
            LeftArm = new(25f + 20f * beat, 20f, 95f),
            RightArm = new(25f - 20f * beat, 20f, 95f),
            LeftLeg = leg,
            RightLeg = leg,
            Crouch = 0.025f * dip,
            Lean = new(0f, 12f * beat, 5f * beat),
        };
    }
}
