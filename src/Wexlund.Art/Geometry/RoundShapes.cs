namespace Wexlund.Art.Geometry;

/// <summary>Smoothly shaded shapes that go round an axis.</summary>
public static class RoundShapes
{
    extension(MeshBuilder mesh)
    {
        /// <summary>
        /// Spins a profile of (radius, height) round the y axis. Walk the profile with the solid on your left: out
        /// along the bottom, up the side, and in along the top. Bends sharper than the crease stay sharp.
        /// </summary>
        public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides = 16, float creaseDegrees = 40f)
        {
            for (var segment = 0; segment < profile.Count - 1; segment++)
            {
                var start = segment;
                mesh.Grid(
                    sides + 1,
                    2,
                    (side, end) =>
                    {
                        var outward = Outward(side, sides);
                        var point = profile[start + end];
                        var normal = Outlines.NormalAt(profile, start, end, creaseDegrees, isClosed: false);
                        return mesh.Corner(
                            outward * point.X + Vector3.Up * point.Y,
                            outward * normal.X + Vector3.Up * normal.Y,
                            new((float)side / sides, 1f - (start + end) / (profile.Count - 1f))
                        );
                    }
                );
            }

            return mesh;
        }

        /// <summary>A closed cylinder or, with another radius at its end, a cone.</summary>
        public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 12, float? endRadius = null)
        {
            var length = Vector3.Distance(from, to);
            using var along = mesh.Place(from, Quaternion.LookRotation(to - from) * Quaternion.Euler(90f, 0f, 0f));
            Vector2[] profile = [Vector2.Zero, new(radius, 0f), new(endRadius ?? radius, length), new(0f, length)];
            return mesh.Lathe(profile, sides, creaseDegrees: 0f);
        }

        /// <summary>A pipe with open ends through some points: a pole, a rail or a cable.</summary>
        public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8)
        {
            var frames = new Quaternion[path.Count];
            for (var index = 0; index < path.Count; index++)
            {
                var arriving = (path[index] - path[Math.Max(index - 1, 0)]).Normalized;
                var leaving = (path[Math.Min(index + 1, path.Count - 1)] - path[index]).Normalized;

                // Each ring keeps the last one's up, so that the pipe does not twist.
                frames[index] = Quaternion.LookRotation(
                    arriving + leaving,
                    index > 0 ? frames[index - 1] * Vector3.Up : null
                );
            }

            return mesh.Grid(
                sides + 1,
                path.Count,
                (side, index) =>
                {
                    var around = Outward(side, sides);
                    var normal = frames[index] * new Vector3(around.X, around.Z, 0f);
                    return mesh.Corner(path[index] + normal * radius, normal);
                }
            );
        }

        public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 12) =>
            mesh.Ellipsoid(centre, new(radius), sides);

        /// <summary>An egg or, as its roundness falls from 1 toward 0, more and more of a cushion and a box.</summary>
        public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 12, float roundness = 1f)
        {
            var rings = Math.Max(sides / 2, 2);
            return mesh.Grid(
                sides + 1,
                rings + 1,
                (side, ring) =>
                {
                    var (down, level) = (float.CosPi((float)ring / rings), float.SinPi((float)ring / rings));
                    var direction = Outward(side, sides) * level - Vector3.Up * down;
                    return mesh.Corner(
                        centre + SignedPower(direction, roundness) * radii,
                        (SignedPower(direction, 2f - roundness) / radii).Normalized,
                        new((float)side / sides, 1f - (float)ring / rings)
                    );
                }
            );
        }

        /// <summary>A flat circle that faces up.</summary>
        public MeshBuilder Disc(Vector3 centre, float radius, int sides = 16) =>
            mesh.Face(
                Vector3.Up,
                [.. Enumerable.Range(0, sides).Select(side => centre + Outward(side, sides) * radius)]
            );
    }

    static Vector3 Outward(int side, int sides)
    {
        var (sine, cosine) = float.SinCosPi(2f * side / sides);
        return new(cosine, 0f, sine);
    }

    static Vector3 SignedPower(Vector3 value, float power) =>
        Vector3.CopySign(
            new(
                MathF.Pow(MathF.Abs(value.X), power),
                MathF.Pow(MathF.Abs(value.Y), power),
                MathF.Pow(MathF.Abs(value.Z), power)
            ),
            value
        );
}
