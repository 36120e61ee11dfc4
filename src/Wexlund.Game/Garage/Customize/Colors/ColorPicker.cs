namespace Wexlund.Game.Garage;

/// <summary>A hue bar and a box of saturation and brightness. It knows nothing of cars.</summary>
public sealed class ColorPicker : Widget
{
    public required PickerPad HueBar { get; init; }
    public required PickerPad Box { get; init; }

    /// <summary>The pure hue, under the box's white and black gradients.</summary>
    public required Image BoxBackground { get; init; }

    /// <summary>Called when the player presses the bar or the box.</summary>
    public Action? Touched { get; set; }

    /// <summary>Called in each frame of a drag.</summary>
    public Action<HsbColor>? Changed { get; set; }

    /// <summary>Setting it moves the thumbs, and calls nobody.</summary>
    public HsbColor Color
    {
        get;
        set
        {
            field = value;
            BoxBackground.Color = new HsbColor(value.Hue, 1f, 1f).ToColor();
            HueBar.ShowThumb(new(value.Hue, 0.5f), BoxBackground.Color);
            Box.ShowThumb(new(value.Saturation, value.Brightness), value.ToColor().WithAlpha(1f));
        }
    }

    public void SetHue(float hue) => Pick(Color with { Hue = hue });

    public void SetSaturationBrightness(Vector2 saturationBrightness) =>
        Pick(Color with { Saturation = saturationBrightness.X, Brightness = saturationBrightness.Y });

    public void OnSetHueDown() => Touched?.Invoke();

    public void OnSetSaturationBrightnessDown() => Touched?.Invoke();

    protected override void OnCreate()
    {
        HueBar.Dragged = point => SetHue(point.X);
        Box.Dragged = SetSaturationBrightness;
        HueBar.PressChanged = isPressed => WhenPressed(isPressed, OnSetHueDown);
        Box.PressChanged = isPressed => WhenPressed(isPressed, OnSetSaturationBrightnessDown);
    }

    static void WhenPressed(bool isPressed, Action press)
    {
        if (isPressed)
        {
            press();
        }
    }

    void Pick(HsbColor color)
    {
        Color = color;
        Changed?.Invoke(color);
    }
}

/// <summary>A rectangle that tells where it is held, in fractions of its size from the bottom left.</summary>
public sealed class PickerPad : Control, IDragHandler
{
    /// <summary>A child, which takes the picked colour.</summary>
    public required Image Thumb { get; init; }

    public Action<Vector2>? Dragged { get; set; }

    public void ShowThumb(Vector2 point, Color color)
    {
        Thumb.Rect.AnchorMin = Thumb.Rect.AnchorMax = point;
        Thumb.Color = color;
    }

    protected override void OnFrame()
    {
        if (IsPressed)
        {
            var point = (Rect.FromCanvas(Run.Canvas.Pointer) - Rect.Area.Min) / Rect.Size;
            Dragged?.Invoke(Vector2.Clamp(point, Vector2.Zero, Vector2.One));
        }
    }
}
