using SkiaSharp;
using Wexlund.Art.Drawing;

namespace Wexlund.Art.Cars;

/// <summary>
/// What a vinyl is drawn on, in the centimetres of the <see cref="VinylLayout"/>. x runs along the car, from its tail
/// at about -220 to its nose at about 225; y is the distance from the centre line or, on a side, down from the belt.
/// </summary>
sealed class Cloth(SKCanvas canvas, bool isFlipped = false)
{
    public const float End = VinylLayout.Length / 2f;
    public const float Edge = VinylLayout.Breadth / 2f;

    /// <summary>Draws on the right half and mirrors it on the left.</summary>
    public Cloth Halves(Action<Cloth> draw) => Twice(0f, draw);

    /// <summary>Draws on both flanks, from 0 at the belt to 76 at the sill.</summary>
    public Cloth Sides(Action<Cloth> draw) => Twice(VinylLayout.BeltX, draw);

    /// <summary>A stripe over the whole length.</summary>
    public Cloth Stripe(Color color, float from, float to) => Box(color, -End, from, End, to);

    public Cloth Box(Color color, float left, float top, float right, float bottom) =>
        Polygon(color, (left, top), (right, top), (right, bottom), (left, bottom));

    public Cloth Polygon(Color color, params (float X, float Y)[] corners) =>
        Path(
            color,
            "M"
                + string.Join(' ', corners.Select(corner => FormattableString.Invariant($"{corner.X} {corner.Y}")))
                + "Z"
        );

    /// <param name="data">As in an SVG path.</param>
    /// <param name="lineWidth">Above 0, the path is stroked rather than filled.</param>
    public Cloth Path(Color color, string data, float lineWidth = 0f)
    {
        using var paint = lineWidth > 0f ? Painter.Stroke(color, lineWidth) : Painter.Fill(color);
        using var path = SKPath.ParseSvgPathData(data);
        canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>A path filled with colours that run along the car.</summary>
    public Cloth Fade(string data, float from, float to, params Color[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(from, 0f),
            new(to, 0f),
            [.. colors.Select(color => color.ToSkia())],
            SKShaderTileMode.Clamp
        );
        using var paint = Painter.Fill(Color.White);
        using var path = SKPath.ParseSvgPathData(data);
        paint.Shader = shader;
        canvas.DrawPath(path, paint);
        return this;
    }

    public Cloth Circle(Color color, float x, float y, float radius, float lineWidth = 0f)
    {
        using var paint = lineWidth > 0f ? Painter.Stroke(color, lineWidth) : Painter.Fill(color);
        canvas.DrawCircle(x, y, radius, paint);
        return this;
    }

    /// <summary>A regular polygon or, with a waist below 1, a star.</summary>
    public Cloth Star(Color color, float x, float y, float radius, int points = 5, float waist = 0.4f)
    {
        (float, float) Corner(int index)
        {
            var (sin, cos) = float.SinCosPi(index / (float)points);
            var reach = radius * (index % 2 == 0 ? 1f : waist);
            return (x + sin * reach, y - cos * reach);
        }

        return Polygon(color, [.. Enumerable.Range(0, points * 2).Select(Corner)]);
    }

    public Cloth Hexagon(Color color, float x, float y, float radius) =>
        Star(color, x, y, radius, points: 6, waist: 0.866f);

    /// <summary>Text that reads the right way round on either flank, or from in front when it is on the hood.</summary>
    public Cloth Text(Color color, string text, float x, float y, float height, bool facesForward = false)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(isFlipped ? -1f : 1f, 1f);
        canvas.RotateDegrees(facesForward ? -90f : 0f);
        canvas.DrawLettering(text, new(-End, -height / 2f, End, height / 2f), Fonts.Heavy, color);
        return this;
    }

    /// <summary>Calls for every cell of a grid over the whole cloth, with its column, its row and its corner.</summary>
    public Cloth Tile(float width, float height, Action<int, int, float, float> draw)
    {
        var (columns, rows) = ((int)(End / width) + 1, (int)(Edge / height) + 1);
        for (var row = -rows; row <= rows; row++)
        {
            for (var column = -columns; column <= columns; column++)
            {
                draw(column, row, column * width, row * height);
            }
        }

        return this;
    }

    Cloth Twice(float offset, Action<Cloth> draw)
    {
        foreach (var side in new[] { 1f, -1f })
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(1f, side);
            canvas.Translate(0f, offset);
            draw(new(canvas, isFlipped: side < 0f));
        }

        return this;
    }
}
