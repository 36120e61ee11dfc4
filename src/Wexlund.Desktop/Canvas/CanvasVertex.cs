namespace Wexlund.Desktop.Canvas;

/// <param name="Position">In pixels from the window's bottom left corner.</param>
/// <param name="TexturePoint">From the texture's top left corner.</param>
/// <param name="Color">Premultiplied, so that one with no alpha adds light.</param>
readonly record struct CanvasVertex(Vector2 Position, Vector2 TexturePoint, Vector4 Color)
{
    public static CanvasVertex Lerp(in CanvasVertex from, in CanvasVertex to, float fraction) =>
        new(
            Vector2.Lerp(from.Position, to.Position, fraction),
            Vector2.Lerp(from.TexturePoint, to.TexturePoint, fraction),
            Vector4.Lerp(from.Color, to.Color, fraction)
        );

    public static Vector4 Premultiply(Color color) => new(new Vector3(color.R, color.G, color.B) * color.A, color.A);
}
