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

/// <summary>A control whose picture tips away under the foot.</summary>
public abstract class Pedal : HeldControl
{
    /// <summary>The picture's scale in y while it is left alone.</summary>
    public const float RestingScale = 1.6f;

    const float PressedScale = 1.4f;
    const float TipSeconds = 0.1f;

    public required Transform Picture { get; init; }

    public override void OnPress(bool isPressed)
    {
        base.OnPress(isPressed);
        var scale = Picture.LocalScale with { Y = isPressed ? PressedScale : RestingScale };
        Picture.TweenScale(scale, TipSeconds).Eased(Ease.InQuad);
    }
}
