/*
 * Turns skin, hair and clothing colours and a haircut into six named meshes that together make a
 * dressed figure. The constructor is private, so outfits come only from the static fields here.
 * Each mesh is given a function that fills a MeshBuilder: the limbs share one tapering shape,
 * while the torso and the head have their own. Person uses the height and section constants as
 * joint offsets for these meshes, so the constants and the shapes have to change together.
 */
using Wexlund.Art.Geometry;

namespace Wexlund.Art.People;

public enum Haircut
{
    Short,
    Long,
    Bun,
    Cap,
}

/// <summary>What one person looks like, as a mesh for each limb. A limb hangs down from its joint, and faces along z.</summary>
public sealed class Outfit
{
    /// <summary>
    /// The thigh's 0.42 and the shin's 0.42 + 0.035 + 0.046 down to the sole add up to 0.921, so a
    /// straight leg just meets the ground.
    /// </summary>
    internal const float HipHeight = 0.92f;
    internal const float LegSection = 0.42f;
    internal const float ArmSection = 0.27f;
    /// <summary>
    /// Measured up from the hips, where the torso mesh also has its origin.
    /// </summary>
    internal const float ShoulderHeight = 0.445f;
    /// <summary>
    /// The neck starts 0.05 below the head's origin, at 0.51, inside a torso that ends at 0.545, so
    /// no gap shows when the head turns.
    /// </summary>
    internal const float NeckHeight = 0.56f;

    const uint Shoes = 0xF0F0EC;
    const uint Eyes = 0x20202A;

    public static readonly Outfit Bae = new(
        skin: 0xF3C6A0,
        hair: 0x2E2638,
        Haircut.Long,
        top: 0x8558D8,
        trousers: 0x222C3F
    );
    public static readonly Outfit Mechanic = new(
        skin: 0xC98A5E,
        hair: 0x2A2018,
        Haircut.Cap,
        top: 0x2C69D6,
        trousers: 0x1F4FA8
    );
    public static readonly Outfit Attendant = new(
        skin: 0xF0C4A0,
        hair: 0x8F3B1E,
        Haircut.Bun,
        top: 0xE0404F,
        trousers: 0x30343E
    );

    /// <summary>The three characters that a player can be, dressed as their portraits are.</summary>
    public static readonly IReadOnlyList<Outfit> Players =
    [
        new(skin: 0xE0A478, hair: 0x4A3024, Haircut.Short, top: 0x2C69D6, trousers: 0x1F4FA8),
        new(skin: 0xEBB48F, hair: 0x8F3B1E, Haircut.Long, top: 0x1FA88C, trousers: 0x137763),
        new(skin: 0xEC9638, hair: 0x8F4D14, Haircut.Short, top: 0xE0404F, trousers: 0xA52735),
    ];

    public static readonly IReadOnlyList<Outfit> Guests =
    [
        new(skin: 0xF3C6A0, hair: 0xD9A441, Haircut.Long, top: 0xF2604F, trousers: 0x3C5F94),
        new(skin: 0x9A6240, hair: 0x1C161E, Haircut.Bun, top: 0xFFC81E, trousers: 0xF0EDE4),
        new(skin: 0xDFA37C, hair: 0x6A3420, Haircut.Long, top: 0x1FA88C, trousers: 0x2A3040),
        new(skin: 0xEBB48F, hair: 0x26202B, Haircut.Short, top: 0xF4F1EA, trousers: 0xB8503C),
    ];

    Outfit(uint skin, uint hair, Haircut haircut, uint top, uint trousers)
    {
        Torso = new("torso", mesh => BuildTorso(mesh, top, trousers));
        // BuildFace hands its builder on, so face and hair end up in one mesh.
        Head = new("head", mesh => BuildHair(BuildFace(mesh, skin, hair), hair, haircut));
        UpperArm = new("upper arm", mesh => Limb(mesh.Use(top), ArmSection, 0.058f, 0.048f));
        // The arm stops at 0.24, and the hand spans 0.228 to 0.352 below the elbow, so the two
        // overlap at the wrist.
        Forearm = new(
            "forearm",
            mesh =>
                Limb(mesh.Use(skin), ArmSection - 0.03f, 0.043f, 0.032f)
                    .Ellipsoid(new(0f, -ArmSection - 0.02f, 0f), new(0.03f, 0.062f, 0.044f), sides: 8)
        );
        Thigh = new("thigh", mesh => Limb(mesh.Use(trousers), LegSection, 0.086f, 0.064f));
        Shin = new(
            "shin",
            mesh =>
                Limb(mesh.Use(trousers), LegSection - 0.02f, 0.063f, 0.048f)
                    .Use(Shoes)
                    .Ellipsoid(
                        new(0f, -LegSection - 0.035f, 0.05f),
                        new(0.056f, 0.046f, 0.13f),
                        sides: 10,
                        roundness: 0.7f
                    )
        );
    }

