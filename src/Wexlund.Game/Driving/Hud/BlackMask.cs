namespace Wexlund.Game.Driving;

/// <summary>The black that covers the whole screen for a cut. It lets the pointer and the keys through.</summary>
public sealed class BlackMask : Component
{
    public required CanvasGroup cvBlackMask { get; init; }

    /// <summary>Goes from clear to black, and stays so.</summary>
    public Tween FadeIn(float seconds) => Fade(from: 0f, to: 1f, seconds);

    /// <summary>Goes from black to clear.</summary>
    public Tween Reveal(float seconds) => Fade(from: 1f, to: 0f, seconds).Then(Clear);

    public void Clear()
    {
        Transform.KillTweens();
        Owner.SetActive(false);
    }

    Tween Fade(float from, float to, float seconds)
    {
        Transform.KillTweens();
        Owner.SetActive(true);
        cvBlackMask.Alpha = from;
        return cvBlackMask.TweenAlpha(to, seconds);
    }
}
