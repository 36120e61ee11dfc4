namespace Wexlund.Game.Core;

/// <summary>Shows the runtime's notices to the player, such as a failed save, one at a time and over every scene.</summary>
public sealed class NoticeBoard : Component
{
    const float ReadingSeconds = 8f;

    public required Popup Toast { get; init; }
    public required Label Message { get; init; }

    protected override void OnFrame()
    {
        if (!Toast.Owner.IsActive && Run.Options.Notices.TakeNext() is { } notice)
        {
            Log.Warning(notice);
            Message.Text = notice;
            Toast.Flash(ReadingSeconds);
        }
    }
}
