namespace Wexlund.Art.Cars;

/// <summary>
/// Drapes a picture over a car like a cloth over a table: seen from above with the nose to the right, and hanging down
/// on all four sides. Every car is stretched to the same standard car, so one design lands alike on all of them.
/// </summary>
sealed class VinylLayout(Proportions body)
{
    // The cloth and the standard car on it, in centimetres.
    public const float Length = 660f;
    public const float Breadth = 330f;
    public const float AxleZ = 135f;
    public const float BeltX = 80f;
    public const float Drop = 76f;

    readonly Curve belt = new(body.Belt);

    public Vector2 UvOf(Vector3 position)
    {
        var top = belt.Evaluate(position.Z);
        var beltX = body.HalfWidth - body.Side[Sections.BeltColumn];
        var onTop = new Vector2(position.Z * AxleZ / body.AxleZ, float.Clamp(position.X / beltX, -1f, 1f) * BeltX);
        var down = MathF.Max(0f, top - position.Y) / (top - body.Clearance);
        var draped = onTop + Outward(position, beltX) * down * Drop;
        return new(0.5f + draped.X / Length, 0.5f + draped.Y / Breadth);
    }

    /// <summary>
    /// The way that the cloth falls: sideways on the flanks, lengthways at the ends and not at all on the hood.
    /// </summary>
    Vector2 Outward(Vector3 position, float beltX)
    {
        var (end, endZ) = position.Z > 0f ? (body.Nose, body.NoseZ) : (body.Tail, -body.TailZ);
        var endness = float.InverseLerp(endZ - end.Length, endZ - 10f, MathF.Abs(position.Z));
        var sideness = float.InverseLerp(0.45f, 1f, MathF.Abs(position.X) / beltX);
        var outward = new Vector2(
            endness * endness * MathF.Sign(position.Z),
            sideness * sideness * MathF.Sign(position.X)
        );
        return outward / MathF.Max(1f, outward.Length());
    }
}
