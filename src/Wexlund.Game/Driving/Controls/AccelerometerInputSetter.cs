namespace Wexlund.Game.Driving;

/// <summary>Steers by the lean of the device, and leans a picture of it to match.</summary>
public sealed class AccelerometerInputSetter : Component
{
    const float PictureLean = 28f;

    public float sensitivity;

    public required SceneObject Picture { get; init; }

    protected override void OnFrame()
    {
        TheManager.vehicle_controller.steerInput = Input.Tilt * sensitivity;
        Picture.Turned(roll: -Input.Tilt * PictureLean);
    }
}
