namespace Wexlund.Art.Cars;

/// <summary>
/// The face of a rim: a few spokes, repeated around the hub. Lengths are fractions of the rim's radius.
/// </summary>
sealed record RimPattern(int Repeats, params Spoke[] Spokes)
{
    /// <summary>
    /// How far the spokes lie behind the face, in metres: at the hub, and where they meet the barrel.
    /// </summary>
    public float HubDepth { get; init; } = 0.035f;
    public float DishDepth { get; init; } = 0.006f;

    public float Lip { get; init; } = 0.06f;
    public bool HasPolishedLip { get; init; }
    public float Hub { get; init; } = 0.24f;

    /// <summary>Flat bands that lie over the spokes.</summary>
    public (float From, float To)[] Bands { get; init; } = [];

    public int Rivets { get; init; }
}

/// <param name="Nodes">From the hub outwards.</param>
sealed record Spoke(params (float Radius, float Degrees, float Width)[] Nodes)
{
    public bool IsDark { get; init; }

    public Spoke Flipped => this with { Nodes = [.. Nodes.Select(node => node with { Degrees = -node.Degrees })] };

    /// <summary>This one and its mirror image.</summary>
    public Spoke[] Paired => [this, Flipped];

    public static Spoke Straight(float inner, float outer, float degrees = 0f) =>
        new((0.15f, degrees, inner), (0.6f, degrees, float.Lerp(inner, outer, 0.55f)), (0.97f, degrees, outer));

    public static Spoke Slanted(float from, float to, float width) =>
        new((0.18f, from, width), (0.97f, to, width * 0.85f));

    public static Spoke Curved(float degrees, float inner, float outer) =>
        new(
            (0.15f, 0f, inner),
            (0.5f, degrees * 0.25f, float.Lerp(inner, outer, 0.4f)),
            (0.76f, degrees * 0.6f, float.Lerp(inner, outer, 0.75f)),
            (0.97f, degrees, outer)
        );

    public static Spoke[] Fork(float at, float degrees, float width) =>
        [
            new((0.15f, 0f, width * 1.7f), (at + 0.06f, 0f, width * 1.5f)),
            .. new Spoke((at, 0f, width), (0.97f, degrees, width * 0.85f)).Paired,
        ];
}
