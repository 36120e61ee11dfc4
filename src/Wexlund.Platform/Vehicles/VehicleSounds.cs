namespace Wexlund.Platform.Vehicles;

/// <summary>The clips of a vehicle. The engine's loops are crossfaded by its revs and its load.</summary>
public sealed record VehicleClips
{
    public required IReadOnlyList<EngineLoop> EngineLoops { get; init; }
    public required AudioClip EngineStart { get; init; }
    public required AudioClip Turbo { get; init; }
    public required AudioClip NitroStart { get; init; }
    public required AudioClip NitroHiss { get; init; }
    public required AudioClip NitroRoar { get; init; }
    public required IReadOnlyList<AudioClip> BlowOffs { get; init; }
    public required IReadOnlyList<AudioClip> GearShifts { get; init; }
    public required IReadOnlyList<AudioClip> Crashes { get; init; }
}

/// <summary>The sound sources of a vehicle, and how each is played.</summary>
public sealed class VehicleSounds(SceneObject parent, VehicleClips clips)
{
    const float EngineLevel = 1f;
    const float TurboRate = 5f;

    /// <summary>Metres a second of closing speed at which a crash is at its loudest.</summary>
    const float LoudestCrashAt = 15f;

    static readonly AudioFilter Whistle = AudioFilter.HighPass(10_000f, resonance: 10f);

    // Sounds alone must not use up the run's random numbers.
    readonly RandomSource dice = new(seed: 1);

    readonly EngineVoices engine = new(clips.EngineLoops, name => Source(parent, name, 8f, 60f));
    readonly AudioSource turbo = Loop(parent, "Turbo Sound AudioSource", clips.Turbo, 3f, 25f);
    readonly AudioSource nitroHiss = Loop(parent, "NOS Sound AudioSource", clips.NitroHiss, 20f, 50f);
    readonly AudioSource nitroRoar = Loop(parent, "NOS Sound AudioSourceTwo", clips.NitroRoar, 30f, 50f);
    readonly AudioSource nitroStart = Source(parent, "NOS Start Sound AudioSource", 5f, 10f);
    readonly AudioSource blowOff = Source(parent, "NOS Blow", 5f, 25f);
    readonly AudioSource starter = Source(parent, "Engine Start AudioSource", 5f, 10f);
    readonly AudioSource gears = Source(parent, "Gear Shifting AudioSource", 5f, 25f);
    readonly AudioSource crash = Source(parent, "Crash Sound AudioSource", 5f, 20f);

    public bool IsBlowingOff => blowOff.IsPlaying;
    public bool IsNitroHissing => nitroHiss.IsPlaying;

    /// <summary>From 0 to 1. It lags behind the turbo's pressure.</summary>
    public float TurboVolume { get; private set; }

    /// <summary>The load that the engine's sound follows, from 0 to 1.</summary>
    public float EngineLoad => engine.Load;

    public void PlayEngine(Vehicle vehicle)
    {
        var throttle = vehicle.Engine.IsCutOut ? 0f : vehicle.Throttle;
        engine.Play(vehicle.Engine.Rpm, throttle, vehicle.engineRunning, vehicle.maxEngineSoundVolume * EngineLevel);
    }

    /// <param name="pressure">From 0 to 1.</param>
    public void PlayTurbo(float pressure)
    {
        const float Step = TurboRate * GameTime.PhysicsStep;
        turbo.Filter = Whistle;
        turbo.Volume = TurboVolume = float.Lerp(TurboVolume, pressure, Step);
        turbo.Pitch = float.Lerp(float.Clamp(turbo.Pitch, 2f, 3f), 2f * pressure, Step);
        turbo.KeepPlaying(true);
    }

    public void PlayBlowOff(bool isVaried)
    {
        blowOff.Clip = isVaried ? dice.Pick(clips.BlowOffs) : clips.BlowOffs[0];
        blowOff.Play();
    }

    public void PlayNitroStart() => nitroStart.PlayOneShot(clips.NitroStart, volume: 0.7f);

    public void PlayNitroHiss(bool isOn) => nitroHiss.KeepPlaying(isOn);

    public void PlayNitroRoar(bool isOn) => nitroRoar.KeepPlaying(isOn);

    /// <summary>A scrape is quieter than a blow.</summary>
    public void PlayCrash(float closingSpeed) =>
        crash.PlayOneShot(dice.Pick(clips.Crashes), float.LerpClamped(0.15f, 1f, closingSpeed / LoudestCrashAt));

    internal void PlayEngineStart() => starter.PlayOneShot(clips.EngineStart, volume: 0.9f);

    internal void PlayGearShift() => gears.PlayOneShot(dice.Pick(clips.GearShifts), volume: 0.5f);

    static AudioSource Source(SceneObject parent, string name, float near, float far) =>
        parent.AddChild(name).Add(new AudioSource { Range = (near, far) });

    static AudioSource Loop(SceneObject parent, string name, AudioClip clip, float near, float far)
    {
        var source = Source(parent, name, near, far);
        (source.Clip, source.Loops) = (clip, true);
        return source;
    }
}
