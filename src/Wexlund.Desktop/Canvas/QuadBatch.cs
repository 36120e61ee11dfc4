/*
 * Clips quads and passes them on vertex by vertex, in window pixels counted up from the bottom
 * left. Drawing belongs between Begin and End: Use picks the texture, then Add or AddQuad sends a
 * quad through Clipper, and Emit writes what is left of it. The texture field remembers the last
 * one set, so asking for it again costs nothing.
 */
using Raylib_cs;

namespace Wexlund.Desktop.Canvas;

/// <summary>Hands clipped quads to Raylib's batch, which makes one draw call of all that share a texture.</summary>
sealed class QuadBatch
{
    uint texture;

    public Clipper Clipper { get; } = new();

    public void Begin(int width, int height)
    {
        // What has gathered already must go out before the viewport, matrices and blending change
        // under it.
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, width, 0, height, -1, 1));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.Begin(DrawMode.Quads);
        Clipper.PopTo(0);
        Clipper.Push(new Area(default, new(width, height)), Matrix3x2.Identity);
    }

    public void End()
    {
        Rlgl.End();
        Flush();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Draws what has gathered, so that a texture that it uses may change.</summary>
    public void Flush()
    {
        Rlgl.DrawRenderBatchActive();
        // Drawing the batch drops its texture, so the next Use must set one even if it is the
        // same.
        texture = 0;
    }

    public void Use(Texture2D next)
    {
        if (texture != next.Id)
        {
            Rlgl.SetTexture(texture = next.Id);
        }
    }

    /// <summary>Draws a part of the texture in use. The part's minimum is its top left corner.</summary>
    public void Add(Area area, in Matrix3x2 toPixels, Area part, Vector4 color) =>
        AddQuad(
            new(Vector2.Transform(area.Min, toPixels), new(part.Min.X, part.Max.Y), color),
            new(Vector2.Transform(new(area.Max.X, area.Min.Y), toPixels), part.Max, color),
            new(Vector2.Transform(area.Max, toPixels), new(part.Max.X, part.Min.Y), color),
            new(Vector2.Transform(new(area.Min.X, area.Max.Y), toPixels), part.Min, color)
        );

    public void AddQuad(in CanvasVertex first, in CanvasVertex second, in CanvasVertex third, in CanvasVertex fourth)
    {
        ReadOnlySpan<CanvasVertex> quad = [first, second, third, fourth];
        var polygon = Clipper.Clip(quad);
        // Fans out from the first point, two triangles to a quad. Five points give 0, 1, 2, 3 and
        // then 0, 3, 4, 4, whose repeated point leaves a triangle. Fewer than three give nothing.
        for (var index = 1; index + 1 < polygon.Length; index += 2)
        {
            Emit(polygon[0]);
            Emit(polygon[index]);
            Emit(polygon[index + 1]);
            Emit(polygon[Math.Min(index + 2, polygon.Length - 1)]);
        }
    }

    static void Emit(in CanvasVertex vertex)
    {
        var color = Vector4.Clamp(vertex.Color, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        Rlgl.Color4ub((byte)color.X, (byte)color.Y, (byte)color.Z, (byte)color.W);
        Rlgl.TexCoord2f(vertex.TexturePoint.X, vertex.TexturePoint.Y);
        // The position goes last, since this call records the vertex with the colour and texture
        // point set before it.
        Rlgl.Vertex3f(vertex.Position.X, vertex.Position.Y, 0f);
    }
}
