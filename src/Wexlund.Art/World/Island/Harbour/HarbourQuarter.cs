/*
 * Places the harbour's stacks, cranes, ships, sheds, tanks, lorries and lamps into a Scenery.
 * Describe calls one helper for each area and hands a single seeded RandomSource to those that
 * vary, so the layout depends on the order of the calls and on how many draws each makes: an added
 * draw changes the choices after it. Positions are map coordinates, with x running along the quay
 * and z growing northward, inland from its edge. DescribeSkyline is a separate path that shares
 * the crane table and CraneLine with Waterfront, and QuayLights works out its lamp poses anew
 * whenever it is enumerated.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>Lays out the harbour: yards to the south of the main road, and services and sheds to the north.</summary>
public static class HarbourQuarter
{
    /// <summary>
    /// Midway between the two crane rails, which Waterfront paints 12 to either side, at 5 and 29
    /// from the quay's edge. Stacks, lorries and masts near the water are measured from it too.
    /// </summary>
    const float CraneLine = IslandPlaces.QuayEdge + 17f;
    const float YardRowSpacing = 21.5f;

    /// <summary>
    /// The looks must stay above Sheds: static fields are initialised in the order of the text, so
    /// a look declared below the table would still be null when the table copies it.
    /// </summary>
    static readonly ShedLook Chandlers = new(
        Signs.Fascia("anchor", "HALVARD & SONS", Tints.Gold, Tints.Night),
        0x9C4E38,
        Pattern.Brick,
        Tints.Slate,
        0x2E6A50
    );
    static readonly ShedLook ColdStore = new(
        Signs.Fascia("fish", "NORTH COLD STORE", Tints.White, 0x1C3A66),
        0x3C7CB8,
        Pattern.Corrugated,
        Tints.White,
        0xE0E0DC
    );
    static readonly ShedLook Freight = new(
        Signs.Fascia("truck-fast", "STRAIT FREIGHT", Tints.Night, Tints.Gold),
        0xC8C8C0,
        Pattern.Corrugated,
        Tints.Red,
        0xE07A20
    );
    static readonly ShedLook Timber = new(
        Signs.Fascia("tree", "ISLAND TIMBER", Tints.White, 0x24543C),
        0x3E8468,
        Pattern.Corrugated,
        Tints.Trim,
        Tints.Gold
    );

    // csharpier-ignore
    static readonly (float X, float Z, float Yaw, int Gables, float Depth, ShedLook Look)[] Sheds =
    [
        (1280, 88,  0,  3, 44, Freight),
        (1355, 88,  0,  3, 44, Chandlers),
        (1448, 88,  0,  3, 44, ColdStore),
        (1522, 88,  0,  3, 44, Timber),
        (1262, 176, 0,  5, 50, Chandlers),
        (1352, 176, 0,  3, 50, Timber),
        (1452, 176, 0,  3, 50, Freight),
        (1194, 46,  90, 3, 30, Chandlers),
        (1194, -42, 90, 2, 30, ColdStore),
    ];

    // csharpier-ignore
    static readonly (float X, uint Color, float Trolley)[] QuayCranes =
    [
        (1290, 0x2468B8, -4),
        (1365, 0x2468B8, 30),
        (1435, 0xE0661C, 4),
        (1505, 0xE0661C, 20),
    ];

    /// <summary>Where the small lamps stand along the water.</summary>
    public static IEnumerable<Pose> QuayLights =>
        from side in IslandPlaces.Docks.Sides.Concat(IslandPlaces.Mole.Sides)
        where side.Inward.Y > -0.5f
        from along in Enumerable.Range(0, (int)(side.Length / 12f)).Select(step => 6f + 12f * step)
        let pose = side.PoseAt(along, inside: 1.2f, height: 0f)
        where !IsOverLand(pose.ToWorld(Vector3.Forward * 3f))
        select pose;

    internal static void Describe(Scenery scenery)
    {
        var dice = new RandomSource(seed: 7);
        Yard(scenery, west: 1262f, dice);
        Yard(scenery, west: 1432f, dice);
        Waterfront(scenery, dice);
        NorthSide(scenery, dice);
        Lighthouse.Describe(scenery, IslandPlaces.Lighthouse);
        GasStationBuilding.Describe(scenery, IslandPlaces.GasStation.Pose);
        WorkshopBuilding.Describe(scenery, IslandPlaces.Workshop.Pose);
        LightRoads(scenery);
        ParkLorries(scenery, dice);
        foreach (var site in IslandPlaces.Parkour)
        {
            // The rectangle takes its extent in x first and has no yaw, so giving the depth first
            // suits sites that are turned a quarter.
            var bay = ConvexPlan.Rectangle(site.Position.OnMap, site.Depth - 2f, site.Width);
            IslandGround.Outline(scenery, bay, 0.25f, Tints.YellowLine);
        }
    }

    /// <summary>What is seen of it from across the water, before it is loaded.</summary>
    internal static void DescribeSkyline(Scenery scenery)
    {
        foreach (var (x, color, _) in QuayCranes)
        {
            // Same x, line and yaw as in Waterfront, so that the silhouette stands exactly where
            // the full crane will.
            var foot = IslandPlaces.At(x, CraneLine, yaw: 180f);
            scenery.Draw(Sight.Skyline, foot, mesh => Cranes.DrawSilhouette(mesh, color));
        }
    }

    /// <summary>
    /// Tests the docks, the mole, the surroundings of the lighthouse and the strip of main road
    /// west of the gate. QuayLights passes the point 3 ahead of each lamp and drops the lamp if
    /// that is land, as where two outlines meet. A side 50 long offers lamps at 6, 18, 30 and 42;
    /// one shorter than 12 offers none.
    /// </summary>
    static bool IsOverLand(Vector3 point) =>
        IslandPlaces.Docks.DepthOf(point.OnMap) > 0f
        || IslandPlaces.Mole.DepthOf(point.OnMap) > 0f
        || Vector3.Distance(point, IslandPlaces.Lighthouse) < 24f
        || (point.X < WorldMap.HarbourGate && MathF.Abs(point.Z) < 12f);

    /// <summary>Rows of stacks, every other one staggered, so that a way across has to weave.</summary>
    static void Yard(Scenery scenery, float west, RandomSource dice)
    {
        const float spacing = 36f;
        for (var row = 0; row < 5; row++)
        {
            var z = -24f - row * YardRowSpacing;
            // Odd rows start half a spacing further on. Even rows get four places, at 0, 36, 72
            // and 108 from the west, and odd rows three, at 18, 54 and 90.
            for (var x = west + row % 2 * spacing / 2f; x < west + 110f; x += spacing)
            {
                // One height is drawn for both stacks of a place, which stand end to end along x
                // inside one painted outline.
                var (middle, highest) = (IslandPlaces.At(x, z, yaw: 90f), dice.Range(2, 5));
                Containers.Stack(scenery, middle.Shifted(0f, 0f, -6.3f), abreast: 4, highest, dice);
                Containers.Stack(scenery, middle.Shifted(0f, 0f, 6.3f), abreast: 4, highest, dice);
                IslandGround.Outline(scenery, ConvexPlan.Rectangle(new(x, z), 27f, 12.6f), 0.2f, Tints.YellowLine);
                if (row % 2 == 1)
                {
                    // The outline reaches 13.5 from the middle, so 13.2 puts the mast just inside
                    // its end.
                    scenery.Put(IslandProps.Mast, middle.Shifted(0f, 0f, 13.2f));
                }
            }
        }

        // The gantries stand over places that hold stacks: the second of row 0 and the third of
        // row 4. A change to the spacing or the number of rows has to keep them on even rows.
        Cranes.Gantry(scenery, IslandPlaces.At(west + spacing, -24f, yaw: 90f), Containers.AnyColor(dice));
        Cranes.Gantry(
            scenery,
            IslandPlaces.At(west + 2f * spacing, -24f - 4f * YardRowSpacing, yaw: 90f),
            Containers.AnyColor(dice)
        );
    }

    static void Waterfront(Scenery scenery, RandomSource dice)
    {
        // The hull is 28 wide, so with its middle 16 out from the quay's edge it leaves 2 of open
        // water.
        Ships.Freighter(scenery, Pose.At(new(1400f, WorldMap.SeaLevel, IslandPlaces.QuayEdge - 16f), yaw: 90f));
        foreach (var (x, color, trolley) in QuayCranes)
        {
            Cranes.Quayside(
                scenery,
                IslandPlaces.At(x, CraneLine, yaw: 180f),
                color,
                trolley,
                Containers.AnyColor(dice)
            );
            // At 19 behind the crane line the stack's middle is beyond the rail at 12, leaving the
            // cranes' track free.
            Containers.Stack(
                scenery,
                IslandPlaces.At(x + 26f, CraneLine + 19f, yaw: 90f),
                abreast: 2,
                highest: 2,
                dice
            );
            Clutter(scenery, new(x + 30f, 0f, CraneLine - 9f), dice);
        }

        foreach (var z in (float[])[CraneLine - 12f, CraneLine + 12f])
        {
            IslandGround.Paint(scenery, new(1240f, z), new(1560f, z), 0.5f, Tints.Iron, Sight.Far);
            IslandGround.Paint(scenery, new(1240f, z + 1.6f), new(1560f, z + 1.6f), 0.2f, Tints.YellowLine, Sight.Far);
        }

        foreach (var (z, color) in ((float, uint)[])[(-120, Tints.Red), (-40, 0x2E8450), (0, 0x2460B0), (90, 0xE07A20)])
        {
            Ships.Boat(scenery, Pose.At(new(1635.5f, WorldMap.SeaLevel, z)), color);
            Clutter(scenery, new(1620f, 0f, z + 14f), dice);
            scenery.Put(IslandProps.Mast, IslandPlaces.At(1612f, z - 16f));
        }

        Ships.Boat(scenery, Pose.At(new(1599f, WorldMap.SeaLevel, -225f), yaw: 180f), Tints.Night);
    }

    static void NorthSide(Scenery scenery, RandomSource dice)
    {
        // A shed is 18 wide for each gable, centred on its X. The first covers 1253 to 1307 and
        // the next begins at 1328, so adding a gable in the table uses up 9 of the gap on each
        // side.
        foreach (var (x, z, yaw, gables, depth, look) in Sheds)
        {
            var middle = IslandPlaces.At(x, z, yaw);
            Warehouses.Shed(scenery, middle, gables, depth, look);
            // Clutter goes on the side facing the lane between the two rows. For the row at 88, 44
            // deep, that is z 113; for the row at 176, 50 deep, the sign flips and gives 148.
            Clutter(scenery, middle.ToWorld(new(9f, 0f, (z > 130f ? -1f : 1f) * (depth / 2f + 3f))), dice);
        }

        foreach (var (x, z) in ((float, float)[])[(1520, 170), (1556, 170), (1592, 170), (1538, 208), (1574, 208)])
        {
            Warehouses.Tank(scenery, new(x, 0f, z), radius: 13f, height: 14f, z > 200f ? Tints.Red : 0x2460B0);
            // The tank's radius is 13, so the light hangs 2 clear of its wall.
            scenery.Light(new(new(x, 9f, z - 15f), Glow.Cool, Range: 16f, Halo: 2.5f));
        }

        // Gives five silos, from 1320 to 1372. They are 12 across, so a step of 13 leaves a gap of
        // 1.
        for (var x = 1320f; x < 1380f; x += 13f)
        {
            Warehouses.Tank(scenery, new(x, 0f, 226f), radius: 6f, height: 32f, Tints.Gold);
        }

        foreach (var x in (float[])[1258f, 1372f, 1430f, 1542f])
        {
            Containers.Stack(scenery, IslandPlaces.At(x, 30f), abreast: 4, highest: 3, dice);
        }
    }

    static void ParkLorries(Scenery scenery, RandomSource dice)
    {
        // Eleven lines, from -178 to -118, with a place 3 beyond each. The lorry's own draws are
        // made only when the place is taken.
        for (var z = -178f; z < -112f; z += 6f)
        {
            IslandGround.Paint(scenery, new(1178f, z), new(1198f, z), 0.2f, Tints.WhiteLine);
            if (dice.Chance(0.65f))
            {
                Lorries.WithContainer(scenery, IslandPlaces.At(1187f, z + 3f, yaw: 90f), dice);
            }
        }

        scenery.Put(IslandProps.Mast, IslandPlaces.At(1208f, -150f));
        // This lorry and the next wait between the rails, each 2 along from the middle of a crane.
        Lorries.WithContainer(scenery, IslandPlaces.At(1292f, CraneLine + 6f, yaw: -90f), dice);
        Lorries.WithContainer(scenery, IslandPlaces.At(1437f, CraneLine + 6f, yaw: -90f), dice);
        Lorries.WithContainer(scenery, IslandPlaces.At(1300f, 144f, yaw: -90f), dice);
        Lorries.Tanker(scenery, IslandPlaces.At(1540f, 148f, yaw: -90f));
        foreach (var x in (float[])[1250f, 1330f, 1400f, 1470f, 1560f])
        {
            scenery.Put(IslandProps.Mast, IslandPlaces.At(x, CraneLine + 17f));
        }
    }

    /// <summary>A few crates and drums to be knocked over.</summary>
    static void Clutter(Scenery scenery, Vector3 middle, RandomSource dice)
    {
        for (var index = 0; index < 6; index++)
        {
            // Three across and two deep. The division index / 3 must stay a whole-number one: it
            // gives 0 or 1 for the row, where fractions would slant the rows.
            var foot = middle + new Vector3(index % 3 * 1.7f - 1.7f, 0f, index / 3 * 1.7f - 0.8f);
            // A drum costs one draw more than a crate, so the chance given here also affects what
            // is drawn later from the same dice.
            var prop = dice.Chance(0.45f) ? IslandProps.Crate : dice.Pick(IslandProps.Drums);
            scenery.Put(prop, Pose.At(foot, dice.Range(-15f, 15f)));
        }
    }

    static void LightRoads(Scenery scenery)
    {
        Site[] sites = [IslandPlaces.GasStation, IslandPlaces.Workshop, .. IslandPlaces.Parkour];
        // Roads of 200 or longer get no lamps here.
        foreach (var road in IslandPlaces.Roads.Where(road => road.Line.Length < 200f))
        {
            foreach (var (index, along) in road.Line.Stations(spacing: 20f, margin: 8f).Index())
            {
                // Turning by 90 or 270 alternates the sides, and the step back along the turned
                // pose leaves the lamp 1.2 outside the road and facing it.
                var kerb = road
                    .Line.PoseAt(along)
                    .Turned(index % 2 * 180f + 90f)
                    .Shifted(0f, 0f, -road.Kind.HalfWidth - 1.2f);
                // Keeps lamps at least 3 away from the filling station, the workshop and the
                // parkour sites, whose edges would otherwise be blocked.
                if (sites.All(site => site.GapTo(kerb.Position) > 3f))
                {
                    scenery.Put(StreetProps.Lamp, kerb);
                }
            }
        }
    }
}
