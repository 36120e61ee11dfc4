namespace Wexlund.Platform.Maths;

public static class Perlin
{
    /// <summary>Smooth noise from 0 to 1, with about one rise or fall to a unit.</summary>
    public static float Noise(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var across = float.SmoothStep(0f, 1f, x - column);
        var near = float.Lerp(Slope(column, row), Slope(column + 1, row), across);
        var far = float.Lerp(Slope(column, row + 1), Slope(column + 1, row + 1), across);
        return 0.5f + float.Lerp(near, far, float.SmoothStep(0f, 1f, y - row)) / MathF.Sqrt(2f);

        // Each corner of the grid tilts the noise in a direction of its own.
        float Slope(int cornerX, int cornerY)
        {
            var hash = (uint)(cornerX * 374761393 + cornerY * 668265263);
            hash = (hash ^ hash >> 13) * 1274126177u;
            var (sine, cosine) = MathF.SinCos(MathF.Tau * (hash >> 16) / ushort.MaxValue);
            return cosine * (x - cornerX) + sine * (y - cornerY);
        }
    }
}
