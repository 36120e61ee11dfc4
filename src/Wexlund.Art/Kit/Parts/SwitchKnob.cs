namespace Wexlund.Art.Kit;

/// <summary>Slides a switch's knob to the side that its toggle is on, and names the state on the other side.</summary>
sealed class SwitchKnob : Widget
{
    const float Travel = 25f;
    const float Speed = 500f;

    public required Toggle Toggle { get; init; }
    public required Image Knob { get; init; }
    public required Label State { get; init; }

    float RestingX => Toggle.IsOn ? Travel : -Travel;

    protected override void OnEnable() => Knob.Rect.AnchoredX = RestingX;

    protected override void OnLateFrame()
    {
        Knob.Rect.AnchoredX = float.MoveTowards(Knob.Rect.AnchoredX, RestingX, Speed * Time.RealDelta);
        Knob.Color = Toggle.IsOn ? Palette.Ink : Palette.Disabled;
        State.Text = Toggle.IsOn ? "ON" : "OFF";
        State.Rect.AnchoredX = -RestingX;
    }
}
