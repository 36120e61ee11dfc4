/*
 * Makes the car weightless in a zone and gives it its weight back on the way out, with a tint and
 * sounds to match, and switches the echo on and off. Entering and leaving both go through
 * SetWeightless, which sets the gravity, plays the sound and stops a hum still waiting in
 * gravityCo.
 */
namespace Wexlund.Game.Driving;

public sealed record ZoneLinks
{
    /// <summary>Tints the screen while the car is weightless.</summary>
    public required CanvasGroup gravityEffect { get; init; }

    /// <summary>Hums for as long as it is active.</summary>
    public required SceneObject gravitySoundObject { get; init; }

    public required SceneObject audioReverbZone { get; init; }
}

// The zones in which the car is weightless, or echoes.
public sealed partial class MenuController
{
    const float GravityEffectAlpha = 0.5f;
    const float GravityFadeSeconds = 0.5f;

    /// <summary>The hum takes over where the rising sound ends.</summary>
    const float GravityHumDelaySeconds = 0.87f;

    Sequence? gravityCo;

    [LinkedLater]
    public ZoneLinks Zones { get; set; } = null!;

    public bool IsWeightless { get; private set; }

    public void EnterNoGravityZone()
    {
        SetWeightless(true, "Audios/GravityLoopUp");
        Zones.gravityEffect.Owner.SetActive(true);
        Zones.gravityEffect.TweenAlpha(GravityEffectAlpha, GravityFadeSeconds);
        // Comes after SetWeightless, which would otherwise stop this new sequence at once.
        gravityCo = After(GravityHumDelaySeconds, () => Zones.gravitySoundObject.SetActive(true));
    }

    public void ExitNoGravityZone()
    {
        // Leaving without having entered stays silent and does not touch the car's gravity.
        if (IsWeightless)
        {
            SetWeightless(false, "Audios/GravityDown");
            // The tint's object goes off after the fade, since doing it at once would cut the fade
            // short.
            Zones.gravityEffect.TweenAlpha(0f, GravityFadeSeconds).Then(DisableGravityEffect);
            Zones.gravitySoundObject.SetActive(false);
        }
    }

    public void DisableGravityEffect() => Zones.gravityEffect.Owner.SetActive(false);

    public void AudioReverbZoneEnter() => Zones.audioReverbZone.SetActive(true);

    public void AudioReverbZoneExit() => Zones.audioReverbZone.SetActive(false);

    void SetWeightless(bool isWeightless, string sound)
    {
        IsWeightless = isWeightless;
        vehicleController.rigid.UsesGravity = !isWeightless;
        effectAudioSource.PlayOneShot(Run.Resources.Load<AudioClip>(sound));
        // A car that leaves after 0.5 seconds would otherwise set off the hum at 0.87, outside the
        // zone.
        gravityCo?.Stop();
    }
}
