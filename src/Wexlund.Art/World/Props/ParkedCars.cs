using Wexlund.Art.Cars;
using Wexlund.Art.Geometry;

namespace Wexlund.Art.World;

public static class ParkedCars
{
    static readonly uint[] Paints = [0xD8D8D4, 0x2A3038, 0xA82424, 0x2858A0, 0x4F7A5C, 0xE0B028, 0x8890A0];

    static readonly Prop[] Bodies =
    [
        .. CarModels.Ordinary.Select(model => new Prop(model.TrafficMesh)
        {
            FarMesh = new("parked car", mesh => DrawOutline(mesh, model.Size)),
            FarMeshDistance = 75f,
            DrawDistance = 170f,
            Body = model.Size,
        }),
    ];

    /// <summary>What is left of an ordinary car's shape from afar.</summary>
    public static Mesh OutlineOf(CarModel model) => Bodies.First(body => body.Mesh == model.TrafficMesh).FarMesh!;

    public static Prop Any(RandomSource dice) => dice.Pick(Bodies) with { Paint = Color.Hex(dice.Pick(Paints)) };

    static void DrawOutline(MeshBuilder mesh, Vector3 size)
    {
        var (body, belt) = (ConvexPlan.Rectangle(Vector2.Zero, size.X, size.Z).Rounded(0.4f, steps: 1), size.Y * 0.62f);
        var cabin = ConvexPlan.Rectangle(new(0f, -0.3f), size.X * 0.92f, size.Z * 0.62f);
        var roof = ConvexPlan.Rectangle(new(0f, -0.45f), size.X * 0.74f, size.Z * 0.4f);
        mesh.Use(Color.White, Surface.Paint).Prism(body, 0.28f, belt).Top(roof, size.Y);
        mesh.Use(0x141A22).Taper(cabin, belt, roof, size.Y);
        foreach (var axle in (float[])[-0.3f, 0.3f])
        {
            mesh.Block(new(0f, 0f, axle * size.Z), size.X + 0.02f, 0.62f, 0.62f);
        }
    }
}
