namespace Wexlund.Game.Driving;

/// <summary>The smoke and the fire of a damaged car, which each grow by a particle a second for every HP lost.</summary>
public sealed class SmokeFXCtrl : Component
{
    const int SmokesBelow = 25;
    const int BurnsBelow = 20;

    public required StockCarProperties car { get; init; }
    public required ParticleSystem smoke { get; init; }
    public required ParticleSystem fire { get; init; }

    public void OpenParticle() => Owner.SetActive(true);

    public void CloseParticle() => Owner.SetActive(false);

    protected override void OnFrame()
    {
        smoke.Rate = SmokesBelow - (int)car.hp;
        fire.Rate = BurnsBelow - (int)car.hp;
    }
}

/// <summary>Dims the flare on its object as the camera leaves a point that it shines toward.</summary>
public abstract class FadingLens : Component
{
    /// <summary>The squared distance at which a flare of brightness 1 has gone dark.</summary>
    const float FadeArea = 70f;

    LensFlare flare = null!;
    float startBrightness;

    protected abstract Transform? Pivot { get; }
    protected virtual float Strength => 1f;

    protected override void OnStart()
    {
        flare = Owner.Get<LensFlare>();
        startBrightness = flare.Brightness;
    }

    protected override void OnFrame()
    {
        if (TheManager.cameraPosition is { } camera && Pivot is { } point)
        {
            var dimming = Vector3.DistanceSquared(camera.Position, point.Position) / FadeArea;
            flare.Brightness = MathF.Max(startBrightness - dimming, 0f) * Strength;
        }
    }
}

public sealed class FrontLens : FadingLens
{
    static readonly RunLocal<Transform?> SharedPivot = new(() => null);

    public static Transform? pivot
    {
        get => SharedPivot.Value;
        set => SharedPivot.Value = value;
    }

    protected override Transform? Pivot => pivot;
    protected override float Strength => TheManager.currentHeadLensFlareStrenght;
}

public sealed class RearLensFlare : FadingLens
{
    static readonly RunLocal<Transform?> SharedPivot = new(() => null);

    public static Transform? pivot
    {
        get => SharedPivot.Value;
        set => SharedPivot.Value = value;
    }

    protected override Transform? Pivot => pivot;
}

/// <summary>
/// Puffs from an exhaust pipe. Each change up lights a flame whose burst is over, and makes one only where all are
/// still burning, as when a launched car changes up twice in a tenth of a second. The first flame is made, unlit, as
/// the car starts on the road, so that the first change up of a drive makes nothing.
/// </summary>
public sealed class ExhaustParticleSpawner : Component
{
    readonly List<Flame> flames = [];

    public required Template exhaustParticle { get; init; }

    public void SpawnParticle()
    {
        if (IsInGarage)
        {
            return;
        }

        var chassis = TheManager.vehicle_controller.chassis;
        foreach (var flame in flames)
        {
            if (flame.IsOut && flame.Body.IsAlive && flame.Body.Parent == chassis)
            {
                flame.Body.Transform.SetPose(Transform.Position, Transform.Rotation);
                flame.Light();
                return;
            }
        }

        MakeFlame(chassis).Light();
    }

    static bool IsInGarage => Run.Current.Scenes.Active.Name == SceneNames.Garage;

    protected override void OnStart()
    {
        if (!IsInGarage && Owner.FindAbove<VehicleController>() is { chassis: var chassis })
        {
            MakeFlame(chassis).PutOut();
        }
    }

    Flame MakeFlame(SceneObject chassis)
    {
        var made = exhaustParticle.Spawn(Transform.Position, Transform.Rotation, chassis);
        var flame = new Flame(made, [.. made.FindAllBelow<ParticleSystem>()]);
        flames.Add(flame);
        return flame;
    }

    sealed record Flame(SceneObject Body, ParticleSystem[] Bursts)
    {
        public bool IsOut
        {
            get
            {
                foreach (var burst in Bursts)
                {
                    if (burst.IsPlaying || !burst.Particles.IsEmpty)
                    {
                        return false;
                    }
                }

                return true;
            }
        }

        public void Light()
        {
            foreach (var burst in Bursts)
            {
                burst.Play();
            }
        }

        public void PutOut()
        {
            foreach (var burst in Bursts)
            {
                burst.Stop();
                burst.Clear();
            }
        }
    }
}

/// <summary>Pushes a car forward while it is on a boost pad.</summary>
public sealed class SpeedBooster : Component
{
    const float Newtons = 50_000f;
    const float SoundSeconds = 2f;

    public RigidBody? carRigidbody { get; set; }

    /// <summary>Stops pushing, and goes once its sound has died away: a pad is crossed in a fraction of a second.</summary>
    public void Release()
    {
        carRigidbody = null;
        AfterReal(SoundSeconds, Owner.Destroy);
    }

    protected override void OnPhysicsStep() => carRigidbody?.AddRelativeForce(Vector3.Forward * Newtons);
}
