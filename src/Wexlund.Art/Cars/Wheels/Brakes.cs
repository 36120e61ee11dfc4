using Wexlund.Art.Geometry;

namespace Wexlund.Art.Cars;

/// <summary>
/// The brake in the middle of a wheel, at the size of the <see cref="Tires"/>. It is the same from both sides.
/// </summary>
public static class Brakes
{
    const float DiscRadius = 0.2f;
    const float DiscFace = 0.045f;
    const float CaliperFace = 0.07f;

    public static Mesh Disc { get; } = new("brake disc", mesh => mesh.Mirrored(BuildDisc));

    /// <summary>Sits behind the hub, and must not spin with the wheel.</summary>
    public static Mesh Caliper { get; } = new("caliper", BuildCaliper);

    static void BuildDisc(MeshBuilder half)
    {
        using var axle = half.OnAxle();
        half.Use(0x55585E, Surface.Steel with { Metal = 0.4f }).Disc(Vector3.Up * DiscFace, DiscRadius, sides: 20);
        half.Use(0x1A1B1E).Disc(Vector3.Up * (DiscFace + 0.004f), DiscRadius * 0.55f, sides: 12);
    }

    /// <summary>
    /// An arc round the disc, with faces that swell toward the middle so that they catch the light whatever their
    /// finish: a flat face only mirrors the floor.
    /// </summary>
    static void BuildCaliper(MeshBuilder mesh)
    {
        const int Columns = 9;
        const int Rows = 5;
        const float Swell = 0.03f;
        const float SideFace = CaliperFace - Swell / 2f;

        static Vector2 At(float across, float along)
        {
            var (degrees, radius) = (-20f + 62f * along, 0.138f + 0.078f * across);
            return new Vector2(-float.CosPi(degrees / 180f), float.SinPi(degrees / 180f)) * radius;
        }

        Vector2[] outline =
        [
            .. Enumerable.Range(0, Columns).Select(column => At(0f, column / (Columns - 1f))),
            .. Enumerable.Range(0, Columns).Select(column => At(1f, 1f - column / (Columns - 1f))),
        ];
        mesh.Use(Color.White, Surface.Paint).ExtrudeSideways(outline, -SideFace, SideFace);
        foreach (var side in (float[])[-1f, 1f])
        {
            mesh.SmoothGrid(
                Columns,
                Rows,
                (column, row) =>
                {
                    var (along, across) = (column / (Columns - 1f), row / (Rows - 1f));
                    along = side > 0f ? along : 1f - along;
                    var swell = MathF.Pow(float.SinPi(along) * float.SinPi(across), 0.35f);
                    var point = At(across, along);
                    return new Vector3(side * (SideFace + Swell * swell), point.Y, point.X);
                }
            );
        }
    }
}
