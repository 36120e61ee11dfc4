/*
 * Builds the map menu: a scroll that shows one card at a time, arrows on either side, a way back
 * and a button that opens the map. Presses on the arrows and the back button go to the MapsMenu
 * that Build attaches at the end, while OPEN MAP goes straight to the garage. The screen starts
 * inactive.
 */
using Wexlund.Art.Kit;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Garage;

/// <summary>The parts of the map as a row of cards.</summary>
static class MapsScreen
{
    /// <summary>
    /// Size of a card and also of the scroll's window, so exactly one card fits. With the spacing,
    /// each card starts 760 + Margin after the one before.
    /// </summary>
    const float CardWidth = 760f;
    const float CardHeight = 460f;

    public static MapsMenu Build(MainGarageManager garage)
    {
        // Captured by the handlers below and assigned at the end of the method, before the screen
        // can be used.
        MapsMenu menu = null!;
        // The order here is the order on screen and in mapParents.
        Widget[] cards = [Card("city", "CITY"), Card("ship", "HARBOUR"), Card("plane", "AIRPORT")];
        var screen = Layer(
                "Maps",
                Ground(),
                ScreenTitle("MAPS"),
                Row(
                        RoundButton("chevron-left", () => menu.ClickedMapArrowLeft())
                            .Named("Previous map")
                            .As(out var left),
                        Scroll(Row(cards).Spaced(Margin)).Size(CardWidth, CardHeight).As(out var scroll),
                        RoundButton("chevron-right", () => menu.ClickedMapArrowRight())
                            .Named("Next map")
                            .As(out var right)
                    )
                    .Spaced(Margin),
                BackButton(() => menu.BackToCarsButton()).At(Anchor.BottomLeft, Margin, Margin),
                MainButton("OPEN MAP", garage.OpenMapsButton).At(Anchor.BottomRight, -Margin, Margin),
                Surface(null).Stretched().Tinted(Palette.Ink).As(out var fade)
            )
            .Inactive();
        // The unit labels are found by the object name "Unit" that Card gives them. Changing the
        // name in one place only would leave mapKMLabels empty.
        return menu = screen.Owner.Add(
            new MapsMenu
            {
                mgm = garage,
                mapScroll = scroll,
                mapParents = [.. cards.Select(card => card.Rect)],
                mapKMLabels = [.. screen.Owner.FindAllBelow<Label>().Where(label => label.Owner.Name == "Unit")],
                leftMapArrow = left,
                rightMapArrow = right,
                nextFade = fade,
            }
        );
    }

    /// <summary>
    /// The unit caption starts empty and is reached through mapKMLabels, so the text after
    /// DISTANCES IN can change with the unit of distance.
    /// </summary>
    static Widget Card(string icon, string name) =>
        Column(Icon(icon, 160f), Title(name), Row(Caption("DISTANCES IN"), Caption("").Named("Unit")))
            .Spaced(Padding)
            .Aligned(Anchor.Centre)
            .Size(CardWidth, CardHeight)
            .On(Shapes.Stage with { Slant = 0f });
}
