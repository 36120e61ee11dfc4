/*
 * Works the turbo and the nitro, each skipped unless its flag is set. Turbo eases turboBoost
 * toward what throttle and revs demand, and feeds the sound with it. NOS either burns or refills
 * the tank, then ends the show of flames, roar and widened view if it is no longer due. Both let
 * off air through BlowOff, and so share its pause.
 */
namespace Wexlund.Game.Driving;

// Turbo and nitro.
public sealed partial class VehicleController
{
    const float FullTurbo = 30f;
    const float TurboRate = 10f;
    const float BlowOffAbove = 25f;
    const float SecondsBetweenBlowOffs = 5f;

    const float NitroInputAbove = 1.5f;
    const float NitroThrottle = 0.8f;

    // What is left in the tank when the push stops, and when the show does.
    const float NitroDregs = 3f;
    /// <summary>
    /// Between 5 and 3 the car still boosts, but without the show.
    /// </summary>
    const float NitroLow = 5f;

    /// <summary>The tank fills this many times slower than it empties.</summary>
    const float NitroRefillSlowness = 50f;

    // Degrees by which nitro widens the view at a stand and at speed.
    const float NitroMinimumWidening = 7f;
    const float NitroMaximumWidening = 9f;

    public bool useTurbo;
    public float turboLevelMultiplier;
    public bool useNOS;

    /// <summary>The nitro in the tank.</summary>
    public float NoS = 100f;

    public float NoSConsumption = 15f;

    float blowTime;
    /// <summary>
    /// True while no nitro show is running.
    /// </summary>
    bool nosSet = true;

    /// <summary>From 0 to 30.</summary>
    public float turboBoost { get; private set; }

    /// <summary>The flames from the exhausts, which burn throughout a boost.</summary>
    public required SceneObject nitroFlames { get; init; }

    void Turbo()
    {
        if (!useTurbo)
        {
            return;
        }

        // The tenth powers leave demand low until near the limit: a throttle of 0.5 gives 0.001,
        // and 0.9 gives 0.35.
        var demand = MathF.Pow(Throttle, 10f) + MathF.Pow(Engine.Rpm / Engine.MaximumRpm, 10f);
        var pressure = float.Lerp(turboBoost, float.Clamp01(demand) * FullTurbo, TurboRate * Time.Delta);
        // The result is where the next call's easing starts, so the multiplier acts again on each
        // call.
        turboBoost = float.Clamp(turboLevelMultiplier * pressure, 0f, FullTurbo);
        var isFalling = turboBoost < Sounds.TurboVolume * FullTurbo;
        if (turboBoost >= BlowOffAbove && isFalling && !Sounds.IsBlowingOff)
        {
            BlowOff(isVaried: TheManager.currentTurboLevel >= 2 && Engine.Rpm > 4000f && currentGear > 1);
        }

        Sounds.PlayTurbo(turboBoost / FullTurbo);
    }

    void NOS()
    {
        if (!useNOS)
        {
            return;
        }

        var isAsked = boostInput > NitroInputAbove;
        IsBoosting = isAsked && Throttle >= NitroThrottle && NoS > NitroDregs;
        if (IsBoosting)
        {
            BurnNitro();
        }
        else
        {
            RefillNitro();
        }

        // Lifting the throttle alone does not end the show, as long as nitro is asked for.
        if (!isAsked || NoS <= NitroLow)
        {
            EndNitroShow();
        }

        nitroFlames.SetActive(!nosSet);
    }

    void BurnNitro()
    {
        NoS -= NoSConsumption * Time.Delta;
        Sounds.PlayNitroHiss(true);
        // nosSet lets the start sound and the widening happen once per show.
        if (nosSet && NoS > NitroLow)
        {
            nosSet = false;
            Sounds.PlayNitroStart();
            TheManager.vehicle_camera.WidenView(NitroMinimumWidening, NitroMaximumWidening);
        }

        Sounds.PlayNitroRoar(!nosSet);
    }

    void RefillNitro()
    {
        if (NoS < TheManager.maxNosTank && boostInput < 1.1f)
        {
            // At the default consumption this is 15 / 50 = 0.3 a second.
            NoS = MathF.Min(NoS + NoSConsumption / NitroRefillSlowness * Time.Delta, TheManager.maxNosTank);
        }

        // The hiss marks a boost that has just stopped, so the air is let off once and not on
        // every refill.
        if (Sounds.IsNitroHissing)
        {
            Sounds.PlayNitroHiss(false);
            BlowOff(isVaried: false);
        }
    }

    void EndNitroShow()
    {
        TheManager.nosLightEffectParent.SetActive(false);
        Sounds.PlayNitroRoar(false);
        // This method runs on every call without a boost request, and would otherwise keep undoing
        // a view widened elsewhere.
        if (!nosSet)
        {
            nosSet = true;
            TheManager.vehicle_camera.WidenView(0f, 0f);
        }
    }

    void BlowOff(bool isVaried)
    {
        // A request within the pause is dropped, not delayed.
        if (blowTime > SecondsBetweenBlowOffs)
        {
            blowTime = 0f;
            Sounds.PlayBlowOff(isVaried);
        }
    }
}
