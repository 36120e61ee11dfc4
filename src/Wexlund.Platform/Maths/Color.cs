namespace Wexlund.Platform.Maths;

/// <summary>A colour as a designer picks it: sRGB channels from 0 to 1, and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    public Vector4 Channels => new(R, G, B, A);

    /// <summary>The channels with red, green and blue multiplied by alpha, as blending needs them.</summary>
    public Vector4 Premultiplied => new(R * A, G * A, B * A, A);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Grey(float level) => new(level, level, level);

    /// <summary>Mixes two colours. The fraction is not clamped, so that an ease may overshoot.</summary>
    public static Color Lerp(Color from, Color to, float fraction) =>
        new(
            float.Lerp(from.R, to.R, fraction),
            float.Lerp(from.G, to.G, fraction),
            float.Lerp(from.B, to.B, fraction),
            float.Lerp(from.A, to.A, fraction)
        );

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and lighter above it. The alpha stays.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>The channels in linear light, as lighting needs them.</summary>
    public Vector3 ToLinear() => new(MathF.Pow(R, 2.2f), MathF.Pow(G, 2.2f), MathF.Pow(B, 2.2f));
}
