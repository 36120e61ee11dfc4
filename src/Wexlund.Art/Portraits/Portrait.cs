using Wexlund.Art.Drawing;

namespace Wexlund.Art.Portraits;

/// <summary>What a character holds up. The empty can and the cup come with a worried face.</summary>
public enum Prop
{
    Spanner,
    Nozzle,
    Can,
    Cup,
    Phone,
    Flag,
    Keys,
}

/// <summary>
/// A character from the waist up, in layers of SVG. The layers are all drawn in one set of colours, which each
/// character swaps for its own.
/// </summary>
public sealed class Portrait
{
    const float Width = 560f;
    const float Height = 700f;

    // Each from its lightest shade to its darkest.
    static readonly string[] DrawnSkin = ["#E8AB7E", "#D9976B", "#C9855A", "#B9754C"];
    static readonly string[] DrawnCloth = ["#8FB4F5", "#2C69D6", "#2358BA", "#1F4FA8"];
    static readonly string[] DrawnHair = ["#4A3024", "#3A241B"];

    public static readonly Portrait Teo = new("Teo", ["body-overalls", "head-man"], DrawnSkin, DrawnCloth, DrawnHair);

    public static readonly Portrait Mira = new(
        "Mira",
        ["hair-long", "body-overalls", "head-woman"],
        skin: ["#F6C9A8", "#EBB48F", "#DFA37C", "#CF8E68"],
        cloth: ["#9FE8D6", "#1FA88C", "#188E76", "#137763"],
        hair: ["#B4502A", "#8F3B1E"]
    );

    public static readonly Portrait Miso = new(
        "Miso",
        ["body-overalls", "head-cat"],
        skin: ["#F7A94E", "#EC9638", "#DD8429", "#BF6A1C"],
        cloth: ["#FFB3BA", "#E0404F", "#C23140", "#A52735"],
        hair: ["#8F4D14", "#8F4D14"]
    );

    /// <summary>The race engineer who explains the game.</summary>
    public static readonly Portrait Guide = new(
        "Noor",
        ["hair-bun", "body-jacket", "head-woman", "headset"],
        skin: ["#B87A52", "#A66A45", "#955C3A", "#7F4B2E"],
        cloth: ["#FFB3BA", "#E0404F", "#C23140", "#A52735"],
        hair: ["#26202B", "#19151D"]
    );

    public static readonly Portrait Bae = new(
        "Bae",
        ["hair-long", "body-jacket", "head-woman"],
        skin: ["#F3C6A0", "#E6B188", "#D9A076", "#C68B62"],
        cloth: ["#D6C2FF", "#8558D8", "#7047BE", "#5C38A3"],
        hair: ["#2E2638", "#201A28"]
    );

    readonly string[] figure;
    readonly (string Drawn, string Own)[] colors;
    readonly Dictionary<Prop, VectorSprite> poses;

    Portrait(string name, string[] figure, string[] skin, string[] cloth, string[] hair)
    {
        Name = name;
        this.figure = figure;
        colors = [.. DrawnSkin.Zip(skin), .. DrawnCloth.Zip(cloth), .. DrawnHair.Zip(hair)];
        poses = Enum.GetValues<Prop>().ToDictionary(prop => prop, Pose);
    }

    public string Name { get; }

    public VectorSprite Holding(Prop prop) => poses[prop];

    VectorSprite Pose(Prop prop)
    {
        var face = prop is Prop.Can or Prop.Cup ? "face-worried" : "face-glad";
        string[] layers = [.. figure, face, $"prop-{prop}".ToLowerInvariant(), "glove"];
        return Painter.Sprite(
            $"{Name} with {prop}",
            Width,
            Height,
            canvas => Array.ForEach(layers, layer => SvgArt.DrawMarkup(canvas, Recolored(layer)))
        );
    }

    string Recolored(string layer) =>
        colors.Aggregate(
            Embedded.Text($"{layer}.svg"),
            (markup, color) => markup.Replace(color.Drawn, color.Own, StringComparison.Ordinal)
        );
}
