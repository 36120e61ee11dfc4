namespace Wexlund.Platform.Rendering;

/// <summary>
/// Lays a soft, rounded patch on the ground below its object, lengthwise along the object's forward axis. With an
/// additive material that is a glow of the material's colour; with any other, a shadow as dark as its alpha.
/// </summary>
public sealed class Projector(Material material) : Staged<Projector>
{
    public Material Material { get; set; } = material;

    /// <summary>Half the length of the patch, its soft edge included.</summary>
    public float OrthographicSize { get; set; } = 2.8f;

    /// <summary>The patch's width over its length.</summary>
    public float AspectRatio { get; set; } = 0.52f;

    /// <summary>The patch fades away as the ground drops to this far below.</summary>
    public float Reach { get; set; } = 5f;

    public bool Glows => Material.Shading == Shading.Additive;

    /// <summary>Where the patch lies, or null when there is no ground within reach.</summary>
    public (Vector3 Point, Vector3 Normal)? FindGround(in Atmosphere atmosphere)
    {
        var position = Transform.Position;
        if (Run.Physics.RayCast(position, -Vector3.Up, Reach, new() { IsStaticOnly = true }) is { } hit)
        {
            return (hit.Point, hit.Normal);
        }

        // A studio's floor needs no collider.
        var isInStudio = atmosphere.Surroundings == Surroundings.Studio;
        return isInStudio ? (position with { Y = atmosphere.GroundLevel }, Vector3.Up) : null;
    }

    /// <summary>A projector like this one, for another object.</summary>
    public Projector Clone() =>
        new(Material)
        {
            OrthographicSize = OrthographicSize,
            AspectRatio = AspectRatio,
            Reach = Reach,
        };
}
