namespace Wexlund.Platform.Services;

public interface IRemoteConfigClient
{
    /// <summary>Finds out whether the service can be used at all.</summary>
    void CheckAvailability(Action<bool> answered);

    /// <summary>Fetches the values afresh, as text by key. A fetch that fails gives null.</summary>
    void Fetch(Action<IReadOnlyDictionary<string, string>?> completed);
}
