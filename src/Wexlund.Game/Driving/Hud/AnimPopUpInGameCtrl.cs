namespace Wexlund.Game.Driving;

/// <summary>A small popup of the drive, whose animator has the states "Open" and "Close".</summary>
public sealed class AnimPopUpInGameCtrl : Component
{
    [LinkedLater]
    public Animator anim { get; set; } = null!;

    /// <summary>Whether it is shown and has not begun to close.</summary>
    public bool IsOpen => Owner.IsActive && anim.State != "Close";

    public void Open()
    {
        if (!IsOpen)
        {
            Owner.SetActive(true);
            anim.Play("Open");
        }
    }

    public void Close()
    {
        if (!anim.IsRunning)
        {
            Desable();
        }
        else if (IsOpen)
        {
            anim.Play("Close");
        }
    }

    /// <summary>Called at the end of "Close".</summary>
    public void Desable() => Owner.SetActive(false);

    // Its closing stops when the HUD is switched off, and must not be left half done.
    protected override void OnDisable() => Owner.SetActive(IsOpen);
}
