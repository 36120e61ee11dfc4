namespace Wexlund.Platform.Physics;

/// <summary>What a surface is made of. Materials are told apart by identity, and may be shared between runs.</summary>
public sealed class PhysicsMaterial(string name)
{
    public static readonly PhysicsMaterial Default = new("Default");

    public string Name => name;

    /// <summary>Of two surfaces that touch, the rougher one counts. A body takes that of its roughest collider.</summary>
    public float Friction { get; init; } = 0.1f;

    /// <summary>From 0 to 1. Of two surfaces that touch, the bouncier one counts.</summary>
    public float Bounciness { get; init; }

    /// <summary>For loose things, which should come to rest where a car would slide on.</summary>
    public static PhysicsMaterial Debris { get; } = new("Debris") { Friction = 0.7f, Bounciness = 0.2f };

    internal void ApplyTo(NativeBody body) => (body.Friction, body.Restitution) = (Friction, Bounciness);
}
