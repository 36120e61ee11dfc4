namespace Wexlund.Game.Driving;

/// <summary>Shows a soft still of the road while the main camera is off.</summary>
public sealed class FrozenView : Component
{
    /// <summary>Few enough pixels to blur it.</summary>
    const int StillHeight = 270;

    /// <summary>On this object. It draws once each time that it is enabled.</summary>
    public required Camera StillCamera { get; init; }

    /// <summary>Covers the screen.</summary>
    public required Image Still { get; init; }

    public void Freeze()
    {
        var main = TheManager.mainGamePlayCam;
        Transform.SetPose(main.Transform.Position, main.Transform.Rotation);
        (StillCamera.FieldOfView, StillCamera.LayerMask) = (main.FieldOfView, main.LayerMask);
        (StillCamera.NearClip, StillCamera.FarClip) = (main.NearClip, main.FarClip);
        StillCamera.Target = new("frozen view", Math.Max((int)(StillHeight * main.AspectRatio), 1), StillHeight);
        Still.Sprite = StillCamera.Target;
        SetFrozen(true);
    }

    public void Thaw() => SetFrozen(false);

    void SetFrozen(bool isFrozen)
    {
        StillCamera.IsEnabled = isFrozen;
        Still.Owner.SetActive(isFrozen);
        TheManager.mainGamePlayCam.IsEnabled = !isFrozen;
    }
}
