/*
 * Builds the upgrade page: a row of tiles, one for each entry of Kinds, and a details panel for
 * the chosen one. A press on a tile calls SetUpgradeTye on the UpdateCarPart attached to the
 * panel, and the buy button calls its BuyLevel. That component holds the tiles and the panel's
 * labels, so it can refresh both. The row, the panel's group and an effect icon are handed to
 * garage.Upgrades.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;
using static Wexlund.Content.Garage.GarageWidgets;

namespace Wexlund.Content.Garage;

/// <summary>The six upgrades along the bottom, and the chosen one under the dashboard.</summary>
static class UpgradeScreen
{
    // csharpier-ignore
    static readonly (Upgrade Upgrade, string Icon, string Benefit)[] Kinds =
    [
        (Upgrade.Engine,       "oil-can",     "More pull and top speed"),
        (Upgrade.Turbo,        "fan",         "Boost at high revs"),
        (Upgrade.Tire,         "circle-dot",  "Grip on road and dirt"),
        (Upgrade.Transmission, "gears",       "Quicker gear changes"),
        (Upgrade.Suspension,   "arrows-up-down", "Steadier through bends"),
        (Upgrade.Nitro,        "fire-flame-curved", "A harder, longer push"),
    ];

    public static Widget Build(MainGarageManager garage)
    {
        // Tiles and buy button capture this before it is assigned. It is set before Build returns,
        // so no press can find it null.
        UpdateCarPart page = null!;
        UpgradeTile[] tiles = [.. Kinds.Select(kind => TileOf(kind, () => page.SetUpgradeTye(kind.Upgrade)))];
        // The parent of a tile's button is the layer made in TileOf. Taking that layer's group
        // moves the button and its MAX marker together.
        var row = RisingRow("Upgrades", 246f, tiles.Select(tile => tile.Button.Owner.Parent!.Get<CanvasGroup>()));
        // The texts, the bar and the price of 0 are placeholders for the component to fill in. The
        // price label is picked by the name "Amount" because the button carries its verb as well.
        var details = Column(
                Row(
                        IconWell(Icon("gear").Tinted(Palette.Accent).As(out var picture)),
                        Column(
                                Row(Figure("").As(out var name), Spacer(), Eyebrow("").As(out var level)).Wide(),
                                Note("").Wide().As(out var benefit)
                            )
                            .Spaced(0f)
                            .Wide()
                    )
                    .Spaced(20f)
                    .Wide(),
                SegmentedBar(0f, segments: Upgrade.MaxLevel).As(out var bar),
                PriceButton(0, () => page.BuyLevel(), verb: "UPGRADE", look: Look.Main)
                    .Named("Buy level")
                    .Wide()
                    .Keyed(Key.Enter)
                    .Having(out Label price, "Amount")
                    .As(out var buy)
            )
            .Spaced(16f)
            .Padded(new(30f, 20f, 30f, 26f))
            .Width(Dashboard.Width)
            .On(UprightPanel)
            .At(Anchor.TopLeft, Margin, -606f)
            .Grouped(out var group)
            .Inactive();
        page = details.Owner.Add(
            new UpdateCarPart
            {
                MainGarageManager = garage,
                Tiles = tiles,
                upgradeButton = buy,
                upgradeButtonPrice = price,
                objectUpgradeSlider = bar,
                objectUpgradeImage = picture,
                levelUpgradeText = level,
                ObjectUpgradePartName = name,
                Benefit = benefit,
            }
        );
        // Starts with an alpha of zero, so it takes its place in the layer without being seen
        // until something raises the alpha.
        var effect = Box(90f, 90f, Icon("angles-up", 90f).Tinted(Palette.Cash)).Set(box => box.Alpha = 0f);
        garage.Upgrades = new(row, group, effect);
        return Layer("Upgrade page", row, details, effect);
    }

    /// <summary>
    /// Makes two faces for one upgrade, one to buy and one for the highest level, and returns the
    /// references needed to switch between them and update them.
    /// </summary>
    static UpgradeTile TileOf((Upgrade Upgrade, string Icon, string Benefit) kind, Action choose)
    {
        var name = kind.Upgrade.Name;
        var button = Pressable(Look.Glass, choose)
            .Named(name)
            .Stretched()
            .Holding(
                Face(kind.Icon, name, Caption("").As(out var level), Amount(Icons.Cash, 0, 24f).Having(out Label price))
            );
        // Covers the same area as the button and repeats its icon and name, with a MAX tag in
        // place of the level and price.
        var marker = Surface(Shapes.Panel).Stretched().Holding(Face(kind.Icon, name, Tag("MAX", Palette.Cash)));
        // The result isn't kept, but the call matters: it makes the layer the parent of both
        // faces, and Build finds it again through the button's parent.
        Layer(name + " tile", button, marker);
        return new()
        {
            Upgrade = kind.Upgrade,
            Picture = Icons.Named(kind.Icon),
            Benefit = kind.Benefit,
            Button = button,
            MaxObject = marker.Owner,
            LevelLabel = level,
            PriceLabel = price,
            ShowChosen = Framing(button),
        };
    }

    /// <summary>
    /// Puts the given lines under the icon and name. Both faces of a tile use it, so their headings
    /// match.
    /// </summary>
    static Widget Face(string icon, string name, params Widget[] lines) =>
        Column([Row(Icon(icon, 34f).Tinted(Palette.Accent), Strong(name)), .. lines]).Spaced(8f).Aligned(Anchor.Centre);
}
