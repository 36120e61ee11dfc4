/*
 * Builds the lock-up as three meshes that share one set of coordinates: the floor, the shell with
 * the street beyond its door, and the furniture. Most parts are placed from the shared constants,
 * of which BackWall is an x while DoorWall and FarWall are z. Use sets the paint for the shapes
 * that follow until the next Use, so the order of statements matters. Workbench and Couch call
 * Place to work around an origin of their own until they return.
 */
using Wexlund.Art.Cars;
using Wexlund.Art.Geometry;

namespace Wexlund.Art.Story;

/// <summary>The brick lock-up in which the story begins. It is seen along -x, and its door is open to -z.</summary>
public static class LockUp
{
    /// <summary>
    /// The inner face: the brick is built 0.3 outwards from here, so furniture is set at BackWall
    /// plus an offset.
    /// </summary>
    public const float BackWall = -9.5f;
    public const float DoorWall = -7f;

    const float FarWall = 6f;
    const float Height = 4.2f;
    const uint Brick = 0x8E5440;
    const uint Steel = 0x2A303C;

    /// <summary>
    /// Couch takes this as its origin. Its back reaches 0.505 behind the point, which leaves 0.245
    /// to the wall, just enough to clear the 0.2 deep posts.
    /// </summary>
    public static readonly Vector3 Sofa = new(BackWall + 0.75f, 0f, 3f);

    /// <summary>
    /// Reaches out through the door as far as z = -23; the street's surfaces lie 0.02 or more above
    /// it and so cover it.
    /// </summary>
    public static Mesh Floor { get; } =
        new("lock-up floor", mesh => mesh.Use(0x6A6C74, Pattern.Paving).Floor(new(-4f, 0f, -8f), new(14f, 30f)));

    public static Mesh Shell { get; } =
        new(
            "lock-up",
            mesh =>
            {
                mesh.Use(Brick, Pattern.Brick)
                    .BoxBetween(new(BackWall - 0.3f, 0f, DoorWall), new(BackWall, Height, FarWall));
                mesh.BoxBetween(new(BackWall, 0f, FarWall), new(3f, Height, FarWall + 0.3f));
                // Still in brick, two stretches leave a doorway from x = -8 to -4, which the
                // corrugated box below closes only above 2.9. No wall stands at x = 3, the side
                // the room is seen from.
                mesh.BoxBetween(new(BackWall, 0f, DoorWall - 0.3f), new(-8f, Height, DoorWall))
                    .BoxBetween(new(-4f, 0f, DoorWall - 0.3f), new(3f, Height, DoorWall));
                mesh.Use(0x9AA2AE, Pattern.Corrugated)
                    .BoxBetween(new(-8f, 2.9f, DoorWall - 0.2f), new(-4f, Height, DoorWall));
                mesh.Use(0x1A1D24).BoxBetween(new(BackWall, Height, DoorWall), new(3f, Height + 0.2f, FarWall));
                mesh.Use(0x1F4A5C).BoxBetween(new(BackWall, 0f, DoorWall), new(BackWall + 0.03f, 1.1f, FarWall));
                Street(mesh);
                // Five bays, at z = -5.5, -2.9, -0.3, 2.3 and 4.9, each with a beam under the
                // roof, a post on the back wall and a lamp just below the beam.
                for (var z = DoorWall + 1.5f; z < FarWall; z += 2.6f)
                {
                    mesh.Use(Steel)
                        .Box(new(-3f, Height - 0.15f, z), new(13f, 0.3f, 0.2f))
                        .Block(new(BackWall + 0.1f, 0f, z), 0.2f, Height, 0.2f);
                    mesh.Use(0xFFF0D8, Surface.Glowing(3.5f)).Box(new(-6.5f, Height - 0.36f, z), new(3f, 0.06f, 0.1f));
                }
            }
        );

    public static Mesh Furniture { get; } =
        new(
            "lock-up furniture",
            mesh =>
            {
                Workbench(mesh);
                Couch(mesh);
                foreach (var (z, tires) in ((float, int)[])[(-6.2f, 5), (-5.35f, 3), (5f, 4)])
                {
                    for (var tire = 0; tire < tires; tire++)
                    {
                        // The half width added rests the lowest tire on the floor, and the turn
                        // lays it flat. The placement ends with each pass, so the tires do not
                        // inherit one another's.
                        using var stacked = mesh.Place(
                            new Vector3(BackWall + 0.6f, (tire + 0.5f) * Tires.Width, z),
                            Quaternion.Euler(0f, 0f, 90f)
                        );
                        mesh.Append(Tires.All[4].Mesh);
                    }
                }
            }
        );

