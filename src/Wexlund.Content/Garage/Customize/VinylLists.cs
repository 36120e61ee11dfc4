/*
 * Builds one scrolling list of vinyl cards for each of the three families, all at the same place
 * under the top bar. Build hands the lists to the garage manager, keyed by family, and returns the
 * same controls as widgets for the caller to place. A list makes its cards when its BuildCells
 * function is called, and a press on a card passes its position to SelectItem. The rim list also
 * makes its cells with Cell, so a change there shows in both.
 */
using Wexlund.Art.Cars;
using Wexlund.Art.Kit;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;
using static Wexlund.Content.Garage.GarageWidgets;

namespace Wexlund.Content.Garage;

/// <summary>The three lists of vinyls, down the left side.</summary>
static class VinylLists
{
    /// <summary>
    /// A card is pivoted at its centre and stands CellX from the left edge, so a column twice as
    /// wide as CellX has it in the middle.
    /// </summary>
    const float Width = 2f * ScrollVinylsCtrl.CellX;
    const float Height = ScrollVinylsCtrl.Rows * ScrollVinylsCtrl.RowPitch;

    /// <summary>Fits the six rows between the title and the Back button.</summary>
    const float Scale = 0.82f;

    public static IEnumerable<Widget> Build(MainGarageManager garage)
    {
        var lists = new Dictionary<VinylFamily, ScrollVinylsCtrl>
        {
            [VinylFamily.Plain] = List(garage, Vinyls.Plain, garage.SelectPlain),
            [VinylFamily.Colorful] = List(garage, Vinyls.Colorful, garage.SelectColorful),
            [VinylFamily.Camouflage] = List(garage, Vinyls.Camouflage, garage.SelectCamouflage),
        };
        garage.VinylLists = lists;
        return lists.Values;
    }

    /// <summary>A card of a list, which is marked with a padlock unless it is on the car.</summary>
    public static PartCell Cell(string id, Button card) =>
        new(
            id,
            card.Rect,
            card.Holding(Icon("lock", 20f).Tinted(Palette.Muted).At(Anchor.TopRight, -2f, -12f)).Owner.Children[^1],
            Framing(card)
        );

    static ScrollVinylsCtrl List(MainGarageManager garage, IReadOnlyList<Vinyl> vinyls, Action<int> selected)
    {
        // The cards' handlers capture this variable, not its value. It may be null while the box
        // is built, but must be set before a card is pressed.
        ScrollVinylsCtrl list = null!;
        var box = Box(
                Width,
                Height,
                Scroll(Column().Spaced(0f).As(out var column)).Named("Vinyl list").Stretched().As(out var scroll),
                RoundButton("chevron-up", () => garage.SelectorArrow(-1))
                    .Named("Previous vinyl")
                    .OnKey(Key.Up)
                    .At(Anchor.TopRight, 104f, -8f)
                    .As(out var previous),
                RoundButton("chevron-down", () => garage.SelectorArrow(1))
                    .Named("Next vinyl")
                    .OnKey(Key.Down)
                    .At(Anchor.TopRight, 104f, -90f)
                    .As(out var next)
            )
            .At(Anchor.TopLeft, Margin, UnderTopBar)
            .Scaled(Scale);
        return list = box.Owner.Add(
            new ScrollVinylsCtrl
            {
                Scroll = scroll,
                Previous = previous,
                Next = next,
                Selected = selected,
                BuildCells = () => [.. vinyls.Select(AddCell)],
            }
        );

        // Adds a row to the column besides returning the cell. The position is the vinyl's index
        // in the family's list, so the rows must keep that order.
        PartCell AddCell(Vinyl vinyl, int position)
        {
            var card = Pressable(Look.Glass, () => list.SelectItem(position))
                .Named("Vinyl " + vinyl.Name)
                .Size(Width - Gap, ScrollVinylsCtrl.RowPitch - Gap)
                .At(Anchor.Left, ScrollVinylsCtrl.CellX)
                .Pivoted(Anchor.Centre)
                .Holding(Illustration(vinyl.Swatch, 180f, 135f));
            // The swatch must already be on the card: Cell adds the padlock after it and picks it
            // out as the last child.
            var cell = Cell(vinyl.Name, card);
            column.Holding(Box(Width, ScrollVinylsCtrl.RowPitch, card));
            return cell;
        }
    }
}
