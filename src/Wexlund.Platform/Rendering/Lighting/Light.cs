namespace Wexlund.Platform.Rendering;

public enum LightKind
{
    /// <summary>Lays a pool of light on whatever is below it. A scene can afford thousands.</summary>
    Lamp,

    /// <summary>A beam along its object's forward axis. Only the one nearest to the camera shines.</summary>
    Headlight,

    /// <summary>Tints the atmosphere's sunlight, and can switch its shadows off. A scene needs none.</summary>
    Sun,
}

public sealed class Light(LightKind kind) : Staged<Light>
{
    public LightKind Kind { get; } = kind;
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a street lamp or a car's headlights.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>The radius of a lamp's pool, or the length of a beam.</summary>
    public float Range { get; set; } = 11f;

    /// <summary>Whether it comes on by itself with the night.</summary>
    public bool OnlyAtNight { get; set; }

    /// <summary>Only the sun can.</summary>
    public bool CastsShadows { get; set; } = true;
}
