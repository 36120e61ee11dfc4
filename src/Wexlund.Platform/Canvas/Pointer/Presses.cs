/*
 * Maps each key to one control and tells that control only of its first key and its last: with two
 * keys on it, lifting one sends nothing.
 */
namespace Wexlund.Platform.Canvas;

/// <summary>Which key or mouse button holds which control. Several may hold the same one.</summary>
sealed class Presses
{
    readonly Dictionary<Key, SceneObject> held = [];

    public SceneObject? HeldBy(Key finger) => held.GetValueOrDefault(finger);

    public void Press(Key finger, SceneObject control)
    {
        // Asked before the entry is written, or the control would already be found.
        var isFirst = !held.ContainsValue(control);
        held[finger] = control;
        if (isFirst)
        {
            Tell(control, isPressed: true);
        }
    }

    public void Release(Key finger)
    {
        if (held.Remove(finger, out var control) && !held.ContainsValue(control))
        {
            Tell(control, isPressed: false);
        }
    }

    public void ReleaseAll() => held.Keys.ToList().ForEach(Release);

    /// <summary>
    /// A release counts as an ending, so it also reaches handlers that were disabled meanwhile.
    /// </summary>
    static void Tell(SceneObject control, bool isPressed) =>
        control.Tell<IPressHandler, bool>(isPressed, static (handler, isDown) => handler.OnPress(isDown), !isPressed);
}
