namespace Wexlund.Game.Progression;

/// <summary>The story's camera. It opens with a swing, and then moves from marker to marker.</summary>
public sealed class CameraGaraCtrl : Component
{
    const float MoveSeconds = 0.5f;

    /// <summary>The pose for the dialogue.</summary>
    public required Transform camera_1 { get; init; }

    /// <summary>The opening pose.</summary>
    public required Transform camera_2 { get; init; }

    /// <summary>The pose that sees the car off.</summary>
    public required Transform camera_3 { get; init; }

    public required CameraSwing Swing { get; init; }

    public void MoveCam() => Swing.Begin();

    /// <summary>Ends the swing, and moves to the dialogue.</summary>
    public void MoveCamTo(Action action)
    {
        Swing.Stop();
        MoveTo(camera_1).Then(action);
    }

    public void MoveToCity() => MoveTo(camera_3);

    protected override void OnStart() => Transform.SetPose(camera_2.Position, camera_2.Rotation);

    Tween MoveTo(Transform marker)
    {
        Transform.TweenLocalPosition(marker.LocalPosition, MoveSeconds);
        return Transform.TweenLocalRotation(marker.LocalEulerAngles, MoveSeconds);
    }
}
