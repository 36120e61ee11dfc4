using System.Globalization;

namespace Wexlund.Game.Services;

/// <summary>A key of the remote configuration, and the setting that keeps its value between runs.</summary>
sealed class RemoteKey(string name, Action<string> store, Func<bool> isStored)
{
    public RemoteKey(string name, TextSetting cache)
        : this(name, text => cache.Value = text, () => cache.Exists) { }

    public RemoteKey(string name, IntSetting cache)
        : this(name, text => StoreNumber(cache, text), () => cache.Exists) { }

    /// <summary>A value that is missing, empty or unreadable leaves the kept one as it is.</summary>
    public void Take(IReadOnlyDictionary<string, string> values)
    {
        if (values.GetValueOrDefault(name) is { Length: > 0 } text)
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

    static void StoreNumber(IntSetting cache, string text)
    {
        if (double.TryParse(text, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number))
        {
            cache.Value = (int)number;
        }
    }
}
