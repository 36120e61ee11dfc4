namespace Wexlund.Game.Driving;

/// <summary>A driving control that a finger or a key holds down. Its picture is fainter while it is left alone.</summary>
public abstract class HeldControl : Component, IPressHandler
{
    public required CanvasGroup image { get; init; }

    protected static VehicleController Car => TheManager.vehicle_controller;

    protected virtual float RestingAlpha => 0.7f;

    public virtual void OnPress(bool isPressed) => image.Alpha = isPressed ? 1f : RestingAlpha;

    protected override void OnCreate() => image.Alpha = RestingAlpha;
}

/// <summary>
/// A control whose picture tips away under the foot. It eases there by itself rather than by a tween, since a driver
/// works the pedals many times a minute.
/// </summary>
public abstract class Pedal : HeldControl
{
    /// <summary>The picture's scale in y while it is left alone.</summary>
    public const float RestingScale = 1.6f;

    const float PressedScale = 1.4f;
    const float TipSeconds = 0.1f;

    /// <summary>So that six frames of a sixtieth finish the tip, whatever the rounding of their sum.</summary>
    const float TipTolerance = 1e-5f;

    float tipFrom = RestingScale;
    float tipTo = RestingScale;
    float tippedSeconds = TipSeconds;

    public required Transform Picture { get; init; }

    public override void OnPress(bool isPressed)
    {
        base.OnPress(isPressed);
        (tipFrom, tipTo, tippedSeconds) = (Picture.LocalScale.Y, isPressed ? PressedScale : RestingScale, 0f);
    }

    protected override void OnLateFrame()
    {
        if (tippedSeconds + TipTolerance >= TipSeconds)
        {
            return;
        }

        tippedSeconds += Time.Delta;
        var fraction = Ease.InQuad(float.Clamp01((tippedSeconds + TipTolerance) / TipSeconds));
        Picture.LocalScale = Picture.LocalScale with { Y = float.Lerp(tipFrom, tipTo, fraction) };
    }
}
