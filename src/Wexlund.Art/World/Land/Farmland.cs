/*
 * Lays out farmland: ridged fields with hedges, hay bales, wind turbines and a barn with a
 * cottage. Describe goes through the Fields and Turbines tables and draws on one seeded random
 * source throughout, so a change to a table or to the order of steps alters the random choices
 * that follow. Each Field works out its own plan and draws its own ridges. Covers answers from the
 * same tables whether a point belongs to the farm, so it follows when they change.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>Fields of crops, the farm in the west, and the wind turbines on the hills.</summary>
static class Farmland
{
    const uint Wheat = 0xB09850;
    const uint Rapeseed = 0xB0A830;
    const uint Lavender = 0x6C5C98;
    const uint Ploughed = 0x6C563C;
    const float RowWidth = 8f;
    const float HedgeStep = 5.5f;
    const float HubHeight = 46f;

    static readonly Vector2 Barn = new(-842f, 48f);

    // Fields are whole cells of the terrain, counted from the origin, so that their rows lie on its triangles.
    // csharpier-ignore
    static readonly Field[] Fields =
    [
        new(-33,   3, 8, 9, Wheat),    new(-33,  14, 8, 7, Lavender), new(-33, -11, 8, 8, Rapeseed), new(-32, -20, 6, 7, Ploughed),
        new(-45,   5, 5, 9, Rapeseed), new(-46, -12, 7, 9, Wheat),    new(-14,  25, 11, 7, Wheat),   new(  3,  25, 10, 7, Lavender),
        new( 25,   4, 7, 9, Rapeseed), new( 25, -15, 7, 9, Wheat),
    ];

    static readonly Vector2[] Turbines =
    [
        new(150f, 660f),
        new(280f, 640f),
        new(-170f, 690f),
        new(-330f, 660f),
        new(-660f, 420f),
        new(-665f, 270f),
        new(-660f, -330f),
    ];

    static readonly Prop Rotor = new(new("turbine", DrawRotor))
    {
        DrawDistance = float.PositiveInfinity,
        HubSpin = 42f,
    };

    static readonly Prop Bale = new(
        new(
            "hay bale",
            mesh => mesh.Use(0xD8B858, Pattern.Dirt).Cylinder(new(-0.8f, 0.8f, 0f), new(0.8f, 0.8f, 0f), 0.9f, 10)
        )
    )
    {
        Body = new(1.6f, 1.7f, 1.7f),
        Breaks = true,
        DrawDistance = 240f,
    };

    public static Bounds Yard => Bounds.Around(Terrain.On(Barn), new(300f, 100f, 300f));

    /// <summary>
    /// The margins take in what stands around each thing: 4 outside a field includes its hedge,
    /// which is set 2 out, and 50 round the barn includes the cottage about 32 away.
    /// </summary>
    public static bool Covers(Vector2 point) =>
        Vector2.Distance(point, Barn) < 50f
        || Fields.Any(field => field.Plan.DepthOf(point) > -4f)
        || Turbines.Any(turbine => Vector2.Distance(point, turbine) < 10f);

    public static void Describe(Scenery scenery, Scenery details)
    {
        var dice = new RandomSource(31);
        foreach (var field in Fields)
        {
            scenery.DrawNear(Sight.Far, field.Plan.Middle.AtHeight(0f), field.Draw);
            PlantHedges(scenery, field, dice);
            // Bales are for wheat alone. Other crops get an empty list, which leaves the dice
            // untouched.
            foreach (var spot in field.Crop == Wheat ? Scatter.Over(field.Plan.Inset(5f), spacing: 30f, dice) : [])
            {
                (spot.X < -600f ? details : scenery).Put(Bale, Pose.At(Terrain.On(spot), dice.Range(0f, 180f)));
            }
        }

        foreach (var foot in Turbines.Select(spot => Pose.At(Terrain.On(spot), yaw: 150f)))
        {
            scenery.Draw(Sight.Far, foot, DrawMast);
            scenery.Solid(foot, 3f, HubHeight, 3f);
            // The rotor sits in front of the mast head, in the mast's own axes. Its three blades
            // look the same after a turn of 120 degrees, so a random start from 0 to 120 covers
            // every position.
            scenery.Put(
                Rotor,
                foot.Shifted(0f, HubHeight, 3.2f) with
                {
                    Rotation = foot.Rotation * Quaternion.Euler(0f, 0f, dice.Range(0f, 120f)),
                }
            );
        }

        var barn = Pose.At(Terrain.On(Barn), yaw: 90f);
        scenery.Draw(Sight.Far, barn, DrawBarn);
        // One box takes in both barn and silo: it runs from x -8 to 15, while the barn's walls end
        // at -7.5 and 7.5 and the silo reaches from 8.1 to 14.9.
        scenery.Solid(barn.Shifted(3.5f, -1f, 0f), 23f, 10f, 22f);
        new Cottage(dice).Build(scenery, Pose.At(Terrain.On(Barn + new Vector2(2f, 32f)), yaw: 100f));
    }

    /// <summary>Hedgerows with gaps to drive through, and a tree here and there.</summary>
    static void PlantHedges(Scenery scenery, Field field, RandomSource dice)
    {
        foreach (var side in field.Plan.Sides)
        {
            for (var along = 0f; along < side.Length; along += HedgeStep)
            {
                // Luck and seed are drawn before the test below, so a gap uses up the same two
                // numbers as a hedge. Luck under 0.1 leaves a gap, about one step in ten, and over
                // 0.9 adds a tree to the hedge.
                var (foot, luck) = (Terrain.On(side.At(along, -2f)), dice.Range(0f, 1f));
                var (pose, seed) = (side.PoseAt(along, -2f, foot.Y + 0.5f), dice.Range(0, 10_000));
                if (luck < 0.1f || Stunts.IsInTheWay(foot) || Terrain.Clearance(foot.OnMap) < 6f)
                {
                    continue;
                }

                // The clump gets a fresh random source from the saved seed, so its shape doesn't
                // depend on when the lambda runs or on what else has used the dice.
                scenery.Draw(
                    Sight.Far,
                    pose,
                    mesh =>
                        Trees.Clump(
                            mesh,
                            Vector3.Zero,
                            new(4f, 1.5f, 1.7f),
                            Color.Hex(Tints.Hedge),
                            new(seed),
                            sides: 5
                        )
                );
                if (luck > 0.9f)
                {
                    scenery.Plant(Trees.Leafy, foot, dice, size: 1.6f);
                }
            }
        }
    }

    static void DrawMast(MeshBuilder mesh) =>
        mesh.Use(Tints.White)
            .Lathe([new(1.7f, -2f), new(0.85f, HubHeight)], 8)
            .Ellipsoid(Vector3.Up * HubHeight, new(1.4f, 1.4f, 4f), 8, roundness: 0.7f);

    static void DrawRotor(MeshBuilder mesh)
    {
        for (var blade = 0; blade < 3; blade++)
        {
            // The placement ends with each pass, so that every blade is turned from the same
            // start, by 0, 120 and 240 degrees, and the turns don't add up.
            using var turned = mesh.Place(Vector3.Zero, Quaternion.Euler(0f, 0f, blade * 120f));
            mesh.Use(Tints.White)
                .Sheet(
                    new(-0.4f, 0f, 0.5f),
                    new(-0.3f, 22f, 0.5f),
                    new(0.2f, 22f, 0.5f),
                    new(1.7f, 4.5f, 0.5f),
                    new(0.4f, 0f, 0.5f)
                );
        }
    }

    static void DrawBarn(MeshBuilder mesh)
    {
        var eaves = Vector3.Up * 6.5f;
        mesh.Use(0xA83428, Pattern.Corrugated).Block(-Vector3.Up * 2f, 15f, 8.5f, 22f).Gables(eaves, 15f, 5f, 22f);
        mesh.Use(Tints.Slate).PitchedRoof(eaves - Vector3.Up * 0.4f, 16.4f, 5.5f, 23.5f);
        // The lintel's 6.9 is the distance between the outer faces of the two door posts, which
        // are 0.4 wide and centred at 3.25 to each side.
        mesh.Use(Tints.White).Box(new(0f, 5f, 11f), new(6.9f, 0.4f, 0.2f)).Front(new(0f, 7f, 11.05f), 2f, 2f);
        // The beam goes from corner to corner of the doorway, so its mirror image crosses it and
        // makes an X.
        mesh.Mirrored(half =>
            half.Block(new(3.25f, -1f, 11f), 0.4f, 6f, 0.2f).Beam(new(-3.2f, 0f, 11f), new(3.2f, 5f, 11f), 0.2f, 0.35f)
        );
        // This placement lasts to the end of the method, so anything added after it would be drawn
        // in the silo's position.
        using var silo = mesh.Place(new Vector3(11.5f, 0f, 7f));
        mesh.Use(Tints.Steel)
            .Lathe([new(3.4f, -2f), new(3.4f, 16f), new(2.4f, 18f), new(0f, 19f)], 12, creaseDegrees: 60f);
    }

    sealed record Field(int Column, int Row, int Columns, int Rows, uint Crop)
    {
        public ConvexPlan Plan { get; } =
            ConvexPlan.Rectangle(
                new Vector2(Column + Columns / 2f, Row + Rows / 2f) * Terrain.Cell,
                Columns * Terrain.Cell,
                Rows * Terrain.Cell
            );

        /// <summary>Ridges that run north and south, light on their crests.</summary>
        public void Draw(MeshBuilder mesh)
        {
            var (crest, furrow) = (Color.Hex(Crop), Color.Lerp(Color.Hex(Crop), Color.Hex(0x44482A), 0.85f));
            // Points across the field are half a row apart, so they alternate between furrow and
            // crest: even ones rise 0.14 above the terrain, odd ones 0.55. A field 80 wide would
            // have 21 points, 4 apart, and ten crests. The cast rounds down, so the grid doesn't
            // pass the far edge. Along the rows there is one point per terrain cell boundary,
            // which lets the ridges follow the ground.
            mesh.Use(Crop, Pattern.Dirt)
                .Grid(
                    (int)(2f * Columns * Terrain.Cell / RowWidth) + 1,
                    Rows + 1,
                    (across, along) =>
                    {
                        var point = Terrain.On(
                            new Vector2(Column, Row + along) * Terrain.Cell + Vector2.UnitX * across * RowWidth / 2f
                        );
                        var isCrest = across % 2 == 1;
                        return mesh.Corner(point + Vector3.Up * (isCrest ? 0.55f : 0.14f), Vector3.Up) with
                        {
                            Color = isCrest ? crest : furrow,
                        };
                    }
                );
        }
    }
}
