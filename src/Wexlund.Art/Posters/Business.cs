/*
 * Composes an advertiser's poster and logo from its texts, two colours and the names of its
 * drawing and icon. The first read of Advert runs Advertise, which wraps DrawLogo and DrawPoster
 * in sprites, and later reads return the same object. DrawPoster calls DrawLogo as well, so the
 * logo looks alike on its own and on the poster.
 */
using SkiaSharp;
using Wexlund.Art.Drawing;

namespace Wexlund.Art.Posters;

/// <summary>One of the town's advertisers, and its poster: a drawing, with the words set on its left half.</summary>
public sealed class Business
{
    const float Width = 1920f;
    const float Height = 1080f;
    const float Left = 110f;
    const float Top = 170f;
    const float LogoSide = 104f;
    const float HeadlineSize = 140f;

    readonly Lazy<Advert> advert;

    /// <summary>
    /// Deferred because the constructor runs before the object initialiser: built here, the advert
    /// would see none of the required properties.
    /// </summary>
    public Business() => advert = new(Advertise);

    public required string Name { get; init; }

    /// <summary>The name of the poster's SVG file.</summary>
    public required string Drawing { get; init; }

    /// <summary>The name of the icon in its logo.</summary>
    public required string Emblem { get; init; }

    /// <summary>Two lines, the second set in the accent.</summary>
    public required (string First, string Second) Headline { get; init; }
    public required string Slogan { get; init; }
    public required string CallToAction { get; init; }
    public required string Address { get; init; }
    public required Color Ground { get; init; }
    public required Color Accent { get; init; }

    public Advert Advert => advert.Value;

    Advert Advertise() =>
        new(
            Name,
            Slogan,
            CallToAction,
            Painter.Sprite($"{Drawing} logo", LogoSide, LogoSide, DrawLogo),
            Painter.Sprite(Drawing, Width, Height, DrawPoster)
        )
        {
            Color = Ground,
        };

    void DrawPoster(SKCanvas canvas)
    {
        SvgArt.Draw(canvas, Drawing);
        // Comes after the drawing, which fills the whole canvas. From here on, positions count
        // from the text block's corner, so a baseline of 290 lies at 460 on the poster.
        canvas.Translate(Left, Top);
        DrawLogo(canvas);
        canvas.DrawTextLine(Name, new(LogoSide + 28f, 72f), 54f, Fonts.Bold, Color.White);
        DrawHeadline(canvas, Headline.First, baseline: 290f, Color.White);
        DrawHeadline(canvas, Headline.Second, baseline: 432f, Accent);
        canvas.DrawTextLine(Slogan, new(0f, 516f), 42f, Fonts.Medium, Color.White);
        DrawFootnote(canvas, baseline: 606f);
    }

    void DrawLogo(SKCanvas canvas)
    {
        const float Radius = LogoSide / 2f;
        using var disc = Painter.Fill(Accent);
        canvas.DrawCircle(Radius, Radius, Radius, disc);
        // An inset of 24 leaves the icon a square of 56, whose corners stay within the disc's
        // radius of 52. The ground colour makes it look cut out.
        Icons.Draw(canvas, Emblem, SKRect.Inflate(SKRect.Create(LogoSide, LogoSide), -24f, -24f), Ground);
    }

    static void DrawHeadline(SKCanvas canvas, string line, float baseline, Color ink)
    {
        // The shadow goes first, so that the letters cover it. It shows 6 to the right of them and
        // 8 below.
        canvas.DrawTextLine(line, new(0f, baseline + 8f), HeadlineSize, Fonts.Heavy, Color.Black.WithAlpha(0.25f));
        canvas.DrawTextLine(line, new(-6f, baseline), HeadlineSize, Fonts.Heavy, ink);
    }

    // Plain words, because nothing on a poster can be clicked.
    void DrawFootnote(SKCanvas canvas, float baseline)
    {
        const float Size = 32f;
        var call = $"{CallToAction.ToUpperInvariant()}  /  ";
        canvas.DrawTextLine(call, new(0f, baseline), Size, Fonts.Bold, Accent);
        // The address starts where the call ends. WidthOf is scaled by the size, so font and size
        // must match those the call was drawn with.
        canvas.DrawTextLine(Address, new(Fonts.Bold.WidthOf(call) * Size, baseline), Size, Fonts.Bold, Color.White);
    }
}
