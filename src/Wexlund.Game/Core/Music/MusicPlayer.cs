namespace Wexlund.Game.Core;

/// <summary>Plays an intro once and then a loop, on the audio source of its own object.</summary>
public sealed class MusicPlayer : Component
{
    /// <summary>The loop starts this much early, as a frame's delay would leave a gap.</summary>
    const float OverlapSeconds = 0.02f;

    public AudioClip? intro { get; init; }
    public required AudioClip loop { get; init; }

    protected override void OnStart()
    {
        if (intro is null)
        {
            playLoop();
            return;
        }

        Play(intro, loops: false);
        After(intro.Seconds - OverlapSeconds, playLoop);
    }

    void playLoop() => Play(loop, loops: true);

    void Play(AudioClip clip, bool loops)
    {
        var source = Owner.Get<AudioSource>();
        (source.Clip, source.Loops) = (clip, loops);
        source.Play();
    }
}
