/*
 * Builds the bottom strip of cars, with its heading and SELECT button, and attaches a
 * CarReviewController to the layer. Build asks SpawnCarReview for one cell per car in the
 * catalogue, lays those cells out in a horizontal scroll, and hands the same array to the
 * controller. Each cell is a pressable card with an ItemCarReview on it. A press goes to that
 * component's SetCurrentScrollId, while its ShowChosen callback repaints the card as chosen or
 * not.
 */
using Wexlund.Art.Cars;
using Wexlund.Art.Kit;
using Wexlund.Art.Showroom;
using Wexlund.Content.Core;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Garage;

/// <summary>All cars along the bottom, each with its picture and its name or price.</summary>
static class CarStrip
{
    /// <summary>
    /// Measured from the bottom edge: the margin, a full cell of 152, then a gap of 12, which comes
    /// to Margin + 164. The advisor hint in the showroom uses it too, so that it stays level with
    /// this heading.
    /// </summary>
    public const float HeadingY = Margin + CellHeight + 12f;
    const float CellWidth = 212f;
    const float CellHeight = 152f;
    const float FooterHeight = 40f;

    static readonly Shape Footer = Shapes.Plain with { Color = Color.White.WithAlpha(0.07f), Rounded = Corners.Bottom };
    static readonly Shape ChosenFooter = Shapes.Gold with { Rounded = Corners.Bottom };

    public static CarReviewController Build(MainGarageManager garage, out Button select)
    {
        // Inset that keeps the scroll clear of the drive controls in the right-hand corner. It
        // follows their width, so widening them narrows the strip.
        const float Right = Margin + DriveControls.Width + 80f;
        // The cells are both the children of the scrolled row and the controller's listCar, so the
        // order on screen and in the list is the same.
        var cells = SpawnCarReview(garage.Owner);
        var layer = Layer(
            "Cars",
            Row(
                    Caption("YOUR CARS"),
                    Strong("").FontSize(30f).Tinted(Palette.Accent).As(out var count),
                    ButtonOf(
                            Look.Secondary,
                            garage.SelectCarButton,
                            Icon("check", 18f).Tinted(Palette.Accent),
                            Strong("SELECT").FontSize(20f)
                        )
                        .Height(40f)
                        .As(out select)
                )
                .Spaced(18f)
                .Height(44f)
                .At(Anchor.BottomLeft, Margin + Padding, HeadingY),
            Scroll(Row(cells).Spaced(10f))
                .Named("Car strip")
                .Stretched(new(Margin + Gap, 0f, Right, 0f))
                .Set(scroll => scroll.Rect.AnchorMax = Anchor.BottomRight)
                .Set(scroll => scroll.Rect.AnchoredY = Margin + CellHeight / 2f)
                .Height(CellHeight)
                .As(out var scroll)
        );
        // The controller comes last because it needs the scroll and the count label, which exist
        // only once the layer is built.
        return layer.Owner.Add(
            new CarReviewController
            {
                mainGarageManager = garage,
                scrollRect = scroll,
                listCar = cells,
                numOfUnlockText = count,
            }
        );
    }

    /// <summary>A cell for each car of the catalogue, in its order.</summary>
    static ItemCarReview[] SpawnCarReview(SceneObject scene) =>
        [.. StockCars.Catalogue().Select(car => Cell(scene, car.stock))];

    /// <summary>
    /// Cells are told apart by carID, which picks the model, the thumbnail and the object's name.
    /// </summary>
    static ItemCarReview Cell(SceneObject scene, StockCarProperties car)
    {
        // Sideways shift that keeps the footer inside the slanted card. The footer's centre is 20
        // above the bottom and the card's is 76, so it lies (152 - 40) / 2 = 56 lower and moves by
        // 56 times the lean.
        var lean = Shapes.Plain.Lean * (CellHeight - FooterHeight) / 2f;
        var photo = Thumbnails.OfCar(scene, CarModels.Get(car.carID));
        // The press handler captures this variable before the component exists. The return
        // statement fills it in, so it is set by the time anyone can press the card.
        ItemCarReview cell = null!;
        var card = Pressable(Look.Card, () => cell.SetCurrentScrollId())
            .Named("Car " + car.carID)
            .Size(CellWidth, CellHeight)
            .Holding(
                Illustration(photo, 208f, 104f).At(Anchor.Top, 4f, -6f).As(out var picture),
                Icon("lock", 20f).At(Anchor.TopRight, -2f, -12f).As(out var padlock),
                Surface(Footer)
                    .Size(CellWidth, FooterHeight)
                    .At(Anchor.Bottom, -lean)
                    .Holding(
                        Strong(car.nameCar).FontSize(21f).Stretched(new(Gap, 0f)).As(out var name),
                        Amount(GarageWidgets.IconOf(car.money), car.price, 22f)
                            .Having(out Label amount)
                            .As(out var price)
                    )
                    .As(out var footer)
            );
        var frame = GarageWidgets.Framing(card, Look.Card);
        return cell = card.Owner.Add(
            new ItemCarReview
            {
                carId = car.carID,
                carImage = picture,
                lockImage = padlock.Owner,
                Price = price.Owner,
                Name = name.Owner,
                ShowChosen = isChosen =>
                {
                    // Frame, footer and text have to change together: the ink text belongs to the
                    // gold footer and the white text to the faint one.
                    frame(isChosen);
                    footer.Sprite = isChosen ? ChosenFooter : Footer;
                    name.Color = amount.Color = isChosen ? Palette.Ink : Color.White;
                },
            }
        );
    }
}
