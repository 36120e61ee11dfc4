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

    static void BuildCaliper(MeshBuilder mesh)
    {
        static Vector2 At(float degrees, float radius) =>
            new Vector2(-float.CosPi(degrees / 180f), float.SinPi(degrees / 180f)) * radius;

        Vector2[] side =
        [
            At(-22f, 0.205f),
            At(-4f, 0.218f),
            At(26f, 0.218f),
            At(44f, 0.205f),
            At(38f, 0.145f),
            At(11f, 0.135f),
            At(-16f, 0.145f),
        ];
        mesh.Use(Color.White, Surface.Paint).ExtrudeSideways(side, -CaliperFace, CaliperFace);
    }
}
