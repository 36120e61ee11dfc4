/*
 * Plays clips from a list on one audio source, beginning with the first after a delay, and shows
 * the title and a mute icon. The source's volume is itself the mute state, so changing track
 * leaves muting alone.
 */
namespace Wexlund.Game.Core;

/// <summary>The car's radio, with a button for the next track and one to mute it.</summary>
public sealed class MusicIngameCtrl : Component
{
    const float StartDelaySeconds = 5f;
    const float StartVolume = 0.45f;
    const float UnmutedVolume = 0.7f;

    /// <summary>
    /// Matched to audClip by index; a clip beyond these six leaves the previous title showing.
    /// </summary>
    static readonly string[] TrackNames = ["FLEX", "HIPHOP", "MONEY", "TECHHOUSE", "GANG", "LOYALTY"];

    public required AudioSource aud { get; init; }
    public required IReadOnlyList<AudioClip> audClip { get; init; }
    public required Image imageMute { get; init; }
    public required (Sprite Muted, Sprite On) spr { get; init; }
    public required Label txtNameSound { get; init; }

    public int numOfSound { get; private set; }

    bool IsMuted => aud.Volume == 0f;

    /// <summary>
    /// Wraps at the end: with six clips, 5 gives 6 % 6 = 0. The list must not be empty.
    /// </summary>
    public void NextSound() => PlayTrack((numOfSound + 1) % audClip.Count);

    public void Mute()
    {
        // Unmuting gives 0.7, whatever the volume was before.
        SetVolume(IsMuted ? UnmutedVolume : 0f);
        Saved.AudioVolume.Value = aud.Volume;
    }

    protected override void OnStart() => AfterReal(StartDelaySeconds, SwitchOn);

    void SwitchOn()
    {
        SetVolume(IsMuted ? 0f : StartVolume);
        PlayTrack(0);
    }

    void SetVolume(float volume)
    {
        aud.Volume = volume;
        imageMute.Sprite = IsMuted ? spr.Muted : spr.On;
    }

    void PlayTrack(int number)
    {
        numOfSound = number;
        txtNameSound.Text = TrackNames.ElementAtOrDefault(number) ?? txtNameSound.Text;
        aud.Clip = audClip[number];
        if (!aud.IsPlaying)
        {
            aud.Play();
        }
    }
}
