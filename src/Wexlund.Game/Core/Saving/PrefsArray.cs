using System.Buffers.Binary;

namespace Wexlund.Game.Core;

/// <summary>The first byte of a stored array.</summary>
public enum ArrayType
{
    Float,
    Int32,
    Bool,
    String,
    Vector2,
    Vector3,
    Quaternion,
    Color,
}

/// <summary>
/// Arrays in the settings store, as the Base64 text of a type byte and the little-endian components. What cannot be read
/// is logged, and reads as empty.
/// </summary>
public static class PrefsArray
{
    const int ShortestStringHead = 4;

    static SettingsStore Store => Run.Current.Store;

    /// <summary>Stores a colour as four floats, not as <see cref="ArrayType.Color"/>: saved games depend on that.</summary>
    public static bool SetColor(string key, Color color) => SetFloatArray(key, [color.R, color.G, color.B, color.A]);

    public static Color GetColor(string key) =>
        GetFloatArray(key) is [var red, var green, var blue, var alpha, ..]
            ? new(red, green, blue, alpha)
            : Color.Clear;

    public static bool SetFloatArray(string key, ReadOnlySpan<float> values)
    {
        var bytes = new byte[1 + sizeof(float) * values.Length];
        bytes[0] = (byte)ArrayType.Float;
        for (var index = 0; index < values.Length; index++)
        {
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(1 + sizeof(float) * index), values[index]);
        }

        Store.SetString(key, Convert.ToBase64String(bytes));
        return true;
    }

    public static float[] GetFloatArray(string key)
    {
        if (!Store.Has(key))
        {
            return [];
        }

        if (Decode(Store.GetString(key)) is not [var type, .. var components] || components.Length % sizeof(float) != 0)
        {
            return Corrupt<float>(key);
        }

        return type == (byte)ArrayType.Float
            ? [.. components.Chunk(sizeof(float)).Select(bytes => BinaryPrimitives.ReadSingleLittleEndian(bytes))]
            : Unreadable<float>($"{key} is not a {ArrayType.Float} array");
    }

    /// <summary>Reads a head of lengths, a bar, and the strings joined with nothing between them.</summary>
    public static string[] GetStringArray(string key)
    {
        if (!Store.Has(key))
        {
            return [];
        }

        var text = Store.GetString(key);
        var bar = text.IndexOf('|');
        if (bar < ShortestStringHead || Decode(text[..bar]) is not [var type, .. var lengths])
        {
            return Corrupt<string>(key);
        }

        return type == (byte)ArrayType.String
            ? Split(text[(bar + 1)..], lengths) ?? Corrupt<string>(key)
            : Unreadable<string>($"{key} is not a string array");
    }

    static string[]? Split(string joined, byte[] lengths)
    {
        if (lengths.Sum(length => length) > joined.Length)
        {
            return null;
        }

        var strings = new string[lengths.Length];
        for (int index = 0, start = 0; index < lengths.Length; start += lengths[index++])
        {
            strings[index] = joined.Substring(start, lengths[index]);
        }

        return strings;
    }

    static byte[] Decode(string base64)
    {
        var bytes = new byte[base64.Length];
        return Convert.TryFromBase64String(base64, bytes, out var length) ? bytes[..length] : [];
    }

    static T[] Corrupt<T>(string key) => Unreadable<T>($"Corrupt preference file for {key}");

    static T[] Unreadable<T>(string message)
    {
        Run.Current.Log.Error(message);
        return [];
    }
}
