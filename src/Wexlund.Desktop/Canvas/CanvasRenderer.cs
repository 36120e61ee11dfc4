/*
 * Walks each canvas tree once a frame and sends its labels and images to their painters. Both
 * painters share one batch, one atlas and one record of sizes, so Draw must begin the sizes and
 * the batch before the walk and end the batch after it. DrawTree hands placement, alpha and
 * clipping down the tree; DrawGraphic picks the painter.
 */
using Wexlund.Desktop.Rendering;

namespace Wexlund.Desktop.Canvas;

/// <summary>Draws a run's canvases over whatever the window shows, at the window's own resolution.</summary>
public sealed class CanvasRenderer : IDisposable
{
    /// <summary>How far a glow or a slant may stand out of its rectangle, in canvas units.</summary>
    const float Overhang = 80f;

    readonly QuadBatch batch = new();
    readonly SteadySizes sizes = new();
    readonly Atlas atlas;
    readonly LabelPainter labels;
    readonly ImagePainter images;
    float pixelsPerUnit;

    public CanvasRenderer(TextureCache textures)
    {
        atlas = new(batch);
        labels = new(batch, atlas, sizes);
        images = new(batch.Clipper, new(batch, atlas, textures), new(batch, atlas, textures, sizes));
    }

    public void Draw(Run run)
    {
        // The old scale is compared before the next line overwrites it. The field starts at zero,
        // so the first frame counts as resized.
        sizes.BeginFrame(run.Time.FrameCount, isResized: pixelsPerUnit != run.Canvas.PixelsPerUnit);
        pixelsPerUnit = run.Canvas.PixelsPerUnit;
        batch.Begin(run.Screen.Width, run.Screen.Height);
        var roots = run.Canvas.Roots;
        for (var index = 0; index < roots.Count; index++)
        {
            DrawTree(roots[index].Rect, alpha: 1f);
        }

        batch.End();
    }

    public void Dispose() => atlas.Dispose();

    void DrawTree(RectTransform rect, float alpha)
    {
        var placement = new Placement(rect.CanvasMatrix * Matrix3x2.CreateScale(pixelsPerUnit));
        // A rectangle scaled to nothing covers no pixels, and its matrix would give the clipper no
        // direction to normalise. Its children are skipped with it.
        var isFlat = MathF.Abs(placement.ToPixels.GetDeterminant()) < 1e-6f;
        if (isFlat || rect.Group is { IsVisible: false } || rect.Mask is { Window.IsEmpty: true })
        {
            return;
        }

        alpha *= rect.Group?.Alpha ?? 1f;
        var depth = batch.Clipper.Depth;
        if (rect.Mask is { } mask)
        {
            batch.Clipper.Push(mask.Window, placement.ToPixels);
        }

        // The graphic comes before the children, so that they lie over it, and after the mask,
        // which therefore cuts it too.
        DrawGraphic(rect, placement, alpha);
        for (var index = 0; index < rect.Owner.Children.Count; index++)
        {
            if (rect.ActiveChild(index) is { } child)
            {
                DrawTree(child, alpha);
            }
        }

        batch.Clipper.PopTo(depth);
    }

    void DrawGraphic(RectTransform rect, Placement placement, float alpha)
    {
        var area = rect.Area;
        // A circle round the centre holds the rectangle however it is turned. One of 300 by 400
        // units has a half diagonal of 250, so with the overhang and a scale of 2 the radius is
        // 660 pixels.
        var radius = (area.Size.Length() / 2f + Overhang) * placement.Scale;
        if (rect.Graphic is not { Alpha: > 0f } || batch.Clipper.Hides(placement.Place(area.Centre), radius))
        {
            return;
        }

        if (rect.Graphic is Label label)
        {
            labels.Draw(label, placement, alpha, pixelsPerUnit);
        }
        else if (rect.Graphic is Image image && !area.IsEmpty)
        {
            images.Draw(image, placement, alpha, pixelsPerUnit);
        }
    }
}
