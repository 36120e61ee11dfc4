namespace Wexlund.Game.Progression;

/// <summary>
/// The last step of a new player's first visit, after the first spin. Completing it ends the first run for good; a
/// player who finds no video can close it, and meets it again at the next visit.
/// </summary>
public sealed class FirstReward : Widget
{
    Action? onDone;

    public required Popup Popup { get; init; }

    /// <summary>Its only button.</summary>
    public required Button freeBtn { get; init; }

    /// <summary>The mark that the button plays a video.</summary>
    public required SceneObject icAds { get; init; }

    /// <summary>Shown once a video has been asked for, since none may come.</summary>
    public required SceneObject closeBtn { get; init; }

    /// <param name="act">What completes the first run.</param>
    /// <param name="isRW">Whether completing it takes a video.</param>
    public void Pop(Action act, bool isRW)
    {
        icAds.SetActive(isRW);
        freeBtn.Clicked = isRW ? ShowRW : ShowFA;
        onDone = act;
        closeBtn.SetActive(false);
        Popup.Open();
    }

    public void ShowRW()
    {
        closeBtn.SetActive(true);
        AdsManager.instance.ShowRewardVideo(Done, AdsRwPos.first_rw);
    }

    public void ShowFA() => AdsManager.instance.ShowInterstial(PositionAds.first_fa, Done);

    public void Later() => Popup.Close();

    void Done()
    {
        onDone?.Invoke();
        Popup.Close();
    }
}
