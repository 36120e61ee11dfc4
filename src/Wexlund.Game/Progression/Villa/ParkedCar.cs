namespace Wexlund.Game.Progression;

/// <summary>One of the player's cars at the villa, in materials of its own so that each keeps its bought look.</summary>
public sealed class ParkedCar : Component
{
    public required CarPaints paints { get; init; }
    public required PartKeeperSimple parts { get; init; }
    public required SceneObject shadow { get; init; }

    /// <summary>Gives the car all of its stored look: paint, vinyl, tint, under-glow, wheels and stance.</summary>
    public void ShowStoredLook(SavedCar saved, StockCarProperties stock)
    {
        saved.Paint(paints);
        parts.MountRims(saved.RimID.Value, saved.TireSizeID.Value, paints.Rim);
        parts.MountTires(saved.TireSizeID.Value);
        saved.LightUnderGlow(shadow, paints.Leds);
        parts.Stand(saved.Camber.Value, saved.SuspensionHeight.Value, stock.stockSuspensionHeight);
    }
}
