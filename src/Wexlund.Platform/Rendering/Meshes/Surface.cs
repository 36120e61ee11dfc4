namespace Wexlund.Platform.Rendering;

/// <summary>
/// What a triangle is made of. It travels with the vertices, so one mesh can hold many kinds of stuff.
/// </summary>
/// <param name="Pattern">The detail that the shader draws on it.</param>
/// <param name="Gloss">How much it mirrors, from 0 (chalk) to 1 (lacquer).</param>
/// <param name="Metal">How far its reflections take its own colour, from 0 to 1.</param>
/// <param name="Glow">Its own light, as a multiple of its colour, up to 8. The material's intensity scales it.</param>
/// <param name="NightGlow">Like <paramref name="Glow"/>, but it comes on with the night.</param>
/// <param name="Seed">Tells one building's lit windows from another's.</param>
public readonly record struct Surface(
    Pattern Pattern = Pattern.None,
    float Gloss = 0f,
    float Metal = 0f,
    float Glow = 0f,
    float NightGlow = 0f,
    byte Seed = 0
)
{
    public static Surface Matte => default;
    public static Surface Rubber => new(Gloss: 0.04f);
    public static Surface Plastic => new(Gloss: 0.2f);
    public static Surface Lacquer => new(Gloss: 0.9f);
    public static Surface Steel => new(Gloss: 0.5f, Metal: 0.7f);
    public static Surface Chrome => new(Gloss: 1f, Metal: 1f);
    public static Surface Paint => new(Pattern.Paint, Gloss: 1f);
    public static Surface Grille => new(Pattern.Grille, Gloss: 0.04f);
    public static Surface Carbon => new(Pattern.Carbon, Gloss: 0.8f);

    public static implicit operator Surface(Pattern pattern) => new(pattern);

    /// <summary>The lens of a lamp: glossy, and lit from within.</summary>
    public static Surface Lens(float glow) => new(Gloss: 0.5f, Glow: glow);

    public static Surface Glowing(float glow) => new(Glow: glow);

    public static Surface GlowingAtNight(float glow) => new(NightGlow: glow);
}
