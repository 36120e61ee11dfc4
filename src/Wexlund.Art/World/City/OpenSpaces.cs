/*
 * Lays out the park and then the market square. Describe builds the paths once and gives them
 * first to PlantPark, which keeps plants off them, and then to LayPath, which draws and furnishes
 * them; the pond and the bandstand follow. One set of dice runs through the park, the pond's tree
 * and the market in that order, so a roll added early changes all that comes later. The bandstand
 * goes into a scenery of its own, apart from the city shell.
 */
using Wexlund.Art.Geometry;
using static Wexlund.Art.World.WorldMap;

namespace Wexlund.Art.World;

/// <summary>The park, with its pond and its bandstand, and the market square.</summary>
sealed class OpenSpaces(WorldScenery world)
{
    const float PondRadius = 26f;
    const float WalkRadius = 40f;
    const float PathWidth = 6f;

    static readonly Vector2 Pond = new(92f, 215f);
    static readonly Vector2 Bandstand = new(178f, 268f);

    readonly RandomSource dice = new(11);

    /// <summary>
    /// The 33 points, 11.25 degrees apart, come to 360, so the walk round the pond closes on its
    /// first point. The paths that lead to the pond end on this circle: (126, 236) is 40 from its
    /// middle. Each read builds the lines anew.
    /// </summary>
    static IEnumerable<Polyline> Paths =>
        [
            new(
                Enumerable
                    .Range(0, 33)
                    .Select(step => Pond.AtHeight(0f) + Quaternion.Yaw(step * 11.25f) * Vector3.Forward * WalkRadius)
            ),
            Path(new(12f, 215f), new(Pond.X - WalkRadius, 215f)),
            Path(new(92f, 122f), new(92f, Pond.Y - WalkRadius)),
            Path(new(92f, Pond.Y + WalkRadius), new(92f, 316f)),
            Path(new(126f, 236f), Bandstand),
            Path(Bandstand, new(215f, 232f)),
        ];

    public void Describe()
    {
        Polyline[] paths = [.. Paths];
        foreach (var block in CityBlock.All.Where(block => block.District == District.Park))
        {
            CityGround.LayLawn(world.CityShell, block.Inner);
            PlantPark(block, paths);
        }

        Array.ForEach(paths, LayPath);
        Garden.Basin(world.CityShell, Pond.AtHeight(KerbHeight), PondRadius);
        world.CityShell.Draw(
            Sight.Far,
            Pose.At(Pond.AtHeight(0f)),
            mesh => mesh.Use(Tints.Lawn, Pattern.Grass).Ellipsoid(Vector3.Zero, new(8f, 2f, 8f))
        );
        world.CityShell.Plant(Trees.Blossoming, Pond.AtHeight(1.8f), dice, size: 1.9f);
        world.Bandstand.Draw(Sight.Far, Pose.At(Bandstand.AtHeight(KerbHeight)), DrawBandstand);
        // The solid is in world coordinates and the drawing is local to its pose, but both use an
        // eight-sided plan of radius 7, so change them together.
        world.Bandstand.Solid(ConvexPlan.Regular(Bandstand, 7f, 8).Corners, 0f, 6f);
        world.Bandstand.Light(new(Bandstand.AtHeight(4.5f), Glow.Warm, Range: 16f, Halo: 4f));
        // First throws if there is no square among the blocks.
        LayMarket(CityBlock.All.First(block => block.District == District.Square));
    }

    static Polyline Path(Vector2 from, Vector2 to) => new([from.AtHeight(0f), to.AtHeight(0f)]);

    static void DrawBandstand(MeshBuilder mesh)
    {
        var plan = ConvexPlan.Regular(Vector2.Zero, 7f, 8);
        mesh.Use(Tints.Stone, Pattern.Brick).Prism(plan, 0f, 1.2f);
        mesh.Use(Tints.White).Ledge(plan, 5.2f, 5.8f, 0.3f);
        foreach (var corner in plan.Grown(-0.4f).Corners)
        {
            mesh.Rod(corner.AtHeight(1.2f), corner.AtHeight(5.2f), 0.2f, sides: 6);
        }

        // The roof and its cap share the plan shrunk by 4.4 at height 8, so they meet without a
        // gap.
        mesh.Use(Tints.Copper).Taper(plan.Grown(0.8f), 5.8f, plan.Grown(-4.4f), 8f).Spire(plan.Grown(-4.4f), 8f, 11f);
    }

