using Wexlund.Art.World;

namespace Wexlund.Art.Courses;

// The pieces on which a car leaves the road.
public sealed partial class SkyRoad
{
    const float Gravity = 9.81f;
    const float RampLength = 15f;
    const float RampSlope = 0.18f;
    const float RampHeight = RampLength * RampSlope / 2f;
    const float LandingWidth = 15f;
    const float CarLength = 4f;

    /// <summary>What a sign advises, as a multiple of the least speed that clears its gap.</summary>
    const float AdvisedMargin = 1.2f;

    // In km/h.
    const float PaceBeforeBoost = 70f;
    const float BoostedPace = 140f;
    const float FloatingPace = 75f;

    // The km/h that a landing is long enough for, since a player takes a ramp flat out.
    const float ForgivenPace = 135f;
    const float ForgivenBoostedPace = 190f;

    /// <summary>A ramp with a sign of its speed, a gap, and a landing some metres below the ramp's foot.</summary>
    public SkyRoad Jump(float gap, float drop = 1f, float? landing = null)
    {
        var fall = drop + RampHeight;
        var least = SpeedToClear(gap + CarLength, fall);
        var pace = MathF.Ceiling(least * AdvisedMargin * Vehicle.KilometresAnHour / 10f) * 10f;
        Trackside.SpeedSigns(scenery, new(head, width), (int)pace);
        return Leap(gap, fall, pace).Land(landing ?? FlightAt(ForgivenPace, fall) - gap, pace);
    }

    /// <summary>A boost pad, which carries a car over a gap that its engine could not.</summary>
    public SkyRoad BoostedJump(float gap, float drop)
    {
        var fall = drop + RampHeight;
        return Boost().Leap(gap, fall, BoostedPace).Land(FlightAt(ForgivenBoostedPace, fall) - gap, BoostedPace);
    }

    public SkyRoad Boost()
    {
        Level(15f, PaceBeforeBoost);
        fixtures.Add(new Fixture.BoostPad(head.Shifted(0f, 0f, StuntProps.BoostPadSize.Z / 2f)));
        return Level(20f, BoostedPace);
    }

    /// <summary>Terraces, each of which ends in the air above the next.</summary>
    public SkyRoad Steps(int count, float drop, float length) =>
        Repeat(
            count,
            _ =>
            {
                Pave(Curve(5f, turn: 0f, rise: 0f, bank: 0f), pace: 60f, isRamp: true).Skip(3f, -drop, pace: 60f);
                Level(length, pace: 60f);
            }
        );

    /// <summary>A ramp into a zone with no gravity, through which a car keeps climbing whatever its speed.</summary>
    public SkyRoad Float(float length)
    {
        const float Spare = 14f;
        const float LandingBelow = 6f;
        var lip = Level(15f, FloatingPace).Ramp(FloatingPace).head;
        var climb = length * RampSlope;
        var size = new Vector3(2f * Spare, climb + 2f * Spare, length);
        fixtures.Add(new Fixture.NoGravity(lip.Shifted(0f, -Spare / 2f, (length + CarLength) / 2f), size));
        for (var along = 15f; along < length; along += 15f)
        {
            StuntFurniture.Hoop(scenery, lip.Shifted(0f, along * RampSlope, along), livery.Light, radius: 7f);
        }

        Skip(length, climb - LandingBelow, FloatingPace);
        return Land(70f, FloatingPace, landingWidth: 22f);
    }

    static float SpeedToClear(float distance, float fall) =>
        distance * MathF.Sqrt(Gravity * (1f + RampSlope * RampSlope) / (2f * (distance * RampSlope + fall)));

    static float FlightAt(float pace, float fall)
    {
        var speed = pace / Vehicle.KilometresAnHour;
        var climb = speed * RampSlope;
        return speed * (climb + MathF.Sqrt(climb * climb + 2f * Gravity * fall)) / Gravity;
    }

    SkyRoad Ramp(float pace)
    {
        return Pave(Sliced(RampLength, SliceAt), pace, isRamp: true);

        Slice SliceAt(float share)
        {
            var pitch = Quaternion.Euler(-float.RadiansToDegrees(MathF.Atan(RampSlope * share)), 0f, 0f);
            var point = head.ToWorld(new(0f, RampHeight * share * share, RampLength * share));
            return new(new(point, head.Rotation * pitch), width);
        }
    }

    SkyRoad Leap(float gap, float fall, float pace)
    {
        Ramp(pace);
        StuntFurniture.Hoop(scenery, head.Shifted(0f, 2.5f, gap / 2f), livery.Light, radius: 8f);
        Skip(gap, -fall, pace);
        return this;
    }

    SkyRoad Land(float length, float pace, float landingWidth = LandingWidth)
    {
        var before = width;
        width = landingWidth;
        Pave(Curve(5f, turn: 0f, rise: 0f, bank: 0f), pace, isRamp: true);
        return Level(length - 5f, pace).Width(before);
    }
}
