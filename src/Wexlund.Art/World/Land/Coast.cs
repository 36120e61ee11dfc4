/*
 * Furnishes the shore in three separate calls. Describe sets out the lighthouse, huts and boats at
 * sea, and puts its tables into a second Scenery; DescribeMarina adds jetties with moored boats;
 * GuardQuay walls the pavement edge above the lagoon. The last two both measure from the first
 * outer kerb, so jetties and wall stay in line. Each random source has a fixed seed and is drawn
 * on in order, so an extra draw changes what is placed after it.
 */
using Wexlund.Art.Geometry;
using static Wexlund.Art.World.WorldMap;

namespace Wexlund.Art.World;

/// <summary>The beach with its huts and parasols, the lighthouse, and the marina in the lagoon.</summary>
static class Coast
{
    const float LighthouseHeight = 30f;

    static readonly Vector2 Lighthouse = new(548f, -478f);
    /// <summary>
    /// This has to stay above Boats: static fields are set in the order they are written, and Boats
    /// reads the paints at once to make one prop for each.
    /// </summary>
    static readonly uint[] Paints = [Tints.Red, 0x2890C8, Tints.Gold, 0x38B090, 0xE880A0];

    static readonly Prop[] Boats =
    [
        .. Paints.Select(paint => new Prop(new("sailing boat", mesh => DrawBoat(mesh, paint))) { DrawDistance = 600f }),
    ];

    public static Bounds Beach => new(new(-620f, -10f, -800f), new(620f, 60f, -400f));

    public static void Describe(Scenery scenery, Scenery beach)
    {
        var dice = new RandomSource(51);
        RaiseLighthouse(scenery, dice);
        foreach (var spot in Scatter.Over(ConvexPlan.Rectangle(new(0f, -600f), 760f, 30f), spacing: 13f, dice))
        {
            // A table needs to be on the seaward side, yet at least 0.7 above the water, and clear
            // of roads and stunts. Spots that fail are dropped, not moved.
            if (
                Terrain.Seaward(spot) > 4f
                && Terrain.HeightAt(spot) > SeaLevel + 0.7f
                && Terrain.Clearance(spot) > 8f
                && !Stunts.IsInTheWay(Terrain.On(spot))
            )
            {
                beach.Put(dice.Pick(StreetProps.Tables), Pose.At(Terrain.On(spot), dice.Range(0f, 180f)), 1.25f);
            }
        }

        for (var hut = 0; hut < 9; hut++)
        {
            // Pose and paint are worked out per pass, so each drawing lambda keeps its own.
            // Capturing the loop variable instead would share one value among all the huts.
            var (foot, paint) = (Pose.At(Terrain.On(new(150f + hut * 7.5f, -590f))), Paints[hut % Paints.Length]);
            scenery.Draw(Sight.Far, foot, mesh => DrawHut(mesh, paint));
            scenery.Solid(foot, 3.6f, 4f, 4f);
        }

        for (var boat = 0; boat < 9; boat++)
        {
            // The first six boats lie off the south shore, from x -450 to 400 in steps of 170. The
            // other three lie to the east, at z -180, 110 and 400.
            var spot =
                boat < 6
                    ? new Vector2(boat * 170f - 450f, -dice.Range(680f, 730f))
                    : new Vector2(dice.Range(710f, 760f), (boat - 7) * 290f + 110f);
            scenery.Put(dice.Pick(Boats), Pose.At(spot.AtHeight(SeaLevel), dice.Range(50f, 130f)), 1.5f);
        }
    }

    public static void DescribeMarina(Scenery scenery)
    {
        const float jettyLength = 48f;
        var (dice, quay) = (new RandomSource(52), CityGround.OuterKerbs[0]);
        foreach (var along in quay.Stations(spacing: 70f, margin: 140f))
        {
            // The shift goes sideways across the pavement and has to come before the turn, which
            // then points the jetty's length out over the water.
            var root = quay.PoseAt(along).Shifted(PavementWidth, SeaLevel, 0f).Turned(90f);
            scenery.Draw(
                Sight.Far,
                root,
                mesh => mesh.Use(Tints.Wood).Block(new(0f, 0f, jettyLength / 2f), 3f, 1f, jettyLength)
            );
            for (var berth = 0; berth < 8; berth++)
            {
                var side = berth % 2 == 0 ? 1f : -1f;
                if (dice.Chance(0.7f))
                {
                    // Berths go in pairs, one to each side: berth 5 is on the left, 32 along. The
                    // bow points outwards, and even at the largest size the stern, at 8 - 4.6 *
                    // 1.25 = 2.25, clears the jetty's edge at 1.5.
                    scenery.Put(
                        dice.Pick(Boats),
                        root.Shifted(side * 8f, 0f, 12f + berth / 2 * 10f).Turned(side * 90f),
                        dice.Range(0.9f, 1.25f)
                    );
                }
            }
        }
    }

