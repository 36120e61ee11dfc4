using static Wexlund.Art.World.WorldMap;

namespace Wexlund.Art.World;

/// <summary>Where the mainland's ramps, pads, explosives and diamonds stand. None is in the way of the traffic.</summary>
public static class Stunts
{
    const float RunUp = 45f;
    const float Landing = 90f;
    const float BoostLead = 26f;

    /// <summary>The feet of the ramps, which are driven forward.</summary>
    public static readonly IReadOnlyList<Pose> Ramps =
    [
        Pose.At(new(36f, KerbHeight, 285f), yaw: 90f),
        Pose.At(new(40f, KerbHeight, 190f), yaw: 0f),
        Verge("G4", "Ring E", 0.25f, aside: -17f),
        Verge("Ring W", "A4", 0.45f, aside: 17f),
        Verge("Ring N", "D7", 0.4f, aside: 16f),
        Verge("Ring SW", "Ring S", 0.58f, aside: 19f),
        Verge("Ring S", "Ring SE", 0.6f, aside: 18f),
        Verge("Ring E", "Ring NE", 0.45f, aside: 19f),
        Verge("Ring NW", "Ring W", 0.55f, aside: -19f),
        Verge("G7", "Ring NE", 0.35f, aside: 17f),
    ];

    /// <summary>Before every second ramp.</summary>
    public static IEnumerable<Pose> BoostPads =>
        Ramps.Where((_, index) => index % 2 == 1).Select(ramp => OnLand(ramp.Shifted(0f, 0f, -BoostLead)));

    public static IEnumerable<(Pose Pose, bool IsBig)> Explosives =>
        [
            (Verge("Ring NW", "Quarry", 0.85f, aside: 9f), false),
            (Verge("Ring NW", "Quarry", 0.9f, aside: -9f), false),
            (Verge("Quarry", "Farm", 0.05f, aside: 10f), true),
            (Verge("Lookout", "Quarry", 0.95f, aside: -9f), false),
            (Verge("Ring N", "Lookout", 0.5f, aside: 9f), false),
            (Verge("Farm", "Ring SW", 0.4f, aside: 9f), false),
            (Verge("Ring SE", "Ring E", 0.2f, aside: 24f), true),
            (Verge("A1", "Ring SW", 0.5f, aside: 14f), false),
        ];

    /// <summary>Their names are stored, so they must never change.</summary>
    public static IEnumerable<(string Id, Pose Pose)> Diamonds =>
        [
            ("circus", Pose.At(new(-14f, KerbHeight, 5f))),
            ("bandstand", Pose.At(new(166f, KerbHeight, 276f))),
            ("big wheel", Pose.At(new(300f, KerbHeight, 180f))),
            ("quay", Roads.Along("D1", "E1", 0.25f).Shifted(11.5f, KerbHeight, 0f)),
            ("park jump", Ramps[0].Shifted(0f, 3.6f, 20f)),
            ("beach jump", Ramps[5].Shifted(0f, 3.8f, 21f)),
            ("lookout", OnJunction("Lookout")),
            ("quarry", OnJunction("Quarry")),
            ("farm", OnJunction("Farm")),
            ("lighthouse", Verge("Ring SE", "Ring E", 0.04f, aside: 30f)),
        ];

    /// <summary>Whether something standing at a point would block a ramp's run-up or its landing.</summary>
    public static bool IsInTheWay(Vector3 point) =>
        Ramps.Any(ramp => ramp.ToLocal(point) is { X: > -9f and < 9f, Z: > -RunUp and < Landing });

    static Pose OnJunction(string name) => Pose.At(Roads[name].Position);

    static Pose Verge(string from, string to, float fraction, float aside) =>
        OnLand(Roads.Along(from, to, fraction).Shifted(aside, 0f, 0f));

    /// <summary>The pose laid on the ground, and pitched to its slope.</summary>
    static Pose OnLand(Pose pose)
    {
        if (Terrain.CityLimits.DepthOf(pose.Position.OnMap) > 0f)
        {
            return pose;
        }

        var (here, ahead) = (Terrain.On(pose.Position.OnMap), Terrain.On(pose.ToWorld(Vector3.Forward * 6f).OnMap));
        var beside = Terrain.On(pose.ToWorld(Vector3.Right * 3f).OnMap);
        return new(here, Quaternion.LookRotation(ahead - here, Vector3.Cross(ahead - here, beside - here)));
    }
}
