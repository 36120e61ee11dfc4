using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Garage;

/// <summary>What several of the garage's screens are made of.</summary>
static class GarageWidgets
{
    /// <summary>The top of whatever stands under the top bar.</summary>
    public const float UnderTopBar = -148f;

    /// <summary>Between the left edge and whatever stands beside the Back button.</summary>
    public const float BesideBack = 280f;

    public const float TileHeight = 148f;

    /// <summary>For a panel that is too tall to lean.</summary>
    public static readonly Shape UprightPanel = Shapes.Panel with { Slant = 0f, Radius = 12f };

    static readonly Color Dark = Palette.Ink.WithAlpha(0.96f);
    static readonly Color Undimmed = Palette.Ink.WithAlpha(0f);

    /// <summary>Darkens the room behind the title and behind the bottom row.</summary>
    public static Widget Shading() =>
        Layer(
            "Shading",
            Fade(Dark, Undimmed, Axis.Vertical).At(Anchor.Top).Height(260f).Wide(),
            Fade(Undimmed, Dark, Axis.Vertical).At(Anchor.Bottom).Height(300f).Wide()
        );

    /// <summary>
    /// Darkens the room behind a column, from the top of the screen to its bottom whatever its parent.
    /// </summary>
    public static Image SideShading(Vector2 side, float x, float width) =>
        (side == Anchor.Left ? Fade(Dark, Undimmed, Axis.Horizontal) : Fade(Undimmed, Dark, Axis.Horizontal))
            .At(side, x)
            .Size(width, 4f * CanvasSystem.Height);

    /// <summary>A gradient downward or to the right. It is drawn a little too large, so that no seam shows.</summary>
    public static Image Fade(Color from, Color to, Axis axis) =>
        Surface(
            new Shape
            {
                Color = from,
                FadesTo = to,
                FadeAxis = axis,
                Inset = -0.75f,
            }
        );

    public static Sprite IconOf(Money money) =>
        money switch
        {
            Money.cash => Icons.Cash,
            Money.diamond => Icons.Gem,
            _ => Icons.Named("circle-play"),
        };

    public static LinearLayout Sum(float size, out MoneyLabel link)
    {
        var sum = Amount(Icons.Cash, 0, size).Having(out Image icon).Having(out Label figure);
        link = new(icon, figure, IconOf);
        return sum;
    }

    /// <summary>Gives the switch that frames a card.</summary>
    public static Action<bool> Framing(Button card, Look? unframed = null) =>
        isChosen => card.Owner.Get<Skin>().Look = isChosen ? Look.ChosenCard : unframed ?? Look.Glass;

    /// <summary>A menu's large button: a picture over a word.</summary>
    public static Button Tile(Widget picture, string name, Action onClick) =>
        Pressable(Look.Glass, onClick)
            .Named(name)
            .Stretched()
            .Holding(picture.At(Anchor.Centre, 5f, 22f), Strong(name).FontSize(24f).At(Anchor.Bottom, -9f, 18f));

    public static Button Tile(string icon, string name, Action onClick) =>
        Tile(Icon(icon, 54f).Tinted(Palette.Accent), name, onClick);

    /// <summary>A row of tiles along the bottom, which begins out of sight.</summary>
    public static AnimUpgradeCtrl RisingRow(string name, float tileWidth, params IEnumerable<Widget> tiles)
    {
        const float SlotHeight = -2f * ItemUpgrade.UpY;
        ItemUpgrade[] items = [.. tiles.Select(Rising)];
        var row = Row(items.Select(item => Box(tileWidth, SlotHeight, item)))
            .Named(name)
            .At(Anchor.Bottom, (BesideBack - Margin) / 2f, Margin - (SlotHeight - TileHeight) / 2f)
            .Grouped(out var group)
            .Inactive();
        return row.Owner.Add(new AnimUpgradeCtrl { Group = group, item = items });

        ItemUpgrade Rising(Widget tile) =>
            Widget
                .Create("Item", new ItemUpgrade())
                .Size(tileWidth, TileHeight)
                .At(Anchor.Top, 0f, ItemUpgrade.DownY)
                .Pivoted(Anchor.Centre)
                .Holding(tile);
    }

    /// <summary>A slider with its percentage after it.</summary>
    public static SliderPercentage PercentSlider(string name, Action<float>? applied = null, Action? touched = null) =>
        Row(
                SliderBar(0f).Named(name + " slider").As(out var slider),
                Strong("").Aligned(Anchor.Right).Width(84f).As(out var label)
            )
            .Wide()
            .Owner.Add(
                new SliderPercentage
                {
                    slider = slider,
                    label = label,
                    Applied = applied,
                    Touched = touched,
                }
            );
}
