using System.Text.Json;

namespace Wexlund.Game.Services;

/// <summary>Reads the records of the remote configuration, whose keys may be in any letter case.</summary>
public static class RemoteJson
{
    /// <returns>False when the text cannot be read. An empty text and the literal null read as no record.</returns>
    public static bool TryRead<T>(string json, out T? record)
        where T : class
    {
        record = null;
        try
        {
            record = json.Length > 0 ? JsonSerializer.Deserialize<T>(json, JsonSerializerOptions.Web) : null;
            return true;
        }
        catch (JsonException problem)
        {
            Run.Current.Log.Warning($"The remote {typeof(T).Name} cannot be read: {problem.Message}");
            return false;
        }
    }

    /// <summary>The record, or null when there is none or it cannot be read.</summary>
    public static T? Read<T>(string json)
        where T : class => TryRead(json, out T? record) ? record : null;
}
