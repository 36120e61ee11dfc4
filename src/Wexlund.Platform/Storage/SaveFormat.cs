using System.Text.Json;

namespace Wexlund.Platform.Storage;

/// <summary>The store as JSON: <c>{"ints": {…}, "floats": {…}, "strings": {…}}</c>.</summary>
static class SaveFormat
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        WriteIndented = true,
    };

    public static byte[] Write(IReadOnlyDictionary<string, object> values) =>
        JsonSerializer.SerializeToUtf8Bytes(
            new Sections(Only<int>(values), Only<float>(values), Only<string>(values)),
            Options
        );

    /// <returns>Null when the text is damaged, empty or of another shape.</returns>
    public static Dictionary<string, object>? Read(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Sections>(json, Options)?.Merged();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static SortedDictionary<string, T> Only<T>(IReadOnlyDictionary<string, object> values) =>
        new(
            values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value),
            StringComparer.Ordinal
        );

    sealed record Sections(
        IDictionary<string, int> Ints,
        IDictionary<string, float> Floats,
        IDictionary<string, string> Strings
    )
    {
        public Dictionary<string, object> Merged()
        {
            var values = new Dictionary<string, object>();
            CopyInto(values, Ints);
            CopyInto(values, Floats.Where(entry => float.IsFinite(entry.Value)));
            CopyInto(values, Strings);
            return values;
        }

        static void CopyInto<T>(Dictionary<string, object> values, IEnumerable<KeyValuePair<string, T>> section)
        {
            foreach (var (key, value) in section)
            {
                if (value is not null)
                {
                    values[key] = value;
                }
            }
        }
    }
}
