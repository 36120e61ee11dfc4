using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>
/// The bridge and the island, in the pieces that the rules switch. It is described once for all runs.
/// </summary>
public sealed class IslandScenery
{
    static readonly Lazy<IslandScenery> Described = new(() => new());

    IslandScenery()
    {
        IslandGround.Describe(Ground);
        HarbourBridge.LayDeck(Ground);
        Ground.DrawNear(Sight.Skyline, IslandPlaces.Barrier.Position, HarbourBridge.DrawSilhouette);
        HarbourQuarter.DescribeSkyline(Ground);
        HarbourBridge.Describe(Bridge);
        TollGate.Describe(Bridge);
        HarbourQuarter.Describe(Harbour);
        Parkland.Describe(Harbour);
        Airfield.Describe(Airport);
        StuntPark.Describe(Airport);
    }

    public static IslandScenery Shared => Described.Value;

    /// <summary>It is always there, so that a car put down on it need not wait for the rest to load.</summary>
    public Scenery Ground { get; } = new("Island");

    public Scenery Bridge { get; } = new("Bridge");
    public Scenery Harbour { get; } = new("Harbour");
    public Scenery Airport { get; } = new("Airport");

    public IEnumerable<Scenery> All => [Ground, Bridge, Harbour, Airport];
}
