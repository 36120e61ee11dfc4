/*
 * Sets up the lookout tower and the quarry, each at a fixed offset from the junction of its name.
 * Describe places the solid, lamps and boulders, while DrawLookout builds the tower in its own
 * frame, with the foot at zero. Covers tells Woods which ground to leave empty.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>Where the dirt tracks lead: a timber lookout tower, and a quarry's heaps and blocks.</summary>
static class Uplands
{
    const float DeckHeight = 17f;

    /// <summary>
    /// Looked up once, when the class is initialised, so WorldMap.Roads must hold both names by
    /// then.
    /// </summary>
    static readonly Vector2 Lookout = WorldMap.Roads["Lookout"].Position.OnMap + new Vector2(-4f, 26f);
    static readonly Vector2 Quarry = WorldMap.Roads["Quarry"].Position.OnMap + new Vector2(-16f, 32f);

    /// <summary>
    /// The quarry's 45 m takes in the whole outline of radius 40 over which its boulders are
    /// scattered.
    /// </summary>
    public static bool Covers(Vector2 point) =>
        Vector2.Distance(point, Lookout) < 18f || Vector2.Distance(point, Quarry) < 45f;

    public static void Describe(Scenery scenery)
    {
        var (dice, tower) = (new RandomSource(81), Pose.At(Terrain.On(Lookout)));
        scenery.DrawLandmark(tower, DrawLookout);
        // One box round all four legs, so nothing can drive between them.
        scenery.Solid(tower, 7f, DeckHeight, 7f);
        scenery.Light(tower, new(Vector3.Up * 12f, Glow.Warm, Range: 30f, Halo: 5f));
        scenery.Put(StreetProps.HighwayLamp, Pose.At(Terrain.On(Quarry + new Vector2(12f, -13f)), yaw: 160f));
        foreach (var spot in Scatter.Over(ConvexPlan.Regular(Quarry, 40f, 8), spacing: 11f, dice))
        {
            var radius = dice.Range(3f, 8f);
            // The margin grows with the boulder: a radius of 8 needs more than 19 m. The radius is
            // drawn before the test, so a rejected spot uses up a draw too.
            if (Terrain.Clearance(spot) > radius + 11f)
            {
                Boulders.Drop(scenery, Terrain.On(spot), radius * 1.3f, dice);
            }
        }
    }

    static void DrawLookout(MeshBuilder mesh)
    {
        const int stages = 4;
        var cabin = ConvexPlan.Rectangle(Vector2.Zero, 5f, 5f);
        mesh.Use(Tints.Wood).Ledge(cabin, DeckHeight, DeckHeight + 1f, 0.9f);
        mesh.Use(Tints.Wood, Pattern.OfficeWindows)
            .Facades(cabin, DeckHeight + 0.6f, DeckHeight + 4f, bayWidth: 2.5f, storeys: 1);
        mesh.Use(Tints.Red)
            .Ledge(cabin, DeckHeight + 4f, DeckHeight + 4.2f, 1.2f)
            .Spire(cabin.Grown(1.2f), DeckHeight + 4.2f, DeckHeight + 6.6f);
        // Each pass draws one leg and the cross braces of one face, then the quarter turns
        // complete the tower.
        for (var face = 0; face < 4; face++)
        {
            using var turned = mesh.Place(Vector3.Zero, face * 90f);
            mesh.Use(Tints.Bark).Rod(Leg(0, 1f), Leg(stages, 1f), 0.26f);
            for (var stage = 0; stage < stages; stage++)
            {
                mesh.Rod(Leg(stage, 1f), Leg(stage + 1, -1f), 0.13f, sides: 3)
                    .Rod(Leg(stage, -1f), Leg(stage + 1, 1f), 0.13f, sides: 3);
            }
        }

        // Legs start 1 m below the ground and lean inwards. Stage 2 of 4 lies at height 8, 2.95 m
        // from the middle. Without the cast, the whole-number division would give 0 for each stage
        // but the last.
        static Vector3 Leg(int stage, float side) =>
            Vector3.Lerp(new(3.7f * side, -1f, 3.7f), new(2.2f * side, DeckHeight, 2.2f), (float)stage / stages);
    }
}
