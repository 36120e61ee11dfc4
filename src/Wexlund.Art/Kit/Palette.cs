/*
 * Holds the shared colours that the shapes, looks and drawings read when they are built, so a
 * change here reaches all of those that name the colour.
 */
namespace Wexlund.Art.Kit;

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    /// <summary>The darkest ground, and the text on a bright one.</summary>
    public static readonly Color Ink = Color.Hex(0x0B1019);
    public static readonly Color Night = Color.Hex(0x151D2C);
    public static readonly Color Slate = Color.Hex(0x1C2638);
    public static readonly Color Steel = Color.Hex(0x2A364D);

    public static readonly Color Accent = Color.Hex(0xFFC81E);
    public static readonly Color Cash = Color.Hex(0x4BE08A);

    /// <summary>Diamonds and nitro.</summary>
    public static readonly Color Gem = Color.Hex(0x4CD4FF);
    public static readonly Color Danger = Color.Hex(0xFF4D5E);

    public static readonly Color Body = Color.Hex(0xD5DCE8);
    public static readonly Color Muted = Color.Hex(0xA3B0C6);
    /// <summary>
    /// Also used for the short marks of the dial and for the knob of a switch that is off.
    /// </summary>
    public static readonly Color Disabled = Color.Hex(0x5E6B83);

    /// <summary>
    /// Mostly transparent white, so it lightens whatever lies under it; Look.Bare also fills its
    /// hovered and pressed surfaces with it.
    /// </summary>
    public static readonly Color Edge = Color.White.WithAlpha(0.14f);
    public static readonly Color Track = Color.White.WithAlpha(0.16f);
    public static readonly Color Dimming = Color.Hex(0x05080F, 0.72f);
}
