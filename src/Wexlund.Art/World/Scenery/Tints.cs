/*
 * Holds shared colours as 0xRRGGBB numbers, which drawing code hands to a mesh or to Color.Hex. As
 * constants they are copied into the code that uses them, so other assemblies must be rebuilt
 * after a change.
 */
namespace Wexlund.Art.World;

/// <summary>The colours that recur all over the world.</summary>
public static class Tints
{
    public const uint Asphalt = 0x53575E;
    public const uint Forecourt = 0x8C8E90;
    public const uint Pavement = 0xA8A298;
    public const uint Kerb = 0xC4C0B8;
    public const uint WhiteLine = 0xD8D8D0;
    public const uint YellowLine = 0xE0B040;
    public const uint Lawn = 0x486E3A;
    public const uint Hedge = 0x3E6B34;
    public const uint Earth = 0x7C684E;
    public const uint Sand = 0xD2BC8C;
    public const uint Sea = 0x147CA4;
    public const uint Rock = 0x74747A;
    public const uint Stone = 0xCFC6B2;
    public const uint Trim = 0xE0DACB;
    public const uint Concrete = 0xA6A6A0;
    public const uint Iron = 0x343C44;
    public const uint Steel = 0xA9B0B8;
    public const uint Wood = 0x9C6C40;
    public const uint Bark = 0x5C4636;
    public const uint Slate = 0x4C5460;
    public const uint Tiles = 0xA5503A;
    public const uint Copper = 0x4E9C88;
    public const uint Gold = 0xF2BC2A;
    public const uint Red = 0xCC3A30;
    public const uint White = 0xE8E8E4;
    /// <summary>
    /// Colours both the lettering of the garage's sign and the block above its door, so a change
    /// shows in both.
    /// </summary>
    public const uint Night = 0x151D2C;
    public const uint Bulb = 0xFFE0B0;
}