    /// <summary>A wall along the quay where the lagoon lies below it.</summary>
    public static void GuardQuay(Scenery scenery)
    {
        // The wall is 0.4 thick, so setting its middle back by 0.2 brings the outer face flush
        // with the edge of the pavement.
        var edge = CityGround.OuterKerbs[0].Beside(PavementWidth - 0.2f);
        var wall = new Polyline(edge.Points.Where(point => Terrain.Lagoon(point.OnMap) > 0f));
        scenery.Ground(
            Footing.Road,
            mesh => mesh.Sweep(wall, new(-0.2f, 0f), new(-0.2f, 1.2f), new(0.2f, 1.2f), new(0.2f, -4f))
        );
        foreach (var piece in Roadway.Pieces(wall))
        {
            scenery.DrawNear(
                Sight.Far,
                piece.Bounds.Centre,
                mesh =>
                    mesh.Use(Tints.White)
                        .Sweep(piece, new(-0.1f, 1.05f), new(-0.1f, 1.2f), new(0.1f, 1.2f), new(0.1f, 1.05f))
            );
        }

        foreach (var post in wall.Stations(1.6f).Select(wall.PointAt))
        {
            scenery.DrawNear(
                Sight.Middle,
                post,
                mesh => mesh.Use(Tints.White).Rod(post, post + Vector3.Up * 1.1f, 0.07f, sides: 3)
            );
        }
    }

    static void RaiseLighthouse(Scenery scenery, RandomSource dice)
    {
        var foot = Pose.At(Terrain.On(Lighthouse));
        scenery.DrawLandmark(foot, DrawLighthouse);
        scenery.Solid(ConvexPlan.Regular(Lighthouse, 4.6f, 8).Corners, SeaLevel, LighthouseHeight);
        scenery.Light(foot, new(Vector3.Up * (LighthouseHeight + 2f), Glow.Warm, Range: 0f, Halo: 26f));
        for (var rock = 0; rock < 12; rock++)
        {
            // The turns run from 50 to 226 degrees, which spreads the rocks round the east and
            // south. Only the map position is kept, since the ground there may differ in height
            // from the foot of the tower.
            var place = foot.Turned(50f + rock * 16f).Shifted(0f, 0f, dice.Range(8f, 34f)).Position;
            Boulders.Drop(scenery, Terrain.On(place.OnMap), dice.Range(2.5f, 5.5f), dice);
        }
    }

    static void DrawLighthouse(MeshBuilder mesh)
    {
        const int bands = 5;
        const float top = LighthouseHeight;
        for (var band = 0; band < bands; band++)
        {
            mesh.Use(band % 2 == 0 ? Tints.White : Tints.Red, Surface.GlowingAtNight(0.2f))
                .Lathe([Profile(band), Profile(band + 1)], 14);
        }

        mesh.Use(Tints.Night)
            .Lathe([new(2.7f, top - 1f), new(4.2f, top), new(4.2f, top + 0.9f), new(0f, top + 0.9f)], 14);
        mesh.Use(Tints.Bulb, new(Glow: 0.4f, NightGlow: 5f)).Lathe([new(2.2f, top), new(2.2f, top + 3.8f)], 10);
        mesh.Use(Tints.Red).Lathe([new(0f, top + 3.8f), new(2.9f, top + 3.8f), new(0f, top + 6.4f)], 10);

        // Gives radius and height at the foot of a band. Each band is 32 / 5 = 6.4 tall, and
        // Profile(1) is radius 4.38 at height 4.4. The lowest starts 2 below ground to hide any
        // gap on a slope.
        static Vector2 Profile(int band) => Vector2.Lerp(new(4.8f, -2f), new(2.7f, top), (float)band / bands);
    }

    static void DrawHut(MeshBuilder mesh, uint paint)
    {
        var eaves = Vector3.Up * 2.7f;
        // The walls start 1 below ground and end at 2.7, exactly at the eaves. The white block
        // below is 0.1 longer than the hut, so it shows as a door at both ends.
        mesh.Use(paint, Pattern.Corrugated).Block(-Vector3.Up, 3.6f, 3.7f, 4f).Gables(eaves, 3.6f, 1.3f, 4f);
        mesh.Use(Tints.White)
            .PitchedRoof(eaves - Vector3.Up * 0.2f, 4.3f, 1.5f, 4.7f)
            .Block(Vector3.Zero, 1.2f, 2.2f, 4.1f);
    }

    static void DrawBoat(MeshBuilder mesh, uint paint)
    {
        ConvexPlan deck = new([
            new(-1.3f, -4.6f),
            new(1.3f, -4.6f),
            new(1.7f, 0f),
            new(1f, 3.4f),
            new(0f, 5.4f),
            new(-1f, 3.4f),
            new(-1.7f, 0f),
        ]);
        // The keel is the deck drawn in, 1.7 to 1.19 at the widest, with its corners in the same
        // order so that the two outlines match.
        ConvexPlan keel = new(deck.Corners.Select(corner => corner * new Vector2(0.7f, 0.82f)));
        mesh.Use(paint)
            .Taper(keel, -0.1f, deck, 0.9f)
            .Sheet(new(0f, 10.5f, 1f), new(0.5f, 1.6f, 1.3f), new(0f, 1.5f, 5.2f));
        mesh.Use(Tints.White)
            .Prism(deck, 0.9f, 1.2f)
            .Block(new(0f, 1.2f, -0.6f), 1.9f, 0.6f, 3.6f)
            .Rod(new(0f, 1.2f, 0.9f), new(0f, 12.4f, 0.9f), 0.09f);
        mesh.Sheet(new(0f, 12.2f, 0.8f), new(0f, 2.5f, 0.8f), new(0.9f, 2.5f, -4f));
    }
}
