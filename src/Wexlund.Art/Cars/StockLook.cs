/*
 * Holds a new car's colours, its finish values, and the ids by which its rim and tire are looked
 * up; the internal constructor unpacks hex colours into Color values.
 */
namespace Wexlund.Art.Cars;

/// <summary>How a car looks when it is new.</summary>
public sealed record StockLook(Color Paint, string RimId, Color RimColor, Color CaliperColor, string TireId)
{
    internal StockLook(uint paint, string rim, uint rimColor, uint calipers, string tire)
        : this(Color.Hex(paint), rim, Color.Hex(rimColor), Color.Hex(calipers), tire) { }

    public float RimGloss { get; init; } = 0.75f;
    public float RimMetallic { get; init; } = 0.45f;
    public Color WindowColor { get; init; } = Color.Hex(0x0A1016, alpha: 0.66f);
}
