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

    /// <summary>Darkens the room along the edges, where the text and the panels stand.</summary>
    public static Widget Shading()
    {
        var (dark, clear) = (Palette.Ink.WithAlpha(0.96f), Palette.Ink.WithAlpha(0f));
        return Layer(
            "Shading",
            Surface(new Shape { Color = dark, FadesTo = clear }).At(Anchor.Top).Height(260f).Wide(),
            Surface(new Shape { Color = clear, FadesTo = dark }).At(Anchor.Bottom).Height(300f).Wide(),
            Surface(new Shape { Color = dark, FadesTo = clear, FadeAxis = Axis.Horizontal }).At(Anchor.Left).Width(700f).Tall(),
            Surface(new Shape { Color = clear, FadesTo = dark, FadeAxis = Axis.Horizontal }).At(Anchor.Right).Width(480f).Tall()
        );
    }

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
