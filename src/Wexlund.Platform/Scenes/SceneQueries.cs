namespace Wexlund.Platform.Scenes;

/// <summary>Searches of a tree. They see inactive objects too.</summary>
public static class SceneQueries
{
    extension(SceneObject subject)
    {
        /// <summary>The object's first component of a type, or null.</summary>
        public T? Find<T>()
            where T : class
        {
            var components = subject.Components;
            for (var index = 0; index < components.Count; index++)
            {
                if (components[index] is T match)
                {
                    return match;
                }
            }

            return null;
        }

        /// <summary>The object's first component of a type, for callers that know that it has one.</summary>
        public T Get<T>()
            where T : class =>
            subject.Find<T>() ?? throw new InvalidOperationException($"{subject} has no {typeof(T).Name}.");

        /// <summary>The nearest component of a type on the object or above it.</summary>
        public T? FindAbove<T>()
            where T : class => subject.Find<T>() ?? subject.Parent?.FindAbove<T>();

        /// <summary>The components of a type on the object and below it, depth first.</summary>
        public IEnumerable<T> FindAllBelow<T>()
            where T : class => subject.SelfAndDescendants().SelectMany(member => member.Components).OfType<T>();

        /// <summary>The first object of a name below this one, depth first.</summary>
        public SceneObject? FindNamed(string name) =>
            subject.SelfAndDescendants().Skip(1).FirstOrDefault(member => member.Name == name);

        public IEnumerable<SceneObject> SelfAndDescendants()
        {
            var waiting = new Stack<SceneObject>([subject]);
            while (waiting.TryPop(out var member))
            {
                yield return member;
                for (var index = member.Children.Count - 1; index >= 0; index--)
                {
                    waiting.Push(member.Children[index]);
                }
            }
        }
    }
}
