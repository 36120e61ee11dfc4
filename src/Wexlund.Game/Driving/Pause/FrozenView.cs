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
        Still.Sprite = Aim();
        StillCamera.Redraw();
        SetFrozen(true);
    }

    public void Thaw() => SetFrozen(false);

    // A graphics driver may build its shaders for a picture drawn off the screen only when the first one is drawn,
    // which took as long as two seconds. A first still, drawn as the road comes into sight, spares the first pause.
    protected override void OnStart() => StartSequence(DrawFirstStill());

    IEnumerable<Wait> DrawFirstStill()
    {
        yield return Wait.Until(() => TheManager.vehicle_camera is { IsAlive: true });
        Aim();
        StillCamera.IsEnabled = true;
        yield return Wait.RealSeconds(0f);
        StillCamera.IsEnabled = Still.Owner.IsActive;
    }

    /// <summary>Looks as the main camera does, into a picture of the window's shape, which is kept while that holds.</summary>
    CameraPicture Aim()
    {
        var main = TheManager.mainGamePlayCam;
        Transform.SetPose(main.Transform.Position, main.Transform.Rotation);
        (StillCamera.FieldOfView, StillCamera.LayerMask) = (main.FieldOfView, main.LayerMask);
        (StillCamera.NearClip, StillCamera.FarClip) = (main.NearClip, main.FarClip);
        var width = Math.Max((int)(StillHeight * main.AspectRatio), 1);
        if (StillCamera.Target is not { Height: StillHeight } target || target.Width != width)
        {
            StillCamera.Target = new("frozen view", width, StillHeight);
        }

        return StillCamera.Target;
    }

    void SetFrozen(bool isFrozen)
    {
        StillCamera.IsEnabled = isFrozen;
        Still.Owner.SetActive(isFrozen);
        TheManager.mainGamePlayCam.IsEnabled = !isFrozen;
    }
}
