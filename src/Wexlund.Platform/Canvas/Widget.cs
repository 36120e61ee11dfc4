namespace Wexlund.Platform.Canvas;

/// <summary>A component of an object on a canvas.</summary>
public abstract class Widget : Component
{
    public RectTransform Rect => (RectTransform)Transform;

    /// <summary>Gives a widget a new object of its own, in the middle of whatever it is hung under.</summary>
    public static T Create<T>(string name, T widget)
        where T : Widget => new SceneObject(name, new RectTransform()).Add(widget);
}
