/*
 * Chooses the sounds of a car. ClipsOf maps the model's Id to one of four engine sounds and fills
 * in the rest from clips that all models share, so cars differ only in their engine loops.
 */
using Wexlund.Art.Cars;
using Wexlund.Art.Sounds;

namespace Wexlund.Content.Core;

/// <summary>What each car sounds like.</summary>
static class CarAudio
{
    /// <summary>
    /// Levels count from 0 to 20, so the pitches run from 2.0 to 2.4 in steps of 0.02, and level 10
    /// gives 2.2.
    /// </summary>
    const int EngineLevels = 21;

    /// <summary>A tuned engine revs a little higher.</summary>
    public static readonly IReadOnlyList<float> EnginePitches =
    [
        .. Enumerable.Range(0, EngineLevels).Select(level => 2f + level * 0.02f),
    ];

    public static VehicleClips ClipsOf(CarModel model)
    {
        // Every car needs its Id here. An unlisted one throws rather than getting a default
        // engine.
        var engine = model.Id switch
        {
            "040" or "080" or "110" or "120" or "125" => EngineSound.Six,
            "095" or "160" or "190" => EngineSound.Eight,
            "195" or "200" => EngineSound.Ten,
            "130" or "010" or "100" or "150" => EngineSound.Four,
            _ => throw new ArgumentOutOfRangeException(nameof(model), model.Id, "The car has no engine sound."),
        };
        return new()
        {
            EngineLoops = engine.Loops,
            EngineStart = CarSounds.EngineStart,
            Turbo = CarSounds.Turbo,
            Wind = CarSounds.Wind,
            RoadRoar = CarSounds.RoadRoar,
            NitroStart = CarSounds.NitroStart,
            NitroHiss = CarSounds.NitroHiss,
            NitroRoar = CarSounds.NitroRoar,
            BlowOffs = CarSounds.BlowOffs,
            GearShifts = CarSounds.GearShifts,
            Crashes = CarSounds.Crashes,
            Scrape = CarSounds.Scrape,
        };
    }
}
