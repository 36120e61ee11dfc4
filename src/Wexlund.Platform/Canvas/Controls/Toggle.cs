namespace Wexlund.Platform.Canvas;

/// <summary>A control that each click turns on or off.</summary>
public sealed class Toggle : Control, IClickHandler
{
    /// <summary>Setting it calls nobody.</summary>
    public bool IsOn { get; set; }

    /// <summary>Called when the player has turned it.</summary>
    public Action<bool>? Changed { get; set; }

    public void OnClick()
    {
        Run.Canvas.AnnounceClick();
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
