namespace Wexlund.Platform.Audio;

/// <summary>The player's ears. Of several, the one enabled last hears; with none, distance makes no difference.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Run.Audio.Listeners.Add(this);

    protected override void OnDisable() => Run.Audio.Listeners.Remove(this);
}
