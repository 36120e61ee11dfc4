using System.Net.NetworkInformation;

namespace Wexlund.Platform.Services;

/// <summary>A desktop. It has no store application and no reminders, so links and the schedule go into files.</summary>
public sealed class LocalDevice(ServiceFiles files) : IDevice
{
    public const string LinkFile = "store-link.txt";
    public const string ChannelFile = "notification-channel.json";
    public const string ScheduleFile = "notifications.jsonl";

    /// <summary>Asks the system about its adapters, and sends nothing.</summary>
    public bool IsOnline
    {
        get
        {
            try
            {
                return NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                // A system that won't say must not lock the player out.
                return true;
            }
        }
    }

    public bool HasPermission(string name) => true;

    public void RequestPermission(string name, Action<bool> answered) => answered(true);

    public void OpenLink(string address) => files.Write(LinkFile, address + "\n");

    public void RegisterChannel(NotificationChannel channel)
    {
        files.Delete(ChannelFile);
        files.Append(ChannelFile, channel);
    }

    public void Schedule(Notification notification) => files.Append(ScheduleFile, notification);

    public void CancelNotifications() => files.Delete(ScheduleFile);
}
