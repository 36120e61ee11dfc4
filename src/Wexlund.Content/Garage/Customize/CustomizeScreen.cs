/*
 * Builds the garage's customize menu and hands its parts to the MainGarageManager. Build makes the
 * cost box, the tools and the button rows, collects them in one layer, and then fills
 * garage.Wheels, garage.Customize and garage.partsParent, while ColorTools fills garage.Colors.
 * The buttons only call the garage's methods. The screen, its tools, the cost box and the notice
 * about body parts all start inactive, so nothing but the garage's own calls brings them up.
 */
using Wexlund.Art.Cars;
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;
using static Wexlund.Content.Garage.GarageWidgets;

namespace Wexlund.Content.Garage;

/// <summary>The customize menu: its rows of buttons, the tools of its leaves, and the price.</summary>
static class CustomizeScreen
{
    /// <summary>
    /// Tiles in the main, paint and metal rows have this width. Vinyl tiles are 1.3 times as wide,
    /// about 270, to make room for their swatches.
    /// </summary>
    const float TileWidth = 208f;
    /// <summary>
    /// Every piece of the cost box has this height, and CostOrigin counts half of it, so a change
    /// here also moves the box.
    /// </summary>
    const float CostHeight = 76f;

    /// <summary>The origin of the cost widget's positions, which puts its usual row on the bottom margin.</summary>
    static readonly Vector2 CostOrigin = new(-Margin - 852f, Margin + CostHeight / 2f - 253f);

    /// <summary>A painted part's button in the paint row and in the metal row.</summary>
    sealed record PartButton(
        PaintedPart Part,
        string Icon,
        Func<MainGarageManager, Action> Paint,
        Func<MainGarageManager, Action> Metal
    );

    // csharpier-ignore
    static readonly PartButton[] Parts =
    [
        new(PaintedPart.FullBody, "car-side",          garage => garage.OpenFullPaint,    garage => garage.OpenFullMetal),
        new(PaintedPart.Hood,     "car",               garage => garage.OpenHoodPaint,    garage => garage.OpenHoodMetal),
        new(PaintedPart.Roof,     "arrows-up-to-line", garage => garage.OpenRoofPaint,    garage => garage.OpenRoofMetal),
        new(PaintedPart.Spoiler,  "car-rear",          garage => garage.OpenSpoilerPaint, garage => garage.OpenSpoilerMetal),
        new(PaintedPart.Rims,     "dharmachakra",      garage => garage.OpenRimPaint,     garage => garage.OpenRimMetal),
        new(PaintedPart.Caliper,  "compact-disc",      garage => garage.OpenCaliperPaint, garage => garage.OpenCaliperMetal),
    ];

    public static Widget Build(MainGarageManager garage)
    {
        // Made first, because the colour tools take it to show the price when they are touched.
        var cost = Cost(garage);
        // Docked tools share the column at the right edge, while the lists below place themselves
        // in the layer. They are kept apart for the layout only, and join again in Tools.
        Widget[] docked = [.. ColorTools.Build(garage, cost), WheelTools.Stance(out var stance)];
        Widget[] lists = [.. VinylLists.Build(garage), WheelTools.RimList(garage).As(out var rims)];
        var screen = Layer(
                "Customize",
                [
                    Strong("").FontSize(30f).Tinted(Palette.Accent).At(Anchor.TopLeft, 600f, -62f).As(out var subtitle),
                    MainRow(garage).As(out var main),
                    PartsRow("PAINT", button => button.Paint(garage)).As(out var paint),
                    PartsRow("METAL", button => button.Metal(garage)).As(out var metal),
                    VinylsRow(garage).As(out var vinyls),
                    Column(docked).Width(ColorTools.Width).At(Anchor.TopRight, -Margin, UnderTopBar),
                    .. lists,
                    Box(0f, 0f, WheelTools.TireSizes(garage).As(out var sizes)).At(Anchor.TopLeft, Margin, UnderTopBar),
                    cost,
                ]
            )
            .Inactive();
        // The sizes are the inner widget and not the box around it. That box stays active and only
        // holds the position.
        garage.Wheels = new(rims, sizes, stance);
        // The last entry, Tools, switches off every docked tool, list and the tire sizes one by
        // one. Their column and box stay active, so turning on a single tool is enough to show it.
        // A new tool must be in docked or lists, or be appended there, or it would be visible from
        // the start.
        garage.Customize = new()
        {
            visualParent = screen,
            visualMainButton = main,
            paintButtons = paint,
            metalButtons = metal,
            vinylButtons = vinyls,
            Subtitle = subtitle,
            customizationPanel = cost,
            Tools = [.. docked.Concat(lists).Append(sizes).Select(tool => tool.Inactive().Owner)],
        };
        // A layer beside the screen and not inside it, so it can be shown while the customize
        // screen is inactive.
        garage.partsParent = Layer(
                "Body parts",
                Chip(Strong("NO BODY PARTS FIT THIS CAR")).At(Anchor.Bottom, 0f, Margin)
            )
            .Inactive();
        return Layer("Workshop", screen, garage.partsParent);
    }

