namespace Wexlund.Art.World;

/// <summary>
/// The smooth surface that every road lies on. It is level at height 0 in the city and along the coast, and rolls
/// upward to the north and the west. Hills and shores are added to it only away from the roads.
/// </summary>
public static class Relief
{
    const float BridgeRise = 13f;

    /// <summary>Where the slope is levelled for a building.</summary>
    static readonly Vector2[] Terraces = [new(-110f, 590f), new(-590f, 100f), new(-825f, 40f)];

    public static float RoadHeight(Vector2 point)
    {
        var acrossBridge = float.InverseLerp(WorldMap.BridgeWest, WorldMap.BridgeEast, point.X);
        return acrossBridge > 0f ? BridgeRise * (1f - float.CosPi(2f * acrossBridge)) / 2f : Terraced(point);
    }

    /// <summary>Smooth lumps from -1 to 1, about a wavelength apart, that do not visibly repeat.</summary>
    public static float Lumps(Vector2 point, float wavelength)
    {
        var (x, z) = (point.X * 2f / wavelength, point.Y * 2f / wavelength);
        return 0.5f * float.SinPi(x * 0.83f + z * 0.31f + 0.4f) * float.CosPi(z * 0.77f - x * 0.23f)
            + 0.3f * float.SinPi(x * 0.52f - z * 0.71f + 1.3f)
            + 0.2f * float.SinPi(x * 1.13f + z * 0.97f + 0.7f);
    }

    static float Terraced(Vector2 point)
    {
        var height = Upland(point);
        foreach (var terrace in Terraces)
        {
            var wildness = float.SmoothStep(50f, 220f, Vector2.Distance(point, terrace));
            var pull = float.SmoothStep(365f, 520f, MathF.Max(point.Y, -point.X)) * (1f - wildness);
            height = pull > 0f ? float.Lerp(height, Upland(terrace), pull) : height;
        }

        return height;
    }

    static float Upland(Vector2 point)
    {
        var (north, west) = (float.SmoothStep(365f, 900f, point.Y), float.SmoothStep(365f, 900f, -point.X));
        var inland = float.SmoothStep(-480f, 0f, point.Y) * float.SmoothStep(560f, 100f, point.X);
        return (north + west - north * west) * inland * (30f + 8f * Lumps(point, 380f));
    }
}
