/*
 * Works out the land between the streets, from which kerbs, pavements and building lines follow.
 * The list of blocks names the junctions round each one, and the constructor looks up the road
 * between each pair of neighbours and cuts a large square back behind it. The same walk gives two
 * outlines, one at the kerb and one behind the pavement, and the second is then set back behind
 * the sites that lie in the block. WorldMap.Roads and Places.Sites must be ready before the list
 * is first used.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>
/// Says what a block is built up with. The outlines of a block do not depend on it.
/// </summary>
public enum District
{
    OldTown,
    Towers,
    Waterfront,
    Suburb,
    Park,

    /// <summary>Paved and open, round a landmark.</summary>
    Square,
}

/// <summary>The raised land between some streets.</summary>
public sealed class CityBlock
{
    const float CornerReach = 7f;

    // csharpier-ignore
    public static readonly IReadOnlyList<CityBlock> All =
    [
        new(District.OldTown,    "A1", "B2", "B3", "A3"),
        new(District.OldTown,    "A3", "B3", "B4", "A4"),
        new(District.OldTown,    "B2", "C3", "C4", "B4", "B3"),
        new(District.OldTown,    "B2", "C2", "D2", "D3", "C3"),
        new(District.OldTown,    "C3", "Circus SW", "Circus W", "C4"),
        new(District.OldTown,    "A4", "B4", "B5", "A5"),
        new(District.OldTown,    "B4", "C4", "C5", "B5"),
        new(District.OldTown,    "C4", "Circus W", "Circus N", "D5", "C5"),
        new(District.Square,     "C3", "D3", "Circus S", "Circus SW"),
        new(District.Waterfront, "A1", "C1", "C2", "B2"),
        new(District.Waterfront, "C1", "D1", "D2", "C2"),
        new(District.Waterfront, "D1", "E1", "E2", "D2"),
        new(District.Waterfront, "E1", "F1", "F2", "E2"),
        new(District.Waterfront, "F1", "G1", "G2", "F2"),
        new(District.Towers,     "D2", "E2", "E3", "D3"),
        new(District.Towers,     "E2", "F2", "F3", "E3"),
        new(District.Towers,     "F2", "G2", "G3", "F3"),
        new(District.Towers,     "D3", "E3", "E4", "Circus E", "Circus S"),
        new(District.Towers,     "E3", "F3", "F4", "E4"),
        new(District.Towers,     "F3", "G3", "G4", "F4"),
        new(District.Towers,     "E4", "F4", "F5", "E5"),
        new(District.Towers,     "F4", "G4", "G5", "F5"),
        new(District.Towers,     "Circus E", "E4", "E5", "Circus NE"),
        new(District.OldTown,    "Circus NE", "E5", "D5", "Circus N"),
        new(District.Suburb,     "A5", "B5", "B6", "A6"),
        new(District.Suburb,     "B5", "C5", "C6", "B6"),
        new(District.Suburb,     "C5", "D5", "D6", "C6"),
        new(District.Suburb,     "A6", "B6", "B7", "A7"),
        new(District.Suburb,     "B6", "C6", "C7", "B7"),
        new(District.Suburb,     "C6", "D6", "D7", "C7"),
        new(District.Park,       "D5", "E5", "G7", "E7", "D7", "D6"),
        new(District.Park,       "E5", "F5", "G5", "G7"),
    ];

    /// <param name="district">What is built on it.</param>
    /// <param name="corners">The junctions round it, anticlockwise.</param>
    CityBlock(District district, params string[] corners)
    {
        District = district;
        var (kerb, frontage) = (Everywhere, Everywhere);
        // Pairs each corner with the next and the last with the first, so A1, B2, B3, A3 also
        // yields the side from A3 to A1. Each pair needs a road that joins it directly.
        foreach (var (from, to) in corners.Zip([.. corners[1..], corners[0]]))
        {
            var road = WorldMap.Roads.Between(from, to);
            // Runs the line from this corner, whichever way the road was laid. With the corners in
            // anticlockwise order the block then lies on the positive side of the chord.
            var line = road.LineFrom(WorldMap.Roads[from]);
            var chord = new PlanSide(line.Points[0].OnMap, line.Points[^1].OnMap);

            // A road that bulges into the block, as the Circus does, gets a straight kerb that clears it.
            var bulge = line.Points.Max(point => chord.DepthOf(point.OnMap));
            // True for a two-way road that bows more than 1 m away from the block. Its kerb can
            // follow the bend, one cut for each step of the line, because an outward bow keeps the
            // plan convex.
            var isBowed = !road.Kind.IsOneWay && line.Points.Any(point => chord.DepthOf(point.OnMap) < -1f);
            kerb = isBowed
                ? StepsOf(line).Aggregate(kerb, (plan, step) => plan.Behind(step, road.Kind.HalfWidth))
                : kerb.Behind(chord, bulge + road.Kind.HalfWidth);
            // Uses the chord even where the kerb follows a bend, since buildings need a straight
            // line.
            frontage = frontage.Behind(chord, bulge + road.Kind.HalfWidth + WorldMap.PavementWidth);
        }

        // Only the kerb is rounded. The inner plan and the search for sites use the sharp corners.
        Kerb = kerb.Rounded(CornerReach);
        Inner = kerb.Inset(WorldMap.PavementWidth);
        Sites = [.. Places.Sites.Where(site => kerb.DepthOf(site.Position.OnMap) > 0f)];
        // Moves the whole side back, not just the stretch beside the site, as the plan has to stay
        // convex.
        Frontage = Sites.Aggregate(frontage, (plan, site) => plan.Behind(RoadsideOf(site), site.Depth));
    }

    public District District { get; }
    public ConvexPlan Kerb { get; }

    /// <summary>All that lies behind the pavement.</summary>
    public ConvexPlan Inner { get; }

    /// <summary>The straight lines that buildings stand on, set back behind any site.</summary>
    public ConvexPlan Frontage { get; }

    public IReadOnlyList<Site> Sites { get; }

    /// <summary>
    /// The uncut start, reaching 500 m each way from the origin. It must hold the whole city, whose
    /// farthest junction in either direction is at 338.
    /// </summary>
    static ConvexPlan Everywhere => ConvexPlan.Rectangle(Vector2.Zero, 1000f, 1000f);

    /// <summary>Whether a point lies at least some metres from every site.</summary>
    public bool IsFree(Vector2 point, float margin) => Sites.All(site => site.GapTo(point.AtHeight(0f)) >= margin);

    static IEnumerable<PlanSide> StepsOf(Polyline line) =>
        line.Points.Zip(line.Points.Skip(1), (from, to) => new PlanSide(from.OnMap, to.OnMap));

    /// <summary>
    /// The edge of the site toward the road, half its depth ahead of its middle. For a lay-by 19
    /// deep that is 9.5 ahead, and a cut of 19 behind it ends 9.5 behind the middle. The two
    /// points, 2 m apart, only fix the line and its direction, which must run from right to left to
    /// keep the land behind the site.
    /// </summary>
    static PlanSide RoadsideOf(Site site) =>
        new(
            site.Pose.ToWorld(new(1f, 0f, site.Depth / 2f)).OnMap,
            site.Pose.ToWorld(new(-1f, 0f, site.Depth / 2f)).OnMap
        );
}
