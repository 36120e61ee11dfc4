using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wexlund.Game.Core;

/// <summary>A record or a date stored as JSON text. One that is absent or cannot be read is null.</summary>
public sealed class JsonSetting<T>(string key) : Setting<T?>(key)
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public override T? Value
    {
        get => Exists ? Parse(Store.GetString(Key)) : default;
        set => Store.SetString(Key, JsonSerializer.Serialize(value, Options));
    }

    T? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException problem)
        {
            Run.Current.Log.Warning($"The stored {Key} cannot be read and counts as absent: {problem.Message}");
            return default;
        }
    }
}
