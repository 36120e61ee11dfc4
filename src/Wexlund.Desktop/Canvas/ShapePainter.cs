using Wexlund.Desktop.Rendering;

namespace Wexlund.Desktop.Canvas;

/// <summary>
/// Draws a shape as bands between nested outlines. The outermost fades out over one pixel, which smooths the edge at
/// any size with no help from the graphics card.
/// </summary>
sealed class ShapePainter(QuadBatch batch, Atlas atlas, TextureCache textures)
{
    /// <summary>The glow's strength at even steps from its far side to the shape.</summary>
    static readonly float[] GlowFalloff = [0f, 0.07f, 0.35f, 1f];

    readonly Vector2[] points = new Vector2[Outline.MostPoints];
    CanvasVertex[] outer = new CanvasVertex[Outline.MostPoints];
    CanvasVertex[] inner = new CanvasVertex[Outline.MostPoints];

    enum Coat
    {
        None,
        Edge,
        Body,
        Glow,
    }

    /// <param name="shape">What to draw.</param>
    /// <param name="area">Where, in the placement's space.</param>
    /// <param name="placement">Takes that space to the window.</param>
    /// <param name="tint">Premultiplied.</param>
    /// <param name="isSilhouette">Draws whatever has a colour in plain tint, and no glow: a track, or a shine.</param>
    public void Draw(Shape shape, Area area, Placement placement, Vector4 tint, bool isSilhouette = false)
    {
        if (area.IsEmpty)
        {
            return;
        }

        batch.Use(shape.Picture is null ? atlas.Texture : textures.Get(shape.Picture));
        var outline = new Outline(shape, area, placement.Scale);
        var job = new Job(shape, outline, placement, tint, isSilhouette, atlas.White);
        if (shape.GlowWidth > 0f && !isSilhouette)
        {
            DrawGlow(job with { Outline = new(shape, area, placement.Scale, shape.GlowWidth / 2f) });
        }

        DrawBody(job);
    }

    void DrawGlow(in Job job)
    {
        for (var step = 0; step < GlowFalloff.Length; step++)
        {
            var distance = job.Shape.GlowWidth * (1f - step / (GlowFalloff.Length - 1f));
            Trace(job, -distance, Coat.Glow, GlowFalloff[step], joinsLast: step > 0);
        }
    }

    void DrawBody(in Job job)
    {
        var pixel = 1f / job.Placement.Scale;
        var hasBody = job.Shape.Color.A > 0f || job.Shape.FadesTo is { A: > 0f };
        var edgePixels = job.Shape.EdgeWidth > 0f ? MathF.Max(MathF.Round(job.Shape.EdgeWidth / pixel), 1f) : 0f;
        if (!hasBody && edgePixels == 0f)
        {
            return;
        }

        Trace(job, -pixel / 2f, Coat.None, joinsLast: false);
        if (edgePixels > 0f)
        {
            Trace(job, pixel / 2f, Coat.Edge);
        }

        if (edgePixels > 1f)
        {
            Trace(job, (edgePixels - 0.5f) * pixel, Coat.Edge);
        }

        Trace(job, (edgePixels + 0.5f) * pixel, hasBody ? Coat.Body : Coat.None);
        if (hasBody)
        {
            FillInnermost(job.Outline.PointCount);
        }
    }

    void Trace(in Job job, float inset, Coat coat, float strength = 1f, bool joinsLast = true)
    {
        (outer, inner) = (inner, outer);
        var count = job.Outline.PointCount;
        job.Outline.Trace(inset, points);
        for (var index = 0; index < count; index++)
        {
            inner[index] = job.VertexAt(points[index], coat, strength);
        }

        for (int index = 0, before = count - 1; joinsLast && index < count; before = index++)
        {
            batch.AddQuad(outer[before], outer[index], inner[index], inner[before]);
        }
    }

    // In slices from the top down, between points that face each other: a fan's long slivers are slow in software.
    void FillInnermost(int count)
    {
        var top = count / 4;
        for (var slice = 0; slice < count / 2 - 1; slice++)
        {
            var (left, right) = (top + slice, top - 1 - slice + count);
            batch.AddQuad(inner[left], inner[left + 1], inner[(right - 1) % count], inner[right % count]);
        }
    }

    readonly record struct Job(
        Shape Shape,
        Outline Outline,
        Placement Placement,
        Vector4 Tint,
        bool IsSilhouette,
        Vector2 White
    )
    {
        public CanvasVertex VertexAt(Vector2 point, Coat coat, float strength)
        {
            var fractions = (point - Outline.Area.Min) / Outline.Area.Size;
            var fromTopLeft = fractions with { Y = 1f - fractions.Y };
            var color = coat == Coat.None ? default : ColorOf(coat, fromTopLeft) * Tint * strength;
            return new(Placement.Place(point), Shape.Picture is null ? White : fromTopLeft, color);
        }

        Vector4 ColorOf(Coat coat, Vector2 fromTopLeft)
        {
            var fade = float.Clamp01(Shape.FadeAxis == Axis.Vertical ? fromTopLeft.Y : fromTopLeft.X);
            var body = CanvasVertex.Premultiply(Color.Lerp(Shape.Color, Shape.FadesTo ?? Shape.Color, fade));
            var color = coat switch
            {
                Coat.Glow => CanvasVertex.Premultiply(Shape.Glow),
                Coat.Edge => CanvasVertex.Premultiply(Shape.Edge) + body * (1f - Shape.Edge.A),
                _ => body,
            };
            return IsSilhouette ? new(color.W) : color;
        }
    }
}
