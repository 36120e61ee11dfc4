namespace Wexlund.Art.Kit;

/// <summary>The surfaces that screens are made of. Vary one with <c>with</c>.</summary>
public static class Shapes
{
    public const float Slant = 12f;

    /// <summary>White, to be tinted.</summary>
    public static readonly Shape Plain = new() { Slant = Slant, Radius = 4f };

    public static readonly Shape Disc = new() { Radius = Shape.Round };

    public static readonly Shape Outlined = Plain with
    {
        Radius = 6f,
        Color = Color.Clear,
        Edge = Palette.Edge,
        EdgeWidth = 1.5f,
    };

    /// <summary>Dark glass, for whatever stands over the world.</summary>
    public static readonly Shape Panel = Outlined with
    {
        Color = Palette.Night.WithAlpha(0.86f),
        FadesTo = Palette.Ink.WithAlpha(0.86f),
    };

    /// <summary>A row or a card, inside a panel or on a dark screen.</summary>
    public static readonly Shape Card = Outlined with { Color = Palette.Slate };

    public static readonly Shape ChosenCard = Card with { Edge = Palette.Accent, EdgeWidth = 2.5f };

    /// <summary>A hollow for an icon.</summary>
    public static readonly Shape Well = Plain with { Radius = 6f, Color = Palette.Ink };

    public static readonly Shape Gold = Plain with { Color = Color.Hex(0xFFD83D), FadesTo = Color.Hex(0xFFB60A) };

    public static readonly Shape Modal = Card with
    {
        Radius = 12f,
        FadesTo = Color.Hex(0x101623),
        Glow = Color.Black.WithAlpha(0.4f),
        GlowWidth = 40f,
    };

    /// <summary>Behind a portrait or a car.</summary>
    public static readonly Shape Stage = Plain with { Color = Color.Hex(0x46659F), FadesTo = Color.Hex(0x1F2E50) };

    /// <summary>A band that fades out to the right, behind a shout over the world.</summary>
    public static readonly Shape Streak = Plain with
    {
        Radius = 0f,
        Color = Palette.Night.WithAlpha(0.9f),
        FadesTo = Palette.Night.WithAlpha(0f),
        FadeAxis = Axis.Horizontal,
    };

    public static readonly Shape Bar = Plain with { Radius = 1.5f, Track = Palette.Track };

    /// <summary>The ground of a screen that has no world behind it.</summary>
    public static readonly Shape Screen = new() { Color = Color.Hex(0x141E30), FadesTo = Palette.Ink };

    public static Shape Ring(float width) =>
        Disc with
        {
            Color = Color.Clear,
            Edge = Color.White,
            EdgeWidth = width,
            Track = Palette.Track,
        };
}
