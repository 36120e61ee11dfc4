namespace Wexlund.Game.Driving;

public sealed class NOSButton : Component, IPressHandler
{
    /// <summary>The boost of a car with no nitro upgrade: just enough to count as asked for.</summary>
    const float BaseBoost = 1.51f;

    // What must be in the tank for a burst to count as a use, and what is left when a burst ends by itself.
    const float LeastForUse = 50f;
    const float Empty = 10f;

    public bool pressed { get; private set; }

    static VehicleController Car => TheManager.vehicle_controller;

    public void OnPress(bool isPressed)
    {
        if (isPressed)
        {
            Nitro();
        }

        Boost(isPressed);
    }

    /// <summary>Begins a burst that counts for the day's quests, if the tank is more than half full.</summary>
    public void Nitro()
    {
        if (!TheManager.boosting && Car.NoS > LeastForUse)
        {
            Boost(true);
            DataGameManager.Instance.dataDailyQuest.dataDaily.CurrentNitro++;
        }
    }

    protected override void OnFrame()
    {
        if (pressed && Car.NoS <= Empty)
        {
            Boost(false);
        }
    }

    void Boost(bool isOn)
    {
        pressed = TheManager.boosting = isOn;
        Car.boostInput = isOn ? TheManager.extraNosToSet + BaseBoost : 1f;
        TheManager.nosLightEffectParent.SetActive(isOn);
    }
}
