namespace Wexlund.Game.Driving;

/// <summary>Drives a race car from the player's axes.</summary>
public sealed class CarControl : Component
{
    CarEngine car = null!;

    protected override void OnCreate() => car = Owner.Get<CarEngine>();

    protected override void OnPhysicsStep()
    {
        var pedal = Input.Axis("Vertical");
        car.GetInput(Input.Axis("Horizontal"), accel: pedal, footbrake: pedal);
    }
}
