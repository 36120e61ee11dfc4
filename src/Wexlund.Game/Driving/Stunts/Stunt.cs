namespace Wexlund.Game.Driving;

/// <summary>What a stunt is called once it is longer than some metres.</summary>
public sealed record StuntTier(float Above, string Text, Color Color);

/// <summary>A kind of stunt, and how its length is praised.</summary>
/// <param name="Name">Its label below <paramref name="NamedBelow"/> metres.</param>
/// <param name="NamedBelow">From here to the first tier, the label stays as it was.</param>
/// <param name="ShownAbove">The metres beyond which its popup opens.</param>
/// <param name="Tiers">Rising. The first starts the cash bonus.</param>
public sealed record Stunt(string Name, float NamedBelow, float ShownAbove, IReadOnlyList<StuntTier> Tiers)
{
    static readonly Color Yellow = new(1f, 0.92156863f, 0.015686275f);
    static readonly Color Magenta = new(1f, 0f, 1f);
    static readonly Color Cyan = new(0f, 1f, 1f);

    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Red = new(1f, 0f, 0f);

    // csharpier-ignore
    public static readonly Stunt Jump = new("JUMP", NamedBelow: 10f, ShownAbove: 5f,
    [
        new(10f,  "GOOD JUMP!",       Yellow),
        new(20f,  "AWESOME JUMP!",    Green),
        new(50f,  "AMAZING JUMP!",    Red),
        new(100f, "INSANE JUMP!",     Magenta),
        new(200f, "OUTRAGEOUS JUMP!", Cyan),
        new(500f, "YOU ARE FLYING!",  Color.Grey(0.5f)),
    ]);

    // csharpier-ignore
    public static readonly Stunt Drift = new("DRIFT", NamedBelow: 5f, ShownAbove: 3f,
    [
        new(20f,   "GOOD DRIFT!",       Yellow),
        new(50f,   "AWESOME DRIFT!",    Green),
        new(100f,  "AMAZING DRIFT!",    Red),
        new(200f,  "INSANE DRIFT!",     Magenta),
        new(500f,  "OUTRAGEOUS DRIFT!", Cyan),
        new(1000f, "WOW!!!",            Red),
    ]);

    public bool EarnsCash(float metres) => metres > Tiers[0].Above;

    /// <param name="shown">What the label shows now, which it keeps where no rule names the length.</param>
    public (string Text, Color Color) LabelAt(float metres, (string Text, Color Color) shown)
    {
        for (var index = Tiers.Count - 1; index >= 0; index--)
        {
            if (metres > Tiers[index].Above)
            {
                return (Tiers[index].Text, Tiers[index].Color);
            }
        }

        return metres < NamedBelow ? (Name, Color.White) : shown;
    }
}
