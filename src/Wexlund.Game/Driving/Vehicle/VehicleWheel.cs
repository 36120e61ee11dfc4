namespace Wexlund.Game.Driving;

/// <summary>A wheel of the player's car.</summary>
public sealed class VehicleWheel : RoadWheel
{
    // Between these speeds in km/h a tyre has less bite, so that pulling away is not all grip.
    const float SoftBiteFrom = 16f;
    const float SoftBiteTo = 34f;

    /// <summary>Degrees a second at the engine's best torque: slow enough to admire a rim by.</summary>
    const float ShowroomSpin = 70f;

    /// <summary>A mark is this much darker than the colour of the ground that it is churned from.</summary>
    const float MarkShade = 0.3f;

    static readonly FrictionCurve DriftForwardCurve = new(0.25f, 1f, 0.8f, 0.5f);
    static readonly FrictionCurve DriftSidewaysCurve = new(0.4f, 1f, 0.5f, 0.75f);

    /// <summary>The forward grip that it goes back to. Lower this and the sideways grip for a burst tyre.</summary>
    public float defaultOrgForwardStiffnes;

    FrictionCurve startForwardFrictionCurve;
    FrictionCurve startSidewaysFrictionCurve;
    float startForceAppPointDistance;
    float showroomRoll;

    /// <summary>It steers with the wheel, and does not spin.</summary>
    public required SceneObject caliper { get; init; }

    /// <summary>The sparks and the grinding of a bare rim, in place of a tyre's smoke and squeal.</summary>
    public required ParticleSystem rimSparkle { get; init; }
    public required AudioClip rimSparkleAudio { get; init; }

    public void SetProperBehaviourSettings()
    {
        var isDrifting = TheManager.driftMode;
        forwardFrictionCurve = isDrifting ? DriftForwardCurve : startForwardFrictionCurve;
        sidewaysFrictionCurve = isDrifting ? DriftSidewaysCurve : startSidewaysFrictionCurve;
        wheelCollider.ForceAppPointDistance = isDrifting
            ? float.Clamp(startForceAppPointDistance, 0.1f, 1f)
            : startForceAppPointDistance;
    }

    /// <summary>Turns the wheel for show. Only its model turns, since real torque would twist the car on its stand.</summary>
    public void ApplyGara() =>
        showroomRoll = (showroomRoll + Engine.TorqueShareAt(Engine.IdleRpm) * ShowroomSpin * Time.Delta) % 360f;

    protected override void OnCreate()
    {
        defaultOrgForwardStiffnes = orgForwardStiffness;
        startForwardFrictionCurve = forwardFrictionCurve;
        startSidewaysFrictionCurve = sidewaysFrictionCurve;
        startForceAppPointDistance = wheelCollider.ForceAppPointDistance;
        Smoke.Rate = rimSparkle.Rate = 0f;
    }

    protected override void OnPhysicsStep()
    {
        if (TheManager.menu || !Vehicle.IsEnabled)
        {
            return;
        }

        var isSoft = Vehicle.speed is > SoftBiteFrom and < SoftBiteTo;
        orgForwardStiffness = isSoft ? MathF.Min(1f, defaultOrgForwardStiffnes) : defaultOrgForwardStiffnes;
        Grip();
        LayMarks(TheManager.skidMat.Color.Shade(MarkShade));

        var showsSlide = TheManager.driftMode || TheManager.driftExtremeMode;
        var isBare = TheManager.burnedTires;
        ShowSmoke(showsSlide && !isBare);
        rimSparkle.Rate = showsSlide && isBare && !IsFront && Skid > 0f ? rimSparkle.Effect.Rate : 0f;
        Squeal(isBare ? rimSparkleAudio : Ground.SkidSound, TheManager.carKeeper.skidAudioPitch);
    }

    protected override void OnFrame()
    {
        AlignModel(showroomRoll);
        caliper.Transform.SetPose(wheelModel.Position, Stance);
    }
}
