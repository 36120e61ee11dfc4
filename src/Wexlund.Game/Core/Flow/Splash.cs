namespace Wexlund.Game.Core;

/// <summary>What the player looks at while the game boots.</summary>
public sealed class Splash : Component
{
    const float FillSeconds = 10f;

    public required Image fillImage { get; init; }
    public required NativeUI native { get; init; }

    protected override void OnStart()
    {
        fillImage.Fill = 0f;
        fillImage.TweenFill(1f, FillSeconds);
        StartSequence(ShowNativeOnceLoaded());
    }

    // Nothing can have been loaded before the first frame, so it keeps asking.
    IEnumerable<Wait> ShowNativeOnceLoaded()
    {
        yield return Wait.Until(native.ShowIfLoaded);
    }
}
