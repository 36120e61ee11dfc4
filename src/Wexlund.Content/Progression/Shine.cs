using Wexlund.Art.Kit;

namespace Wexlund.Content.Progression;

/// <summary>What makes a prize shine: beams that turn slowly behind it, whatever the time scale.</summary>
static class Shine
{
    public static StoredTween Turning(Image image, float degreesPerSecond) =>
        new()
        {
            Kind = TweenChannels.Rotation,
            Begin = () =>
                image
                    .TweenValue(0f, 360f, 360f / degreesPerSecond, angle => image.Turned(angle))
                    .Eased(Ease.Linear)
                    .Looped()
                    .InRealTime(),
        };
}
