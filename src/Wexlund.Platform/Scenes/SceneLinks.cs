using System.Collections.Concurrent;
using System.Reflection;

namespace Wexlund.Platform.Scenes;

/// <summary>
/// Marks a link that closes a circle, and so cannot be <c>required</c>. It is set after both ends are built, and
/// checked when its component is created.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class LinkedLaterAttribute : Attribute;

static class SceneLinks
{
    static readonly ConcurrentDictionary<Type, PropertyInfo[]> LateLinks = new();

    public static void Check(Component component, GameLog log)
    {
        foreach (var link in LateLinks.GetOrAdd(component.GetType(), FindLateLinks))
        {
            if (link.GetValue(component) is null)
            {
                log.Fault(new InvalidOperationException($"The link {link.Name} of {component.Owner} was never set."));
            }
        }
    }

    static PropertyInfo[] FindLateLinks(Type type) =>
        [.. type.GetProperties().Where(property => property.IsDefined(typeof(LinkedLaterAttribute)))];
}
