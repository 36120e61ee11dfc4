namespace Wexlund.Platform.Services;

public interface IAnalyticsClient
{
    void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters);

    void SetUserProperty(string name, string value);

    /// <summary>Ends the client's work for this run. Whatever is reported afterwards is dropped.</summary>
    void Release();
}

public interface IAttributionClient
{
    void TrackAdRevenue(string source, double revenue, string currency);
}

public interface ISocialClient
{
    bool IsInitialised { get; }

    /// <param name="completed">Called whether it succeeded or not.</param>
    /// <param name="gameShown">Hears false when a page of the client hides the game, and true when it is gone.</param>
    void Initialise(Action completed, Action<bool> gameShown);

    void ReportActivation();

    /// <param name="permissions">What the game asks to read.</param>
    /// <param name="completed">Hears the user's id, or null when nobody logged in.</param>
    void LogIn(IReadOnlyList<string> permissions, Action<string?> completed);
}
