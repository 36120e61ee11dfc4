namespace Wexlund.Game.Core;

/// <summary>What the player looks at while the game boots.</summary>
public sealed class Splash : Component
{
    const float FillSeconds = 10f;

    public required Image fillImage { get; init; }

    protected override void OnStart()
    {
        fillImage.Fill = 0f;
        fillImage.TweenFill(1f, FillSeconds);
    }
}
