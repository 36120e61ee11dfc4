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

        /// <summary>An upright rectangle that stands on a point and faces +z, with UV in bays and storeys.</summary>
        public MeshBuilder Front(Vector3 foot, float width, float height, float bays = 1f, float storeys = 1f) =>
            mesh.Wall(foot + Vector3.Right * width / 2f, foot - Vector3.Right * width / 2f, height, bays, storeys);

        /// <summary>Walls with whole bays of windows, each about so wide.</summary>
        public MeshBuilder Facades(ConvexPlan plan, float bottom, float top, float bayWidth, int storeys)
        {
            foreach (var side in plan.Sides)
            {
                var bays = MathF.Max(MathF.Round(side.Length / bayWidth), 1f);
                mesh.Wall(side.From.AtHeight(bottom), side.To.AtHeight(bottom), top - bottom, bays, storeys);
            }

            return mesh;
        }

        /// <summary>A slab that juts out all round a plan: a cornice, a canopy or a flat roof.</summary>
        public MeshBuilder Ledge(ConvexPlan plan, float bottom, float top, float jut)
        {
            var outer = plan.Grown(jut);
            return mesh.Prism(outer, bottom, top).Underside(outer, bottom);
        }

        /// <summary>The two slopes of a roof whose ridge runs along z, over the middle of its eaves.</summary>
        public MeshBuilder PitchedRoof(Vector3 eaves, float width, float rise, float length)
        {
            const float thickness = 0.22f;
            using var placed = mesh.Place(eaves);
            Vector2[] section = [new(-width / 2f, 0f), new(0f, rise), new(width / 2f, 0f)];
            using var across = mesh.Place(Vector3.Zero, yaw: 90f);
            var upper = Enumerable.Reverse(section).Select(point => point + Vector2.UnitY * thickness);
            return mesh.ExtrudeSideways([.. section, .. upper], -length / 2f, length / 2f, creaseDegrees: 0f);
        }

        /// <summary>The triangular walls under both ends of such a roof.</summary>
        public MeshBuilder Gables(Vector3 eaves, float width, float rise, float length)
        {
            foreach (var end in (float[])[-1f, 1f])
            {
                var (middle, half) = (eaves + Vector3.Forward * end * length / 2f, Vector3.Right * width / 2f);
                mesh.Face(Vector3.Forward * end, middle - half, middle + Vector3.Up * rise, middle + half);
            }

            return mesh;
        }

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
