namespace Wexlund.Art.World;

/// <summary>A thing that stands in many places. Its origin is on the ground, and it faces +z.</summary>
public sealed record Prop(Mesh Mesh)
{
    public Mesh? FarMesh { get; init; }
    public float FarMeshDistance { get; init; } = 70f;
    public float DrawDistance { get; init; } = 130f;

    /// <summary>The box on its origin that a car runs into. With none, a car passes through.</summary>
    public Vector3? Body { get; init; }

    /// <summary>The box on its origin that a chase camera keeps out of, such as a tree's crown, which a car passes under.</summary>
    public (Vector3 Centre, Vector3 Size)? Crown { get; init; }

    /// <summary>Whether a car knocks it over instead of being stopped.</summary>
    public bool Breaks { get; init; }

    public IReadOnlyList<Glow> Glows { get; init; } = [];

    /// <summary>The degrees a second at which it turns about its own axes.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>The degrees a second at which it turns about its hub, the z axis through its origin, as a rotor does.</summary>
    public float HubSpin { get; init; }

    /// <summary>The colour of its painted surfaces, if it has any.</summary>
    public Color? Paint { get; init; }
}

/// <summary>A light that comes on at night.</summary>
/// <param name="Range">The radius of its pool on the ground, or 0 for none.</param>
/// <param name="Halo">The width of the halo round it, or 0 for none.</param>
public readonly record struct Glow(Vector3 Position, Color Color, float Range, float Halo = 0f, float Intensity = 1f)
{
    public static Color Warm => Color.Hex(0xFFCC8C);
    public static Color Cool => Color.Hex(0xDCEBFF);
}
