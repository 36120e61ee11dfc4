/*
 * Lays the city's floor twice over: as ground for wheels, with ramps at the kerbs, and as drawn
 * surfaces, with upright kerbstones. Describe joins the outer kerbs into one outline for the
 * asphalt, lays the blocks, the island and the footway on it, and then paints the roads.
 * OuterKerbs is worked out once, from Exits, which must stay declared above it because static
 * initialisers run in the order of the text. Offsets from those kerbs are positive to the right,
 * away from the city.
 */
using Wexlund.Art.Geometry;
using static Wexlund.Art.World.WorldMap;

namespace Wexlund.Art.World;

/// <summary>One sheet of asphalt, and on it the blocks' pavements, the Circus's island and the outer footway.</summary>
static class CityGround
{
    public const float IslandRadius = CityStreets.CircusRadius - 7f;
    /// <summary>
    /// A little above the paving, so that grass laid over it does not share its plane and flicker.
    /// </summary>
    public const float LawnHeight = KerbHeight + 0.013f;

    /// <summary>Wheels meet a slope this wide in place of a kerb's edge.</summary>
    const float KerbRamp = 0.6f;

    const float KerbstoneWidth = 0.3f;

    /// <summary>Where roads leave the city, anticlockwise.</summary>
    static readonly string[] Exits = ["A1", "G1", "G4", "G7", "D7", "A4", "A1"];

    /// <summary>The kerbs of the footway round the city, which has the open land on its right. The first is the quay.</summary>
    public static IReadOnlyList<Polyline> OuterKerbs { get; } = [.. Exits.Zip(Exits.Skip(1), OuterKerb)];

    public static void Describe(Scenery scenery)
    {
        // The asphalt stops 0.5 short of the footway's back edge and so ends hidden beneath it.
        // The kerbs must follow one another round the city, since the fill joins the end of each
        // straight to the start of the next.
        Vector2[] outline = [.. OuterKerbs.SelectMany(kerb => Simplified(kerb.Beside(PavementWidth - 0.5f)))];
        scenery.Ground(Footing.Road, mesh => mesh.Fill(outline, 0f));
        scenery.DrawNear(Sight.Far, Vector3.Zero, mesh => mesh.Use(Tints.Asphalt, Pattern.Asphalt).Fill(outline, 0f));
        foreach (var block in CityBlock.All)
        {
            LayPavement(scenery, block.Kerb, PavingOf(block.District));
        }

        LayPavement(scenery, ConvexPlan.Regular(Vector2.Zero, IslandRadius, 32), Tints.Stone);
        foreach (var kerb in OuterKerbs)
        {
            LayFootway(scenery, kerb);
        }

        foreach (var road in RoadsOf(Regions.City))
        {
            Markings.Paint(scenery, road, hasCrossings: true);
        }
    }

    /// <summary>A lawn on a pavement.</summary>
    public static void LayLawn(Scenery scenery, ConvexPlan plan)
    {
        scenery.DrawNear(
            Sight.Far,
            plan.Middle.AtHeight(0f),
            mesh => mesh.Use(Tints.Lawn, Pattern.Grass).Top(plan, LawnHeight)
        );
    }

    static uint PavingOf(District district) =>
        district switch
        {
            District.Towers => 0x9A9EA4,
            District.Waterfront => 0xC0AE94,
            District.Square => 0xB49C84,
            _ => Tints.Pavement,
        };

    static void LayPavement(Scenery scenery, ConvexPlan kerb, uint paving)
    {
        // The ramp starts just below the road, so a wheel meets no gap or step at its foot.
        scenery.Ground(
            Footing.Road,
            mesh => mesh.Taper(kerb.Grown(KerbRamp), -0.01f, kerb, KerbHeight).Top(kerb, KerbHeight)
        );
        scenery.DrawNear(
            Sight.Far,
            kerb.Middle.AtHeight(0f),
            mesh =>
            {
                var inner = kerb.Grown(-KerbstoneWidth);
                mesh.Use(Tints.Kerb).Walls(kerb, 0f, KerbHeight).Taper(kerb, KerbHeight, inner, KerbHeight);
                mesh.Use(paving, Pattern.Paving).Top(inner, KerbHeight);
            }
        );
    }

    static void LayFootway(Scenery scenery, Polyline kerb)
    {
        // Points of the swept profile: X runs to the right of the kerb and Y is the height.
        Vector2 top = new(0f, KerbHeight),
            stone = new(KerbstoneWidth, KerbHeight),
            back = new(PavementWidth, KerbHeight);
        scenery.Ground(
            Footing.Road,
            mesh => mesh.Sweep(kerb, new(-KerbRamp, -0.01f), top, back, back + new Vector2(1f, -0.3f))
        );
        // The ground is swept in one go, but the drawing goes piece by piece, so that each piece
        // has a centre of its own.
        foreach (var piece in Roadway.Pieces(kerb))
        {
            scenery.DrawNear(
                Sight.Far,
                piece.Bounds.Centre,
                mesh =>
                {
                    mesh.Use(Tints.Kerb).Sweep(piece, Vector2.Zero, top, stone);
                    mesh.Use(Tints.Pavement, Pattern.Paving).Sweep(piece, stone, back);
                    mesh.Use(Tints.Stone, Pattern.Brick).Sweep(piece, back, back with { Y = SeaLevel - 2f });
                }
            );
        }
    }

    /// <summary>
    /// Follows the perimeter from one exit to the next, cut 17 short at both ends to leave the road
    /// mouths open. The line then moves out by half the width of the leg's first road, and that one
    /// figure serves for the whole leg.
    /// </summary>
    static Polyline OuterKerb(string from, string to)
    {
        const float mouth = 17f;
        // Takes the names strictly between the two exits, and none if they are neighbours.
        var stops = CityStreets
            .Perimeter.Append("A1")
            .SkipWhile(name => name != from)
            .Skip(1)
            .TakeWhile(name => name != to);
        string[] via = [from, .. stops, to];
        var line = Roads.Route(via);
        return new Polyline(line.Between(mouth, line.Length - mouth)).Beside(
            Roads.Between(via[0], via[1]).Kind.HalfWidth
        );
    }

    /// <summary>A line's ends and bends, without the points along its straights.</summary>
    static IEnumerable<Vector2> Simplified(Polyline line) =>
        line
            .Points.Where(
                (_, index) =>
                    index == 0
                    || index == line.Points.Count - 1
                    || Vector3.Angle(line.RightAt(index - 1), line.RightAt(index + 1)) > 0.5f
            )
            .Select(point => point.OnMap);
}
