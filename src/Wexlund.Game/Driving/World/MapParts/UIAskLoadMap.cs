namespace Wexlund.Game.Driving;

/// <summary>The notice at a barrier, under which the game slows for a moment.</summary>
public sealed class UIAskLoadMap : Component
{
    const float SlowMotion = 0.2f;
    const float ShownSeconds = 0.5f;

    public required Popup Popup { get; init; }
    public required Label txt { get; init; }

    public void OpenLoadNewMap(BarrierCtrl barrier) =>
        AdsManager.instance.ShowInterstial(
            PositionAds.gameplay_askloadmap,
            () => Show("Loading new map...", then: () => LetThrough(barrier))
        );

    /// <summary>Turns the player back during a mission.</summary>
    public void OpenExitEvent() => Show("Please exit the mission before moving to the new map", then: Close);

    public void Close()
    {
        if (Owner.IsActive)
        {
            Popup.Close().Then(() => Time.Scale = 1f);
        }
    }

    void Show(string text, Action then)
    {
        Time.Scale = SlowMotion;
        txt.Text = text;
        Popup.Open();
        StartSequence(Steps());

        // A sequence, so that it is called off when the popup has closed before it.
        IEnumerable<Wait> Steps()
        {
            yield return Wait.RealSeconds(ShownSeconds);
            then();
        }
    }

    void LetThrough(BarrierCtrl barrier)
    {
        Saved.AskLoadMap.Value++;
        barrier.OpenBarrier();
        Close();
    }
}
