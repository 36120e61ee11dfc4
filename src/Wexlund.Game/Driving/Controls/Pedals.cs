/*
 * Turns presses of the pedals and the handbrake into the car's inputs. Brake and handbrake act at
 * once in OnPress, while GasButton only notes the press there and moves its input a little in each
 * OnFrame. HandBrakeButton also checks every frame whether the car is stranded, and then overrides
 * the player's handbrake.
 */
namespace Wexlund.Game.Driving;

public sealed class GasButton : Pedal
{
    // Shares of full gas in a second.
    const float RiseRate = 8f;
    const float FallRate = 10f;

    public float input;

    public bool pressed { get; private set; }

    public override void OnPress(bool isPressed)
    {
        base.OnPress(isPressed);
        pressed = isPressed;
    }

    /// <summary>Lets go of the gas at once.</summary>
    public void Release()
    {
        (input, pressed) = (0f, false);
        // Since pressed is already false, this only passes the zero on to the car, without waiting
        // for a frame.
        Pressed();
    }

    /// <summary>Hands the pedal's travel to the car.</summary>
    public void Pressed()
    {
        Car.gasInput = input;
        if (pressed)
        {
            TheManager.SetActiveLensFlares(false);
        }
    }

    protected override void OnFrame()
    {
        if (GamePlayManager.Instance.IsStranded)
        {
            return;
        }

        // Full gas takes 1/8 s from rest, and letting go takes 1/10 s from full. The clamp keeps a
        // long frame within 0 to 1.
        input = float.Clamp01(input + Time.Delta * (pressed ? RiseRate : -FallRate));
        // A boost forces full gas but input keeps following the pedal, so the car returns to the
        // pedal's own value afterwards.
        if (TheManager.boosting)
        {
            Car.gasInput = 1f;
        }
        else
        {
            Pressed();
        }
    }
}

public sealed class BrakeButton : Pedal
{
    public override void OnPress(bool isPressed)
    {
        base.OnPress(isPressed);
        Car.brakeInput = isPressed ? 1f : 0f;
        TheManager.SetBrakeMaterial(isPressed ? 1f : GameState.brakeLightsOnDefaultEmmision);
        TheManager.SetActiveLensFlares(isPressed);
    }
}

/// <summary>Works the brake lights alone.</summary>
public sealed class BrakeButtonForLight : Component, IPressHandler
{
    public void OnPress(bool isPressed)
    {
        TheManager.SetBrakeMaterial(isPressed ? 0.7f : 0f);
        TheManager.SetActiveLensFlares(isPressed);
    }
}

/// <summary>It also gives the tyres their drifting grip, and holds a car that has run out of something.</summary>
public sealed class HandBrakeButton : HeldControl
{
    /// <summary>
    /// Last frame's answer, kept so that the handbrake is let go once, on the first frame after the
    /// car stops being stranded. Later frames leave the player's input alone.
    /// </summary>
    bool isHoldingStrandedCar;

    protected override float RestingAlpha => 0.6f;

    public override void OnPress(bool isPressed)
    {
        base.OnPress(isPressed);
        // Letting go in mid-drift keeps the drifting grip; only the handbrake itself is released.
        if (isPressed || !Car.driftingNow)
        {
            Car.SetDriftGrip(isPressed);
        }

        Car.handbrakeInput = isPressed ? 1f : 0f;
    }

    protected override void OnFrame()
    {
        var isStranded = GamePlayManager.Instance.IsStranded;
        if (isStranded || isHoldingStrandedCar)
        {
            Car.handbrakeInput = isStranded ? 1f : 0f;
        }

        isHoldingStrandedCar = isStranded;
    }
}