    /// <summary>
    /// What the open door shows: the pavement and its kerb, the road, a row of shops across it and a bright sky. Only
    /// a slice of it is ever seen, so it is a few boxes and a backdrop.
    /// </summary>
    static void Street(MeshBuilder mesh)
    {
        // These run away from the door along -z: the kerb at -12, the far kerb at -26 and the
        // shops at -31.
        const float Kerb = DoorWall - 5f;
        const float FarKerb = Kerb - 14f;
        const float Shops = FarKerb - 5f;
        const float ShopHeight = 4.4f;
        mesh.Use(0xA9A49A, Pattern.Paving).BoxBetween(new(-30f, 0f, Kerb), new(3f, 0.03f, DoorWall - 0.3f));
        mesh.Use(0xCFCBC2).BoxBetween(new(-30f, 0f, Kerb - 0.25f), new(3f, 0.14f, Kerb));
        mesh.Use(0x3B3E45, Pattern.Asphalt).BoxBetween(new(-30f, 0f, FarKerb), new(3f, 0.02f, Kerb - 0.25f));
        // Dashes 2 long with gaps of 2, their tops 0.01 above the asphalt so that they are not
        // hidden in it.
        for (var x = -29f; x < 3f; x += 4f)
        {
            mesh.Use(0xEDEDE6)
                .BoxBetween(
                    new(x, 0f, (Kerb + FarKerb) / 2f - 0.07f),
                    new(x + 2f, 0.03f, (Kerb + FarKerb) / 2f + 0.07f)
                );
        }

        mesh.Use(0xA9A49A, Pattern.Paving).BoxBetween(new(-30f, 0f, Shops), new(3f, 0.14f, FarKerb));
        mesh.Use(0xE4CBA4, Pattern.Shopfront).Wall(new(3f, 0f, Shops), new(-30f, 0f, Shops), ShopHeight / 2f, bays: 9f);
        mesh.Use(0xE4CBA4, Pattern.SashWindows)
            .Wall(new(3f, ShopHeight / 2f, Shops), new(-30f, ShopHeight / 2f, Shops), ShopHeight / 2f, bays: 12f);
        // The awning juts 0.9 towards the road and covers the seam between the two storeys.
        mesh.Use(0xB8253A).BoxBetween(new(-30f, ShopHeight / 2f - 0.3f, Shops), new(3f, ShopHeight / 2f, Shops + 0.9f));
        mesh.Use(0x8E6A4E).BoxBetween(new(-30f, ShopHeight, Shops - 0.2f), new(3f, ShopHeight + 0.3f, Shops + 0.25f));
        // The sky stands 10 behind the shops and is wider than the street, so that slanting views
        // past the ends still meet it.
        mesh.Use(0x9ECBF2, Surface.Glowing(1.25f)).Wall(new(20f, 0f, Shops - 10f), new(-50f, 0f, Shops - 10f), 40f);
    }

    static void Workbench(MeshBuilder mesh)
    {
        using var placed = mesh.Place(new Vector3(BackWall + 0.45f, 0f, -2.9f));
        mesh.Use(0xC22E36, Surface.Lacquer)
            .Block(default, 0.7f, 0.9f, 3.4f)
            .Use(0xB98A56)
            .Block(Vector3.Up * 0.9f, 0.8f, 0.07f, 3.6f);
        mesh.Use(0xB0A48C).Box(new(-0.3f, 1.65f, 0f), new(0.05f, 1f, 3.2f));
        // One counter lays out both drawers and tools. For the drawers, the remainder by 4 is the
        // row and the quotient the column: handle 6 is row 2, column 1, at a height of 0.58 and z
        // = 0.
        for (var handle = 0; handle < 12; handle++)
        {
            mesh.Use(0xD5DCE8, Surface.Steel)
                .Box(new(0.36f, 0.18f + handle % 4 * 0.2f, (handle / 4 - 1) * 1.1f), new(0.03f, 0.03f, 0.8f));
            // Tools hang 0.25 apart down from this point, in five lengths from 0.3 to 0.54.
            var tool = new Vector3(-0.25f, 1.95f, handle * 0.25f - 1.4f);
            mesh.Use(handle % 3 == 0 ? 0xFFC81Eu : Steel)
                .Rod(tool, tool - Vector3.Up * (0.3f + 0.06f * (handle % 5)), 0.02f)
                .Sphere(tool, 0.045f, sides: 6);
        }
    }

    static void Couch(MeshBuilder mesh)
    {
        using var placed = mesh.Place(Sofa);
        mesh.Use(0xC98A2E)
            .BevelledBox(new(0f, 0.22f, 0f), new(0.85f, 0.42f, 2f), 0.08f)
            .BevelledBox(new(-0.38f, 0.55f, 0f), new(0.25f, 0.8f, 2f), 0.08f);
        foreach (var end in (float[])[-1.05f, 1.05f])
        {
            mesh.BevelledBox(new(0f, 0.33f, end), new(0.9f, 0.66f, 0.24f), 0.08f);
        }
    }
}