    void PlantPark(CityBlock block, Polyline[] paths)
    {
        foreach (var spot in Scatter.Over(block.Inner.Inset(4f), spacing: 12.5f, dice))
        {
            var foot = spot.AtHeight(KerbHeight);
            // The gap is measured from a path's centre line, so 6 leaves 3 of grass beside the
            // path. The last test needs both bounds and so clears one corner alone.
            var isTaken =
                !block.IsFree(spot, 4f)
                || Stunts.IsInTheWay(foot)
                || paths.Any(path => path.Nearest(foot).Gap < PathWidth)
                || Vector2.Distance(spot, Pond) < WalkRadius
                || Vector2.Distance(spot, Bandstand) < 16f
                || Vector3.Distance(foot, Fairground.Wheel.Position) < 36f
                || Vector3.Distance(foot, Fairground.Tent.Position) < 28f
                || spot is { X: > 220f, Y: < 150f };
            // A taken spot counts as 1, which passes no test below, and uses no roll. Of the free
            // spots about 55% get a tree, 15% flowers and 20% a bush, and the rest stay bare.
            var luck = isTaken ? 1f : dice.Range(0f, 1f);
            if (luck < 0.55f)
            {
                world.CityShell.Plant(
                    dice.Pick([Trees.Leafy, Trees.Leafy, Trees.Autumn, Trees.Blossoming, Trees.Poplars]),
                    foot,
                    dice,
                    size: 1.5f
                );
            }
            else if (luck < 0.7f)
            {
                Garden.FlowerBed(world.City, foot, dice.Range(2.5f, 4f), dice);
            }
            else if (luck < 0.9f)
            {
                Garden.Bush(world.City, foot, dice);
            }
        }
    }

    void LayPath(Polyline path)
    {
        // At 0.035 above the kerb the sand lies over the lawn, which is 0.013 above it.
        Vector2 left = new(-PathWidth / 2f, KerbHeight + 0.035f),
            right = left with { X = PathWidth / 2f };
        world.CityShell.DrawNear(
            Sight.Far,
            path.Bounds.Centre,
            mesh => mesh.Use(Tints.Sand, Pattern.Sand).Sweep(path, left, right)
        );
        foreach (var (index, along) in path.Stations(spacing: 15f, margin: 8f).Index())
        {
            // The lines lie at height 0, so this lifts the prop to the kerb's height, sets it 0.6
            // past the path's right edge and turns it across the path.
            var verge = path.PoseAt(along).Shifted(PathWidth / 2f + 0.6f, KerbHeight, 0f).Turned(-90f);
            world.CityDetails.Put(index % 2 == 0 ? StreetProps.Lantern : StreetProps.Bench, verge);
        }
    }

    void LayMarket(CityBlock square)
    {
        var tower = square.Inner.Middle + new Vector2(4f, 0f);
        Landmarks.RaiseClockTower(world.CityShell, Pose.At(tower.AtHeight(KerbHeight)));
        world.CityShell.Light(new(tower.AtHeight(12f), Glow.Warm, Range: 24f));
        // Stalls and tables keep 11 from the clock tower, which stands 4 off the square's middle.
        foreach (
            var spot in Scatter
                .Over(square.Inner.Inset(1f), spacing: 8f, dice)
                .Where(spot => square.IsFree(spot, 3f) && Vector2.Distance(spot, tower) > 11f)
        )
        {
            world.CityDetails.Put(
                dice.Pick(dice.Chance(0.7f) ? Garden.Stalls : StreetProps.Tables),
                Pose.At(spot.AtHeight(KerbHeight), dice.Range(0, 2) * 90f)
            );
        }
    }
}
