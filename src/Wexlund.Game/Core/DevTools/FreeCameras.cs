namespace Wexlund.Game.Core;

/// <summary>A free-flying camera. The mouse looks, the axes move, E and Q climb and sink, Shift hurries and Control creeps.</summary>
public sealed class Camera_Flyby : Component
{
    float rotationX;
    float rotationY;

    public float cameraSensitivity { get; init; } = 400f;
    public float climbSpeed { get; init; } = 100f;
    public float normalMoveSpeed { get; init; } = 100f;
    public float slowMoveFactor { get; init; } = 0.25f;
    public float fastMoveFactor { get; init; } = 4f;

    float SpeedFactor =>
        Input.IsHeld(Key.Shift) ? fastMoveFactor
        : Input.IsHeld(Key.Control) ? slowMoveFactor
        : 1f;

    protected override void OnEnable() => Run.Screen.IsCursorLocked = true;

    protected override void OnDisable() => Run.Screen.IsCursorLocked = false;

    protected override void OnFrame()
    {
        rotationX += Input.Axis("Mouse X") * cameraSensitivity * Time.Delta;
        rotationY = float.Clamp(rotationY + Input.Axis("Mouse Y") * cameraSensitivity * Time.Delta, -90f, 90f);
        Transform.LocalRotation = Quaternion.Euler(-rotationY, rotationX, 0f);

        var move = Transform.Forward * Input.Axis("Vertical") + Transform.Right * Input.Axis("Horizontal");
        var climb = (Input.IsHeld(Key.E) ? 1f : 0f) - (Input.IsHeld(Key.Q) ? 1f : 0f);
        Transform.Position += (move * normalMoveSpeed * SpeedFactor + Transform.Up * climb * climbSpeed) * Time.Delta;
    }
}

/// <summary>Swings round a target as the mouse moves.</summary>
public sealed class CFMMouseOrbit : Component
{
    const float SpeedScale = 0.02f;
    const float FollowRate = 2f;

    float x;
    float y;

    public required Transform target { get; init; }
    public Vector3 targetOffset { get; init; }
    public float distance { get; init; } = 10f;
    public float xSpeed { get; init; } = 250f;
    public float ySpeed { get; init; } = 120f;
    public int yMinLimit { get; init; } = -20;
    public int yMaxLimit { get; init; } = 80;

    /// <summary>Takes a full turn off an angle beyond one, and then clamps it.</summary>
    public static float ClampAngle(float angle, float min, float max) =>
        float.Clamp(MathF.Abs(angle) > 360f ? angle - MathF.CopySign(360f, angle) : angle, min, max);

    protected override void OnStart() => (x, y) = (Transform.EulerAngles.Y, Transform.EulerAngles.X);

    protected override void OnLateFrame()
    {
        x += Input.Axis("Mouse X") * xSpeed * SpeedScale;
        y = ClampAngle(y - Input.Axis("Mouse Y") * ySpeed * SpeedScale, yMinLimit, yMaxLimit);

        // Placing the camera by its eased rotation keeps it on the sphere round the target.
        var rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Euler(y, x, 0f), FollowRate * Time.Delta);
        Transform.SetPose(target.Position + targetOffset - rotation * Vector3.Forward * distance, rotation);
    }
}
