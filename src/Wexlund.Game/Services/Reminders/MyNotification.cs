/*
 * Forwards the game's notification calls to the current device; SendPush schedules on the channel
 * that CreateChannel registers, so the channel comes first.
 */
namespace Wexlund.Game.Services;

/// <summary>The device's notifications, on the game's one channel.</summary>
public static class MyNotification
{
    static readonly NotificationChannel Channel = new(
        "default_channel",
        "Default Channel",
        "Generic notifications",
        Importance: 3
    );

    /// <summary>
    /// Looked up at each call, so a replaced OutsideServices.Current takes effect at once.
    /// </summary>
    static IDevice Device => OutsideServices.Current.Device;

    public static void CreateChannel() => Device.RegisterChannel(Channel);

    public static void CancelAll() => Device.CancelNotifications();

    public static void SendPush(string title, string des, DateTime timeDelay, string callBack) =>
        Device.Schedule(
            new(Channel.Id, title, des, timeDelay, callBack) { SmallIcon = "smallicon", LargeIcon = "largeicon" }
        );
}
