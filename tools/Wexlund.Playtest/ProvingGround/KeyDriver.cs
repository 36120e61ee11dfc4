/*
 * Each frame, the held keys are turned into pedal, steering and boost values on the car. Gas and
 * the two steering sides are kept between frames and ramped, while brake, handbrake and boost
 * switch at once. The behaviour settings are applied last, once the inputs and the drift mode of
 * the frame are set.
 */
using Wexlund.Game.Driving;

namespace Wexlund.Playtesting;

/// <summary>Sets a car's inputs from the keys at the pace of the driving scene's controls, where there are none.</summary>
sealed class KeyDriver : Component
{
    float gas;
    float left;
    float right;

    public required VehicleController Car { get; init; }

    protected override void OnFrame()
    {
        gas = Ramp(gas, Key.W, rise: 8f, fall: 10f);
        left = Ramp(left, Key.A, rise: 2f, fall: 5f);
        right = Ramp(right, Key.D, rise: 2f, fall: 5f);
        var isBoosting = Input.IsHeld(Key.Shift);
        Car.gasInput = isBoosting ? 1f : gas;
        Car.steerInput = right - left;
        Car.brakeInput = Input.IsHeld(Key.S) ? 1f : 0f;
        Car.handbrakeInput = Input.IsHeld(Key.Space) ? 1f : 0f;
        Car.boostInput = isBoosting ? TheManager.extraNosToSet + 1.51f : 1f;
        TheManager.nosLightEffectParent.SetActive(isBoosting);
        // Space starts the drift mode. After its release the mode lasts only while the car still
        // reports drifting.
        TheManager.driftMode = Input.IsHeld(Key.Space) || (TheManager.driftMode && Car.driftingNow);
        Car.SetProperBehaviourSettings();
    }

    /// <summary>
    /// The result stays within 0 to 1. At a rise of 2 a held key needs half a second for full lock,
    /// and at a fall of 5 a released one needs 0.2 seconds to centre.
    /// </summary>
    float Ramp(float value, Key key, float rise, float fall) =>
        float.Clamp01(value + Time.Delta * (Input.IsHeld(key) ? rise : -fall));
}
