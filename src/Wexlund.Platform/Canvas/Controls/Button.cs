namespace Wexlund.Platform.Canvas;

/// <summary>A control that is clicked or, when it has no click to make, just held, like a pedal.</summary>
public sealed class Button : Control, IClickHandler
{
    public Action? Clicked { get; set; }

    public void OnClick()
    {
        if (Clicked is not null)
        {
            Run.Canvas.AnnounceClick();
            Clicked();
        }
    }
}
