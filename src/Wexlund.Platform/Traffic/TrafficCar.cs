namespace Wexlund.Platform.Traffic;

/// <summary>A car that drives itself along its lanes until something knocks it off them.</summary>
public partial class TrafficCar : Component
{
    // In metres a second squared.
    const float Acceleration = 2.8f;
    const float HardestBraking = 11f;

    const float HalfWheelbase = 1.3f;

    /// <summary>The metres by which a car that is beside its lane closes on it for each metre that it drives.</summary>
    const float MergeRate = 0.5f;

    /// <summary>How quickly it comes round to the way that it is going, for each metre that it drives.</summary>
    const float TurnRate = 1.4f;

    TrafficFlow flow = null!;
    Pose pose;
    Vector3 offLane;

    /// <summary>The share of the speed limit at which this driver likes to go.</summary>
    float haste;

    public required RigidBody Body { get; init; }

    /// <summary>In metres a second.</summary>
    public float Speed { get; private set; }

    public bool IsBraking { get; private set; }

    /// <summary>How long it has gone without getting anywhere.</summary>
    public float SecondsStill { get; private set; }

    public Lane Lane => Way.Lane;
    internal Itinerary Way { get; private set; } = null!;
    internal Vector3 Position => pose.Position;

    internal void Join(TrafficFlow traffic) => (flow, Way) = (traffic, new(Random));

    internal void Appear(in LaneSpot spot)
    {
        Way.Begin(spot.Lane, spot.Along);
        haste = Random.Range(0.8f, 1.1f);
        (Speed, SecondsStill, offLane, IsKnocked) = (spot.Lane.SpeedLimit * 0.7f, 0f, Vector3.Zero, false);
        pose = flow.Lanes.Standing(spot.Position, spot.Direction);
        Transform.SetPose(pose.Position, pose.Rotation);
        Owner.SetActive(true);
        OnAppear();
    }

    /// <summary>It has been put somewhere new, where it may as well be another car.</summary>
    protected virtual void OnAppear() { }

    protected internal override void OnPhysicsStep()
    {
        SecondsStill = Speed < 0.5f ? SecondsStill + Time.Delta : 0f;
        if (IsKnocked)
        {
            LieKnocked();
            return;
        }

        var wanted = WantedSpeed();
        IsBraking = wanted < Speed - 0.05f || wanted < 0.5f;
        Speed = float.MoveTowards(Speed, wanted, (wanted < Speed ? HardestBraking : Acceleration) * Time.Delta);
        Roll(Speed * Time.Delta);
        MoveBody();
    }

    void Roll(float metres)
    {
        var merge = offLane - Vector3.MoveTowards(offLane, Vector3.Zero, MergeRate * metres);
        offLane -= merge;
        Way.Advance(metres);
        var (nose, tail) = (Way.PointAhead(HalfWheelbase), Way.PointAhead(-HalfWheelbase));
        var course = ((nose - tail).Normalized * (metres + 1e-3f) - merge).Normalized;
        var heading = Vector3.Lerp(pose.Forward, course, float.Clamp01(TurnRate * metres));
        pose = flow.Lanes.Standing(Way.PointAhead(0f) + offLane, heading);
    }

    /// <summary>Takes up a lane near by, and steers over to it as it drives on.</summary>
    void MergeInto(Lane lane, float along)
    {
        Way.Begin(lane, along);
        offLane = (pose.Position - Way.PointAhead(0f)).Flat;
    }
}
