namespace Wexlund.Game.Driving;

// Collisions, the damage that they show, and its repair.
public sealed partial class VehicleController : ICollisionListener
{
    // The HP at which each stage of damage shows.
    const float GlassBreaksAt = 80f;
    const float FirstDoorFallsAt = 50f;
    const float LoosePartsFallAt = 40f;
    const float SecondDoorFallsAt = 30f;

    const float GlassBurstSeconds = 2f;
    const float DoorSeconds = 5f;
    const float DebrisSeconds = 3f;
    const float TireLossGap = 0.2f;
    const float TireRepairGap = 0.3f;
    const float TireGrowSeconds = 0.5f;

    /// <summary>Metres a second. A lighter touch does no harm.</summary>
    public float minimumCollisionForce = 5f;

    public bool useDamage = true;

    Sequence? nextTire;

    /// <summary>Raised with a collision's strength, for the car's HP to be lowered before its damage is shown.</summary>
    public event Action<float>? Struck;

    public required StockCarProperties stock { get; init; }
    public required PartKeeperSimple parts { get; init; }

    /// <summary>The collider that the car lies on once it has lost its wheels.</summary>
    public required SceneObject belly { get; init; }

    public bool hasBrokeGlass { get; private set; }

    public void OnCollisionEnter(Collision collision)
    {
        if (TheManager.menu || collision.RelativeVelocity.Length() < minimumCollisionForce)
        {
            return;
        }

        Sounds.PlayCrash(collision.ClosingSpeed, collision.Point);
        TheManager.vehicle_camera.Jolt(collision);

        // What strikes the floor or the roof does no harm, so a landing is free.
        var sidelong = 1f - MathF.Abs(Vector3.Dot(Transform.Up, collision.Normal));
        var strength = MathF.Abs(collision.ClosingSpeed) * sidelong;
        if (useDamage && strength >= minimumCollisionForce)
        {
            Struck?.Invoke(strength);
            Damage();
            Run.Haptics.Pulse(amplitude: 1f, frequency: 0f);
        }
    }

    public void OnCollisionStay(Collision collision)
    {
        if (!TheManager.menu)
        {
            Sounds.PlayScrape(collision, Transform.Up);
        }
    }

    /// <summary>Breaks whatever the car's HP says should be broken by now.</summary>
    public void Damage() => ShowDamage(isHappeningNow: true);

    /// <summary>Throws off the tyres one by one, and drops the car on its belly.</summary>
    public void DestroyCar()
    {
        nextTire?.Stop();
        DestroyCarTires(parts.wheelPositions.Count - 1);
        SetWheelsActive(false);
    }

    public void RePairCar()
    {
        nextTire?.Stop();
        RepairSingleTire(0);
        SetWheelsActive(true);
        SetGlass(isBroken: false);
        foreach (var part in stock.brakeableObjects.Concat(stock.brakeableDoor1).Concat(stock.brakeableDoor2))
        {
            part.SetActive(true);
        }
    }

    /// <summary>Gives a new car the damage that it was left with, if it takes damage at all.</summary>
    void AddMeshData()
    {
        if (useDamage)
        {
            DamageInit();
        }
    }

    void DamageInit()
    {
        ShowDamage(isHappeningNow: false);
        if (stock.hp <= 0f)
        {
            SetWheelsActive(false);
            foreach (var tire in parts.wheelPositions)
            {
                tire.SetActive(false);
            }
        }
    }

    void ShowDamage(bool isHappeningNow)
    {
        if (stock.hp <= GlassBreaksAt && !hasBrokeGlass)
        {
            SetGlass(isBroken: true);
            foreach (var point in isHappeningNow ? stock.windowBrakeParticlesTransform : [])
            {
                var burst = DataGameManager.Instance.Effects.glassBrokenEffect.Spawn(point.Owner);
                burst.Add(new TimedDestroyer { time = GlassBurstSeconds });
            }
        }

        LoseAt(FirstDoorFallsAt, stock.brakeableDoor1, DoorSeconds);
        LoseAt(LoosePartsFallAt, stock.brakeableObjects, DebrisSeconds);
        LoseAt(SecondDoorFallsAt, stock.brakeableDoor2, DoorSeconds);

        void LoseAt(float hp, IReadOnlyList<SceneObject> group, float seconds)
        {
            foreach (var part in group.Where(part => part.IsActive && stock.hp <= hp))
            {
                if (isHappeningNow)
                {
                    LoosePart.Throw(part, rigid, seconds);
                }

                part.SetActive(false);
            }
        }
    }

    void SetGlass(bool isBroken)
    {
        hasBrokeGlass = isBroken;
        var effects = DataGameManager.Instance.Effects;
        foreach (var window in stock.windowMaterials)
        {
            window.Material = isBroken ? effects.windowBrakeMaterials : effects.windowMaterials;
        }
    }

    void SetWheelsActive(bool areActive)
    {
        belly.SetActive(!areActive);
        foreach (var wheel in Wheels)
        {
            wheel.Owner.SetActive(areActive);
        }
    }

    void DestroyCarTires(int index)
    {
        var tire = parts.wheelPositions[index];
        if (tire.IsActive)
        {
            LoosePart.Throw(tire, rigid, DebrisSeconds);
            tire.SetActive(false);
        }

        nextTire = index > 0 ? AfterReal(TireLossGap, () => DestroyCarTires(index - 1)) : null;
    }

    void RepairSingleTire(int index)
    {
        var tire = parts.wheelPositions[index];
        tire.Scaled(0f).SetActive(true);
        tire.Transform.TweenScale(1f, TireGrowSeconds);
        var isLast = index == parts.wheelPositions.Count - 1;
        nextTire = isLast ? null : AfterReal(TireRepairGap, () => RepairSingleTire(index + 1));
    }
}
