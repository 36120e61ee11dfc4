namespace Wexlund.Game.Core;

/// <summary>Answers every click of a control with the clip of its source, at the player's effects volume.</summary>
public sealed class ClickSound : Component
{
    public required AudioSource Source { get; init; }

    protected override void OnEnable() => Run.Canvas.ControlClicked += Play;

    protected override void OnDisable() => Run.Canvas.ControlClicked -= Play;

    void Play()
    {
        Source.Volume = Saved.SoundFxVolume.Value;
        Source.Play();
    }
}
