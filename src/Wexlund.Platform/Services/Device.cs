namespace Wexlund.Platform.Services;

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

public sealed record Notification(string ChannelId, string Title, string Text, DateTime FireTime, string IntentData)
{
    public required string SmallIcon { get; init; }
    public required string LargeIcon { get; init; }
}

/// <summary>What the machine itself does for the game.</summary>
public interface IDevice
{
    bool IsOnline { get; }

    bool HasPermission(string name);

    /// <param name="name">What the system calls the permission.</param>
    /// <param name="answered">Hears whether it was granted.</param>
    void RequestPermission(string name, Action<bool> answered);

    void OpenLink(string address);

    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification);

    void CancelNotifications();
}
