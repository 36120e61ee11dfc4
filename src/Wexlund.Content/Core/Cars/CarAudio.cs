using Wexlund.Art.Cars;
using Wexlund.Art.Sounds;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Core;

/// <summary>What each car sounds like, and how its tyres sound and grip on each kind of ground.</summary>
static class CarAudio
{
    const int EngineLevels = 21;

    /// <summary>A tuned engine revs a little higher.</summary>
    public static readonly IReadOnlyList<float> EnginePitches =
    [
        .. Enumerable.Range(0, EngineLevels).Select(level => 2f + level * 0.02f),
    ];

    // csharpier-ignore
    public static readonly IReadOnlyList<GroundMaterial> GroundMaterials =
    [
        new(PhysicsMaterial.Default, CarSounds.AsphaltSkid, Color.White),
        new(Grounds.DirtRoad, CarSounds.GravelSkid, Color.Hex(0xC8A070)) { ForwardGrip = 0.8f,  SidewaysGrip = 0.75f, SlipThreshold = 0.14f },
        new(Grounds.Grass,    CarSounds.GravelSkid, Color.Hex(0x9A9A68)) { ForwardGrip = 0.75f, SidewaysGrip = 0.7f,  SlipThreshold = 0.14f, Damping = 0.3f },
        new(Grounds.Sand,     CarSounds.GravelSkid, Color.Hex(0xE0C898)) { ForwardGrip = 0.7f,  SidewaysGrip = 0.65f, SlipThreshold = 0.1f,  Damping = 0.6f },
    ];

    public static VehicleClips ClipsOf(CarModel model)
    {
        var engine = model.Id switch
        {
            "040" or "080" or "110" or "120" or "125" => EngineSound.Six,
            "095" or "160" or "190" => EngineSound.Eight,
            "195" or "200" => EngineSound.Ten,
            _ => EngineSound.Four,
        };
        return new()
        {
            EngineOnLoad = engine.OnLoad,
            EngineOffLoad = engine.OffLoad,
            EngineIdle = engine.Idle,
            EngineStart = CarSounds.EngineStart,
            Turbo = CarSounds.Turbo,
            NitroStart = CarSounds.NitroStart,
            NitroHiss = CarSounds.NitroHiss,
            NitroRoar = CarSounds.NitroRoar,
            BlowOffs = CarSounds.BlowOffs,
            GearShifts = CarSounds.GearShifts,
            Crashes = CarSounds.Crashes,
        };
    }
}
