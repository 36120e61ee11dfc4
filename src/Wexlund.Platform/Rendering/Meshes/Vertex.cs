namespace Wexlund.Platform.Rendering;

/// <summary>A corner of a triangle. The origin of <paramref name="Uv"/> is the top left of a picture.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, Surface Surface)
{
    /// <summary>A vertex between two others, with the surface of the first.</summary>
    public static Vertex Lerp(in Vertex from, in Vertex to, float fraction) =>
        new(
            Vector3.Lerp(from.Position, to.Position, fraction),
            Vector3.Lerp(from.Normal, to.Normal, fraction).Normalized,
            Vector2.Lerp(from.Uv, to.Uv, fraction),
            Color.Lerp(from.Color, to.Color, fraction),
            from.Surface
        );
}
