namespace Wexlund.Game.Driving;

/// <summary>The parts of a car, gathered on its root for the code that assembles and drives it.</summary>
public sealed class CarComponentsHolder : Component
{
    public required VehicleController vehicleController { get; init; }
    public required CarKeeper CarKeeper { get; init; }
    public required LensFlaresArray flaresArray { get; init; }

    public RigidBody Rigidbody => vehicleController.rigid;
    public StockCarProperties StockCarProperties => vehicleController.stock;
    public PartKeeperSimple partKeeperSimple => vehicleController.parts;
    public CarCollision CarCollision => vehicleController.carCollision;
}
