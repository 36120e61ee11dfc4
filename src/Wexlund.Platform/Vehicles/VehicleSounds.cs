namespace Wexlund.Platform.Vehicles;

/// <summary>The clips of a vehicle. The engine's loops are crossfaded by its revs and its load.</summary>
public sealed record VehicleClips
{
    public required IReadOnlyList<EngineLoop> EngineLoops { get; init; }
    public required AudioClip EngineStart { get; init; }
    public required AudioClip Turbo { get; init; }
    public required AudioClip Wind { get; init; }
    public required AudioClip RoadRoar { get; init; }
    public required AudioClip NitroStart { get; init; }
    public required AudioClip NitroHiss { get; init; }
    public required AudioClip NitroRoar { get; init; }
    public required IReadOnlyList<AudioClip> BlowOffs { get; init; }
    public required IReadOnlyList<AudioClip> GearShifts { get; init; }
    public required IReadOnlyList<AudioClip> Crashes { get; init; }
    public required AudioClip Scrape { get; init; }
}

/// <summary>The sound sources of a vehicle, and how each is played.</summary>
public sealed class VehicleSounds(SceneObject parent, VehicleClips clips)
{
    /// <summary>About 7 dB under the rest, so that a blow can stand well over the engine.</summary>
    const float EngineLevel = 0.45f;

    /// <summary>
    /// The echo of the road and the world around the engine, which a chase camera hears a little differently in each
    /// ear, so that the engine is not pinned to one point between them.
    /// </summary>
    const float EngineRoom = 0.35f;
    const float TurboRate = 5f;
    const float TurboLevel = 0.3f;
    const float LowestTurboPitch = 0.5f;
    const float HighestTurboPitch = 2.5f;

    /// <summary>Kilometres an hour at which the wind and the road's roar are at their loudest.</summary>
    const float LoudestWindAt = 220f;

    const float LoudestRoadAt = 160f;
    const float WindLevel = 0.5f;
    const float RoadLevel = 0.35f;

    /// <summary>Metres a second of closing speed at which a crash is at its loudest.</summary>
    const float LoudestCrashAt = 15f;

    /// <summary>Metres a second of sliding along a wall, from which a scrape is heard and at which it is loudest.</summary>
    const float SlowestScrape = 2f;

    const float LoudestScrapeAt = 20f;

    /// <summary>Physics steps that a scrape outlasts its last touch, so that a wall's bumps do not chop it.</summary>
    const int ScrapeSteps = 3;

    // Sounds alone must not use up the run's random numbers.
    readonly RandomSource dice = new(seed: 1);

    readonly EngineVoices engine = new(
        clips.EngineLoops,
        name => Source(parent, name, 8f, 60f, AudioBus.Engine, room: EngineRoom)
    );
    readonly AudioSource turbo = Loop(parent, "Turbo Sound AudioSource", clips.Turbo, 3f, 25f, AudioBus.Engine);
    readonly AudioSource wind = Loop(parent, "Wind AudioSource", clips.Wind, 8f, 40f, AudioBus.World);
    readonly AudioSource road = Loop(parent, "Road AudioSource", clips.RoadRoar, 8f, 40f, AudioBus.World);
    readonly AudioSource nitroHiss = Loop(parent, "NOS Sound AudioSource", clips.NitroHiss, 20f, 50f);
    readonly AudioSource nitroRoar = Loop(parent, "NOS Sound AudioSourceTwo", clips.NitroRoar, 30f, 50f);
    readonly AudioSource nitroStart = Source(parent, "NOS Start Sound AudioSource", 5f, 10f);
    readonly AudioSource blowOff = Source(parent, "NOS Blow", 5f, 25f);
    readonly AudioSource starter = Source(parent, "Engine Start AudioSource", 5f, 10f);
    readonly AudioSource gears = Source(parent, "Gear Shifting AudioSource", 5f, 25f);
    readonly AudioSource scrape = Loop(parent, "Scrape AudioSource", clips.Scrape, 8f, 40f);
    int scrapeStepsLeft;
    readonly AudioSource crash = Source(parent, "Crash Sound AudioSource", 8f, 40f, ducksEngine: true);

    public bool IsBlowingOff => blowOff.IsPlaying;
    public bool IsNitroHissing => nitroHiss.IsPlaying;
    public bool IsScraping => scrape.IsPlaying;

    /// <summary>From 0 to 1. It lags behind the turbo's pressure.</summary>
    public float TurboVolume { get; private set; }

    /// <summary>The load that the engine's sound follows, from 0 to 1.</summary>
    public float EngineLoad => engine.Load;

