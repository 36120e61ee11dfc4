namespace Wexlund.Game.Garage;

/// <summary>A colour as the picker edits it. All four run from 0 to 1; the hue is a fraction of a turn.</summary>
public readonly record struct HsbColor(float Hue, float Saturation, float Brightness, float Alpha = 1f)
{
    const float Sectors = 6f;

    public static HsbColor From(Color color)
    {
        var largest = MathF.Max(color.R, MathF.Max(color.G, color.B));
        var spread = largest - MathF.Min(color.R, MathF.Min(color.G, color.B));
        if (spread <= 0f)
        {
            return new(0f, 0f, largest, color.A);
        }

        var sector =
            largest == color.R ? (color.G - color.B) / spread
            : largest == color.G ? 2f + (color.B - color.R) / spread
            : 4f + (color.R - color.G) / spread;
        return new(float.Repeat(sector / Sectors, 1f), spread / largest, largest, color.A);
    }

    public Color ToColor() => new(Channel(5f), Channel(3f), Channel(1f), Alpha);

    /// <param name="lead">How many sectors the channel's trough lies before red.</param>
    float Channel(float lead)
    {
        var sector = (lead + Hue * Sectors) % Sectors;
        return float.Clamp01(Brightness * (1f - Saturation * float.Clamp01(MathF.Min(sector, 4f - sector))));
    }
}
