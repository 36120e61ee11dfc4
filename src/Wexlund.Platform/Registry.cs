namespace Wexlund.Platform;

/// <summary>The objects of which a run has one, by type: its services, and each <c>Instance</c> of the rules.</summary>
public sealed class Registry
{
    readonly Dictionary<Type, object> entries = [];

    /// <summary>Makes this the run's one <typeparamref name="T"/>, in place of any earlier one.</summary>
    public T Set<T>(T entry)
        where T : class
    {
        entries[typeof(T)] = entry;
        return entry;
    }

    /// <summary>The one last set, for callers that know that it is there.</summary>
    public T Get<T>()
        where T : class =>
        entries.GetValueOrDefault(typeof(T)) as T
        ?? throw new InvalidOperationException($"This run has no {typeof(T).Name}.");

    /// <summary>The one last set, or null when there is none or it is a component that has been destroyed.</summary>
    public T? Find<T>()
        where T : class =>
        entries.GetValueOrDefault(typeof(T)) is T entry and not Component { IsAlive: false } ? entry : null;

    public T GetOrCreate<T>()
        where T : class, new() => Find<T>() ?? Set(new T());
}
