namespace Wexlund.Game.Garage;

/// <summary>Two stripes that sweep across the screen when something has been gained.</summary>
public sealed class Swoosh : Component
{
    /// <summary>Long enough for both to have left the screen.</summary>
    const float SweepSeconds = 0.3f;

    public required AnimDash image_1 { get; init; }
    public required AnimDash image_2 { get; init; }

    public void Flash(float seconds)
    {
        Owner.SetActive(true);
        StopSequences();
        OpenDash();
        After(seconds, CloseDash);
    }

    void OpenDash()
    {
        image_1.OpenAnim();
        image_2.OpenAnim();
    }

    void CloseDash()
    {
        image_1.CloseAnim();
        image_2.CloseAnim();
        After(SweepSeconds, () => Owner.SetActive(false));
    }
}
