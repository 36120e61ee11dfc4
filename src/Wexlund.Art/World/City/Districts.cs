/*
 * Goes through the blocks and fills each by its district: terraces in the old town, on the
 * waterfront and among the towers, cottages in the suburb. Park and square blocks match no case
 * here and only go on to Forecourts. Each block has its own dice, seeded by its place in
 * CityBlock.All, so a change inside one block leaves the others alone, while a new order reseeds
 * them. Forecourts goes on with the same dice after the buildings, so an extra roll in a house
 * alters the furniture outside it.
 */
using Wexlund.Art.Geometry;
using static Wexlund.Art.World.WorldMap;

namespace Wexlund.Art.World;

/// <summary>Builds on every block in the manner of its district.</summary>
sealed class Districts(WorldScenery world)
{
    const float TerraceHeight = 14f;
    const float GardenWidth = 21f;
    const float FrontGarden = 7.5f;

    public void Describe()
    {
        foreach (var (index, block) in CityBlock.All.Index())
        {
            var dice = new RandomSource(100 + index);
            switch (block.District)
            {
                case District.OldTown:
                    BuildTerraces(
                        block,
                        width: 14f,
                        depth: 13f,
                        lot => new Townhouse(lot, dice).Build(world.CityShell, world.City)
                    );
                    break;
                case District.Waterfront:
                    BuildTerraces(
                        block,
                        width: 20f,
                        depth: 15f,
                        lot => new ModernHouse(lot, dice, isOffice: false).Build(world.CityShell, world.City)
                    );
                    break;
                case District.Towers:
                    BuildTerraces(
                        block,
                        width: 24f,
                        depth: 18f,
                        lot => new ModernHouse(lot, dice, isOffice: true).Build(world.CityShell, world.City)
                    );
                    BuildTower(block, dice);
                    break;
                case District.Suburb:
                    BuildSuburb(block, dice);
                    break;
            }

            new Forecourts(world, block, dice).Describe();
        }
    }

    /// <summary>
    /// The callback builds the lots in the order Lot.Round yields them, and that order decides
    /// which rolls each house gets. The solid is 14 high whatever number of storeys the houses
    /// roll.
    /// </summary>
    void BuildTerraces(CityBlock block, float width, float depth, Action<Lot> build)
    {
        foreach (var lot in Lot.Round(block.Frontage, width, depth))
        {
            build(lot);
        }

        // One body for the whole block has no seams to catch a car that scrapes along it.
        world.CityShell.Solid(block.Frontage.Corners, 0f, TerraceHeight);
        // A single box for the whole terrace, 17 high in five storeys of 3.4.
        world.CityShell.DrawNear(
            Sight.Skyline,
            block.Frontage.Middle.AtHeight(0f),
            mesh =>
                mesh.Use(Tints.Stone, Pattern.OfficeWindows)
                    .Facades(block.Frontage, 0f, TerraceHeight + 3f, bayWidth: 4f, storeys: 5)
        );
    }

    void BuildTower(CityBlock block, RandomSource dice)
    {
        var middle = block.Frontage.Middle;
        var room = block.Frontage.DepthOf(middle);
        // Depth is positive inside a plan, so this finds the block that holds the needle, and that
        // block gets no skyscraper.
        if (block.Frontage.DepthOf(Landmarks.Needle) > 0f)
        {
            Landmarks.RaiseNeedle(world.CityShell);
        }
        else if (room > 17f)
        {
            // A room of 20 gives a tower 26 wide, and the cap sets in near 34. A square 1.3 times
            // the room wide reaches 0.92 of the room at its corners, so it stays inside the
            // frontage.
            new Skyscraper(middle, MathF.Min(room * 1.3f, 44f), dice).Build(world.CityShell);
        }
    }

    void BuildSuburb(CityBlock block, RandomSource dice)
    {
        CityGround.LayLawn(world.CityShell, block.Inner);
        List<Vector2> houses = [];
        foreach (var side in block.Inner.Sides)
        {
            // A side keeps back 6 for its ends, so one under 27 gets no garden. A side of 90 gets
            // 4, with gates at 13.5, 34.5, 55.5 and 76.5 along it.
            var gardens = (int)((side.Length - 6f) / GardenWidth);
            for (var garden = 0; garden < gardens; garden++)
            {
                var gate = side.PoseAt(side.Length / 2f + (garden + 0.5f - gardens / 2f) * GardenWidth, 0f, KerbHeight);
                var house = gate.Shifted(-1.5f, 0f, -FrontGarden - Cottage.Depth / 2f);
                var place = house.Position.OnMap;
                // Near a corner the plots of two sides can claim the same ground. The house placed
                // first wins, as it is already in the list.
                if (
                    block.IsFree(place, 10f)
                    && block.Inner.DepthOf(place) > 9f
                    && houses.All(other => Vector2.Distance(other, place) > 17f)
                )
                {
                    houses.Add(place);
                    new Cottage(dice).Build(world.CityShell, house);
                    LayFrontGarden(gate, house, dice);
                }
            }
        }

        // Trees come after the houses because they need the full list to keep 14 away from each.
        foreach (var spot in Scatter.Over(block.Inner.Inset(3f), spacing: 15f, dice))
        {
            if (block.IsFree(spot, 3f) && houses.All(house => Vector2.Distance(house, spot) > 14f))
            {
                world.CityShell.Plant(
                    dice.Pick([Trees.Leafy, Trees.Leafy, Trees.Firs, Trees.Autumn]),
                    spot.AtHeight(KerbHeight),
                    dice,
                    size: 1.3f
                );
            }
        }
    }

    void LayFrontGarden(Pose gate, Pose house, RandomSource dice)
    {
        // The driveway's middle lies halfway between the house's front and the gate. Its floor is
        // 1 longer than the garden, so it runs 0.5 past both ends.
        var (driveway, isHedged) = (
            house.Shifted(Cottage.DrivewayX, 0f, (Cottage.Depth + FrontGarden) / 2f),
            dice.Chance(0.5f)
        );
        world.CityShell.Draw(
            Sight.Middle,
            driveway,
            mesh => mesh.Use(Tints.Concrete, Pattern.Concrete).Floor(Vector3.Up * 0.035f, new(3.8f, FrontGarden + 1f))
        );
        world.City.Draw(Sight.Middle, gate.Shifted(-3.5f, 0f, -0.6f), isHedged ? DrawHedge : DrawPickets);
        Garden.Bush(world.City, house.ToWorld(new(-3.8f, 0f, 6f)), dice);
        Garden.Bush(world.City, house.ToWorld(new(3.4f, 0f, 5.8f)), dice);
        if (dice.Chance(0.3f))
        {
            world.CityDetails.Put(ParkedCars.Any(dice), driveway.Shifted(0f, 0.03f, -0.4f));
        }
    }

    static void DrawHedge(MeshBuilder mesh) =>
        mesh.Use(Tints.Hedge, Pattern.Grass).Block(Vector3.Zero, 13f, 0.85f, 0.8f);

    static void DrawPickets(MeshBuilder mesh)
    {
        mesh.Use(Tints.White).Block(Vector3.Up * 0.55f, 13f, 0.08f, 0.05f);
        // The limit of 6.5 leaves room for rounding as x adds up, so the last of the 33 pickets,
        // at 6.4, is still drawn.
        for (var x = -6.4f; x < 6.5f; x += 0.4f)
        {
            mesh.Front(new(x, 0f, 0.04f), 0.16f, 0.9f);
        }
    }
}
