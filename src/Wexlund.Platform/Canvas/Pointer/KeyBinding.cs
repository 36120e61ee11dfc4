namespace Wexlund.Platform.Canvas;

/// <summary>Lets keys press the control on its object, but only while a finger could.</summary>
public sealed class KeyBinding : Widget
{
    public required Key[] Keys { get; init; }

    protected override void OnEnable() => Run.Canvas.Keys.Bindings.Add(this);

    protected override void OnDisable() => Run.Canvas.Keys.Bindings.Remove(this);
}
