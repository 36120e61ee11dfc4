using System.Globalization;

namespace Wexlund.Game.Services;

/// <summary>A key of the remote configuration, and the setting that keeps its value between runs.</summary>
sealed class RemoteKey(string name, Action<string> store, Func<bool> isStored)
{
    // A text that would spoil the cache, and every later run with it. Only the JSON keys have any.
    Func<string, bool> isReadable = _ => true;

    // The kept text, for the keys whose texts can be unreadable.
    TextSetting? cache;

    public RemoteKey(string name, TextSetting cache)
        : this(name, text => cache.Value = text, () => cache.Exists) { }

    public RemoteKey(string name, IntSetting cache)
        : this(name, text => StoreNumber(cache, text), () => cache.Exists) { }

    /// <summary>A key whose text is the JSON of a record. Only a text that reads as one is kept.</summary>
    public static RemoteKey Json<T>(string name, TextSetting cache)
        where T : class =>
        new(name, cache)
        {
            isReadable = text => RemoteJson.TryRead(text, out T? record) && record is not null,
            cache = cache,
        };

    /// <summary>The fetched text of a key, which is empty when the fetch had none.</summary>
    public static string GetValue(IReadOnlyDictionary<string, string> values, string key) =>
        values.GetValueOrDefault(key) ?? "";

    /// <summary>A value that is missing, empty or unreadable leaves the kept one as it is.</summary>
    public void Take(IReadOnlyDictionary<string, string> values)
    {
        if (GetValue(values, name) is { Length: > 0 } text && isReadable(text))
        {
            store(text);
        }
    }

    public void TakeIfAbsent(IReadOnlyDictionary<string, string> values)
    {
        if (!isStored())
        {
            Take(values);
        }
    }

    /// <summary>
    /// Puts the last good text in place of a kept one that does not read, as an older run could leave. Without a
    /// readable one the kept text goes, and the built-in value can take its place.
    /// </summary>
    public void MendCache(string? lastGood = null)
    {
        if (cache is not { Exists: true } || isReadable(cache.Value))
        {
            return;
        }

        Run.Current.Log.Warning($"The kept remote value \"{name}\" cannot be read, and is replaced.");
        if (lastGood is { Length: > 0 } && isReadable(lastGood))
        {
            cache.Value = lastGood;
        }
        else
        {
            cache.Delete();
        }
    }

    static void StoreNumber(IntSetting cache, string text)
    {
        if (double.TryParse(text, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number))
        {
            cache.Value = (int)number;
        }
    }
}
