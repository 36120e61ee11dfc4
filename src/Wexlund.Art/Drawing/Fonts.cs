namespace Wexlund.Art.Drawing;

/// <summary>The game's cuts of Inter.</summary>
public static class Fonts
{
    public static readonly OutlineFont Medium = new(() => Embedded.Bytes("Inter-Medium.ttf"));
    public static readonly OutlineFont Bold = new(() => Embedded.Bytes("Inter-Bold.ttf"));

    /// <summary>Bold, slanted and thickened: the voice of titles, figures and buttons.</summary>
    public static readonly OutlineFont Heavy = new(() => Embedded.Bytes("Inter-Bold.ttf"))
    {
        Slant = 12f,
        Thickening = 0.042f,
    };
}
