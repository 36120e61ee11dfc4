namespace Wexlund.Game.Driving;

/// <summary>The player car's contact handler. This file tells whether the car stands or flies.</summary>
public sealed partial class CarCollision : Component, ICollisionListener
{
    /// <summary>Whether the car has hit something since it took off, which spoils the jump.</summary>
    public bool touched;

    public event Action? Landed;
    public event Action? TookOff;

    [LinkedLater]
    public VehicleController vehicleController { get; set; } = null!;

    /// <summary>True from when all four wheels touch until none does.</summary>
    public bool grounded { get; private set; }

    public bool firstTimeGrounded { get; private set; }

    public void OnCollisionEnter(Collision collision) =>
        touched |= !TheManager.menu && !grounded && collision.Other.Tag != "destructibleProp";

    protected override void OnStart() => MakeSparkles();

    // A car that is switched off hears of no trigger that it leaves, and comes back in the air.
    protected override void OnDisable()
    {
        grounded = false;
        DetailArea = null;
        LeaveBoostPad();
    }

    protected override void OnPhysicsStep()
    {
        var wheelsDown = vehicleController.GroundedWheels;
        if (!grounded && wheelsDown == vehicleController.Wheels.Length)
        {
            (grounded, firstTimeGrounded, touched) = (true, true, false);
            Landed?.Invoke();
        }
        else if (grounded && wheelsDown == 0)
        {
            // The car leaves a ramp without spinning.
            grounded = false;
            vehicleController.rigid.AngularVelocity = Vector3.Zero;
            TookOff?.Invoke();
        }
    }
}
