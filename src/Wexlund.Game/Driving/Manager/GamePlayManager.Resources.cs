namespace Wexlund.Game.Driving;

// HP, fuel and energy, each from 0 to 100. The car's record and the game's state hold them.
public sealed partial class GamePlayManager
{
    /// <summary>With no more fuel or energy than this, no mission is offered.</summary>
    public const float Reserve = 7f;

    const float GasPerKilometre = 31.25f;
    const float BrainPerKilometre = 5f;

    // The damage curve is read at a collision's strength over the first, and its value is multiplied by the second.
    const float StrengthScale = 30f;
    const float DamageScale = 10f;

    public required Curve curveDamage { get; init; }

    public float hp
    {
        get => vehicle_controller.stock.hp;
        set => vehicle_controller.stock.hp = MathF.Max(value, 0f);
    }

    public float gas
    {
        get => vehicle_controller.stock.gas;
        set => vehicle_controller.stock.gas = MathF.Max(value, 0f);
    }

    public float brain
    {
        get => TheManager.brain;
        set => TheManager.brain = MathF.Max(value, 0f);
    }

    /// <summary>Whether the car has to stand. A mission is driven to its end on an empty tank.</summary>
    public bool IsStranded => hp <= 0f || (!menuController.isEvent && (gas <= 0f || brain <= 0f));

    public void MinusGas(float km)
    {
        if (gas > 0f && (gas -= km * GasPerKilometre) <= 0f)
        {
            OnRunningDry();
        }
    }

    public void MinusBrain(float km)
    {
        if (brain > 0f && (brain -= km * BrainPerKilometre) <= 0f)
        {
            OnExhaustion();
        }
    }

    public void AddDmage(float strength)
    {
        if (hp <= 0f)
        {
            return;
        }

        hp -= curveDamage.Evaluate(strength / StrengthScale) * DamageScale;
        vehicle_controller.stock.SaveHpCar();
        MenuUIParameter.Instance.animHp.Play("Play");
        if (hp <= 0f)
        {
            Saved.CountCrashCar.Value++;
            OnWreck();
        }
    }

    public void SaveGasAndBrain()
    {
        vehicle_controller.stock.SaveGasCar();
        TheManager.SaveBrain();
    }

    void LoadResources() => brain = Saved.Brain.ReadOrCreate();
}
