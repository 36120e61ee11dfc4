using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>The island's concrete, grass, shores and roads.</summary>
static class IslandGround
{
    // Each surface is drawn just over the one that it lies on.
    const float GrassLevel = -0.07f;
    const float PavingLevel = -0.03f;

    const float SeaBed = WorldMap.SeaLevel - 2f;

    public static void Describe(Scenery scenery)
    {
        LayMeadows(scenery);
        Quay(scenery, IslandPlaces.Docks);
        Quay(scenery, IslandPlaces.Mole);
        Quay(scenery, ConvexPlan.Regular(IslandPlaces.Lighthouse.OnMap, 24f, 16), level: PavingLevel - 0.02f);
        Pave(scenery, IslandPlaces.Apron, 0x7E8284, Pattern.Concrete);
        Pave(scenery, IslandPlaces.Plot(1222f, 512f, 1408f, 655f), Tints.Pavement, Pattern.Paving);
        Pave(scenery, IslandPlaces.Runway, 0x44484F, Pattern.Asphalt);
        Pave(scenery, IslandPlaces.StuntPark, 0x4A505C, Pattern.Asphalt);
        Pave(scenery, IslandPlaces.Plot(1384f, 822f, 1416f, 850f), Tints.Asphalt, Pattern.Asphalt);
        foreach (var x in Airfield.Taxiways)
        {
            Pave(scenery, IslandPlaces.Plot(x - 16f, 750f, x + 16f, 778f), Tints.Asphalt, Pattern.Asphalt);
        }

        foreach (var road in IslandPlaces.Roads)
        {
            LayRoad(scenery, road);
        }

        foreach (
            var junction in IslandPlaces.Roads.Select(road => road.To).Where(end => end.Roads.Count > 1).Distinct()
        )
        {
            var mouth = ConvexPlan.Regular(junction.Position.OnMap, 11.5f, 12);
            scenery.DrawNear(
                Sight.Far,
                junction.Position,
                mesh => mesh.Use(Tints.Asphalt, Pattern.Asphalt).Top(mouth, -0.01f)
            );
        }
    }

    /// <summary>A straight line of paint between two points of the map.</summary>
    public static void Paint(
        Scenery scenery,
        Vector2 from,
        Vector2 to,
        float width,
        uint color,
        Sight sight = Sight.Middle
    ) =>
        scenery.Draw(
            sight,
            Pose.Facing(((from + to) / 2f).AtHeight(0.005f), (to - from).AtHeight(0f)),
            mesh => mesh.Use(color, Pattern.Asphalt).Floor(Vector3.Zero, new(width, Vector2.Distance(from, to)))
        );

    public static void Outline(Scenery scenery, ConvexPlan plan, float width, uint color)
    {
        foreach (var side in plan.Sides)
        {
            Paint(scenery, side.From, side.To, width, color);
        }
    }

    static void LayMeadows(Scenery scenery)
    {
        var land = IslandPlaces.Meadows;
        var (beach, shoal) = (land.Grown(9f), land.Grown(34f));
        scenery.Ground(Footing.Grass, mesh => mesh.Top(land, GrassLevel));
        scenery.Ground(Footing.Sand, Shore);
        scenery.DrawNear(Sight.Far, land.Middle.AtHeight(0f), mesh => Shore(mesh.Use(Tints.Sand, Pattern.Sand)));
        Cover(scenery, land, GrassLevel, 0x527A3A, Pattern.Grass);

        void Shore(MeshBuilder mesh) => mesh.Taper(beach, -0.6f, land, GrassLevel).Taper(shoal, SeaBed, beach, -0.6f);
    }

    static void Quay(Scenery scenery, ConvexPlan plan, float level = PavingLevel)
    {
        Pave(scenery, plan, 0x787A7A, Pattern.Concrete, level);
        scenery.DrawNear(
            Sight.Far,
            plan.Middle.AtHeight(0f),
            mesh =>
                mesh.Use(0x7A766E, Pattern.Brick)
                    .Walls(plan, WorldMap.SeaLevel + 0.7f, level)
                    .Use(0x34443A, Pattern.Brick)
                    .Walls(plan, SeaBed, WorldMap.SeaLevel + 0.7f)
        );
    }

    static void Pave(Scenery scenery, ConvexPlan plan, uint color, Pattern pattern, float level = PavingLevel)
    {
        scenery.Ground(Footing.Road, mesh => mesh.Top(plan, 0f));
        Cover(scenery, plan, level, color, pattern);
    }

    /// <summary>
    /// Draws a surface tile by tile: one huge triangle has too coarse a depth to lie close under another.
    /// </summary>
    static void Cover(Scenery scenery, ConvexPlan plan, float level, uint color, Pattern pattern)
    {
        const float side = (float)Sight.Far;
        var (low, high) = (plan.Corners.Aggregate(Vector2.Min), plan.Corners.Aggregate(Vector2.Max));
        for (var x = low.X; x < high.X; x += side)
        {
            for (var z = low.Y; z < high.Y; z += side)
            {
                var square = IslandPlaces.Plot(x, z, x + side, z + side);
                if (plan.Sides.Aggregate(square, (rest, edge) => rest.Behind(edge, 0f)) is { Corners.Count: > 2 } tile)
                {
                    scenery.DrawNear(
                        Sight.Far,
                        tile.Middle.AtHeight(0f),
                        mesh => mesh.Use(color, pattern).Top(tile, level)
                    );
                }
            }
        }
    }

    static void LayRoad(Scenery scenery, Road road)
    {
        Vector2[] section = [new(-road.Kind.HalfWidth, 0f), new(road.Kind.HalfWidth, 0f)];
        if (road.Line.Points.Any(point => !IsPaved(point.OnMap)))
        {
            scenery.Ground(Footing.Road, mesh => mesh.Sweep(road.Line, section));
        }

        foreach (var piece in Roadway.Pieces(road.Line))
        {
            scenery.DrawNear(
                Sight.Far,
                piece.Bounds.Centre,
                mesh => mesh.Use(Tints.Asphalt, Pattern.Asphalt).Sweep(piece, section)
            );
        }

        Markings.Paint(scenery, road, hasCrossings: false);

        static bool IsPaved(Vector2 point) => IslandPlaces.Docks.DepthOf(point) >= 0f || point.Y > 515f;
    }
}
