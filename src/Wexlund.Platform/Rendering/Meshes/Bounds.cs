namespace Wexlund.Platform.Rendering;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Minimum, Vector3 Maximum)
{
    public Vector3 Centre => (Minimum + Maximum) / 2f;
    public Vector3 Size => Maximum - Minimum;

    public static Bounds Around(Vector3 centre, Vector3 halfSize) => new(centre - halfSize, centre + halfSize);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Minimum, point), Vector3.Max(Maximum, point));

    /// <summary>Zero for a point inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, Minimum, Maximum));

    /// <summary>The smallest box that holds this one after it has been moved.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Size / 2f;
        var reach = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return Around(Vector3.Transform(Centre, matrix), reach.AsVector3());
    }
}
