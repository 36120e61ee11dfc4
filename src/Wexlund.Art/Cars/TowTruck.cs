/*
 * Describes the truck as a single mesh in which y = 0 is the ground and positive z is ahead. The
 * callback adds the cab, the flatbed and then the wheels, and paired pieces are given at positive
 * x inside Mirrored. Bed and Beacon are public points that the geometry is also measured from, so
 * moving either moves the matching pieces. Static fields are set in textual order, so both must
 * stay above Mesh, whose callback reads them.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.Cars;

/// <summary>The flatbed that fetches a stranded car. It stands on its origin and faces along z.</summary>
public static class TowTruck
{
    const float HalfWidth = 1.15f;
    const float WheelRadius = 0.48f;
    const uint Yellow = 0xFFC81E;
    const uint Dark = 0x20242C;
    const uint Steel = 0xA8B0BC;

    /// <summary>The middle of the bed's top.</summary>
    public static readonly Vector3 Bed = new(0f, 1.12f, -1.25f);

    public static readonly Vector3 Beacon = new(0f, 2.78f, 2.7f);

    public static Mesh Mesh { get; } =
        new(
            "tow truck",
            mesh =>
            {
                Cab(mesh);
                Flatbed(mesh);
                mesh.Mirrored(half => Array.ForEach([2.85f, -1.75f, -2.8f], axle => Wheel(half, axle)));
            }
        );

    static void Cab(MeshBuilder mesh)
    {
        Vector2[] side =
        [
            new(1.85f, 0.62f),
            new(4f, 0.62f),
            new(4.05f, 1.5f),
            new(3.72f, 2.5f),
            new(3.5f, 2.62f),
            new(1.85f, 2.62f),
        ];
        mesh.Use(Yellow, Surface.Lacquer).ExtrudeSideways(side, -HalfWidth, HalfWidth);
        // Both ends lie on the slanted front edge of the side outline: that edge runs from z 4.05
        // at height 1.5 to 3.72 at 2.5, so height 1.62 gives 4.01.
        mesh.Use(0x14202E, Surface.Lacquer).Beam(new(0f, 1.62f, 4.01f), new(0f, 2.42f, 3.75f), 2.05f, 0.04f);
        // Keeps the glass colour from the line above, and stands out 0.01 on each side so that its
        // ends don't coincide with the cab's flanks.
        mesh.ExtrudeSideways(
            [new(2.5f, 1.62f), new(3.82f, 1.62f), new(3.56f, 2.4f), new(2.5f, 2.4f)],
            -HalfWidth - 0.01f,
            HalfWidth + 0.01f
        );
        mesh.Use(Dark, Surface.Plastic).BevelledBox(new(0f, 0.58f, 3.95f), new(2.4f, 0.36f, 0.4f), 0.06f);
        mesh.Use(Dark, Surface.Grille).Box(new(0f, 1.1f, 4.02f), new(1.3f, 0.5f, 0.08f));
        mesh.Use(0xFF8A1E, Surface.Lens(2.5f)).BevelledBox(Beacon - Vector3.Up * 0.07f, new(1.5f, 0.16f, 0.3f), 0.04f);
        mesh.Mirrored(half =>
        {
            half.Use(0xF4F8FF, Surface.Lens(4f)).Box(new(0.9f, 1f, 4.02f), new(0.32f, 0.2f, 0.08f));
            half.Use(Dark, Surface.Plastic).Box(new(HalfWidth + 0.18f, 2f, 3.6f), new(0.2f, 0.42f, 0.08f));
            half.Box(new(HalfWidth, 1.3f, 2.93f), new(0.03f, 0.18f, 2.15f));
        });
    }

    static void Flatbed(MeshBuilder mesh)
    {
        const float Length = 5.9f;
        const int Stripes = 12;
        mesh.Use(Dark).Box(new(0f, 0.72f, -0.2f), new(1.1f, 0.45f, 7.6f));
        // Centred half its thickness of 0.12 below Bed, which puts the top face exactly at Bed's
        // height.
        mesh.Use(Steel, Surface.Steel).Box(Bed - Vector3.Up * 0.06f, new(2f * HalfWidth + 0.1f, 0.12f, Length));
        mesh.Use(Yellow, Surface.Lacquer)
            .Tube([new(-1f, Bed.Y, 1.65f), new(-1f, 2.3f, 1.65f), new(1f, 2.3f, 1.65f), new(1f, Bed.Y, 1.65f)], 0.06f);
        mesh.Use(Dark).Cylinder(new(-0.4f, 1.35f, 1.5f), new(0.4f, 1.35f, 1.5f), 0.16f);
        mesh.Mirrored(half =>
        {
            for (var stripe = 0; stripe < Stripes; stripe++)
            {
                // Centres the stripe in its twelfth of the bed: the first lies at z -3.95 and the
                // last at 1.45, each about 0.49 long, so they meet without gaps.
                var z = Bed.Z + Length * ((stripe + 0.5f) / Stripes - 0.5f);
                half.Use(stripe % 2 == 0 ? Yellow : Dark)
                    .Box(new(HalfWidth + 0.07f, Bed.Y - 0.04f, z), new(0.06f, 0.2f, Length / Stripes));
            }

            half.Use(Steel, Surface.Steel).BevelledBox(new(0.85f, 0.68f, 0.4f), new(0.55f, 0.5f, 1.7f), 0.05f);
            half.Use(0xFF2010, Surface.Lens(2f)).Box(new(0.9f, 0.88f, Bed.Z - Length / 2f), new(0.4f, 0.16f, 0.08f));
        });
    }

    static void Wheel(MeshBuilder mesh, float axle)
    {
        var hub = new Vector3(HalfWidth - 0.1f, WheelRadius, axle);
        // The hub is one wheel radius above the ground, so the scaled tire touches it. The
        // placement must end before the cylinders below, whose points already include the hub.
        using (mesh.Place(hub, scale: WheelRadius / Tires.Radius))
        {
            mesh.Append(Tires.Get("060").Mesh);
        }

        // The dark cap is narrower but reaches further out, 0.2 against 0.14, so it shows in front
        // of the steel.
        mesh.Use(Steel, Surface.Steel)
            .Cylinder(hub, hub + Vector3.Right * 0.14f, 0.29f, sides: 14)
            .Use(Dark)
            .Cylinder(hub, hub + Vector3.Right * 0.2f, 0.1f, sides: 8);
    }
}
