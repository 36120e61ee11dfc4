namespace Wexlund.Game.Core;

/// <summary>One key of the current run's settings store. <see cref="Saved"/> names them all.</summary>
public abstract class Setting<T>(string key)
{
    public string Key { get; } = key;

    public bool Exists => Store.Has(Key);

    public abstract T Value { get; set; }

    protected static SettingsStore Store => Run.Current.Store;

    public void Delete() => Store.Delete(Key);
}

public sealed class IntSetting(string key, int absent = 0) : Setting<int>(key)
{
    /// <summary>What a damaged or edited save is held to. By default it leaves room to count on without overflowing.</summary>
    public (int Least, int Most) Range { get; init; } = (0, int.MaxValue / 2);

    public override int Value
    {
        get => Math.Clamp(Store.GetInt(Key, absent), Range.Least, Range.Most);
        set => Store.SetInt(Key, value);
    }
}

/// <summary>Stored as the integer 1 or 0.</summary>
public sealed class FlagSetting(string key) : Setting<bool>(key)
{
    public override bool Value
    {
        get => Store.GetInt(Key) == 1;
        set => Store.SetInt(Key, value ? 1 : 0);
    }
}

public sealed class FloatSetting(string key, float absent = 0f) : Setting<float>(key)
{
    /// <summary>What a damaged or edited save is held to.</summary>
    public (float Least, float Most) Range { get; init; } = (0f, 1e9f);

    public override float Value
    {
        get => float.Clamp(Store.GetFloat(Key, absent), Range.Least, Range.Most);
        set => Store.SetFloat(Key, value);
    }

    /// <summary>Reads the value and writes it back, which stores the default if there was none.</summary>
    public float ReadOrCreate()
    {
        var value = Value;
        Value = value;
        return value;
    }
}

public sealed class TextSetting(string key, string absent = "") : Setting<string>(key)
{
    public override string Value
    {
        get => Store.GetString(Key, absent);
        set => Store.SetString(Key, value);
    }
}

public sealed class ColorSetting(string key) : Setting<Color>(key)
{
    public override Color Value
    {
        get => PrefsArray.GetColor(Key);
        set => PrefsArray.SetColor(Key, value);
    }
}
