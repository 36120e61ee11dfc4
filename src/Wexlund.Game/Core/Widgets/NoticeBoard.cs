namespace Wexlund.Game.Core;

/// <summary>
/// Shows the runtime's notices to the player over every scene: each passing one for a while, and a standing one, such
/// as a save that keeps failing, for as long as it stands.
/// </summary>
public sealed class NoticeBoard : Component
{
    const float ReadingSeconds = 8f;

    bool isShowingStanding;

    public required Popup Toast { get; init; }
    public required Label Message { get; init; }

    PlayerNotices Notices => Run.Options.Notices;

    protected override void OnFrame()
    {
        if (Notices.Standing is { } standing)
        {
            ShowStanding(standing);
        }
        else if (isShowingStanding)
        {
            isShowingStanding = false;
            Toast.Close();
        }
        else if (!Toast.Owner.IsActive && Notices.TakeNext() is { } notice)
        {
            Log.Warning(notice);
            Message.Text = notice;
            Toast.Flash(ReadingSeconds);
        }
    }

    void ShowStanding(string standing)
    {
        if (isShowingStanding && Message.Text == standing && Toast.IsOpen)
        {
            return;
        }

        Log.Warning(standing);
        isShowingStanding = true;
        Message.Text = standing;
        Toast.StopSequences();
        if (!Toast.IsOpen)
        {
            Toast.Open();
        }
    }
}
