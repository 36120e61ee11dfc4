namespace Wexlund.Game.Core;

/// <summary>Plays an intro once and then a loop, on the audio source of its own object, with no gap between.</summary>
public sealed class MusicPlayer : Component
{
    public AudioClip? intro { get; init; }
    public required AudioClip loop { get; init; }

    protected override void OnStart() => PlayLoop();

    void PlayLoop()
    {
        var source = Owner.Get<AudioSource>();
        (source.Clip, source.Loops) = (loop, true);
        if (intro is null)
        {
            source.Play();
        }
        else
        {
            // The loop need only be made by the time the intro ends.
            if (Run.Audio.IsHeard)
            {
                loop.BeginMaking();
            }

            source.PlayAfter(intro);
        }
    }
}
