/*
 * Builds the controls for a car's wheels: a horizontal list of rims, a slider for the tire size
 * and two sliders for the stance. Each method makes its widgets, then adds the control that drives
 * them to the same object and returns it or, for the stance, its widget. The rim list and the tire
 * slider report to the garage manager, while the stance sliders belong to a setter that the caller
 * receives.
 */
using Wexlund.Art.Cars;
using Wexlund.Art.Kit;
using Wexlund.Art.Showroom;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;
using static Wexlund.Content.Garage.ColorTools;
using static Wexlund.Content.Garage.GarageWidgets;

namespace Wexlund.Content.Garage;

/// <summary>The list of rims, the tire sizes, and the sliders of the stance.</summary>
static class WheelTools
{
    /// <summary>
    /// The width of one slot. A card is 8 narrower, so 134, and the list is 1420 wide to show ten
    /// slots at once.
    /// </summary>
    const float RimPitch = 142f;
    /// <summary>
    /// CellY counts downward from the slot's top and so must be negative. A slot twice that deep
    /// has the card's centre in its middle.
    /// </summary>
    const float SlotHeight = -2f * ScrollRimsCtrl.CellY;
    const float CardHeight = 140f;

    public static ScrollRimsCtrl RimList(MainGarageManager garage)
    {
        ScrollRimsCtrl list = null!;
        // The slot is taller than the card by the same amount above and below. Lowering the bar by
        // one of these gaps sets the cards, not the slots, at Margin from the bottom; with a slot
        // of 180, the bar would go down by 20.
        var bar = Row(
                Arrow("chevron-left", Key.Left, -1).Named("Previous rim").As(out var previous),
                Scroll(Row().Spaced(0f).As(out var row))
                    .Named("Rim list")
                    .Size(10f * RimPitch, SlotHeight)
                    .As(out var scroll),
                Arrow("chevron-right", Key.Right, 1).Named("Next rim").As(out var next)
            )
            .Spaced(32f)
            .At(Anchor.BottomRight, -Margin, Margin - (SlotHeight - CardHeight) / 2f);
        // The position is dropped here: the manager learns only that the choice of rim has
        // changed.
        return list = bar.Owner.Add(
            new ScrollRimsCtrl
            {
                Scroll = scroll,
                Previous = previous,
                Next = next,
                Selected = _ => garage.SelectRims(),
                BuildCells = () => [.. Rims.All.Select(AddCell)],
            }
        );

        Button Arrow(string icon, Key key, int direction) =>
            RoundButton(icon, () => garage.SelectorArrow(direction)).Size(56f).OnKey(key);

        // The slot goes into the row in the order of Rims.All, which keeps the position given to
        // SelectItem in step with what is shown.
        PartCell AddCell(Rim rim, int position)
        {
            var card = Pressable(Look.Glass, () => list.SelectItem(position))
                .Named("Rim " + rim.Id)
                .Size(RimPitch - 8f, CardHeight)
                .At(Anchor.Top, 0f, ScrollRimsCtrl.CellY)
                .Pivoted(Anchor.Centre)
                .Holding(
                    Illustration(Thumbnails.OfRim(garage.Owner, rim), 104f, 104f).At(Anchor.Top, 0f, -6f),
                    Strong(rim.Name).FontSize(18f).Size(RimPitch - Padding, 26f).At(Anchor.Bottom, -10f, 5f)
                );
            var cell = VinylLists.Cell(rim.Id, card);
            row.Holding(Box(RimPitch, SlotHeight, card));
            return cell;
        }
    }

    public static RimSizeParentCtrl TireSizes(MainGarageManager garage) =>
        ToolPanel(
                "TIRE SIZE",
                SliderBar(0f).Named("Tire size slider").Set(Notch).As(out var slider),
                Row(
                        Caption("FAT"),
                        Spacer(),
                        ButtonOf(Look.Tab, garage.UpdateTireSizeButton, Strong("STOCK").FontSize(19f)).Height(40f),
                        Spacer(),
                        Caption("THIN")
                    )
                    .Wide()
            )
            .At(Anchor.TopLeft)
            .Owner.Add(new RimSizeParentCtrl { rimSizeSlider = slider, Chosen = garage.SetRimSize });

    /// <summary>
    /// The setter is both the out value and the returned widget, so the caller can place it and
    /// keep hold of it.
    /// </summary>
    public static Widget Stance(out TuningStanceSetter setter)
    {
        var panel = ToolPanel(
            "CAMBER",
            PercentSlider("Camber").As(out var camber),
            Heading("RIDE HEIGHT"),
            PercentSlider("Height").As(out var height)
        );
        return setter = panel.Owner.Add(new TuningStanceSetter { camberSlider = camber, heightSlider = height });
    }

    /// <summary>
    /// The segments are the steps between sizes, hence one fewer than the sizes: five sizes would
    /// give four segments.
    /// </summary>
    static void Notch(Slider slider) =>
        slider.Bar.Sprite = Shapes.Bar with { Segments = Tires.All.Count - 1, SegmentGap = 4f };
}
