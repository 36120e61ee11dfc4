namespace Wexlund.Game.Garage;

/// <summary>Tells that a video has paid its diamonds.</summary>
public sealed class RewardedAdSuccesCtrl : Widget
{
    const float DashSeconds = 0.4f;

    public required Popup Popup { get; init; }
    public required Swoosh Dashes { get; init; }

    public void Open()
    {
        Popup.Open();
        Dashes.Flash(DashSeconds);
    }

    public void Close() => Popup.Close();
}
