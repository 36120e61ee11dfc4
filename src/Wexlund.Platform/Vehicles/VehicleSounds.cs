namespace Wexlund.Platform.Vehicles;

/// <summary>The clips of a vehicle. The engine's three loops are played at one pitch and mixed by load.</summary>
public sealed record VehicleClips
{
    public required AudioClip EngineOnLoad { get; init; }
    public required AudioClip EngineOffLoad { get; init; }
    public required AudioClip EngineIdle { get; init; }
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
    const float LowestEnginePitch = 0.25f;
    const float QuietestEngine = 0.05f;
    const float EngineLevel = 0.9f;
    const float TurboRate = 5f;

    /// <summary>Metres a second of closing speed at which a crash is at its loudest.</summary>
    const float LoudestCrashAt = 15f;

    static readonly AudioFilter Whistle = AudioFilter.HighPass(10_000f, resonance: 10f);

    // Sounds alone must not use up the run's random numbers.
    readonly RandomSource dice = new(seed: 1);

    readonly AudioSource onLoad = Loop(parent, "Engine Sound AudioSource", clips.EngineOnLoad, 8f, 60f);
    readonly AudioSource offLoad = Loop(parent, "Engine Sound Off AudioSource", clips.EngineOffLoad, 8f, 60f);
    readonly AudioSource idle = Loop(parent, "Engine Sound Idle AudioSource", clips.EngineIdle, 8f, 60f);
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

    public void PlayEngine(Vehicle vehicle)
    {
        var revs = float.Clamp01(vehicle.Engine.Rpm / Engine.MaximumRpm);
        var loudest = vehicle.maxEngineSoundVolume;
        var idling = loudest * (1f - float.Clamp01(revs * 2f));
        var pitch = float.Lerp(LowestEnginePitch, vehicle.maxEngineSoundPitch, revs);
        Mix(onLoad, float.Clamp(vehicle.Throttle, QuietestEngine, loudest));
        Mix(offLoad, float.Clamp(1f - vehicle.Throttle - idling, QuietestEngine, loudest));
        Mix(idle, idling);

        void Mix(AudioSource loop, float volume)
        {
            (loop.Pitch, loop.Volume) = (pitch, volume * EngineLevel);
            loop.KeepPlaying(vehicle.engineRunning);
        }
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
