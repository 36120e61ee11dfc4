namespace Wexlund.Platform.Scenes;

/// <summary>A recipe for a tree of objects.</summary>
public sealed class Template(Func<SceneObject> build)
{
    readonly RunLocal<SceneObject> prototype = new(build);

    /// <summary>A copy that stays asleep for the whole run, for reading the template's data.</summary>
    public SceneObject Prototype => prototype.Value;

    /// <summary>A new copy, asleep until it is hung in a scene.</summary>
    public SceneObject Build() => build();

    /// <summary>A new copy in the scene. The template's own pose becomes its pose under the parent.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => (parent ?? Run.Current.Scenes.Active).AddChild(build());

    /// <summary>A new copy in the scene, which stands at a pose in the world before its components are created.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        parent ??= Run.Current.Scenes.Active;
        var copy = build().At(parent.Transform.ToLocalPoint(position));
        copy.Transform.LocalRotation = Quaternion.Conjugate(parent.Transform.Rotation) * rotation;
        return parent.AddChild(copy);
    }
}
