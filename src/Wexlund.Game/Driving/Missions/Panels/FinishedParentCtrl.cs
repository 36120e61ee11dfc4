namespace Wexlund.Game.Driving;

/// <summary>One face of the result panel.</summary>
public sealed record ResultVariant(SceneObject Owner, AnimDash Parent, AnimDash Background, CanvasGroup Icon);

/// <summary>A line of the result whose sum counts up.</summary>
public sealed record ResultLine(CanvasGroup Group, Label Sum);

/// <summary>The panel at a mission's end. The mission says when each of its lines and buttons appears.</summary>
public sealed class FinishedParentCtrl : Component
{
    const float IconDelay = 0.5f;
    const float WinIconSeconds = 0.8f;
    const float BodySeconds = 1f;
    const float CountDelay = 0.2f;
    const float CountSeconds = 1f;
    const float FadeSeconds = 0.3f;
    const float CloseSeconds = 0.5f;

    public required CanvasGroup Group { get; init; }
    public required ResultVariant win { get; init; }
    public required ResultVariant lose { get; init; }
    public required CanvasGroup completePanel { get; init; }
    public required CanvasGroup completedObj { get; init; }
    public required ResultLine League { get; init; }
    public required ResultLine Yours { get; init; }
    public required ResultLine Total { get; init; }
    public required CanvasGroup continueObj { get; init; }
    public required CanvasGroup claimAdsObj { get; init; }
    public required CanvasGroup retryObj { get; init; }
    public required CanvasGroup leaveObj { get; init; }
    public required CanvasGroup homeObj { get; init; }
    public required NativeUI native { get; init; }

    /// <summary>Whether it is shown and has not begun to close. Only then do its buttons answer.</summary>
    public bool IsOpen => Owner.IsActive && Group.IsInteractable;

    public static void OpenPlus(int to, ResultLine line)
    {
        line.Group.Stamp();
        Plus(to, line.Sum);
    }

    /// <summary>Counts the text up from nothing to a sum, which a sum below nothing leaves at.</summary>
    static void Plus(int to, Label text)
    {
        text.SetNumber(0);
        text.TweenNumber(0, Math.Max(to, 0), CountSeconds).Eased(Ease.Linear).Delayed(CountDelay).InRealTime();
    }

    public void OpenWin()
    {
        Open(win, completedObj, League.Group, Yours.Group, Total.Group, continueObj, claimAdsObj)
            .Then(() => win.Icon.FadeAway(WinIconSeconds).Then(() => completePanel.TweenAlpha(1f, BodySeconds)));
        completePanel.Alpha = 0f;
    }

    public void OpenLose() => Open(lose, retryObj, leaveObj, homeObj);

    public void Close()
    {
        var shown = win.Owner.IsActive ? win : lose;
        Group.IsInteractable = false;
        shown.Parent.CloseAnim();
        shown.Background.CloseAnim();
        completePanel.TweenAlpha(0f, FadeSeconds);
        AfterReal(CloseSeconds, () => Owner.SetActive(false));
    }

    Tween Open(ResultVariant variant, params ReadOnlySpan<CanvasGroup> shownLater)
    {
        foreach (var group in shownLater)
        {
            group.Owner.SetActive(false);
        }

        win.Owner.SetActive(variant == win);
        lose.Owner.SetActive(variant == lose);
        Owner.SetActive(true);
        Group.IsInteractable = true;
        variant.Parent.OpenAnim();
        variant.Background.OpenAnim();
        After(IconDelay, () => native.ShowIfLoaded());
        return variant.Icon.Stamp(delay: IconDelay);
    }
}
