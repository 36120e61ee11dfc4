/*
 * Draws an image in the way that its sprite needs, after snapping its area to whole pixels where
 * the placement allows. A vector drawing is painted at the size that SteadySizes chooses and
 * stretched over the area, from the shared atlas if it fits there and otherwise from a picture of
 * its own. A texture is cut into nine slices, and anything else becomes a plain quad. Each path
 * picks its texture with Use before it adds quads to the batch.
 */
using Wexlund.Desktop.Rendering;

namespace Wexlund.Desktop.Canvas;

/// <summary>Draws the sprites that are made of pixels: textures, and drawings painted to size.</summary>
sealed class SpritePainter(QuadBatch batch, Atlas atlas, TextureCache textures, SteadySizes sizes)
{
    const float LargestPainted = 2048f;
    const int MostLargeDrawings = 24;

    static readonly Area Whole = new(Vector2.Zero, Vector2.One);

    /// <summary>
    /// The size is part of the key, so one drawing painted at two sizes takes two entries.
    /// </summary>
    readonly Dictionary<(VectorSprite Sprite, int Width, int Height), Picture> largeDrawings = [];

    public void Draw(Image image, Placement placement, Vector4 tint, float pixelsPerUnit)
    {
        var area = placement.Snap(image.DrawnArea);
        switch (image.Sprite)
        {
            case VectorSprite drawing:
                var size = image.DrawnArea.Size;
                // Both sizes are rounded first, so a change that stays within the same whole pixel
                // doesn't count as growing or shrinking.
                var painted = sizes.Choose(image, InPixels(size * placement.Scale), InPixels(size * pixelsPerUnit));
                DrawVector(drawing, ((int)painted.X, (int)painted.Y), area, placement, tint);
                break;
            case TextureSprite sprite:
                DrawSliced(sprite, area, placement, tint);
                break;
            default:
                batch.Use(atlas.Texture);
                // Both corners of the part are the same point, so the whole quad samples one spot
                // of the atlas. A null sprite ends up here too.
                batch.Add(area, placement.ToPixels, new(atlas.White, atlas.White), tint);
                break;
        }
    }

    static Vector2 InPixels(Vector2 size) => Vector2.Clamp(Vector2.Round(size), Vector2.One, new(LargestPainted));

    void DrawVector(VectorSprite drawing, (int Width, int Height) size, Area area, Placement placement, Vector4 tint)
    {
        if (Math.Max(size.Width, size.Height) > Atlas.LargestSide)
        {
            batch.Use(textures.Get(LargePicture(drawing, size.Width, size.Height)));
            batch.Add(area, placement.ToPixels, Whole, tint);
            return;
        }

        var stamp = atlas.Get(drawing, size.Width, size.Height);
        // Turns the rim from painted pixels into units: an area 50 units wide, painted 100 pixels
        // wide, has half a unit to a pixel. The quad grows by that on every side.
        var rim = Atlas.Rim * area.Size / new Vector2(size.Width, size.Height);
        batch.Use(atlas.Texture);
        batch.Add(new(area.Min - rim, area.Max + rim), placement.ToPixels, stamp.Part, tint);
    }

    Picture LargePicture(VectorSprite drawing, int width, int height) =>
        largeDrawings.GetValueOrDefault((drawing, width, height)) ?? AddLargePicture(drawing, width, height);

    Picture AddLargePicture(VectorSprite drawing, int width, int height)
    {
        // There is no order of use to go by, so a new entry that finds 24 held empties them all,
        // and those still being drawn are added again.
        if (largeDrawings.Count >= MostLargeDrawings)
        {
            largeDrawings.Clear();
        }

        return largeDrawings[(drawing, width, height)] = new(
            drawing.Name,
            width,
            height,
            () => drawing.Paint(width, height)
        );
    }

    // With no border, all slices but the middle one are empty.
    void DrawSliced(TextureSprite sprite, Area area, Placement placement, Vector4 tint)
    {
        batch.Use(textures.Get(sprite.Texture));
        var middle = area.Inset(sprite.Border);
        var (border, size) = (sprite.Border, new Vector2(sprite.Texture.Width, sprite.Texture.Height));
        ReadOnlySpan<Vector2> cuts = [area.Min, middle.Min, middle.Max, area.Max];
        ReadOnlySpan<float> across = [0f, border.Left / size.X, 1f - border.Right / size.X, 1f];
        // Runs from 1 to 0 because the area's rows go up while the texture's go down. With a
        // bottom border of 8 in a texture 32 high, row 0 takes 0.75 to 1.
        ReadOnlySpan<float> down = [1f, 1f - border.Bottom / size.Y, border.Top / size.Y, 0f];
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            var piece = new Area(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
            if (!piece.IsEmpty)
            {
                var part = new Area(new(across[column], down[row + 1]), new(across[column + 1], down[row]));
                batch.Add(piece, placement.ToPixels, part, tint);
            }
        }
    }
}
