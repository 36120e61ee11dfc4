namespace Wexlund.Game.Driving;

/// <summary>The frame of the HUD: four groups that slide out of view when a panel takes the screen.</summary>
public sealed partial class GamePlayParentCtrl : Component
{
    const float SlideSeconds = 0.2f;

    public required MenuController menuCtrl { get; init; }
    public required RectTransform controllerButton { get; init; }
    public required RectTransform performanceParent { get; init; }
    public required RectTransform leftTop { get; init; }
    public required RectTransform rightTop { get; init; }

    (RectTransform Group, Vector2 HiddenAt)[] Groups =>
        [
            (controllerButton, new(0f, -600f)),
            (performanceParent, new(0f, 600f)),
            (leftTop, new(-700f, 0f)),
            (rightTop, new(600f, 0f)),
        ];

    /// <summary>Whether the HUD is on, as it is not while the guide speaks, and its groups at the top stand in view.</summary>
    public bool IsInPlace =>
        Owner.IsActiveInScene && leftTop.AnchoredPosition == Vector2.Zero && rightTop.AnchoredPosition == Vector2.Zero;

    /// <summary>Shows the controls at once, and slides the rest in after some seconds.</summary>
    public void Open(float time)
    {
        Owner.SetActive(true);
        OpenForFirstTimeEvent(time);
    }

    /// <summary>Like <see cref="Open"/>, but a HUD that is switched off stays so.</summary>
    public void OpenForFirstTimeEvent(float time)
    {
        foreach (var (group, hiddenAt) in Groups)
        {
            group.AnchoredPosition = group == controllerButton ? Vector2.Zero : hiddenAt;
        }

        StartAnim(time);
    }

    public void StartAnim(float time)
    {
        menuCtrl.giftCtrl.OpenOrHide();
        foreach (var (group, _) in Groups)
        {
            Slide(group, Vector2.Zero).Delayed(time);
        }
    }

    public void Close()
    {
        foreach (var (group, hiddenAt) in Groups)
        {
            Slide(group, hiddenAt);
        }

        menuCtrl.giftCtrl.Owner.SetActive(false);
    }

    /// <summary>The button that leads to the villa.</summary>
    public void ClamBrainButton()
    {
        FirebaseCtrl.Instance?.LogEventClickGoHome();
        AdsManager.instance.ShowInterstial(PositionAds.gameplay_brain_button, menuCtrl.gpm.GoHome);
    }

    protected override void OnFrame() => CountDownClaim();

    // A slide that is still waiting for its turn would undo this one.
    static Tween Slide(RectTransform group, Vector2 to)
    {
        group.KillTweens();
        return group.TweenAnchoredPosition(to, SlideSeconds);
    }
}
