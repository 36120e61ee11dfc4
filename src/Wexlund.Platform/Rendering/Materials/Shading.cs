namespace Wexlund.Platform.Rendering;

/// <summary>How a material is drawn.</summary>
public enum Shading
{
    /// <summary>Solid and lit. Its colour and picture multiply the vertex colours; clear pixels are cut out.</summary>
    Lit,

    /// <summary>
    /// Like <see cref="Lit"/>, but its colour, vinyl and finish go to the <see cref="Surface.Paint"/> triangles alone.
    /// </summary>
    Paint,

    /// <summary>Lit, mirroring, and as opaque as the alpha of its colour.</summary>
    Glass,

    /// <summary>Shown in its own colours, blended by their alpha, from both sides.</summary>
    Unlit,

    /// <summary>Like <see cref="Unlit"/>, but added as light.</summary>
    Additive,

    /// <summary>Hazy scenery behind everything else, which the far plane does not cut off.</summary>
    Backdrop,

    /// <summary>A studio's level floor, which mirrors the room, lit most brightly at its object's position.</summary>
    MirrorFloor,
}