    public void PlayEngine(Vehicle vehicle)
    {
        var throttle = vehicle.Engine.IsCutOut ? 0f : vehicle.Throttle;
        engine.Play(vehicle.Engine.Rpm, throttle, vehicle.engineRunning, vehicle.maxEngineSoundVolume * EngineLevel);
    }

    /// <summary>The wind over the body and the tyres' roar on the road, both rising with the speed.</summary>
    public void PlayRoad(Vehicle vehicle)
    {
        var pace = float.Clamp01(vehicle.speed / LoudestWindAt);
        var rolling = vehicle.GroundedWheels > 0 ? float.Clamp01(vehicle.speed / LoudestRoadAt) : 0f;
        (wind.Volume, wind.Pitch) = (WindLevel * pace * pace, 0.8f + 0.6f * pace);
        (road.Volume, road.Pitch) = (RoadLevel * MathF.Sqrt(rolling), 0.7f + 0.6f * rolling);
        wind.KeepPlaying(vehicle.engineRunning && pace > 0.05f);
        road.KeepPlaying(vehicle.engineRunning && rolling > 0.02f);
        FollowScrape();
    }

    /// <param name="pressure">From 0 to 1.</param>
    public void PlayTurbo(float pressure)
    {
        const float Step = TurboRate * GameTime.PhysicsStep;
        TurboVolume = float.Lerp(TurboVolume, float.Clamp01(pressure), Step);

        // The wheel spins up with the pressure, and its whistle rises with it from a low whirr.
        turbo.Volume = TurboLevel * TurboVolume * TurboVolume;
        turbo.Pitch = float.Lerp(LowestTurboPitch, HighestTurboPitch, TurboVolume);
        turbo.KeepPlaying(TurboVolume > 0.02f);
    }

    public void PlayBlowOff(bool isVaried)
    {
        blowOff.Clip = isVaried ? dice.Pick(clips.BlowOffs) : clips.BlowOffs[0];
        blowOff.Play();
    }

    public void PlayNitroStart() => nitroStart.PlayOneShot(clips.NitroStart, volume: 0.7f);

    public void PlayNitroHiss(bool isOn) => nitroHiss.KeepPlaying(isOn);

    public void PlayNitroRoar(bool isOn) => nitroRoar.KeepPlaying(isOn);

    /// <summary>A scrape is quieter than a blow, and each is heard from where the car was struck.</summary>
    public void PlayCrash(float closingSpeed, Vector3 point)
    {
        crash.Transform.Position = point;
        crash.PlayOneShot(dice.Pick(clips.Crashes), float.LerpClamped(0.15f, 1f, closingSpeed / LoudestCrashAt));
    }

    /// <summary>
    /// A touch that slides along the side of the car, heard from where it touches for as long as it goes on. A touch of
    /// the floor or the roof is no scrape.
    /// </summary>
    public void PlayScrape(Collision collision, Vector3 up)
    {
        var sliding = (collision.RelativeVelocity - collision.Normal * collision.ClosingSpeed).Length();
        if (sliding < SlowestScrape || MathF.Abs(Vector3.Dot(up, collision.Normal)) > 0.7f)
        {
            return;
        }

        scrape.Transform.Position = collision.Point;
        scrape.Volume = float.LerpClamped(0.3f, 1f, sliding / LoudestScrapeAt);
        scrapeStepsLeft = ScrapeSteps;
    }

    /// <summary>Keeps a scrape going while its touch lasts, and ends it once the touch has gone.</summary>
    void FollowScrape()
    {
        scrape.KeepPlaying(scrapeStepsLeft > 0);
        scrapeStepsLeft = Math.Max(scrapeStepsLeft - 1, 0);
    }

    internal void PlayEngineStart() => starter.PlayOneShot(clips.EngineStart, volume: 0.9f);

    internal void PlayGearShift() => gears.PlayOneShot(dice.Pick(clips.GearShifts), volume: 0.5f);

    static AudioSource Source(
        SceneObject parent,
        string name,
        float near,
        float far,
        AudioBus bus = AudioBus.Effects,
        bool ducksEngine = false,
        float room = 0f
    ) =>
        parent
            .AddChild(name)
            .Add(
                new AudioSource
                {
                    Range = (near, far),
                    Bus = bus,
                    DucksEngine = ducksEngine,
                    Room = room,
                }
            );

    static AudioSource Loop(
        SceneObject parent,
        string name,
        AudioClip clip,
        float near,
        float far,
        AudioBus bus = AudioBus.Effects
    )
    {
        var source = Source(parent, name, near, far, bus);
        (source.Clip, source.Loops) = (clip, true);
        return source;
    }
}
