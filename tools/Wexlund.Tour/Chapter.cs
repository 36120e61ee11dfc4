namespace Wexlund.Tour;

/// <summary>
/// A walk through a part of the game. Every subclass is found and played; several may share a name, and so a folder.
/// </summary>
abstract class Chapter
{
    public abstract string Name { get; }

    public static IReadOnlyList<Chapter> FindAll() =>
        [
            .. typeof(Chapter)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Chapter)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (Chapter)Activator.CreateInstance(type)!),
        ];

    public abstract void Play(Photographer photographer);
}
