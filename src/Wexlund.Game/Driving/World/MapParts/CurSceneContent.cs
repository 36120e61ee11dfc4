namespace Wexlund.Game.Driving;

/// <summary>What the driving scene needs of the harbour, which comes and goes as a scene of its own.</summary>
public sealed class CurSceneContent : Component
{
    /// <summary>Null while the harbour is not loaded.</summary>
    public static CurSceneContent? instance => Run.Current.Registry.Find<CurSceneContent>();

    /// <summary>The airport's points are among them.</summary>
    public required RestartCarPositions portSpawnPos { get; init; }

    public required GasPumpCtrl trsGasStation { get; init; }
    public required GaraPlanCtrl trsGaraWorkShop { get; init; }

    protected override void OnCreate() => Run.Registry.Set(this);
}

/// <summary>Holds the small lights of a part of the map, which the sky switches on as it comes near.</summary>
public sealed class MapContainer : Component
{
    public required IReadOnlyList<SceneObject> lights { get; init; }
}
