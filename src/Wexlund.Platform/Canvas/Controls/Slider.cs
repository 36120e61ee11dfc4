namespace Wexlund.Platform.Canvas;

/// <summary>A value from 0 to 1 that follows the pointer along a bar. The bar's fill is the value.</summary>
public sealed class Slider : Control, IDragHandler
{
    /// <summary>Filled from the left or, in an upright slider, from the bottom.</summary>
    public required Image Bar { get; init; }

    /// <summary>A child of the bar, which rides on the end of the fill.</summary>
    public required RectTransform Thumb { get; init; }

    /// <summary>Called whenever the player has moved it.</summary>
    public Action<float>? Changed { get; set; }

    /// <summary>Setting it calls nobody.</summary>
    public float Value
    {
        get => Bar.Fill;
        set => Bar.Fill = value;
    }

    Axis Direction => Bar.FillMethod == FillMethod.FromBottom ? Axis.Vertical : Axis.Horizontal;

    public override void OnPress(bool isPressed)
    {
        if (isPressed)
        {
            Run.Canvas.AnnounceClick();
            FollowPointer();
        }

        base.OnPress(isPressed);
    }

    protected internal override void OnFrame()
    {
        if (IsPressed)
        {
            FollowPointer();
        }
    }

    protected internal override void OnLateFrame() =>
        Thumb.AnchorMin = Thumb.AnchorMax = Anchor.Centre.With(Direction, Value);

    void FollowPointer()
    {
        var (area, before) = (Bar.Rect.Area, Value);
        Value = ((Bar.Rect.FromCanvas(Run.Canvas.Pointer) - area.Min) / area.Size).Along(Direction);
        if (Value != before)
        {
            Changed?.Invoke(Value);
        }
    }
}
