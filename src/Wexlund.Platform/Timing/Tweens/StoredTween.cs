namespace Wexlund.Platform.Timing;

/// <summary>A tween that is part of a scene: it plays from its beginning each time that it is enabled or restarted.</summary>
public sealed class StoredTween : Component
{
    Tween? playing;

    /// <summary>What it changes, by which it is told from the object's other stored tweens.</summary>
    public required TweenChannels Kind { get; init; }

    /// <summary>Sets the starting value and starts the tween.</summary>
    public required Func<Tween> Begin { get; init; }

    public void Restart()
    {
        IsEnabled = false;
        IsEnabled = true;
    }

    protected override void OnEnable() => playing = Begin();

    protected override void OnDisable() => playing?.Kill();
}
