/*
 * Turns each analytics, attribution and social report into a Line, stamped with GameTime's Now,
 * that Record appends through ServiceFiles. Reports are written whether or not Initialise has run.
 * Release ends the writing for all three services at once, and nothing here turns it back on.
 * Completion callbacks still run then, and do so before the call returns.
 */
namespace Wexlund.Platform.Services;

/// <summary>Analytics, attribution and the social client in one: every report is a line of a file, and goes no further.</summary>
public sealed class LocalJournal(ServiceFiles files, GameTime time)
    : IAnalyticsClient,
        IAttributionClient,
        ISocialClient
{
    public const string FileName = "analytics.jsonl";

    bool isReleased;

    public bool IsInitialised { get; private set; }

    public void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters) =>
        Record("analytics", name, parameters);

    /// <summary>
    /// Setting "level" to "3" is recorded as the event user_property with one parameter, level = 3.
    /// </summary>
    public void SetUserProperty(string name, string value) => Record("analytics", "user_property", (name, value));

    public void Release() => isReleased = true;

    public void TrackAdRevenue(string source, double revenue, string currency) =>
        Record("attribution", "ad_revenue", ("source", source), ("revenue", revenue), ("currency", currency));

    public void Initialise(Action completed, Action<bool> gameShown)
    {
        // Set first, so that completed already finds the client initialised.
        IsInitialised = true;
        completed();
    }

    public void ReportActivation() => Record("social", "activate_app");

    /// <summary>There are no accounts here, so nobody ever logs in.</summary>
    public void LogIn(IReadOnlyList<string> permissions, Action<string?> completed)
    {
        Record("social", "log_in", ("permissions", permissions));
        completed(null);
    }

    void Record(string service, string name, params IReadOnlyList<(string Name, object Value)> parameters)
    {
        if (!isReleased)
        {
            // ToDictionary throws on a repeated key, so parameter names must differ within one
            // report.
            files.Append(FileName, new Line(time.Now, service, name, parameters.ToDictionary()));
        }
    }

    sealed record Line(DateTimeOffset Time, string Service, string Event, Dictionary<string, object> Parameters);
}
