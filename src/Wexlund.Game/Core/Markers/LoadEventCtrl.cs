namespace Wexlund.Game.Core;

/// <summary>The loading overlay of a mission's start and end.</summary>
public sealed class LoadEventCtrl : Component
{
    public void Open() => Owner.SetActive(true);

    public void Close() => Owner.SetActive(false);
}
