namespace Wexlund.Platform.Storage;

/// <summary>Where a store's values are kept between runs.</summary>
public interface IStoreKeeper
{
    /// <returns>Whether the values are safely kept.</returns>
    bool TrySave(IReadOnlyDictionary<string, object> values);
}

/// <summary>
/// The player's saved integers, floats and strings. A key holds one value; read as another type, or holding a float
/// that is not finite, it gives the default.
/// </summary>
public sealed class SettingsStore(IReadOnlyDictionary<string, object>? initial = null, IStoreKeeper? keeper = null)
{
    const float AutosaveSeconds = 0.5f;
    const float RetrySeconds = 3f;

    readonly Dictionary<string, object> values = initial?.ToDictionary() ?? [];
    Task<bool>? autosave;
    bool hasUnsavedChanges;
    float secondsToSave;

    public IReadOnlyDictionary<string, object> Values => values;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int absent = 0) => Get(key, absent);

    public float GetFloat(string key, float absent = 0f) => Get(key, absent);

    public string GetString(string key, string absent = "") => Get(key, absent);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
        {
            Set(key, value);
        }
        else
        {
            Delete(key);
        }
    }

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key))
        {
            NoteChange();
        }
    }

    /// <summary>Saves now what has changed.</summary>
    /// <returns>Whether everything is safely kept. If not, the autosave tries again.</returns>
    public bool Flush()
    {
        FinishAutosave();
        hasUnsavedChanges = hasUnsavedChanges && keeper?.TrySave(values) == false;
        secondsToSave = RetrySeconds;
        return !hasUnsavedChanges;
    }

    /// <summary>Called between frames, so that what one frame changed is saved whole or not at all.</summary>
    internal void Autosave(float realSeconds)
    {
        secondsToSave -= realSeconds;
        if (autosave is { IsCompleted: true })
        {
            FinishAutosave();
        }

        if (hasUnsavedChanges && secondsToSave <= 0f && autosave is null && keeper is not null)
        {
            StartAutosave(keeper);
        }
    }

    // Waiting for the disk would drop frames, so a snapshot is saved on a thread of its own.
    void StartAutosave(IStoreKeeper target)
    {
        var snapshot = values.ToDictionary();
        hasUnsavedChanges = false;
        autosave = Task.Factory.StartNew(() => target.TrySave(snapshot), TaskCreationOptions.LongRunning);
    }

    void FinishAutosave()
    {
        if (autosave is { Result: false })
        {
            hasUnsavedChanges = true;
            secondsToSave = RetrySeconds;
        }

        autosave = null;
    }

    T Get<T>(string key, T absent) => values.GetValueOrDefault(key) is T value ? value : absent;

    void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is not T old || !old.Equals(value))
        {
            values[key] = value;
            NoteChange();
        }
    }

    void NoteChange()
    {
        if (!hasUnsavedChanges)
        {
            hasUnsavedChanges = true;
            secondsToSave = AutosaveSeconds;
        }
    }
}
