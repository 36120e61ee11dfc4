/*
 * Groups the effect templates and materials for cars in one record, which DataGameManager loads as
 * the "CarEffects" resource and hands out through Effects.
 */
namespace Wexlund.Game.Core;

/// <summary>The effects and materials that any car may need.</summary>
public sealed record CarEffectTemplates
{
    public required Template headLight { get; init; }
    public required Template CinematicCameraPositions { get; init; }
    public required Template OffroadSound { get; init; }
    public required Template NosLightEffect { get; init; }
    public required Template VehicleWheelSandDefault { get; init; }
    public required Template SpeedBooster { get; init; }
    public required Template TntEffect { get; init; }
    public required Template glassBrokenEffect { get; init; }
    public required Material SkidMat { get; init; }

    /// <summary>Broken glass.</summary>
    public required Material windowBrakeMaterials { get; init; }

    /// <summary>Whole glass.</summary>
    public required Material windowMaterials { get; init; }
}

public sealed partial class DataGameManager
{
    /// <summary>
    /// The first read loads the record and the backing field keeps it, so later reads share the
    /// same instance, and a change to one of its materials shows for every user.
    /// </summary>
    public CarEffectTemplates Effects => field ??= Run.Resources.Load<CarEffectTemplates>("CarEffects");
}
