using SkiaSharp;
using Wexlund.Art.Drawing;

namespace Wexlund.Art.Posters;

/// <summary>One of the town's advertisers, and its poster: a drawing, with the words set on its left half.</summary>
public sealed class Business
{
    const float Width = 1920f;
    const float Height = 1080f;
    const float Left = 120f;
    const float LogoSide = 104f;
    const float HeadlineSize = 148f;
    const float HeadlineStep = 146f;

    readonly Lazy<Advert> advert;

    public Business() => advert = new(Advertise);

    public required string Name { get; init; }

    /// <summary>The name of the poster's SVG file.</summary>
    public required string Drawing { get; init; }

    /// <summary>The name of the icon in its logo.</summary>
    public required string Emblem { get; init; }

    /// <summary>A line each. The last is set in the accent.</summary>
    public required string[] Headline { get; init; }
    public required string Slogan { get; init; }
    public required string CallToAction { get; init; }
    public required string Address { get; init; }
    public required Color Ground { get; init; }
    public required Color Accent { get; init; }
    public Color Ink { get; init; } = Color.White;
    public OutlineFont Font { get; init; } = Fonts.Heavy;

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
        canvas.Translate(Left, 170f);
        DrawLogo(canvas);
        canvas.DrawTextLine(Name, new(LogoSide + 28f, 72f), 54f, Fonts.Bold, Ink);

        var baseline = 140f;
        foreach (var line in Headline)
        {
            baseline += HeadlineStep;
            canvas.DrawTextLine(line, new(-6f, baseline), HeadlineSize, Font, line == Headline[^1] ? Accent : Ink);
        }

        canvas.DrawTextLine(Slogan, new(0f, baseline + 84f), 40f, Fonts.Medium, Ink);
        DrawCallToAction(canvas, top: baseline + 134f);
    }

    void DrawLogo(SKCanvas canvas)
    {
        const float Radius = LogoSide / 2f;
        using var disc = Painter.Fill(Accent);
        canvas.DrawCircle(Radius, Radius, Radius, disc);
        Icons.Draw(canvas, Emblem, SKRect.Inflate(SKRect.Create(LogoSide, LogoSide), -24f, -24f), OnAccent);
    }

    void DrawCallToAction(SKCanvas canvas, float top)
    {
        const float Size = 34f;
        const float Radius = 42f;
        var words = CallToAction.ToUpperInvariant();
        var pill = SKRect.Create(0f, top, Fonts.Bold.WidthOf(words) * Size + Radius * 2f, Radius * 2f);
        using var paint = Painter.Fill(Accent);
        canvas.DrawRoundRect(pill, Radius, Radius, paint);
        canvas.DrawTextLine(words, new(Radius, pill.MidY + 12f), Size, Fonts.Bold, OnAccent);
        canvas.DrawTextLine(Address, new(pill.Right + 32f, pill.MidY + 11f), 30f, Fonts.Bold, Ink.WithAlpha(0.8f));
    }

    // A poster with dark words has a dark accent too.
    Color OnAccent => Ink == Color.White ? Ground : Color.White;
}
