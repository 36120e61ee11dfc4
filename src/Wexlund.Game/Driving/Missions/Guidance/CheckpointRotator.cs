namespace Wexlund.Game.Driving;

/// <summary>The marker on the checkpoint to reach: a curtain of light in the gate, and a beam over it.</summary>
public sealed class CheckpointRotator : Component
{
    const float SpareWidth = 2f;
    const float PulseSeconds = 0.35f;

    public static readonly Color LastColor = new(1f, 0.1f, 0.1f);

    /// <summary>The colour of every checkpoint but the last.</summary>
    public required Color Color { get; init; }

    /// <summary>The beam. It turns to the camera, and stays upright.</summary>
    public required WorldPicture mainSprite { get; init; }

    /// <summary>A metre wide before its scale, like the trigger.</summary>
    public required WorldPicture panelObject { get; init; }

    public required Transform Trigger { get; init; }

    public void StandOn(Checkpoint checkpoint, bool isLast)
    {
        Transform.SetPose(checkpoint.Transform.Position, checkpoint.Transform.Rotation);
        Trigger.LocalScale = new(checkpoint.Width + SpareWidth, 1f, 1f);
        mainSprite.Color = panelObject.Color = isLast ? LastColor : Color;
        panelObject.Transform.LocalScale = new(0f, 1f, 1f);
        panelObject.Transform.TweenScale(new Vector3(checkpoint.Width, 1f, 1f), PulseSeconds);
    }

    protected override void OnFrame() =>
        mainSprite.Transform.Rotation = Quaternion.Yaw(TheManager.mainGamePlayCam.Transform.EulerAngles.Y);
}
