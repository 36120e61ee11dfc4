namespace Wexlund.Platform.Vehicles;

/// <summary>What keeps a car going where it is steered. All of it stands back during a drift that was asked for.</summary>
static class DrivingAids
{
    /// <summary>Metres a second, below which the tyres need no help.</summary>
    const float SlowestAided = 4f;

    // At a strength of 1: the shares of the yaw error and of the sideways speed that are taken away in a second.
    const float YawAssistRate = 4f;
    const float SideAssistRate = 1f;

    /// <summary>Degrees of slip that are let pass as ordinary cornering.</summary>
    const float SteadySlipAngle = 6f;

    /// <summary>Radians a second squared, for each radian of slip beyond that.</summary>
    const float StabilityStiffness = 20f;

    const float GreatestStabilityYaw = 5f;

    /// <summary>Degrees of slip at which the traction assist takes its full share of the front tyres' grip.</summary>
    const float FullTractionAssistAt = 45f;

    public static void Apply(Vehicle vehicle)
    {
        if (vehicle.Drift.IsHeld || vehicle.LocalVelocity.Z < SlowestAided)
        {
            return;
        }

        if (vehicle.steeringHelper)
        {
            AssistSteering(vehicle);
        }

        if (vehicle.ESP)
        {
            Stabilise(vehicle);
        }
    }

    /// <summary>The share of its sideways grip that a front tyre keeps, so that the nose slides along with the tail.</summary>
    public static float FrontGripShare(Vehicle vehicle) =>
        vehicle.LocalVelocity.Z > 0f
            ? 1f - vehicle.tractionHelperStrength * float.Clamp01(MathF.Abs(vehicle.SlipAngle) / FullTractionAssistAt)
            : 1f;

    static void AssistSteering(Vehicle vehicle)
    {
        var (body, velocity) = (vehicle.rigid, vehicle.LocalVelocity);
        var steered = velocity.Z * MathF.Tan(float.DegreesToRadians(vehicle.DriverSteerAngle)) / vehicle.Wheelbase;
        var limit = Vehicle.CorneringGrip / velocity.Z * MathF.Abs(vehicle.Steer);
        var error = float.Clamp(steered, -limit, limit) - Vector3.Dot(body.AngularVelocity, vehicle.Transform.Up);
        var yaw = error * YawAssistRate * vehicle.steerHelperAngularVelStrength;
        var side = -velocity.X * SideAssistRate * vehicle.steerHelperLinearVelStrength;
        body.AddRelativeTorque(Vector3.Up * yaw, ForceMode.Acceleration);
        body.AddRelativeForce(Vector3.Right * side, ForceMode.Acceleration);
    }

    static void Stabilise(Vehicle vehicle)
    {
        var excess = vehicle.TailSlipAngle - float.Clamp(vehicle.TailSlipAngle, -SteadySlipAngle, SteadySlipAngle);
        var yaw = float.DegreesToRadians(excess) * StabilityStiffness;
        yaw = float.Clamp(yaw, -GreatestStabilityYaw, GreatestStabilityYaw);
        vehicle.rigid.AddRelativeTorque(Vector3.Up * yaw, ForceMode.Acceleration);
    }
}
