using Wexlund.Game.Driving;

namespace Wexlund.Playtesting;

/// <summary>Holds the player's ears where the chase camera would: behind the car and above it, facing it.</summary>
sealed class ChaseEar : Component
{
    const float Behind = 6f;
    const float Above = 2f;

    public required VehicleController Car { get; init; }

    protected override void OnLateFrame()
    {
        var car = Car.Transform;
        var flat = Vector3.Normalize(new Vector3(car.Forward.X, 0f, car.Forward.Z));
        Transform.Position = car.Position - flat * Behind + Vector3.UnitY * Above;
        Transform.LookAt(car.Position);
    }
}
