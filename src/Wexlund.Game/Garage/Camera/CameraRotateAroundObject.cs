namespace Wexlund.Game.Garage;

/// <summary>Turns the camera's pivot after the pointer that drags it round the car.</summary>
public sealed class CameraRotateAroundObject : Component
{
    const float PitchPerCanvasUnit = -30f / 270f;
    const float YawPerCanvasUnit = 50f / 270f;
    const float FollowShare = 0.1f;
    const float LowestPitch = -3f;
    const float HighestPitch = 50f;

    /// <summary>How far inside its limits the pitch is put back.</summary>
    const float Rebound = 0.1f;

    /// <summary>Keeps the orbit still until the next press, so that a camera move has the pivot to itself.</summary>
    public bool reset = true;

    bool touched;
    Vector2 started;
    Vector2 current;
    Vector3 startedPivot;

    public void Grab()
    {
        (touched, reset) = (true, false);
        started = current = Run.Canvas.Pointer;
        startedPivot = Transform.EulerAngles;
    }

    public void LetGo() => touched = false;

    protected override void OnFrame()
    {
        if (reset)
        {
            return;
        }

        current = touched ? Run.Canvas.Pointer : current;
        var drag = current - started;
        var rotateTo = Quaternion.Euler(
            startedPivot.X + PitchPerCanvasUnit * drag.Y,
            startedPivot.Y + YawPerCanvasUnit * drag.X,
            0f
        );
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, rotateTo, FollowShare);
        LimitPitch();
    }

    // The drag counts from here again, so that dragging back answers at once.
    void LimitPitch()
    {
        var angles = Transform.EulerAngles;
        var pitch = float.DeltaAngle(0f, angles.X);
        if (pitch is < LowestPitch or > HighestPitch)
        {
            startedPivot.X = float.Clamp(pitch, LowestPitch + Rebound, HighestPitch - Rebound);
            started.Y = current.Y;
            Transform.EulerAngles = angles with { X = startedPivot.X };
        }
    }
}

/// <summary>The area behind all panels, in which a drag orbits the camera.</summary>
public sealed class CameraRotateButton : Widget, IPressHandler, IDragHandler
{
    public required CameraRotateAroundObject pivot { get; init; }

    public void OnPress(bool isPressed)
    {
        if (isPressed)
        {
            OnMouseDownEvent();
        }
        else
        {
            OnMouseUpEvent();
        }
    }

    void OnMouseDownEvent() => pivot.Grab();

    void OnMouseUpEvent() => pivot.LetGo();
}
