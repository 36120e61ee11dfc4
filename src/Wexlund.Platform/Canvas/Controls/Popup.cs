namespace Wexlund.Platform.Canvas;

/// <summary>An object that opens by shrinking into place as it fades in, and closes the reverse way.</summary>
public sealed class Popup : Widget
{
    /// <summary>What scales.</summary>
    public required RectTransform Frame { get; init; }

    /// <summary>What fades. It doesn't answer while it fades out, so that no button is used twice.</summary>
    public required CanvasGroup Group { get; init; }

    public float ClosedScale { get; set; } = 1.5f;
    public float Seconds { get; set; } = 0.3f;
    public Easing Easing { get; set; } = Ease.OutQuad;
    public bool UsesRealTime { get; set; } = true;

    /// <summary>Whether it is shown and has not begun to close.</summary>
    public bool IsOpen => Owner.IsActive && Group.IsInteractable;

    /// <returns>The fade, for whatever follows it.</returns>
    public Tween Open()
    {
        Frame.LocalScale = new(ClosedScale);
        Group.Alpha = 0f;
        Group.IsInteractable = true;
        Owner.SetActive(true);
        return MoveTo(scale: 1f, alpha: 1f);
    }

    /// <returns>The fade, at whose end the object is switched off. Opening it again meanwhile cancels that.</returns>
    public Tween Close()
    {
        Group.IsInteractable = false;
        return MoveTo(ClosedScale, alpha: 0f).Then(() => Owner.SetActive(false));
    }

    /// <summary>Opens it, and closes it after a while, as a notice does.</summary>
    public void Flash(float seconds) => Flash(seconds, () => Close());

    /// <summary>Opens it, and runs its closing after a while. Flashing it again meanwhile waits anew.</summary>
    public void Flash(float seconds, Action close)
    {
        Open();
        StopSequences();
        _ = UsesRealTime ? AfterReal(seconds, close) : After(seconds, close);
    }

    Tween MoveTo(float scale, float alpha)
    {
        Timed(Frame.TweenScale(scale, Seconds));
        return Timed(Group.TweenAlpha(alpha, Seconds));
    }

    Tween Timed(Tween tween) => UsesRealTime ? tween.Eased(Easing).InRealTime() : tween.Eased(Easing);
}
