using System.Text.Json;

namespace Wexlund.Platform.Services;

/// <summary>Fetches the remote values from a JSON object, and answers on the next frame.</summary>
/// <param name="host">Carries the delayed answers.</param>
/// <param name="source">What a complaint calls the place that the text comes from.</param>
/// <param name="read">Gives the text, afresh for each fetch.</param>
/// <param name="errors">Gets one line for each different reason why a fetch failed.</param>
public sealed class LocalRemoteConfig(Component host, string source, Func<string> read, TextWriter errors)
    : IRemoteConfigClient
{
    public const string FileName = "remote-config.json";

    static readonly JsonSerializerOptions Forgiving = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    string? lastComplaint;

    /// <summary>A record may stand in the object as it is, or as a string that holds its JSON.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static IReadOnlyDictionary<string, string> Parse(string json) =>
        JsonSerializer.Deserialize<JsonElement>(json, Forgiving) is { ValueKind: JsonValueKind.Object } values
            ? values
                .EnumerateObject()
                .Where(entry => entry.Value.ValueKind != JsonValueKind.Null)
                .GroupBy(entry => entry.Name, entry => TextOf(entry.Value))
                .ToDictionary(entries => entries.Key, entries => entries.Last())
            : throw new JsonException("It is not a JSON object.");

    public void CheckAvailability(Action<bool> answered) => host.AfterReal(0f, () => answered(true));

    public void Fetch(Action<IReadOnlyDictionary<string, string>?> completed) =>
        host.AfterReal(0f, () => completed(TryRead()));

    static string TextOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : JsonSerializer.Serialize(value);

    IReadOnlyDictionary<string, string>? TryRead()
    {
        try
        {
            return Parse(read());
        }
        catch (Exception failure)
            when (failure
                    is JsonException
                        or IOException
                        or UnauthorizedAccessException
                        or ArgumentException
                        or InvalidOperationException
            )
        {
            Complain(failure.Message.ReplaceLineEndings(" "));
            return null;
        }
    }

    void Complain(string reason)
    {
        if (reason != lastComplaint)
        {
            lastComplaint = reason;
            errors.WriteLine($"The remote configuration \"{source}\" cannot be used. {reason}");
        }
    }
}
