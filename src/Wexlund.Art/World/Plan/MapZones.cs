namespace Wexlund.Art.World;

/// <summary>
/// Where the parts of the map are switched. The three gates span the bridge, so whichever way a car crosses it, and
/// wherever it turns round, the part that it is heading for is on.
/// </summary>
public static class MapZones
{
    /// <summary>Inside the ring highway. Entering it switches the city on, and leaving it off.</summary>
    public static readonly Bounds City = new(new(-455f, -20f, -455f), new(455f, 400f, 455f));

    /// <summary>Switches the city on and the harbour off.</summary>
    public static readonly Bounds MainlandGate = Gate(690f);

    /// <summary>Switches the harbour on, while it is still beyond the fog.</summary>
    public static readonly Bounds HarbourGate = Gate(740f);

    /// <summary>Switches the city off.</summary>
    public static readonly Bounds IslandGate = Gate(1040f);

    /// <summary>The water round the mainland. Farther east, the harbour brings a car back to its own points.</summary>
    public static readonly Bounds Sea = new(new(-1600f, -14f, -1400f), new(900f, WorldMap.SeaLevel - 0.2f, 1600f));

    static Bounds Gate(float x) => new(new(x - 4f, -2f, -14f), new(x + 4f, 60f, 14f));
}
