using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

/// <summary>The green between the harbour and the airport: woods, wind turbines and the signs along the road.</summary>
static class Parkland
{
    const float HubHeight = 46f;

    static readonly Prop Rotor = new(new("rotor", DrawRotor)) { DrawDistance = 900f, HubSpin = 55f };
    static readonly Picture ToAirport = Signs.Direction("arrow-up", "AIRPORT");
    static readonly Picture ToCity = Signs.Direction("arrow-up", "CITY");

    public static void Describe(Scenery scenery)
    {
        var road = WorldMap.Roads.Between("Sheds", "Airport Gate").Line;
        var dice = new RandomSource(seed: 41);
        PlantWoods(scenery, road, dice);
        foreach (var (index, along) in road.Stations(spacing: 22f, margin: 20f).Index())
        {
            var verge = road.PoseAt(along).Turned(index % 2 * 180f + 90f);
            scenery.Put(StreetProps.Lamp, verge.Shifted(0f, 0f, -8.5f));
            if (IslandPlaces.Meadows.DepthOf(verge.Position.OnMap) > 8f)
            {
                scenery.Put(dice.Pick(Trees.Poplars), verge.Shifted(0f, 0f, 12f), dice.Range(0.9f, 1.2f));
            }
        }

        foreach (var (x, z) in ((float, float)[])[(1215, 300), (1290, 400), (1530, 310), (1600, 400), (1700, 470)])
        {
            Turbine(scenery, IslandPlaces.At(x, z, yaw: 200f), dice);
        }

        Signpost(scenery, ToAirport, WorldMap.Roads.Along("Dock", "Sheds", 0.72f));
        Signpost(scenery, ToCity, WorldMap.Roads.Along("Dock", "Dock W", 0.82f));
    }

    static void PlantWoods(Scenery scenery, Polyline road, RandomSource dice)
    {
        for (var tried = 0; tried < 900; tried++)
        {
            var foot = new Vector3(dice.Range(1180f, 1840f), -0.05f, dice.Range(262f, 625f));
            var isWooded = Relief.Lumps(foot.OnMap, 150f) > 0.05f && (foot.Z < 495f || foot.X > 1500f);
            if (isWooded && IslandPlaces.Meadows.DepthOf(foot.OnMap) > 8f && road.Nearest(foot).Gap > 22f)
            {
                var tree = dice.Pick(dice.Chance(0.6f) ? Trees.Firs : Trees.Leafy);
                scenery.Put(tree, Pose.At(foot, dice.Range(0f, 360f)), dice.Range(1f, 1.6f));
            }
        }
    }

    static void Turbine(Scenery scenery, Pose foot, RandomSource dice)
    {
        scenery.Solid(foot, 3f, HubHeight, 3f);
        scenery.Draw(
            Sight.Far,
            foot,
            mesh =>
                mesh.Use(Tints.White, Surface.Plastic)
                    .Lathe([new(1.7f, 0f), new(0.9f, HubHeight)], 10)
                    .Ellipsoid(Vector3.Up * HubHeight, new(1.4f, 1.4f, 3.6f), 8, roundness: 0.6f)
        );
        var hub = foot.Shifted(0f, HubHeight, 3.8f);
        scenery.Put(Rotor, hub with { Rotation = hub.Rotation * Quaternion.Euler(0f, 0f, dice.Range(0f, 120f)) });
        scenery.Light(new(foot.Position + Vector3.Up * (HubHeight + 2f), Color.Hex(0xFF3020), Range: 0f, Halo: 5f));
    }

    static void DrawRotor(MeshBuilder mesh)
    {
        mesh.Use(Tints.White, Surface.Plastic).Ellipsoid(Vector3.Zero, new(1.1f, 1.1f, 1.7f), 8);
        for (var roll = 0f; roll < 360f; roll += 120f)
        {
            using var turned = mesh.Place(Vector3.Zero, Quaternion.Euler(0f, 0f, roll));
            mesh.Sheet(
                new(-0.4f, 0f, 0f),
                new(-0.5f, 21f, 0f),
                new(0f, 21f, 0f),
                new(1.5f, 4.5f, 0f),
                new(0.4f, 0f, 0f)
            );
        }
    }

    /// <summary>A sign over the right half of the road, for those who drive the way that the pose looks.</summary>
    static void Signpost(Scenery scenery, Picture sign, Pose onRoad)
    {
        var post = onRoad.Shifted(8.4f, 0f, 0f).Turned(180f);
        scenery.Solid(post, 0.4f, 7f, 0.4f);
        scenery.Draw(
            Sight.Middle,
            post,
            mesh =>
                mesh.Use(Tints.Steel)
                    .Tube([Vector3.Zero, new(0f, 7f, 0f), new(0.4f, 7.4f, 0f), new(7f, 7.4f, 0f)], 0.16f, 6)
                    .Box(new(4.6f, 7.4f, 0.15f), new(6f, 2f, 0.1f))
        );
        scenery.Sign(sign, post.Shifted(4.6f, 7.4f, 0.24f), width: 6f);
    }
}
