namespace Wexlund.Game.Core;

/// <summary>Fades the graphic on its object in, from nothing to full over a duration.</summary>
public sealed class AlphaFaderClose : Component
{
    Graphic widget = null!;
    float value;

    public required float duration { get; init; }

    protected override void OnCreate() => widget = Owner.Get<Graphic>();

    protected override void OnFrame()
    {
        value = MathF.Min(value + Time.Delta / duration, 1f);
        widget.Alpha = value;
    }
}
