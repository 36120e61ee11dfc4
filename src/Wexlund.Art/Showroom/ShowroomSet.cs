using Wexlund.Art.Cars;
using static Wexlund.Art.Showroom.Equipment;

namespace Wexlund.Art.Showroom;

/// <summary>
/// The furnished showroom. Everything keeps to the walls, out of the way of a camera that circles the car.
/// </summary>
public static class ShowroomSet
{
    // The yaw at which one faces each wall. The main view faces the back one.
    const float Front = 0f;
    const float Right = 90f;
    const float Back = 180f;
    const float Left = 270f;

    const float WallFace = Hall.HalfWidth - 0.2f;
    const float LiftAlong = 6.1f;
    const float LiftHeight = 1.5f;

    /// <summary>All but the lamps is this much darker, so that the car on the stand is the brightest thing.</summary>
    const float Gloom = 0.55f;
    const uint Red = 0xC2202E;
    const uint Blue = 0x2556A8;

    static readonly CarModel CarOnLift = CarModels.Get("160");

    // A mesh for each wall, so that those behind the camera are left out.
    static readonly Mesh[] Walls =
    [
        Furnished(
            Back,
            (-8.7f, Lockers),
            (-5.2f, TyreRack),
            (-3.1f, mesh => Drum(mesh, Blue)),
            (-2.1f, mesh => ToolChest(mesh, Red, drawers: 8)),
            (-0.85f, mesh => ToolChest(mesh, Red, drawers: 5)),
            (0.4f, mesh => ToolChest(mesh, Red, drawers: 5)),
            (1.65f, mesh => ToolChest(mesh, Red, drawers: 5)),
            (2.9f, mesh => ToolChest(mesh, Red, drawers: 8)),
            (0.4f, ToolBoard),
            (LiftAlong, mesh => Lift(mesh, LiftHeight)),
            (6.5f, TyreStack),
            (9.2f, mesh => Drum(mesh, Hall.Amber))
        ),
        Furnished(
            Left,
            (-8.6f, TyreRack),
            (-5.2f, Lockers),
            (-2.9f, TyreStack),
            (-1.25f, mesh => ToolChest(mesh, Blue, drawers: 5)),
            (0f, mesh => ToolChest(mesh, Blue, drawers: 5)),
            (1.25f, mesh => ToolChest(mesh, Blue, drawers: 5)),
            (0f, ToolBoard),
            (2.6f, mesh => Drum(mesh, Red)),
            (5.2f, TyreRack)
        ),
        Furnished(
            Front,
            (-8.6f, TyreRack),
            (-5.2f, mesh => ToolChest(mesh, Red, drawers: 8)),
            (-4.1f, mesh => Drum(mesh, Hall.Amber)),
            (0f, RollerDoor),
            (4.2f, TyreStack),
            (5.2f, mesh => Drum(mesh, Blue)),
            (8.6f, Lockers)
        ),
        Furnished(
            Right,
            (-5.2f, TyreRack),
            (-1.7f, Sofa),
            (-1.7f, TrophyShelf),
            (1.7f, Sofa),
            (1.7f, TrophyShelf),
            (4.6f, mesh => ToolChest(mesh, Blue, drawers: 8)),
            (5.85f, mesh => ToolChest(mesh, Blue, drawers: 8)),
            (8.6f, TyreStack)
        ),
    ];

    public static IEnumerable<Mesh> Meshes => [Hall.Floor, Hall.Shell, Hall.Turntable, CarOnLift.TrafficMesh, .. Walls];

    /// <summary>Builds it round the origin of an object, and lights the scene.</summary>
    public static void Build(SceneObject room)
    {
        var centre = room.Transform.Position;
        room.With(
            new SceneLighting(Atmosphere.Garage with { GroundLevel = centre.Y, FloorCentre = new(centre.X, centre.Z) })
        );
        room.AddChild("Floor").Showing(Hall.Floor, new("floor", Shading.MirrorFloor));
        foreach (var mesh in Walls.Prepend(Hall.Shell))
        {
            room.AddChild(mesh.Name).With(new MeshRenderer(mesh, Material.Plain) { CastsShadows = false });
        }

        OnWall(room, Back, new(0.4f, 3.15f, 0f)).With(new WorldPicture(Signs.House, 1.25f));
        OnWall(room, Left, new(0f, 3.15f, 0f)).With(new WorldPicture(Signs.Tuning, 1.15f));
        OnWall(room, Right, new(0f, 2.95f, 0f)).With(new WorldPicture(Signs.Winners, 1.15f));
        OnWall(room, Back, new(LiftAlong, LiftHeight, -1.1f))
            .AddChild("Car on the lift")
            .Turned(yaw: -90f)
            .Showing(CarOnLift.TrafficMesh, new("lifted car", Shading.Paint) { Color = Color.Hex(0x273449) });
    }

    static SceneObject OnWall(SceneObject room, float wall, Vector3 place) =>
        room.AddChild("On the wall").At(Quaternion.Yaw(wall) * (place + Vector3.Forward * WallFace)).Turned(yaw: wall);

    /// <param name="wall">Which wall.</param>
    /// <param name="pieces">Each with its distance to the right of the wall's middle.</param>
    static Mesh Furnished(float wall, params (float Along, Action<MeshBuilder> Build)[] pieces) =>
        new(
            "showroom furniture",
            mesh =>
            {
                foreach (var (along, build) in pieces)
                {
                    using var placed = mesh.Place(Quaternion.Yaw(wall) * new Vector3(along, 0f, WallFace), wall);
                    build(mesh);
                }

                mesh.Rework(vertex =>
                    vertex.Surface.Glow < 1f ? vertex with { Color = vertex.Color.Shade(Gloom) } : vertex
                );
            }
        );
}