    internal Mesh Torso { get; }
    internal Mesh Head { get; }
    internal Mesh UpperArm { get; }
    internal Mesh Forearm { get; }
    internal Mesh Thigh { get; }
    internal Mesh Shin { get; }

    /// <summary>
    /// The sphere sits on the joint with the radius of the cylinder's top, and so fills the wedge
    /// that would open at an elbow or knee when it bends. Returning the builder lets a hand or a
    /// shoe follow in the same mesh.
    /// </summary>
    static MeshBuilder Limb(MeshBuilder mesh, float length, float topRadius, float bottomRadius) =>
        mesh.Sphere(Vector3.Zero, topRadius, sides: 10)
            .Cylinder(Vector3.Zero, -Vector3.Up * length, topRadius, sides: 10, bottomRadius);

    static void BuildTorso(MeshBuilder mesh, uint top, uint trousers)
    {
        // Stays in force until the method returns, so both lathed shapes become oval: a radius of
        // 0.18 is only about 0.12 deep.
        using var flattened = mesh.Place(Matrix4x4.CreateScale(1f, 1f, 0.66f));
        // The profile is left open at 0.1, because the top starts lower, at 0.07. There it is
        // 0.168 wide against about 0.16 for the trousers, so it hangs over them like a hem.
        mesh.Use(trousers).Lathe([new(0f, -0.09f), new(0.15f, -0.05f), new(0.168f, 0.02f), new(0.155f, 0.1f)]);
        mesh.Use(top)
            .Lathe(
                [
                    new(0f, 0.07f),
                    new(0.168f, 0.07f),
                    new(0.148f, 0.2f),
                    new(0.175f, 0.36f),
                    new(0.18f, 0.45f),
                    new(0.14f, 0.51f),
                    new(0f, 0.545f),
                ],
                creaseDegrees: 60f
            );
    }

    static MeshBuilder BuildFace(MeshBuilder mesh, uint skin, uint hair)
    {
        // The neck, the head and the nose all take this colour, which holds until the next Use.
        mesh.Use(skin).Cylinder(-Vector3.Up * 0.05f, Vector3.Up * 0.08f, 0.048f, sides: 10);
        mesh.Ellipsoid(new(0f, 0.15f, 0.01f), new(0.115f, 0.135f, 0.12f), sides: 16)
            .Sphere(new(0f, 0.135f, 0.128f), 0.016f, sides: 6);
        // The middle points lie 0.011 below the ends, which curves the mouth into a smile.
        mesh.Use(0xB04850)
            .Tube(
                [
                    new(-0.032f, 0.101f, 0.115f),
                    new(-0.014f, 0.09f, 0.117f),
                    new(0.014f, 0.09f, 0.117f),
                    new(0.032f, 0.101f, 0.115f),
                ],
                0.006f,
                sides: 5
            );
        // Ear, eye and brow are given for positive x only, and the mirroring supplies the other
        // side.
        return mesh.Mirrored(half =>
        {
            half.Use(skin).Sphere(new(0.113f, 0.14f, 0f), 0.024f, sides: 6);
            half.Use(Eyes, Surface.Lacquer)
                .Ellipsoid(new(0.044f, 0.165f, 0.116f), new(0.013f, 0.019f, 0.008f), sides: 8);
            half.Use(hair).Beam(new(0.025f, 0.2f, 0.119f), new(0.067f, 0.197f, 0.1f), 0.008f, 0.008f);
        });
    }

    static void BuildHair(MeshBuilder mesh, uint hair, Haircut haircut)
    {
        // Built for every haircut, before the shape that sets it apart. It is wider than the head,
        // 0.127 against 0.115, but sits further back, which leaves the face clear.
        mesh.Use(hair, Surface.Plastic).Ellipsoid(new(0f, 0.19f, -0.018f), new(0.127f, 0.118f, 0.128f), sides: 14);
        // Each arm is run for what it adds to the mesh, so its value is discarded. Short takes the
        // last arm, as would an undefined value. The cap has fixed colours, whatever the outfit.
        _ = haircut switch
        {
            Haircut.Long => mesh.Ellipsoid(
                new(0f, 0.07f, -0.055f),
                new(0.14f, 0.2f, 0.095f),
                sides: 12,
                roundness: 0.8f
            ),
            Haircut.Bun => mesh.Sphere(new(0f, 0.32f, -0.06f), 0.062f, sides: 10),
            Haircut.Cap => mesh.Use(0xFFC81E)
                .Ellipsoid(new(0f, 0.24f, 0f), new(0.128f, 0.085f, 0.134f), sides: 14)
                .Use(0x222C3F)
                .Ellipsoid(new(0f, 0.225f, 0.11f), new(0.1f, 0.012f, 0.1f)),
            _ => mesh.Ellipsoid(new(0f, 0.14f, -0.04f), new(0.138f, 0.12f, 0.11f), sides: 12),
        };
    }
}
