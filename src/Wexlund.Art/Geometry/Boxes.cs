namespace Wexlund.Art.Geometry;

/// <summary>Boxes along the axes of the builder's current placement.</summary>
public static class Boxes
{
    static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    static readonly float[] Signs = [-1f, 1f];

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Box(Vector3 centre, Vector3 size) => mesh.BoxFaces(centre, size / 2f, inset: 0f);

        public MeshBuilder BoxBetween(Vector3 corner, Vector3 oppositeCorner) =>
            mesh.Box((corner + oppositeCorner) / 2f, Vector3.Abs(oppositeCorner - corner));

        /// <summary>A box that runs from one point to another, with its top as level as it can be.</summary>
        public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height)
        {
            using var along = mesh.Place((from + to) / 2f, Quaternion.LookRotation(to - from));
            return mesh.Box(Vector3.Zero, new(width, height, Vector3.Distance(from, to)));
        }

        /// <summary>
        /// A box whose edges are cut off and shaded as if they were round, so that they catch the light.
        /// </summary>
        public MeshBuilder BevelledBox(Vector3 centre, Vector3 size, float bevel)
        {
            var core = Vector3.Max(size / 2f - new Vector3(bevel), Vector3.Zero);
            foreach (var (axis, first, second) in AxisTriples())
            {
                foreach (var (one, other) in SignPairs())
                {
                    var edge = first * one + second * other;
                    mesh.Polygon(
                        Corner(edge - axis, first * one),
                        Corner(edge + axis, first * one),
                        Corner(edge + axis, second * other),
                        Corner(edge - axis, second * other)
                    );
                }
            }

            foreach (
                var octant in SignPairs().SelectMany(pair => Signs.Select(z => new Vector3(pair.One, pair.Other, z)))
            )
            {
                mesh.Polygon([.. Axes.Select(axis => Corner(octant, axis * octant))]);
            }

            return mesh.BoxFaces(centre, core + new Vector3(bevel), bevel);

            Vertex Corner(Vector3 octant, Vector3 normal) =>
                mesh.Corner(centre + octant * core + normal * bevel, normal);
        }

        /// <summary>A level rectangle that faces up; <paramref name="size"/> is its width and its length.</summary>
        public MeshBuilder Floor(Vector3 centre, Vector2 size)
        {
            var right = Vector3.Right * (size.X / 2f);
            var forward = Vector3.Forward * (size.Y / 2f);
            return mesh.Quad(
                centre - right - forward,
                centre - right + forward,
                centre + right + forward,
                centre + right - forward
            );
        }

        /// <summary>
        /// An upright rectangle on a line, left to right as seen from its front, with UV in bays and storeys.
        /// </summary>
        public MeshBuilder Wall(Vector3 left, Vector3 right, float height, float bays = 1f, float storeys = 1f)
        {
            var up = Vector3.Up * height;
            return mesh.Quad(left, left + up, right + up, right, Vector2.Zero, new(bays, storeys));
        }

        MeshBuilder BoxFaces(Vector3 centre, Vector3 half, float inset)
        {
            var faceHalf = half - new Vector3(inset);
            foreach (var (axis, first, second) in AxisTriples())
            {
                var (across, along) = (first * faceHalf, second * faceHalf);
                foreach (var sign in Signs)
                {
                    var middle = centre + axis * half * sign;
                    mesh.Face(
                        axis * sign,
                        middle - across - along,
                        middle - across + along,
                        middle + across + along,
                        middle + across - along
                    );
                }
            }

            return mesh;
        }
    }

    static IEnumerable<(Vector3 Axis, Vector3 First, Vector3 Second)> AxisTriples() =>
        Axes.Select((axis, index) => (axis, Axes[(index + 1) % 3], Axes[(index + 2) % 3]));

    static IEnumerable<(float One, float Other)> SignPairs() =>
        Signs.SelectMany(one => Signs.Select(other => (one, other)));
}
