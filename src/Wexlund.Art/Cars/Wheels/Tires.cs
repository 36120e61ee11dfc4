using Wexlund.Art.Geometry;

namespace Wexlund.Art.Cars;

/// <param name="RimScale">What a rim's y and z are scaled by to fit it.</param>
public sealed record Tire(string Id, float RimScale, Mesh Mesh);

/// <summary>
/// The seven tires, from the thinnest wall to the fattest. All are the same size outside, turn about x, and look the
/// same from either side. A car's wheel mounts scale them to fit.
/// </summary>
public static class Tires
{
    public const float Radius = 0.35f;
    public const float Width = 0.25f;
    internal const int Sides = 28;

    const float Face = Width / 2f;
    const int Lugs = 20;

    /// <summary>Tires with walls this fat are made for dirt.</summary>
    const float KnobblyBelow = 0.85f;

    public static IReadOnlyList<Tire> All { get; } =
    [
        Make("010", 1.21f),
        Make("020", 1.17f),
        Make("030", 1.09f),
        Make("040", 1f),
        Make("050", 0.9f),
        Make("060", 0.8f),
        Make("070", 0.75f),
    ];

    /// <summary>An unknown id gives the first.</summary>
    public static Tire Get(string id) => All.FirstOrDefault(tire => tire.Id == id, All[0]);

    /// <summary>Lays the y axis along the axle, so that a lathe makes wheels.</summary>
    internal static MeshBuilder.Placement OnAxle(this MeshBuilder mesh) =>
        mesh.Place(default, Quaternion.Euler(0f, 0f, -90f));

    static Tire Make(string id, float rimScale) => new(id, rimScale, new($"tire {id}", mesh => Build(mesh, rimScale)));

    static void Build(MeshBuilder mesh, float rimScale)
    {
        var isKnobbly = rimScale < KnobblyBelow;
        var bead = Rims.Radius * rimScale - 0.004f;
        var tread = isKnobbly ? Radius - 0.012f : Radius;
        mesh.Mirrored(half =>
        {
            using var axle = half.OnAxle();
            Vector2[] wall =
            [
                new(tread, 0f),
                new(tread - 0.002f, Face - 0.03f),
                new(tread - 0.02f, Face - 0.002f),
                new(bead, Face - 0.008f),
            ];
            half.Use(0x35363A, Surface.Rubber with { Gloss = 0.12f }).Lathe(wall, Sides, creaseDegrees: 80f);
            if (isKnobbly)
            {
                AddLugs(half.Use(0x323337, Surface.Rubber));
            }
        });
    }

    static void AddLugs(MeshBuilder half)
    {
        for (var lug = 0; lug < Lugs; lug++)
        {
            using var around = half.Place(Vector3.Zero, yaw: lug * 360f / Lugs);
            half.Box(new(Radius - 0.024f, Face - 0.048f, 0f), new(0.046f, 0.096f, 0.06f));
        }
    }
}
