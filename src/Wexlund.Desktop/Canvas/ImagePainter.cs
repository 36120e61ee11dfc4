/*
 * Turns one image into draws of its shape or sprite, cut by half-planes on the shared clipper.
 * Draw lays down the track, then the filled part, then the shine, each as a Job with its own tint.
 * DrawFilled chooses between an arc, a bar and a plain cut, and the shine goes through it again so
 * that it stays on the filled part. Each method that pushes planes pops back to the depth it
 * found, which lets the cuts nest.
 */
namespace Wexlund.Desktop.Canvas;

/// <summary>Draws an image in its layers: the track, the filled part, and the shine.</summary>
sealed class ImagePainter(Clipper clipper, ShapePainter shapes, SpritePainter sprites)
{
    const float ShineLean = 0.45f;

    /// <summary>The width of the shine, as a fraction of the image's width and height together.</summary>
    const float ShineWidth = 0.22f;
    const float ShineStrength = 0.075f;

    /// <summary>The shine is this many bands, one inside the other.</summary>
    const int ShineBands = 6;

    public void Draw(Image image, Placement placement, float alpha, float pixelsPerUnit)
    {
        var job = new Job(image, placement, CanvasVertex.Premultiply(image.Color) * alpha, pixelsPerUnit);
        if (image is { Fill: < 1f, Sprite: Shape { Track.A: > 0f } shape })
        {
            var tint = CanvasVertex.Premultiply(shape.Track) * image.Alpha * alpha;
            DrawFilled(job with { Tint = tint, IsSilhouette = true }, 1f);
        }

        DrawFilled(job, image.Fill);
        if (image.ShineLocation is > 0f and < 1f)
        {
            // The tint has colour but no alpha, so it adds light. Its strength follows the job's
            // alpha, so the shine fades with the image.
            DrawShine(job with { Tint = new(new Vector3(ShineStrength * job.Tint.W), 0f), IsSilhouette = true });
        }
    }

    void DrawFilled(in Job job, float fill)
    {
        if (fill <= 0f)
        {
            return;
        }

        // A full turn needs no wedge and is drawn whole below.
        if (job.Image.FillMethod == FillMethod.Radial && fill * MathF.Abs(job.Image.ArcSweep) < 360f)
        {
            DrawArc(job, job.Image.ArcSweep * fill);
        }
        else if (job.Image.Sprite is Shape { Picture: null } bar && job.Image.FillMethod == FillMethod.FromLeft)
        {
            // A full bar comes this way too, so that its gaps between segments still show.
            DrawBar(job, bar, fill);
        }
        else
        {
            var depth = clipper.Depth;
            if (fill < 1f)
            {
                clipper.Push(FilledPart(job.Image.DrawnArea, job.Image.FillMethod, fill), job.Placement.ToPixels);
            }

            DrawWhole(job);
            clipper.PopTo(depth);
        }
    }

    static Area FilledPart(Area area, FillMethod method, float fill) =>
        method switch
        {
            FillMethod.FromLeft => area with { Max = area.PointAt(new(fill, 1f)) },
            FillMethod.FromRight => area with { Min = area.PointAt(new(1f - fill, 0f)) },
            FillMethod.FromBottom => area with { Max = area.PointAt(new(1f, fill)) },
            _ => area with { Min = area.PointAt(new(0f, 1f - fill)) },
        };

    // A bar is made shorter instead of being cut, so that its end keeps its slant.
    void DrawBar(in Job job, Shape shape, float fill)
    {
        var area = ShapeArea(job, shape);
        // The last segment has no gap after it, hence the added one. A width of 190 with 4
        // segments and gaps of 10 gives a pitch of 50 and cells of 40; at a fill of 0.6 two cells
        // are whole and the third is 16 wide.
        var pitch = (area.Width + shape.SegmentGap) / shape.Segments;
        for (var segment = 0; segment < fill * shape.Segments; segment++)
        {
            var left = area.Min.X + segment * pitch;
            var width = (pitch - shape.SegmentGap) * float.Clamp01(fill * shape.Segments - segment);
            // A sliver narrower than a pixel is left out.
            if (width * job.Placement.Scale >= 1f)
            {
                var cell = new Area(area.Min with { X = left }, area.Max with { X = left + width });
                shapes.Draw(shape, cell, job.Placement, job.Tint, job.IsSilhouette);
            }
        }
    }

