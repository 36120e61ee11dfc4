namespace Wexlund.Game.Garage;

/// <summary>Moves the camera, and turns the stand, from one view of the car to the next.</summary>
public sealed class GarageCamera : Component
{
    const float MoveSeconds = 1f;
    const float NarrowRatio = 1.5f;
    const float NarrowStepBack = 0.5f;

    /// <summary>In metres, that of the longest car that the poses frame as they are.</summary>
    const float FramedWheelbase = 2.6f;
    const float StepBackPerWheelbase = 1.7f;

    float restingZ;

    public required Transform cameraCenter { get; init; }
    public required CameraRotateAroundObject cameraRotateAround { get; init; }
    public required Transform screenRatioPivot { get; init; }
    public required Camera mainCamera { get; init; }

    /// <summary>The turntable that the cars stand on.</summary>
    public required SceneObject carPosition { get; init; }

    public Transform cameraRotatePivot => cameraRotateAround.Transform;

    /// <summary>Where the poses put the camera, which hangs on it.</summary>
    public Transform myCamera => mainCamera.Transform.Parent!;

    public void TweenCamera(CameraPose pose)
    {
        cameraRotateAround.reset = true;
        cameraCenter.TweenRotation(pose.Angles, MoveSeconds).Eased(Ease.InOutCubic);
        cameraCenter.TweenPosition(pose.Position, MoveSeconds).Eased(Ease.InOutCubic);
        cameraRotatePivot.TweenLocalRotation(pose.Pivot, MoveSeconds).Eased(Ease.InOutCubic);
        carPosition.Transform.TweenLocalRotation(Vector3.Up * pose.StandYaw, MoveSeconds).Eased(Ease.InOutCubic);
        MoveCamera(pose.Offset + pose.Framing);
    }

    /// <summary>Cuts to the world's origin, high behind the car, and flies to a pose from there.</summary>
    public void SwoopTo(CameraPose pose)
    {
        cameraCenter.SetPose(Vector3.Zero, Quaternion.Identity);
        cameraRotatePivot.SetPose(Vector3.Zero, Quaternion.Identity);
        TweenCamera(pose);
    }

    /// <summary>Changes only the camera's offset from its pivot.</summary>
    public void MoveCamera(Vector3 offset) => myCamera.TweenLocalPosition(offset, MoveSeconds).Eased(Ease.InOutCubic);

    /// <summary>Steps back from a long car, so that it stays clear of the panels.</summary>
    public void MakeRoomFor(Vehicle car)
    {
        var wheelbase = car.Wheels[0].Transform.LocalPosition.Z - car.Wheels[^1].Transform.LocalPosition.Z;
        var stepBack = StepBackPerWheelbase * MathF.Max(wheelbase - FramedWheelbase, 0f);
        screenRatioPivot.TweenLocalZ(restingZ - stepBack, PanelMotions.Seconds);
    }

    protected override void OnCreate()
    {
        var pose = CameraPose.Main;
        cameraCenter.SetPose(pose.Position, Quaternion.Euler(pose.Angles));
        cameraRotatePivot.LocalEulerAngles = pose.Pivot;
        myCamera.LocalPosition = pose.Offset;
        carPosition.Turned(yaw: pose.StandYaw);
        restingZ = screenRatioPivot.LocalPosition.Z - (mainCamera.AspectRatio <= NarrowRatio ? NarrowStepBack : 0f);
    }
}
