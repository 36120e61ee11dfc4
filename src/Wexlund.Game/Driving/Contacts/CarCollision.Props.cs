namespace Wexlund.Game.Driving;

/// <summary>What is seen and heard of the things that the car runs into.</summary>
public sealed record ContactEffects
{
    public required Template earnCoinParticle { get; init; }
    public required Template earnDiamondParticle { get; init; }
    public required AudioClip earnSound { get; init; }
    public required AudioClip boxImpactClip { get; init; }
}

// The things on the road: pickups, boxes, explosives, boost pads and whatever breaks.
public sealed partial class CarCollision
{
    const int CashOfPickup = 200;

    const float SmallBlastNewtons = 1_000_000f;
    const float BigBlastNewtons = 3_000_000f;
    const float BlastRadius = 100f;
    const float BoxResistanceNewtons = 100_000f;

    /// <summary>The car's speed in km/h over that, in metres a second, at which a box's confetti rises.</summary>
    const float ConfettiSlowness = 2.5f;

    /// <summary>Degrees by which a boost pad widens the view.</summary>
    const float BoostWidening = 7f;

    /// <summary>As many bursts of banknotes as a line of cash taken at full speed sets off within their second.</summary>
    const int BanknoteBursts = 12;
    const int GlitterBursts = 2;

    SpeedBooster? boosterObject;
    BurstRing banknotes = null!;
    BurstRing glitter = null!;

    ContactEffects Effects => Run.Resources.Load<ContactEffects>(nameof(ContactEffects));

    static void Break(DestructibleProp prop)
    {
        Replace(prop.Owner, prop.objectToInstantiate, prop.Transform.Rotation);
        if (prop.Owner.Name.Contains("Traffic_Light", StringComparison.Ordinal))
        {
            prop.Owner.Parent!.Destroy();
        }
    }

    static SceneObject Replace(SceneObject original, Template remains, Quaternion rotation)
    {
        var copy = remains.Build().At(original.Transform.Position).Scaled(original.Transform.LocalScale);
        copy.Transform.LocalRotation = rotation;

        // Switched off at once, since a frame can have several physics steps.
        original.Inactive().Destroy();
        return original.Run.Scenes.Active.AddChild(copy);
    }

    /// <param name="score">Counts the box's points.</param>
    void Smash(SceneObject box, string remainsPath, Action score)
    {
        var remains = Replace(box, Run.Resources.Load<Template>(remainsPath), Quaternion.Yaw(Transform.EulerAngles.Y));
        remains.Children[0].Get<ParticleSystem>().Drift = Vector3.Up * vehicleController.speed / ConfettiSlowness;
        vehicleController.rigid.AddRelativeForce(-Vector3.Forward * BoxResistanceNewtons);
        Menu.effectAudioSource.PlayOneShot(Effects.boxImpactClip);
        score();
    }

    void Explode(SceneObject explosive, float newtons) =>
        ThroughAds(() =>
        {
            var origin = explosive.Transform.Position;
            vehicleController.rigid.AddExplosionForce(newtons, origin, BlastRadius);
            DataGameManager.Instance.Effects.TntEffect.Spawn(origin, Quaternion.Identity);
            explosive.Inactive().Destroy();
        });

    void TakeCash(SceneObject pickup)
    {
        Menu.GeneralCash(CashOfPickup);
        Collect(pickup, banknotes);
    }

    void TakeDiamond(SceneObject pickup)
    {
        Menu.DiamondCollect(pickup.Get<DiamondProperties>().diamondID);
        Collect(pickup, glitter);
    }

    // Made as the car starts, behind the loading screen.
    void MakeSparkles()
    {
        (banknotes, glitter) = (
            new(Effects.earnCoinParticle, BanknoteBursts),
            new(Effects.earnDiamondParticle, GlitterBursts)
        );
        banknotes.Make();
        glitter.Make();
    }

    void Collect(SceneObject pickup, BurstRing sparkle)
    {
        sparkle.Burst(pickup.Transform.Position);
        Menu.effectAudioSource.PlayOneShot(Effects.earnSound);
        pickup.Inactive().Destroy();
    }

    // Where two pads touch, the second takes the place of the first.
    void EnterBoostPad()
    {
        LeaveBoostPad();
        boosterObject = DataGameManager.Instance.Effects.SpeedBooster.Spawn().Get<SpeedBooster>();
        boosterObject.carRigidbody = vehicleController.rigid;
        TheManager.vehicle_camera.WidenView(BoostWidening, BoostWidening);
    }

    void LeaveBoostPad()
    {
        if (boosterObject is not null)
        {
            boosterObject.Release();
            boosterObject = null;
            TheManager.vehicle_camera.WidenView(0f, 0f);
        }
    }
}
