namespace Wexlund.Art.Geometry;

/// <summary>Open shapes over a plan or along a line, which spend no triangles on faces that nobody sees.</summary>
public static class Prisms
{
    extension(MeshBuilder mesh)
    {
        public MeshBuilder Top(ConvexPlan plan, float height) =>
            mesh.Face(Vector3.Up, [.. plan.Corners.Select(corner => corner.AtHeight(height))]);

        public MeshBuilder Underside(ConvexPlan plan, float height) =>
            mesh.Face(-Vector3.Up, [.. plan.Corners.Select(corner => corner.AtHeight(height))]);

        public MeshBuilder Walls(ConvexPlan plan, float bottom, float top) => mesh.Taper(plan, bottom, plan, top);

        /// <summary>Walls and a top.</summary>
        public MeshBuilder Prism(ConvexPlan plan, float bottom, float top) =>
            mesh.Walls(plan, bottom, top).Top(plan, top);

        /// <summary>The faces between two plans that have a corner for each other's.</summary>
        public MeshBuilder Taper(ConvexPlan lower, float bottom, ConvexPlan upper, float top)
        {
            foreach (var (below, above) in lower.Sides.Zip(upper.Sides))
            {
                mesh.Polygon(
                    below.From.AtHeight(bottom),
                    above.From.AtHeight(top),
                    above.To.AtHeight(top),
                    below.To.AtHeight(bottom)
                );
            }

            return mesh;
        }

        /// <summary>The faces from a plan up to one point above its middle.</summary>
        public MeshBuilder Spire(ConvexPlan plan, float bottom, float tip)
        {
            foreach (var side in plan.Sides)
            {
                mesh.Triangle(side.From.AtHeight(bottom), plan.Middle.AtHeight(tip), side.To.AtHeight(bottom));
            }

            return mesh;
        }

        /// <summary>A box that stands on a point, with no underside.</summary>
        public MeshBuilder Block(Vector3 foot, float width, float height, float length) =>
            mesh.Prism(ConvexPlan.Rectangle(foot.OnMap, width, length), foot.Y, foot.Y + height);

        /// <summary>A thin bar with open ends.</summary>
        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, int sides = 4) =>
            mesh.Tube([from, to], radius, sides);

        /// <summary>A flat convex polygon that can be seen from both sides.</summary>
        public MeshBuilder Sheet(params Vector3[] corners) =>
            mesh.Polygon(corners).Polygon([.. Enumerable.Reverse(corners)]);

        /// <summary>
        /// Draws a profile of (metres to the right, metres up) along a line. Its front is the top of a profile that
        /// runs from left to right.
        /// </summary>
        public MeshBuilder Sweep(Polyline line, params ReadOnlySpan<Vector2> profile)
        {
            for (var index = 0; index < profile.Length - 1; index++)
            {
                Vector2[] ends = [profile[index], profile[index + 1]];
                var run = ends[1] - ends[0];
                mesh.Grid(
                    2,
                    line.Points.Count,
                    (end, step) =>
                        mesh.Corner(
                            line.Points[step] + line.RightAt(step) * ends[end].X + Vector3.Up * ends[end].Y,
                            Vector3.Up * run.X - line.RightAt(step) * run.Y
                        )
                );
            }

            return mesh;
        }
    }
}
