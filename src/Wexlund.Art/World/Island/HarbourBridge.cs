/*
 * Draws the bridge in two forms, a plain silhouette and the detailed one from Describe, and lays
 * the surface the car drives on. DeckAt and CableAt give the heights that towers, hangers, posts
 * and lamps are set by, so parts drawn separately still meet. The bridge is taken to run along x
 * with its middle at z 0, while deck, rail and lamps follow Line. Necklace is a mesh of its own,
 * hung from the same cable curve.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>The suspension bridge over the strait, and the causeway from its end to the harbour's gate.</summary>
public static class HarbourBridge
{
    const uint Vermilion = 0xC8442C;
    const float HalfWidth = 9.2f;
    const float CablePlane = 10.4f;
    const float TowerHeight = 66f;
    const float SideSpan = 105f;
    const float HangerSpacing = 10f;
    /// <summary>
    /// The towers stand SideSpan in from the ends, so a change to either end moves them and the
    /// cable's curve with them.
    /// </summary>
    const float WestTower = WorldMap.BridgeWest + SideSpan;
    const float EastTower = WorldMap.BridgeEast - SideSpan;

    /// <summary>The lamps along the main cables. Their material's intensity switches them.</summary>
    public static readonly Mesh Necklace = new("bridge lights", DrawNecklace);

    static IEnumerable<Road> Roads => WorldMap.Roads.Roads.Where(road => road.Region == Regions.Bridge);
    /// <summary>
    /// Joins the points of the bridge's roads in the order WorldMap lists them, so they must be
    /// listed end to end. Each read builds a new line.
    /// </summary>
    static Polyline Line => new(Roads.SelectMany(road => road.Line.Points));

    /// <summary>What the car drives on and is kept in by.</summary>
    internal static void LayDeck(Scenery scenery) =>
        scenery.Ground(
            Footing.Road,
            mesh => mesh.Sweep(Line, new(-HalfWidth, 2f), new(-HalfWidth, 0f), new(HalfWidth, 0f), new(HalfWidth, 2f))
        );

    /// <summary>Its outline, for where it lies beyond the fog.</summary>
    internal static void DrawSilhouette(MeshBuilder mesh)
    {
        mesh.Use(Vermilion, Surface.GlowingAtNight(0.3f));
        Vector3[] deck = [.. Line.Points.Where((_, index) => index % 4 == 0)];
        mesh.Tube([.. deck.Select(point => point - Vector3.Up * 1.8f)], 1.6f, sides: 3);
        foreach (var side in (float[])[-1f, 1f])
        {
            // Steps 4 and 12 fall on the towers, so the coarse cable keeps its peaks.
            var stops = Enumerable.Range(0, 17).Select(step => WestTower + (step - 4) * (EastTower - WestTower) / 8f);
            mesh.Tube([.. stops.Select(x => CableAt(x, side))], 0.4f, sides: 3);
            foreach (var x in (float[])[WestTower, EastTower])
            {
                mesh.Block(new(x, WorldMap.SeaLevel, side * (CablePlane + 1f)), 4f, TowerHeight + 4f, 2.6f);
                // Here the side chooses a height instead of an edge: the two passes give crossbars
                // at 43 and 63, each spanning the full width.
                mesh.Box(new(x, TowerHeight - 13f + side * 10f, 0f), new(2.4f, 3.8f, 2f * CablePlane));
            }
        }
    }

    internal static void Describe(Scenery scenery)
    {
        foreach (var road in Roads)
        {
            Markings.Paint(scenery, road, hasCrossings: false);
        }

        foreach (var piece in Roadway.Pieces(Line))
        {
            scenery.DrawNear(Sight.Far, piece.Bounds.Centre, mesh => DrawDeck(mesh, piece));
        }

        foreach (var x in (float[])[WestTower, EastTower])
        {
            // The quarter turn makes x in DrawTower run across the bridge.
            scenery.Draw(Sight.Far, IslandPlaces.At(x, 0f, yaw: 90f), mesh => DrawTower(mesh, DeckAt(x)));
            scenery.Light(new(new(x, TowerHeight + 4f, 0f), Color.Hex(0xFF3020), Range: 0f, Halo: 7f));
        }

        for (var x = WorldMap.BridgeWest; x < WorldMap.BridgeEast; x += HangerSpacing)
        {
            // The loop has one x for all its passes, so the drawing needs a copy of its own in
            // case it runs later.
            var bay = x;
            scenery.DrawNear(Sight.Far, new(bay, 0f, 0f), mesh => DrawBay(mesh, bay));
        }

        foreach (var (index, along) in Line.Stations(spacing: 26f, margin: 10f).Index())
        {
            // Alternates the sides, as each lamp is turned 90 or 270 and moved back past the edge,
            // so that it faces the road.
            var lamp = Line.PoseAt(along).Turned(index % 2 * 180f + 90f).Shifted(0f, 0.9f, -HalfWidth - 0.3f);
            scenery.Put(IslandProps.BridgeLamp, lamp);
        }
    }

    static float DeckAt(float x) => Relief.RoadHeight(new(x, 0f));

    static Vector3 CableAt(float x, float side)
    {
        const float middle = (WestTower + EastTower) / 2f;
        var fromMiddle = MathF.Abs(x - middle);
        // Between the towers the curve is a parabola from 5 above the deck: halfway from the
        // middle to a tower it has risen a quarter of the way. Outside them it climbs from height
        // 1 at the bridge's end; halfway along, 0.5 to the power 1.35 is 0.39, giving about 26.5.
        // Both reach TowerHeight at the tower, so the cable has no break there.
        var (lowest, rise) = x is > WestTower and < EastTower
            ? (DeckAt(middle) + 5f, MathF.Pow(fromMiddle / (EastTower - middle), 2f))
            : (1f, MathF.Pow(float.InverseLerp(WorldMap.BridgeEast - middle, EastTower - middle, fromMiddle), 1.35f));
        return new(x, float.Lerp(lowest, TowerHeight, rise), side * CablePlane);
    }

    static void DrawDeck(MeshBuilder mesh, Polyline piece)
    {
        mesh.Use(Tints.Asphalt, Pattern.Asphalt).Sweep(piece, new(-HalfWidth, 0f), new(HalfWidth, 0f));
        // The profiles cover one side from the edge to the middle; sweeping the reversed line
        // gives the other side, and the two meet underneath at 0.
        foreach (var line in (Polyline[])[piece, piece.Reversed()])
        {
            mesh.Use(Tints.Kerb).Sweep(line, new(HalfWidth, 0f), new(HalfWidth + 0.12f, 0.7f), new(11f, 0.7f));
            mesh.Use(Vermilion).Sweep(line, new(11f, 0.7f), new(11f, -1.2f), new(7f, -2.6f), new(0f, -2.6f));
            mesh.Tube([.. line.Beside(HalfWidth + 0.3f).Points.Select(point => point + Vector3.Up * 1.35f)], 0.07f, 4);
        }
    }

    /// <summary>A length of each main cable, with its hanger and its railing's posts.</summary>
    static void DrawBay(MeshBuilder mesh, float x)
    {
        mesh.Use(Vermilion);
        foreach (var side in (float[])[-1f, 1f])
        {
            var cable = CableAt(x, side);
            // The point halfway matters: the west tower is 105 from the end, in the middle of a
            // bay, and a straight piece would cut off the cable's peak.
            mesh.Tube([cable, CableAt(x + HangerSpacing / 2f, side), CableAt(x + HangerSpacing, side)], 0.36f, 5);
            mesh.Rod(cable with { Y = DeckAt(x) }, cable, 0.09f, sides: 3);
            for (var post = x; post < x + HangerSpacing; post += HangerSpacing / 3f)
            {
                // The post starts on the kerb at 0.7 and rises 0.65 to the handrail, which
                // DrawDeck puts at 1.35 and at the same distance from the middle. Change them
                // together.
                var foot = new Vector3(post, DeckAt(post) + 0.7f, side * (HalfWidth + 0.3f));
                mesh.Rod(foot, foot + Vector3.Up * 0.65f, 0.06f, sides: 3);
            }
        }
    }

    static void DrawTower(MeshBuilder mesh, float deck)
    {
        const float legMiddle = CablePlane + 1f;
        // Must stay in rising order, because the legs grow slimmer with each stage.
        float[] struts = [deck - 5f, deck + 17f, deck + 34f, TowerHeight - 3f];
        mesh.Use(Tints.Concrete).Prism(ConvexPlan.Rectangle(Vector2.Zero, 34f, 13f).Rounded(5f), -6f, 0.5f);
        mesh.Mirrored(half =>
        {
            for (var stage = 0; stage < struts.Length; stage++)
            {
                var (top, girth) = (struts[stage] + 4f, 4f - 0.35f * stage);
                // Each stage's leg starts at the foot again, taller and slimmer than the last, so
                // only the part above the previous stage shows and the tower steps inward. The
                // second block is narrower but deeper and 1.2 taller, which leaves a raised strip
                // and a cap.
                half.Use(Vermilion, Surface.GlowingAtNight(0.3f))
                    .Block(new(legMiddle, 0f, 0f), girth - 0.4f, top, girth + 1.6f);
                half.Block(new(legMiddle, 0f, 0f), girth - 1.8f, top + 1.2f, girth + 2.1f);
                half.BoxBetween(new(0f, struts[stage] - 2f, -1.3f), new(legMiddle, struts[stage] + 2f, 1.3f));
                half.Beam(
                    new(legMiddle - 4.5f, struts[stage] - 1.6f, 0f),
                    new(legMiddle - 1f, struts[stage] - 5f, 0f),
                    2.2f,
                    1.4f
                );
                half.Use(Color.Hex(Vermilion).Shade(0.72f));
                // Panels at 1.2, 3.6, 6 and 8.4. Mirroring puts the nearest pair 2.4 apart as
                // well, so the spacing is even across the middle.
                for (var x = 1.2f; x < legMiddle - 2.5f; x += 2.4f)
                {
                    half.Box(new(x, struts[stage], 0f), new(1.4f, 2.6f, 2.7f));
                }
            }
        });
    }

    static void DrawNecklace(MeshBuilder mesh)
    {
        mesh.Use(Tints.Bulb, Surface.Glowing(4f));
        // Half the hangers' spacing, the same points that DrawBay runs its cable through, so the
        // lamps hang from the cable as drawn and not off its straight pieces.
        for (var x = WorldMap.BridgeWest; x <= WorldMap.BridgeEast; x += HangerSpacing / 2f)
        {
            mesh.Box(CableAt(x, -1f) - Vector3.Up * 0.5f, new(0.45f))
                .Box(CableAt(x, 1f) - Vector3.Up * 0.5f, new(0.45f));
        }
    }
}
