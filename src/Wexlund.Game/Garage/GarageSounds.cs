/*
 * Plays the garage's one-shot effects through a single source and sets the level of its music,
 * scaling both by the saved volume settings.
 */
namespace Wexlund.Game.Garage;

/// <summary>The garage's effects, and the volume of its music, as loud as the player has set them.</summary>
public sealed class GarageSounds : Component
{
    const float MusicShare = 0.6f;

    public required AudioSource backgroundMusicSource { get; init; }
    public required AudioSource effectAudioSource { get; init; }
    public required AudioClip carPurchasedClip { get; init; }
    public required AudioClip upgradeClip { get; init; }
    public required AudioClip visualPaintClip { get; init; }
    public required AudioClip selectorClip { get; init; }
    public required IReadOnlyList<AudioClip> installPartClips { get; init; }

    /// <summary>
    /// Reads the setting at each call, so a change is heard from the next effect on: 0.7 at a
    /// setting of 0.5 plays at 0.35.
    /// </summary>
    public void Play(AudioClip clip, float volume = 1f) =>
        effectAudioSource.PlayOneShot(clip, volume * Saved.SoundFxVolume.Value);

    public void PlayInstall(float volume) => Play(Random.Pick(installPartClips), volume);

    protected override void OnStart() => backgroundMusicSource.Volume = MusicShare * Saved.AudioVolume.Value;
}
