namespace Wexlund.Game.Driving;

/// <summary>The loose copy of a prop that the player has run into. It flies off without slowing or harming the car.</summary>
public sealed class KnockedProp : Component
{
    const float ShareOfCarSpeed = 0.85f;
    const float UpwardSpeed = 3.5f;

    /// <summary>Radians a second.</summary>
    const float Tumble = 2.6f;

    public required RigidBody Body { get; init; }

    protected override void OnCreate()
    {
        var car = TheManager.vehicle_controller.rigid;
        Body.PassesThrough = car;
        Body.Velocity = car.Velocity * ShareOfCarSpeed + Vector3.Up * UpwardSpeed;
        Body.AngularVelocity = Vector3.Cross(Vector3.Up, car.Velocity.Flat.Normalized) * Tumble;
    }
}
