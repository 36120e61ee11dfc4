namespace Wexlund.Game.Driving;

// Components that only hold the world's data.

public sealed class RestartCarPositions : Component
{
    public required IReadOnlyList<Transform> restartPositions { get; init; }

    /// <summary>Of equally near points, the first. Null when there is none.</summary>
    public Transform? NearestTo(Vector3 position) =>
        restartPositions.MinBy(point => Vector3.DistanceSquared(point.Position, position));
}

/// <summary>A prop that gives way to a car: it is replaced by a loose copy.</summary>
public sealed class DestructibleProp : Component
{
    public required Template objectToInstantiate { get; init; }
}

public sealed class DiamondProperties : Component
{
    public required string diamondID { get; init; }
}

/// <summary>Where things stand at a gas station.</summary>
public sealed class GasPumpCtrl : Component
{
    public required Transform carTrs { get; init; }
    public required Transform humanTrs { get; init; }
    public required SceneObject objPark { get; init; }
    public required Transform startCarRescue { get; init; }
    public required Transform endCarRescue { get; init; }

    /// <summary>Where the tow truck parks. With none, it is hidden.</summary>
    public Transform? trsCarRescue { get; init; }

    public required ParticleSystem par { get; init; }
}

/// <summary>Where things stand at a workshop. The mechanic stands where this component does.</summary>
public sealed class GaraPlanCtrl : Component
{
    public required Transform carTrs { get; init; }
    public required Transform carRescueStep_1 { get; init; }
    public required Transform carRescueStep_2 { get; init; }
    public required Transform carRescueStep_3 { get; init; }
    public required Transform carRescueStep_4 { get; init; }
    public required SceneObject objPark { get; init; }
    public required ParticleSystem par { get; init; }
}
