/*
 * Builds the store settings of one car and of its painted parts by joining a prefix to fixed
 * endings. A SavedCar holds just the id, and a SavedPaint just a prefix such as the id with
 * "CurrentHood"; their properties make a new setting object at each read, so either can be
 * discarded and made again without losing data. Values change through those settings, and
 * SavedPaint can also copy a whole paint to a material or take one in from arguments.
 */
namespace Wexlund.Game.Core;

/// <summary>The keys of one car, each of which begins with its id.</summary>
public sealed class SavedCar(string id)
{
    /// <summary>
    /// Shared by the six upgrade levels, so a change here alters the limits of all of them.
    /// </summary>
    static readonly (int, int) Levels = (0, 20);

    /// <summary>
    /// The key is the bare id with no ending, so an id must not equal another key of the store,
    /// such as "Cash".
    /// </summary>
    public FlagSetting Owned => new(id);
    public FloatSetting Hp => new(id + "HP", GameState.Full) { Range = (0f, GameState.Full) };
    public FloatSetting Gas => new(id + "GAS", GameState.Full) { Range = (0f, GameState.Full) };

    // Paint.
    public SavedPaint Body => new(id + "CurrentBody");
    /// <summary>
    /// For id "x1" the hood's keys are "x1CurrentHoodColor", "x1CurrentHoodSoftness" and
    /// "x1CurrentHoodMetallic".
    /// </summary>
    public SavedPaint Hood => new(id + "CurrentHood");
    public SavedPaint Roof => new(id + "CurrentRoof");
    public SavedPaint Spoiler => new(id + "CurrentSpoiler");
    public SavedPaint Caliper => new(id + "CurrentCaliper");
    public SavedPaint Rim => new(id + "CurrentRim");
    public ColorSetting WindowColor => new(id + "CurrentWindowColor");
    public TextSetting VinylType => new(id + "CurrentVinylType");
    public TextSetting VinylName => new(id + "CurrentVinylName");
    public ColorSetting VinylColor => new(id + "CurrentVinylColor");
    public ColorSetting LedColor => new(id + "CurrentCarLedColor");
    public FlagSetting LedEnabled => new(id + "CarLedEnabled");

    // Wheels and stance.
    public TextSetting RimID => new(id + "CurrentRimID");
    public TextSetting TireSizeID => new(id + "CurrentTireSizeID");
    public TextSetting TireType => new(id + "CurrentTireType");
    public FloatSetting SuspensionHeight => new(id + "CurrentSuspensionHeightValue") { Range = (0f, 1f) };
    public FloatSetting Camber => new(id + "CurrentCamberValue") { Range = (0f, 15f) };

    // Upgrades.
    public IntSetting EngineLevel => new(id + "CurrentEngineLevel") { Range = Levels };
    public IntSetting TransmissionLevel => new(id + "CurrentTransmissionLevel") { Range = Levels };
    public IntSetting TurboLevel => new(id + "CurrentTurboLevel") { Range = Levels };
    public IntSetting TireLevel => new(id + "CurrentTireLevel") { Range = Levels };
    public IntSetting SuspensionLevel => new(id + "CurrentSuspensionLevel") { Range = Levels };
    public IntSetting NitroLevel => new(id + "CurrentNitroLevel") { Range = Levels };
    public FloatSetting PointMultiplier => new(id + "CurrentCarPointMultiplier");
    public FloatSetting Attraction => new(id + "CurrentCarAttraction");

    // Statistics.
    public FloatSetting TotalDrive => new(id + "TotalDrive");
    public FloatSetting TotalDrift => new(id + "TotalDrift");
    public FloatSetting TotalJump => new(id + "TotalJump");
    public FloatSetting BestDrift => new(id + "BestDrift");
    public FloatSetting BestJump => new(id + "BestJump");

    // Stored with every look, though no screen changes them.
    public TextSetting SpoilerID => new(id + "CurrentSpoilerID");
    public TextSetting RoofScoopID => new(id + "CurrentRoofScoopID");
    public TextSetting WindowStickerID => new(id + "CurrentWindowStickerID");
    public TextSetting WindowStickerType => new(id + "CurrentWindowStickerType");
    public ColorSetting WindowStickerColor => new(id + "CurrentWindowStickerColor");
    public TextSetting TireSideID => new(id + "CurrentTireSideID");
    public TextSetting BuildType => new(id + "CurrentBuildType");
    public FloatSetting Weight => new(id + "CurrentWeight");
    public FloatSetting StockViewDistance => new(id + "StockCarViewDistance");
}

/// <summary>The three keys of one painted part.</summary>
public sealed class SavedPaint(string prefix)
{
    public ColorSetting Color => new(prefix + "Color");
    public FloatSetting Softness => new(prefix + "Softness") { Range = (0f, 1f) };
    public FloatSetting Metallic => new(prefix + "Metallic") { Range = (0f, 1f) };

    public void ApplyTo(Material material)
    {
        material.Color = Color.Value;
        // The stored softness has a range of 0 to 1; the multiplier is applied here, on the way to
        // the material, and not in Store.
        material.Gloss = Softness.Value * GameState.softnessMultiplier;
        material.Metallic = Metallic.Value;
    }

    /// <summary>
    /// Takes the unscaled softness: passing back a Gloss set by ApplyTo would have the multiplier
    /// applied twice at the next ApplyTo. The three writes are separate, each to its own key.
    /// </summary>
    public void Store(Color color, float softness, float metallic)
    {
        Color.Value = color;
        Softness.Value = softness;
        Metallic.Value = metallic;
    }
}
