namespace Wexlund.Game.Driving;

/// <summary>A wheel that follows a finger round its centre, and springs back when it is let go.</summary>
public sealed class SteeringWheel : Component, IPressHandler
{
    /// <summary>Degrees a frame.</summary>
    const float WheelFreeSpeed = 10f;

    const float CenterDeadZoneRadius = 5f;
    const float KeyDegreesPerSecond = 600f;
    const float InputSteps = 100f;

    /// <summary>The lock, in degrees.</summary>
    public float maxAngle = 500f;

    public bool Interactable = true;

    /// <summary>Degrees to the right.</summary>
    float wheelAngle;

    float wheelTempAngle;
    bool isHold;

    public required SceneObject wheelRect { get; init; }

    // The grips that the steering keys hold.
    public required Control LeftGrip { get; init; }
    public required Control RightGrip { get; init; }

    Vector2 Touch => Run.Canvas.Pointer - ((RectTransform)Transform).Centre;

    /// <summary>From straight up, 0 to 180 on either side.</summary>
    float TouchAngle => float.RadiansToDegrees(MathF.Atan2(MathF.Abs(Touch.X), Touch.Y));

    /// <summary>From -1 to 1, in hundredths.</summary>
    public float GetInput() => MathF.Round(wheelAngle / maxAngle * InputSteps, MidpointRounding.ToEven) / InputSteps;

    public int GetAngle() => (int)MathF.Floor(wheelAngle);

    public bool isPressed() => isHold;

    public void OnPress(bool isPressed) => (isHold, wheelTempAngle) = (isPressed, TouchAngle);

    protected override void OnFrame()
    {
        TheManager.vehicle_controller.steerInput = GetInput();
        var keys = (RightGrip.IsPressed ? 1f : 0f) - (LeftGrip.IsPressed ? 1f : 0f);
        if (isHold)
        {
            FollowFinger();
        }
        else if (keys * wheelAngle <= 0f)
        {
            wheelAngle = float.MoveTowards(wheelAngle, 0f, WheelFreeSpeed);
        }

        wheelAngle = float.Clamp(wheelAngle + keys * KeyDegreesPerSecond * Time.Delta, -maxAngle, maxAngle);
        wheelRect.Turned(roll: -wheelAngle);
    }

    protected override void OnDisable() => wheelAngle = 0f;

    void FollowFinger()
    {
        if (Interactable && Touch.Length() > CenterDeadZoneRadius)
        {
            wheelAngle += (TouchAngle - wheelTempAngle) * (Touch.X > 0f ? 1f : -1f);
        }

        wheelTempAngle = TouchAngle;
    }
}
