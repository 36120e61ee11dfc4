namespace Wexlund.Platform.Scenes;

/// <summary>
/// Templates, materials, pictures and sounds by path. A resource is made when it is first loaded and then kept for the
/// run. Paths ignore letter case and never touch the file system.
/// </summary>
public sealed class ResourceLibrary
{
    readonly OrderedDictionary<string, Lazy<object>> resources = new(StringComparer.OrdinalIgnoreCase);

    public IEnumerable<string> Paths => resources.Keys;

    public void Add(string path, Func<object> make) => resources.Add(path, new(make, LazyThreadSafetyMode.None));

    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, () => new Template(build));

    public void Remove(string path) => resources.Remove(path);

    /// <summary>The resource at a path, or null when there is none of that type.</summary>
    public T? Find<T>(string path)
        where T : class => resources.TryGetValue(path, out var resource) ? resource.Value as T : null;

    /// <summary>The resource at a path, for callers that cannot go on without it.</summary>
    public T Load<T>(string path)
        where T : class => Find<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} at \"{path}\".");

    /// <summary>The resources of a type whose paths begin with a folder, in the order in which they were added.</summary>
    public IReadOnlyList<T> LoadAll<T>(string folder)
        where T : class =>
        [
            .. resources
                .Where(entry => entry.Key.StartsWith(folder, StringComparison.OrdinalIgnoreCase))
                .Select(entry => entry.Value.Value)
                .OfType<T>(),
        ];
}
