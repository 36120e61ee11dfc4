/*
 * Wrappers around an analytics client and a device note what passes through them in collections
 * that a test can read, then hand it to the wrapped service. Connectivity and permissions are
 * different: they are answered from settable properties and do not reach the wrapped device. Each
 * recorder notes a call before forwarding it, so the entry is there even if the wrapped service
 * throws.
 */
namespace Wexlund.Playtesting;

public sealed record AnalyticsEvent(string Name, IReadOnlyDictionary<string, object> Parameters);

/// <summary>Keeps what is reported where a test can read it, and passes it on.</summary>
public sealed class RecordedAnalytics(IAnalyticsClient client) : IAnalyticsClient
{
    public List<AnalyticsEvent> Events { get; } = [];
    public Dictionary<string, string> UserProperties { get; } = [];

    public IEnumerable<string> Names => Events.Select(logged => logged.Name);

    public void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters)
    {
        // ToDictionary throws on a parameter name given twice, and then the event is neither kept
        // nor passed on.
        Events.Add(new(name, parameters.ToDictionary()));
        client.LogEvent(name, parameters);
    }

    public void SetUserProperty(string name, string value)
    {
        // A property set again replaces its earlier value, so only the latest is kept, unlike
        // events, which pile up.
        UserProperties[name] = value;
        client.SetUserProperty(name, value);
    }

    public void Release() => client.Release();
}

/// <summary>A device that is online until a test says otherwise, whatever the real machine is.</summary>
public sealed class RecordedDevice(IDevice device) : IDevice
{
    public bool IsOnline { get; set; } = true;
    public bool GrantsPermissions { get; set; } = true;
    public List<string> Links { get; } = [];
    public List<Notification> Notifications { get; } = [];

    public bool HasPermission(string name) => GrantsPermissions;

    /// <summary>
    /// The answer comes before this method returns, so a caller must be ready for its callback to
    /// run inside the request.
    /// </summary>
    public void RequestPermission(string name, Action<bool> answered) => answered(GrantsPermissions);

    public void OpenLink(string address)
    {
        Links.Add(address);
        device.OpenLink(address);
    }

    public void RegisterChannel(NotificationChannel channel) => device.RegisterChannel(channel);

    public void Schedule(Notification notification)
    {
        Notifications.Add(notification);
        device.Schedule(notification);
    }

    public void CancelNotifications()
    {
        // The list therefore holds what has been scheduled since the last cancellation, not
        // everything the run ever scheduled.
        Notifications.Clear();
        device.CancelNotifications();
    }
}
