namespace Wexlund.Art.World;

// Where things stand on a service's site. The road runs along its front (+z), and the near lane drives toward +x.

public static class GasStationLayout
{
    public static readonly Pose Car = Pose.At(new(0f, 0f, 1f), yaw: 90f);
    public static readonly Pose Attendant = Pose.At(new(0.6f, 0f, -1.1f), yaw: 40f);
    public static readonly Pose TowStart = Pose.At(new(-20f, 0f, 10f), yaw: 90f);
    public static readonly Pose TowEnd = Pose.At(new(12f, 0f, 10f), yaw: 90f);
    public static readonly Pose TowParking = Pose.At(new(-15f, 0f, 7f), yaw: 90f);
    public static readonly Vector3 BaySize = new(5f, 3f, 9f);
}

public static class WorkshopLayout
{
    public static readonly Pose Car = Pose.At(new(0f, 0f, 4f), yaw: 90f);
    public static readonly Pose Mechanic = Pose.At(new(1.6f, 0f, 2f), yaw: -20f);
    public static readonly Vector3 BaySize = new(7f, 3f, 9f);

    /// <summary>The start and end of the tow truck's drive along the road, and of its drive across the yard.</summary>
    public static readonly IReadOnlyList<Pose> TowStops =
    [
        Pose.At(new(-38f, 0f, 22f), yaw: 90f),
        Pose.At(new(-8f, 0f, 22f), yaw: 90f),
        Pose.At(new(-18f, 0f, 11f), yaw: 90f),
        Pose.At(new(2f, 0f, 11f), yaw: 90f),
    ];
}

public static class GarageLayout
{
    public const float DoorWidth = 9f;
    public const float DoorHeight = 4.6f;

    /// <summary>The foot of the door.</summary>
    public static readonly Pose Door = Pose.At(new(0f, 0f, 0f));

    public static readonly Pose Bay = Pose.At(new(0f, 0f, 4f), yaw: 180f);
    public static readonly Vector3 BaySize = new(DoorWidth, 3f, 8f);
}

public static class VillaLayout
{
    public static readonly Pose Gate = Pose.At(new(0f, 0f, 22f));
    public static readonly Pose Bay = Pose.At(new(0f, 0f, 18f), yaw: 180f);
    public static readonly Vector3 BaySize = new(9f, 3f, 7f);
}