    /// <summary>
    /// This row has no heading. Each tile opens either another row or a tool, by way of the garage.
    /// </summary>
    static AnimUpgradeCtrl MainRow(MainGarageManager garage) =>
        RisingRow(
            "",
            TileWidth,
            Tile("spray-can", "PAINT", garage.OpenPaint),
            Tile("wand-magic-sparkles", "METAL", garage.OpenMetal),
            Tile("fire", "VINYLS", garage.OpenVinyls),
            Tile("lightbulb", "LEDS", garage.OpenLeds),
            Tile("circle-half-stroke", "TINT", garage.OpenWindowTint),
            Tile("dharmachakra", "RIMS", garage.OpenRims),
            Tile("arrows-up-down", "STANCE", garage.OpenTuningStance)
        );

    /// <summary>
    /// Builds the paint row and the metal row from the same table, so their parts, icons and order
    /// agree. The open function picks the action: for the hood it gives OpenHoodPaint in one row
    /// and OpenHoodMetal in the other.
    /// </summary>
    static AnimUpgradeCtrl PartsRow(string name, Func<PartButton, Action> open) =>
        RisingRow(name, TileWidth, Parts.Select(button => Tile(button.Icon, button.Part.Name, open(button))));

    static AnimUpgradeCtrl VinylsRow(MainGarageManager garage)
    {
        // One vinyl stands for each family on its tile. Plain shows its second entry, so that list
        // needs at least two, and the others at least one.
        return RisingRow(
            "VINYLS",
            1.3f * TileWidth,
            Family(VinylFamily.Plain, Vinyls.Plain[1], garage.OpenPlainVinyls),
            Family(VinylFamily.Colorful, Vinyls.Colorful[0], garage.OpenColorfulVinyls),
            Family(VinylFamily.Camouflage, Vinyls.Camouflage[0], garage.OpenCamouflageVinyls)
        );

        static Widget Family(VinylFamily family, Vinyl sample, Action open) =>
            Tile(Illustration(sample.Swatch, 124f, 93f), family.Type.ToUpperInvariant(), open);
    }

    static CostWidget Cost(MainGarageManager garage)
    {
        // The box has no size and serves only as an origin for its pieces. The price and the
        // installed mark are pivoted on their right edge and grow leftwards; the two buttons are
        // pivoted on their left edge and grow rightwards. A position given to a piece is therefore
        // that of its edge, and a change of width leaves the edge in place.
        var box = Box(
                0f,
                0f,
                Chip(Amount(Icons.Cash, 0, 34f).Having(out Label price))
                    .Size(240f, CostHeight)
                    .Pivoted(Anchor.Right)
                    .As(out var tag),
                MainButton("INSTALL", garage.ConfirmationAskCustomization)
                    .Named("Install")
                    .Having(out Label verb)
                    .Size(372f, CostHeight)
                    .Pivoted(Anchor.Left)
                    .Keyed(Key.Enter)
                    .As(out var install),
                SecondaryButton("FREE WITH VIDEO", garage.ConfirmationAskCustomizationAds, "circle-play")
                    .Size(382f, CostHeight)
                    .Pivoted(Anchor.Left)
                    .As(out var video),
                Chip(Icon("check").Tinted(Palette.Cash), Strong("INSTALLED").As(out var state))
                    .Size(300f, CostHeight)
                    .Pivoted(Anchor.Right)
                    .As(out var mark)
            )
            .Named("Cost")
            .At(Anchor.BottomRight, CostOrigin.X, CostOrigin.Y)
            .Inactive();
        // The component gets the rects of the pieces, to move or hide them, and the labels found
        // inside them, to change their text. The zero in the price is only there until the label
        // is set.
        return box.Owner.Add(
            new CostWidget
            {
                installButton = install.Rect,
                installTextLabel = verb,
                installedSprite = mark.Rect,
                InstalledText = state,
                customizationCostParent = tag.Rect,
                customizationCostLabel = price,
                customizationAdsParent = video.Rect,
            }
        );
    }
}
