namespace Wexlund.Platform.Vehicles;

/// <summary>A vehicle's wheel: its grip on each kind of ground, its model, and its marks, smoke and squeal.</summary>
public abstract class RoadWheel : Component
{
    const float DarkestMark = 0.65f;

    /// <summary>The slip beyond the ground's threshold at which a mark is at its darkest and the squeal its loudest.</summary>
    const float FullSkidSlip = 0.3f;

    const float SquealRate = 5f;
    const float SilentSqueal = 0.05f;

    /// <summary>Four tyres squeal together, and must leave room for the engine.</summary>
    const float LoudestSqueal = 0.8f;

    /// <summary>In km/h.</summary>
    const float SlowestSqueal = 3.6f;

    const float FullSquealPitch = 0.9f;

    /// <summary>Degrees by which its top leans in.</summary>
    public float camber;

    // The tyre's grip on the road, as force over load.
    public float orgForwardStiffness = 1.4f;
    public float orgSidewaysStiffness = 1.5f;

    public FrictionCurve forwardFrictionCurve = new(0.2f, 1f, 0.8f, 0.75f);
    public FrictionCurve sidewaysFrictionCurve = new(0.13f, 1f, 0.5f, 0.85f);

    Vehicle vehicle = null!;
    float squeal;

    public required WheelCollider wheelCollider { get; init; }

    /// <summary>What is seen of the wheel. It is sprung, steered and rolled.</summary>
    public required Transform wheelModel { get; init; }

    /// <summary>The first is the road, which also stands for any ground that is not listed.</summary>
    public required IReadOnlyList<GroundMaterial> Grounds { get; init; }

    public required Ribbon Marks { get; init; }
    public required ParticleSystem Smoke { get; init; }
    public required AudioSource SkidSource { get; init; }

    public bool IsFront => Transform.LocalPosition.Z > 0f;
    public bool IsLeft => Transform.LocalPosition.X < 0f;

    /// <summary>Metres a second.</summary>
    public float TreadSpeed => wheelCollider.Rpm * MathF.Tau / 60f * wheelCollider.Radius;

    /// <summary>From 0 for a tyre that grips to 1 for one in a full slide.</summary>
    public float Skid { get; private set; }

    protected Vehicle Vehicle => vehicle;

    protected GroundMaterial Ground
    {
        get
        {
            for (var index = 1; index < Grounds.Count; index++)
            {
                if (Grounds[index].Surface == wheelCollider.Hit?.Collider.Material)
                {
                    return Grounds[index];
                }
            }

            return Grounds[0];
        }
    }

    /// <summary>How the wheel stands, leaving out its rolling.</summary>
    protected Quaternion Stance =>
        Transform.Rotation * Quaternion.Euler(0f, wheelCollider.SteerAngle, IsLeft ? -camber : camber);

    internal void Fit(Vehicle owner, RoadWheel opposite) =>
        (vehicle, wheelCollider.Opposite) = (owner, opposite.wheelCollider);

    protected override void OnDisable()
    {
        Skid = squeal = 0f;
        Marks.Break();
    }

    /// <summary>Gives the tyre its grip on the ground that it stands on, and measures how much it slides there.</summary>
    protected void Grip()
    {
        var ground = Ground;
        var sideways = orgSidewaysStiffness * (IsFront ? DrivingAids.FrontGripShare(vehicle) : 1f);
        wheelCollider.ForwardFriction = forwardFrictionCurve with
        {
            Stiffness = orgForwardStiffness * ground.ForwardGrip,
        };
        wheelCollider.SidewaysFriction = sidewaysFrictionCurve with { Stiffness = sideways * ground.SidewaysGrip };
        wheelCollider.DampingRate = ground.Damping;
        var slip = wheelCollider.Hit is { } hit ? float.Hypot(hit.ForwardSlip, hit.SidewaysSlip) : 0f;
        Skid = float.Clamp01((slip - ground.SlipThreshold) / FullSkidSlip);
    }

    protected void LayMarks(Color color)
    {
        if (Skid > 0f && wheelCollider.Hit is { } hit)
        {
            Marks.Extend(hit.Point, hit.Normal, color.WithAlpha(DarkestMark * MathF.Sqrt(Skid)));
        }
        else
        {
            Marks.Break();
        }
    }

    protected void ShowSmoke(bool isAllowed)
    {
        Smoke.Rate = isAllowed ? Smoke.Effect.Rate * MathF.Sqrt(Skid) : 0f;
        Smoke.Tint = Ground.SmokeColor;
    }

    /// <param name="clip">The sound of the slide.</param>
    /// <param name="faintPitch">Its pitch when it is barely heard.</param>
    protected void Squeal(AudioClip clip, float faintPitch)
    {
        squeal = float.Lerp(squeal, vehicle.speed > SlowestSqueal ? Skid : 0f, SquealRate * Time.Delta);
        SkidSource.Clip = clip;
        SkidSource.Volume = squeal * LoudestSqueal;
        SkidSource.Pitch = float.Lerp(faintPitch, FullSquealPitch, squeal);
        SkidSource.KeepPlaying(squeal > SilentSqueal);
    }

    /// <param name="extraRoll">Degrees by which the model is rolled on from where the wheel really is.</param>
    protected void AlignModel(float extraRoll) =>
        wheelModel.SetPose(
            wheelCollider.WorldPose.Position,
            Stance * Quaternion.Euler(wheelCollider.RollAngle + extraRoll, 0f, 0f)
        );
}
