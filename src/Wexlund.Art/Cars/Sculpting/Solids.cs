using Wexlund.Art.Geometry;

namespace Wexlund.Art.Cars;

/// <summary>The shapes that are added to a skin rather than cut from it.</summary>
static class Solids
{
    extension(Skin skin)
    {
        public void Block(Finish finish, Vector3 centre, Vector3 size) =>
            skin.Add(finish, mesh => mesh.Box(centre, size));

        /// <summary>A shape drawn from the side, in z and y, and given thickness between two values of x.</summary>
        public void Slab(Finish finish, float left, float right, Outline side) =>
            skin.Add(
                finish,
                mesh => mesh.ExtrudeSideways([.. side.Select(corner => new Vector2(corner.X, corner.Y))], left, right)
            );

        /// <summary>A box with soft corners. A roundness of 1 makes it an egg.</summary>
        public void Cushion(Finish finish, Vector3 centre, Vector3 size, float roundness = 0.5f) =>
            skin.Add(finish, mesh => mesh.Ellipsoid(centre, size / 2f, skin.Sides(8), roundness));

        public void Tube(Finish finish, float radius, params Vector3[] path) =>
            skin.Add(finish, mesh => mesh.Tube(path, radius, skin.Sides(6)));

        /// <summary>
        /// A profile turned about the z axis. Written from the outside towards the axis, it faces along z.
        /// </summary>
        public void Lathe(Finish finish, int sides, params (float Radius, float Z)[] profile) =>
            skin.Add(
                finish,
                mesh =>
                {
                    using var alongZ = mesh.Place(Vector3.Zero, Quaternion.Euler(90f, 0f, 0f));
                    mesh.Lathe(
                        [.. profile.Select(point => new Vector2(point.Radius, point.Z))],
                        skin.Sides(sides),
                        60f
                    );
                }
            );

        /// <summary>A flat shape drawn in x and y, which faces along z.</summary>
        public void Sheet(Finish finish, float z, Outline shape) =>
            skin.Face(finish, Vector3.Forward, [.. shape.Select(corner => new Vector3(corner.X, corner.Y, z))]);

        public void Disc(Finish finish, float radius, float z, int sides = 12) =>
            skin.Sheet(finish, z, Outline.Oval(0f, 0f, radius, radius, skin.Sides(sides)));

        void Add(Finish finish, Action<MeshBuilder> build)
        {
            var mesh = new MeshBuilder();
            build(mesh);
            var points = mesh
                .Vertices.ToArray()
                .Select(vertex => new SkinPoint(vertex.Position, vertex.Normal))
                .ToArray();
            var triangles = mesh.Indices.ToArray().Select(index => points[index]).Chunk(3);
            skin.Branch(triangles.Select(corners => new Facet(corners, finish)));
        }
    }
}
