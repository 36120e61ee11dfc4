/*
 * Turns the circuit's data into scene objects under the given root and returns the route that the
 * cars follow. What is seen and what is solid are made apart: the track meshes are only shown,
 * while plain boxes serve as the floor and the barriers. The barriers and the waypoints both come
 * from Circuit.Stations, so they follow the same line.
 */
using Wexlund.Art.Racing;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>The circuit as scene objects: what is seen, what is solid, and the route.</summary>
static class RaceGround
{
    public static IEnumerable<Mesh> Meshes => [.. CircuitTrack.Sections, .. CircuitScenery.Scenery.Meshes];

    public static WaypointManager Build(SceneObject root)
    {
        // A box 2 high centred at -1 has its top at exactly 0, which is the level the cars drive
        // on.
        var ground = root.AddChild("Circuit").With(new BoxCollider(2000f, 2f, 2000f) { Center = -Vector3.Up });
        foreach (var mesh in CircuitTrack.Sections.Append(CircuitTrack.StartMarkings))
        {
            ground.AddChild(mesh.Name).Showing(mesh);
        }

        ground.AddScenery(CircuitScenery.Scenery);
        AddBarriers(ground);
        AddBuildings(ground);
        var route = root.AddChild("Route");
        Transform[] waypoints =
        [
            .. Circuit.Stations.Select(station => route.AddChild("Waypoint").At(station.Position).Transform),
        ];
        return route.Add(new WaypointManager { Waypoints = waypoints, smoothNodes = true });
    }

    static void AddBarriers(SceneObject ground)
    {
        const float Thickness = 2f;
        for (var station = 0; station < Circuit.Stations.Count; station++)
        {
            // Moving the centre out by half the thickness puts the inner face exactly at
            // BarrierOffset on either side.
            foreach (
                var offset in (float[])[-Circuit.BarrierOffset - Thickness / 2f, Circuit.BarrierOffset + Thickness / 2f]
            )
            {
                // The last station asks for station Count, one past the end, so Circuit.Beside has
                // to accept that index for the ring of barriers to close.
                var (from, to) = (Circuit.Beside(station, offset), Circuit.Beside(station + 1, offset));
                var barrier = ground.AddChild("Barrier").At((from + to) / 2f);
                // The box's length runs along its own forward axis, so it must be turned towards
                // the next point to span the gap.
                barrier.Transform.LookAt(to);
                barrier.Add(new BoxCollider(Thickness, 8f, Vector3.Distance(from, to)));
            }
        }
    }

    static void AddBuildings(SceneObject ground)
    {
        foreach (var z in (float[])[-30f, 22f, 74f])
        {
            ground
                .AddChild("Grandstand")
                .At(-Circuit.BarrierOffset - 3f, 0f, z)
                .Turned(yaw: 180f)
                .Showing(CircuitBuildings.Grandstand);
        }

        ground.AddChild("Pits").At(Circuit.BarrierOffset + 11f, 0f, 20f).Showing(CircuitBuildings.Pits);
    }
}
