/*
 * Turns a RimPattern into the mesh of one face, with y pointing out along the axle and z toward
 * the rim's edge at no turn. Build lays down that frame first and keeps it open while barrel, hub,
 * bands, spokes and rivets are added inside it. Height gives the shared dished surface that hub,
 * bands and spokes all follow, and Around repeats a part by turning the frame.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.Cars;

/// <summary>Builds one face of a rim, looking up the y axis.</summary>
sealed class RimBuilder(MeshBuilder mesh, RimPattern pattern)
{
    const float Face = Tires.Width / 2f - 0.002f;
    const float SpokeThickness = 0.03f;
    const float DarkSpokeDepth = 0.016f;

    /// <summary>Spokes that cross lie this far apart, so that they do not flicker.</summary>
    const float Stagger = 0.0012f;

    const int WheelNuts = 5;

    public void Build()
    {
        using var axle = mesh.OnAxle();
        AddBarrel();
        AddHub();
        foreach (var (from, to) in pattern.Bands)
        {
            // The lift of 0.003 clears three staggered spokes, the highest of which lies at
            // 0.0024. A fourth would reach 0.0036 and show through.
            Paint().Lathe([Profile(to, 0.003f), Profile(from, 0.003f)], Tires.Sides);
        }

        foreach (var (index, spoke) in pattern.Spokes.Index())
        {
            Around(pattern.Repeats, () => AddSpoke(spoke, index * Stagger));
        }

        var rivet = new Vector3(0f, Face + 0.001f, (1f - pattern.Lip / 2f) * Rims.Radius);
        Around(pattern.Rivets, () => mesh.Use(0x202124).Disc(rivet, 0.008f, sides: 5));
    }

    MeshBuilder Paint(float shade = 1f) => mesh.Use(Color.Grey(shade), Surface.Paint);

    /// <summary>
    /// The square root makes the surface rise fast near the hub and level out toward the edge. With
    /// the default depths, radius 0.3625 is a quarter of the way, the root gives 0.5, and the depth
    /// is 0.0205.
    /// </summary>
    float Height(float radius) =>
        Face - float.Lerp(pattern.HubDepth, pattern.DishDepth, MathF.Sqrt(float.InverseLerp(0.15f, 1f, radius)));

    Vector2 Profile(float radius, float lift) => new(radius * Rims.Radius, Height(radius) + lift);

    /// <summary>
    /// Each turn is undone before the next, so the angles do not add up. A count of 0 builds
    /// nothing, which is how a rim has no rivets.
    /// </summary>
    void Around(int count, Action build)
    {
        for (var index = 0; index < count; index++)
        {
            using var turn = mesh.Place(Vector3.Zero, yaw: index * 360f / count);
            build();
        }
    }

    void AddBarrel()
    {
        var inner = (1f - pattern.Lip) * Rims.Radius;
        var step = new Vector2(inner - 0.004f, Face - pattern.DishDepth - 0.006f);
        var lip = pattern.HasPolishedLip ? mesh.Use(Finish.Chrome.Color, Finish.Chrome.Surface) : Paint();
        lip.Lathe([new(Rims.Radius, Face - 0.002f), new(inner, Face), step], Tires.Sides, creaseDegrees: 100f);
        Paint(0.3f).Lathe([step, new(inner - 0.01f, 0f)], Tires.Sides);
        // Closes the barrel just off the middle plane, so that it does not coincide with its
        // mirror image.
        mesh.Use(0x0A0A0C).Disc(Vector3.Up * 0.002f, inner, sides: Tires.Sides / 2);
    }

    void AddHub()
    {
        var top = Height(pattern.Hub) + 0.006f;
        var radius = pattern.Hub * Rims.Radius;
        Paint().Lathe([new(radius * 1.1f, top - 0.02f), new(radius * 0.9f, top), new(0f, top)], sides: 10);
        mesh.Use(0x16171A, Surface.Lacquer).Disc(Vector3.Up * (top + 0.002f), radius * 0.4f, sides: 8);
        // The nuts set no finish of their own and keep the dark one from the line above.
        Around(WheelNuts, () => mesh.Disc(new(0f, top + 0.002f, radius * 0.66f), 0.006f, sides: 4));
    }

    void AddSpoke(Spoke spoke, float stagger)
    {
        var nodes = spoke.Nodes;
        var lift = spoke.IsDark ? -DarkSpokeDepth : stagger;
        // Clamping lets Across ask for a neighbour beyond either end: at node 0 it takes the
        // direction from node 0 to node 1. A spoke therefore needs two nodes in different places.
        Vector3 Centre(int index)
        {
            var (radius, degrees, _) = nodes[Math.Clamp(index, 0, nodes.Length - 1)];
            return Quaternion.Yaw(degrees) * new Vector3(0f, Height(radius) + lift, radius * Rims.Radius);
        }

        Vector3 Across(int index) => Vector3.Cross(Vector3.Up, Centre(index + 1) - Centre(index - 1)).Normalized;
        Vector3 Edge(int index, int side) =>
            Centre(index) + Across(index) * side * nodes[index].Width * Rims.Radius / 2f;

        // The face is flat, but its normals curve so that it catches the light like a casting.
        Vector3 Normal(int index, int side) =>
            Vector3.Up
            + Across(index) * side * 0.25f
            + Centre(index).Flat.Normalized * (nodes[index].Radius - 0.7f) * 0.6f;

        var shade = spoke.IsDark ? 0.2f : 1f;
        Paint(shade)
            .Grid(
                2,
                nodes.Length,
                (edge, index) => mesh.Corner(Edge(index, edge * 2 - 1), Normal(index, edge * 2 - 1))
            );
        foreach (var side in new[] { -1, 1 })
        {
            Vertex Wall(int depth, int index) =>
                mesh.Corner(Edge(index, side) - Vector3.Up * depth * SpokeThickness, Across(index) * side);
            Paint(shade * 0.55f).Grid(2, nodes.Length, Wall);
        }
    }
}