    // In two halves, because only a wedge of up to half a turn lies between two half-planes.
    void DrawArc(in Job job, float sweep)
    {
        var (depth, centre) = (clipper.Depth, job.Image.DrawnArea.Centre);
        // A negative sweep runs anticlockwise, so the start moves back and the halves still go
        // clockwise: from 0 with a sweep of -90 they cover -90 to -45 and -45 to 0.
        var start = job.Image.ArcStart + MathF.Min(sweep, 0f);
        var halfSweep = MathF.Abs(sweep) / 2f;
        for (var half = 0; half < 2; half++)
        {
            clipper.Push(centre, Clockwise(start + half * halfSweep), job.Placement.ToPixels);
            clipper.Push(centre, -Clockwise(start + (half + 1) * halfSweep), job.Placement.ToPixels);
            DrawWhole(job);
            clipper.PopTo(depth);
        }
    }

    /// <summary>
    /// Gives the direction a quarter turn clockwise from the ray at this angle, which is the side a
    /// wedge keeps after its start: 0 gives (1, 0), and 90 gives (0, -1).
    /// </summary>
    static Vector2 Clockwise(float degreesFromTop)
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(degreesFromTop));
        return new(cosine, -sine);
    }

    void DrawShine(in Job job)
    {
        var (depth, area) = (clipper.Depth, job.Image.DrawnArea);
        var halfWidth = (area.Width + area.Height) * ShineWidth / 2f;
        // At either end of its way the leaning shine just clears the image. An area of 200 by 100
        // has a half width of 33 and a reach of 155.5.
        var reach = (area.Width + area.Height * ShineLean) / 2f + halfWidth;
        var middle = area.Centre + Vector2.UnitX * float.Lerp(-reach, reach, job.Image.ShineLocation);
        var rightwards = new Vector2(1f, -ShineLean);
        for (var band = 1; band <= ShineBands; band++)
        {
            // The bands run from 7/12 of the half width to all of it. The core lies in all six and
            // gets 6 × 0.075 = 0.45 of the light, and the sides fall off in steps.
            var toSide = Vector2.UnitX * halfWidth * (band + ShineBands) / (2f * ShineBands);
            clipper.Push(middle - toSide, rightwards, job.Placement.ToPixels);
            clipper.Push(middle + toSide, -rightwards, job.Placement.ToPixels);
            DrawFilled(job, job.Image.Fill);
            clipper.PopTo(depth);
        }
    }

    void DrawWhole(in Job job)
    {
        if (job.Image.Sprite is Shape shape)
        {
            shapes.Draw(shape, ShapeArea(job, shape), job.Placement, job.Tint, job.IsSilhouette);
        }
        else
        {
            sprites.Draw(job.Image, job.Placement, job.Tint, job.PixelsPerUnit);
        }
    }

    /// <summary>
    /// Track, bar and shine all take their shape's area from here, so their edges agree.
    /// </summary>
    static Area ShapeArea(in Job job, Shape shape) => job.Placement.Snap(job.Image.Rect.Area.Inset(shape.Inset));

    /// <summary>
    /// Tint is premultiplied. IsSilhouette reaches only the shape painter; a sprite gets the tint
    /// alone.
    /// </summary>
    readonly record struct Job(
        Image Image,
        Placement Placement,
        Vector4 Tint,
        float PixelsPerUnit,
        bool IsSilhouette = false
    );
}
