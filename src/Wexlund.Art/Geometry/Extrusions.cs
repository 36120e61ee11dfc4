namespace Wexlund.Art.Geometry;

/// <summary>Shapes made from a flat outline, which may be concave and may run either way round.</summary>
public static class Extrusions
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Fills a plan of (x, z) at some height, facing up.</summary>
        public MeshBuilder Fill(IReadOnlyList<Vector2> plan, float height) => mesh.Cap(plan, height, Vector3.Up);

        /// <summary>Raises a plan of (x, z) into a closed solid. Corners sharper than the crease stay sharp.</summary>
        public MeshBuilder Extrude(IReadOnlyList<Vector2> plan, float bottom, float top, float creaseDegrees = 30f)
        {
            var outline = Outlines.Anticlockwise(plan);
            for (var edge = 0; edge < outline.Count; edge++)
            {
                var start = edge;
                mesh.Grid(
                    2,
                    2,
                    (end, level) =>
                        mesh.Corner(
                            Raised(outline[(start + end) % outline.Count], level == 0 ? bottom : top),
                            Raised(Outlines.NormalAt(outline, start, end, creaseDegrees, isClosed: true), 0f)
                        )
                );
            }

            return mesh.Cap(outline, top, Vector3.Up).Cap(outline, bottom, -Vector3.Up);
        }

        /// <summary>
        /// Draws a side view of (z, y) out from left to right into a closed solid: a ramp, a wing, a roof.
        /// </summary>
        public MeshBuilder ExtrudeSideways(
            IReadOnlyList<Vector2> sideView,
            float left,
            float right,
            float creaseDegrees = 30f
        )
        {
            using var onItsSide = mesh.Place(
                Matrix4x4.Create(Vector4.UnitZ, Vector4.UnitX, Vector4.UnitY, Vector4.UnitW)
            );
            return mesh.Extrude(sideView, left, right, creaseDegrees);
        }

        MeshBuilder Cap(IReadOnlyList<Vector2> plan, float height, Vector3 normal)
        {
            var outline = Outlines.Anticlockwise(plan);
            var corners = outline.Select(point => mesh.AddVertex(mesh.Corner(Raised(point, height), normal))).ToArray();
            foreach (var (first, second, third) in Outlines.Triangulate(outline))
            {
                mesh.AddTriangle(corners[first], corners[second], corners[third]);
            }

            return mesh;
        }
    }

    static Vector3 Raised(Vector2 point, float height) => new(point.X, height, point.Y);
}
