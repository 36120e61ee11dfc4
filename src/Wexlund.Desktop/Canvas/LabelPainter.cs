/*
 * Draws a label's typeset letters as stamps from the atlas. The outer Draw settles one painted
 * size for the label and puts it in a Pen, then sends the letters, shadows first, to the inner
 * Draw. That one either snaps a letter to the pixels or scales its stamp through the full matrix.
 */
namespace Wexlund.Desktop.Canvas;

/// <summary>Draws text. At rest each letter lies on whole pixels, and is painted for its fraction of one.</summary>
sealed class LabelPainter(QuadBatch batch, Atlas atlas, SteadySizes sizes)
{
    const float ShiftsPerPixel = 3f;
    const float SizesPerPixel = 4f;

    /// <summary>Above this size in pixels, nobody can tell a letter that stands half a pixel off.</summary>
    const float LargestShifted = 48f;
    const float LargestPainted = 512f;
    const float ShadowDrop = 0.06f;
    const float ShadowAlpha = 0.55f;

    public void Draw(Label label, Placement placement, float alpha, float pixelsPerUnit)
    {
        var block = label.Typeset();
        var shown = Rounded(block.FontSize * placement.Scale);
        var painted = sizes.Choose(label, new(shown), new(Rounded(block.FontSize * pixelsPerUnit))).X;
        // The lower bound keeps the later division by the painted size from meeting zero. Text
        // above the upper one is painted at 512 and scaled up.
        painted = float.Clamp(painted, 1f, LargestPainted);
        var pen = new Pen(label.Style.Font, painted, block.FontSize, placement, placement.IsSquare && painted == shown);
        var letters = block.Letters;
        if (label.Style.HasShadow)
        {
            var shadow = new Vector4(0f, 0f, 0f, ShadowAlpha * label.Alpha * alpha);
            var drop = new Vector2(0f, MathF.Max(block.FontSize * ShadowDrop, 1f / placement.Scale));
            // The shadows all come first, so that none falls on a neighbouring letter.
            for (var index = 0; index < letters.Count; index++)
            {
                Draw(pen, letters[index].Character, letters[index].Pen - drop, shadow);
            }
        }

        for (var index = 0; index < letters.Count; index++)
        {
            var color = (letters[index].Color ?? label.Color).WithAlpha(label.Alpha * alpha);
            Draw(pen, letters[index].Character, letters[index].Pen, CanvasVertex.Premultiply(color));
        }
    }

    /// <summary>
    /// Steps of a quarter pixel, such as 17.3 to 17.25, let nearby sizes share stamps.
    /// </summary>
    static float Rounded(float pixelSize) => MathF.Round(pixelSize * SizesPerPixel) / SizesPerPixel;

    void Draw(in Pen pen, char character, Vector2 position, Vector4 color)
    {
        var shift = 0f;
        var toPixels = Matrix3x2.CreateScale(pen.FontSize / pen.PixelSize) * pen.Placement.ToPixels;
        toPixels.Translation = pen.Placement.Place(position);
        if (pen.IsOnPixels)
        {
            var shifts = pen.PixelSize > LargestShifted ? 1f : ShiftsPerPixel;
            // With three shifts, an x of 10.7 gives 32 steps: whole pixel 10 and a shift of 2/3.
            var steps = MathF.Round(toPixels.M31 * shifts);
            shift = float.Repeat(steps, shifts) / shifts;
            toPixels = Matrix3x2.CreateTranslation(MathF.Floor(steps / shifts), MathF.Round(toPixels.M32));
        }

        // The stamp must be fetched before the texture is read, because a full atlas may replace
        // its texture during Get.
        var stamp = atlas.Get(pen.Font, character, pen.PixelSize, shift);
        if (!stamp.Pixels.IsEmpty)
        {
            batch.Use(atlas.Texture);
            batch.Add(stamp.Pixels, toPixels, stamp.Part, color);
        }
    }

    readonly record struct Pen(IFont Font, float PixelSize, float FontSize, Placement Placement, bool IsOnPixels);
}
