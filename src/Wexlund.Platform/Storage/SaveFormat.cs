using System.Text.Json;
using System.Text.RegularExpressions;

namespace Wexlund.Platform.Storage;

/// <summary>The store as JSON: <c>{"ints": {…}, "floats": {…}, "strings": {…}}</c>.</summary>
static partial class SaveFormat
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
    };

    public static byte[] Write(IReadOnlyDictionary<string, object> values) =>
        JsonSerializer.SerializeToUtf8Bytes(
            new Sections(Only<int>(values), Only<float>(values), Only<string>(values)),
            Options
        );

    /// <summary>Reads key by key, so that one wrong value costs only itself.</summary>
    /// <returns>Null when the text is damaged, empty or of another shape.</returns>
    public static StoredValues? Read(string json) => ReadSections(json) ?? ReadSections(WithoutNumberWords(json));

    static StoredValues? ReadSections(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (
                root.ValueKind != JsonValueKind.Object
                || !root.TryGetProperty("ints", out var ints)
                || !root.TryGetProperty("floats", out var floats)
                || !root.TryGetProperty("strings", out var strings)
                || new[] { ints, floats, strings }.Any(section => section.ValueKind != JsonValueKind.Object)
            )
            {
                return null;
            }

            var read = new StoredValues();
            read.Take(ints, static value => IsNumber(value) && value.TryGetInt32(out var number) ? number : null);
            read.Take(
                floats,
                static value =>
                    IsNumber(value) && value.TryGetSingle(out var number) && float.IsFinite(number) ? number : null
            );
            read.Take(strings, static value => value.ValueKind == JsonValueKind.String ? value.GetString() : null);
            return read;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static bool IsNumber(JsonElement value) => value.ValueKind == JsonValueKind.Number;

    /// <summary>Makes null of the words that some writers put for a number that is not finite, which JSON lacks.</summary>
    static string WithoutNumberWords(string json) => NumberWord().Replace(json, "null");

    [GeneratedRegex(@"(?<=[:\[,]\s*)[-+]?(NaN|Infinity)(?=\s*[,}\]])")]
    private static partial Regex NumberWord();

    static SortedDictionary<string, T> Only<T>(IReadOnlyDictionary<string, object> values) =>
        new(
            values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value),
            StringComparer.Ordinal
        );

    sealed record Sections(
        IDictionary<string, int> Ints,
        IDictionary<string, float> Floats,
        IDictionary<string, string> Strings
    );
}

/// <summary>What a save file held, and the keys whose values were of the wrong type or out of range.</summary>
sealed class StoredValues
{
    public Dictionary<string, object> Values { get; } = [];
    public SortedSet<string> Wrong { get; } = new(StringComparer.Ordinal);

    public void Take(JsonElement section, Func<JsonElement, object?> read)
    {
        foreach (var entry in section.EnumerateObject())
        {
            if (read(entry.Value) is { } value)
            {
                Values[entry.Name] = value;
                Wrong.Remove(entry.Name);
            }
            else
            {
                Wrong.Add(entry.Name);
            }
        }
    }
}
