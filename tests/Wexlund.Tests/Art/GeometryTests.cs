/*
 * Checks the mesh builder through the meshes it makes: that solids are closed, that placements
 * nest, that vertices survive being copied, and that one build does not leak into the next. The
 * solids come from a table which pairs a build action with the volume worked out by hand, and the
 * theory runs once for each name in it. The other tests compare vertices and indices with those of
 * a separate builder or with expected points.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Tests.Art;

public class GeometryTests
{
    /// <summary>
    /// A square of 2 by 2 without its upper right quarter: the area is 3, so a depth of 2 gives the
    /// volume of 6 expected below. The corner at (1, 1) makes it concave.
    /// </summary>
    static readonly Vector2[] LetterL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    // csharpier-ignore
    static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] =              (mesh => mesh.Box(new(5, 1, -2), new(1, 2, 3)), 6f),
        ["beam"] =             (mesh => mesh.Beam(Vector3.Zero, new(3, 4, 0), 1, 2), 10f),
        ["bevelled box"] =     (mesh => mesh.BevelledBox(Vector3.One, new(2), 0.1f), 7.885f),
        ["cylinder"] =         (mesh => mesh.Cylinder(Vector3.One, new(1, 1, 3), 1, sides: 96), 2f * MathF.PI),
        ["upright cone"] =     (mesh => mesh.Cylinder(Vector3.Zero, new(0, 3, 0), 1, sides: 96, endRadius: 0), MathF.PI),
        ["sphere"] =           (mesh => mesh.Sphere(Vector3.One, 1, sides: 96), 4f / 3f * MathF.PI),
        ["concave plan"] =     (mesh => mesh.Extrude(LetterL, 1, 3), 6f),
        ["concave side"] =     (mesh => mesh.ExtrudeSideways(LetterL, -1, 1), 6f),
        ["mirrored boxes"] =   (mesh => mesh.Mirrored(half => half.Box(new(3, 0, 0), Vector3.One)), 2f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var mesh = new Mesh(name, Solids[name].Build);

        // A hole or a triangle that faces inward would spoil this sum.
        var volume = mesh
            .Indices.ToArray()
            .Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6f);
        // Each triangle forms a tetrahedron with the origin, and the signed volumes add up to the
        // solid's. The tolerance covers round shapes built from flat sides: a cylinder of 96 sides
        // inscribed in radius 1, of length 2, holds 6.279 instead of 6.283.
        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.02f);
    }

    [Fact]
    public void Placements_nest_and_end_with_their_scope()
    {
        var mesh = new MeshBuilder();
        // The inner placement applies first: the origin moves to (0, 0, 2), the yaw turns that to
        // (2, 0, 0), and the outer move makes it (12, 0, 0). In the opposite order it would end at
        // (10, 0, 2).
        using (mesh.Place(new Vector3(10, 0, 0), yaw: 90))
        using (mesh.Place(new Vector3(0, 0, 2)))
        {
            mesh.AddVertex(mesh.Corner(Vector3.Zero, Vector3.Forward));
        }

        // Both placements have ended here, so this corner must come out exactly as given.
        mesh.AddVertex(mesh.Corner(Vector3.One, Vector3.Up));

        Assert.Equal(0f, Vector3.Distance(new(12, 0, 0), mesh.Vertices[0].Position), tolerance: 1e-4f);
        Assert.Equal(0f, Vector3.Distance(Vector3.Right, mesh.Vertices[0].Normal), tolerance: 1e-4f);
        Assert.Equal(Vector3.One, mesh.Vertices[1].Position);
    }

    [Fact]
    public void A_built_mesh_keeps_every_vertex_with_its_own_colour_and_surface()
    {
        var builder = new MeshBuilder();
        builder.Use(Color.Hex(0x336699), Surface.Chrome).Box(Vector3.Zero, Vector3.One);
        builder.Use(Color.Hex(0xFFCC00, 0.5f), Surface.GlowingAtNight(3f)).Box(Vector3.One, Vector3.One);
        // The first box's colour and surface return after another's, so a mesh that grouped
        // vertices by their look would change the order and fail.
        builder.Use(Color.Hex(0x336699), Surface.Chrome).Box(-Vector3.One, Vector3.One);
        // The alpha now depends on height, so vertices within one box differ too: on the second
        // box it runs from 0.5 / 3 to 1.5 / 3.
        builder.Rework(vertex => vertex with { Color = vertex.Color.WithAlpha(vertex.Position.Y / 3f) });
        var expected = builder.Vertices.ToArray();
        var mesh = new Mesh("boxes", built => built.Append(builder));

        Assert.Equal(expected, mesh.Vertices.ToArray());
        // The second copy is taken from a finished mesh rather than from a builder.
        Assert.Equal(expected, new Mesh("copy", copy => copy.Append(mesh)).Vertices.ToArray());
    }

    [Fact]
    public void A_mesh_is_built_with_nothing_left_from_the_mesh_built_before_it()
    {
        var fresh = new MeshBuilder().Box(Vector3.Zero, Vector3.One);
        var open = new Mesh(
            "left open",
            built =>
            {
                // The placement is deliberately not disposed, so the colour, surface, move and
                // turn are all still in force when this build ends.
                _ = built.Use(Color.Hex(0xCC2200), Surface.Chrome).Place(new Vector3(5, 0, 0), yaw: 30);
                built.Box(Vector3.One, Vector3.One);
            }
        );
        // The value is not needed; reading it makes sure that this mesh has been built before the
        // next one.
        _ = open.Vertices;

        var next = new Mesh("next", built => built.Box(Vector3.Zero, Vector3.One));

        Assert.Equal(fresh.Vertices.ToArray(), next.Vertices.ToArray());
        Assert.Equal(fresh.Indices.ToArray(), next.Indices.ToArray());
    }
}
