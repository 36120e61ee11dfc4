namespace Wexlund.Platform.Rendering;

/// <summary>Detail that a shader draws over the vertex colour. The shaders know each by its name.</summary>
public enum Pattern : byte
{
    None,

    /// <summary>Takes the colour, vinyl and finish of a <see cref="Shading.Paint"/> material.</summary>
    Paint,

    // These two are laid out in the mesh's own space and need no UV.
    Grille,
    Carbon,

    // Ground is laid out in the world's space and needs no UV.
    Asphalt,
    Paving,
    Concrete,
    Grass,
    Dirt,
    Sand,

    Water,

    // Facades count bays along U and storeys up V: every whole cell has one window.
    SashWindows,
    OfficeWindows,
    CurtainWall,
    Shopfront,

    // Walls without windows, laid out in the world's space.
    Brick,
    Corrugated,

    /// <summary>
    /// An indoor wall with a lamp over every bay. U counts bays; V is 0 at the floor and 1 at the lamps.
    /// </summary>
    LampWashedWall,
}
