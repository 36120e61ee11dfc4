namespace Wexlund.Platform.Rendering;

/// <summary>The part of the world that a view takes in.</summary>
public readonly struct Frustum(in Matrix4x4 viewProjection)
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only where the box is surely out of sight.</summary>
    public bool Touches(in Bounds bounds)
    {
        var centre = new Vector4(bounds.Centre, 1f);
        var half = new Vector4(bounds.Size / 2f, 0f);
        return Reaches(columns.W + columns.X)
            && Reaches(columns.W - columns.X)
            && Reaches(columns.Z)
            && Reaches(columns.W - columns.Z)
            && Reaches(columns.W + columns.Y)
            && Reaches(columns.W - columns.Y);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) >= 0f;
    }

    public bool Touches(Vector3 centre, float radius) => Touches(Bounds.Around(centre, new(radius)));
}
