namespace Wexlund.Game.Garage;

/// <summary>The settings popup. Its frame opens before its lines, and closes after them.</summary>
public sealed class SettingParentGara : Widget
{
    const float LinesDelay = 0.2f;
    const float FrameDelay = 0.25f;

    public required Popup Popup { get; init; }
    public required CanvasGroup Lines { get; init; }

    public void Open()
    {
        StopSequences();
        DeactivePopUp();
        Popup.Open();
        After(LinesDelay, ActivePopUp);
    }

    public void ClosePopUp()
    {
        StopSequences();
        Popup.Group.IsInteractable = false;
        Lines.TweenAlpha(0f, FrameDelay);
        After(FrameDelay, CloseGameObj);
    }

    /// <summary>Hides the lines, which come in once the frame has opened.</summary>
    void DeactivePopUp() => Lines.Alpha = 0f;

    void ActivePopUp() => Lines.TweenAlpha(1f, LinesDelay);

    /// <summary>Closes the frame, once its lines have gone.</summary>
    void CloseGameObj() => Popup.Close();
}
