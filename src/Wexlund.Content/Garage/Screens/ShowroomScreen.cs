/*
 * Puts together the main garage view and registers its pieces with the garage. Build makes the
 * dashboard and a panel with the actions, arrows, offers, car strip, drive controls, lock panel
 * and advisor, then fills garage.Showroom with the parts that game code works on. Offers and
 * Advisor also set a field of the garage themselves, so building the view is what makes those
 * references available. The helpers return widgets, and pass out the buttons that the Showroom
 * record needs.
 */
using Wexlund.Art.Drawing;
using Wexlund.Art.Kit;
using Wexlund.Content.Progression;
using Wexlund.Game.Garage;
using static Wexlund.Art.Kit.Ui;
using static Wexlund.Content.Garage.GarageWidgets;

namespace Wexlund.Content.Garage;

/// <summary>The garage view: the dashboard, and all that chooses a car or starts something with it.</summary>
static class ShowroomScreen
{
    const float OffersWidth = 300f;
    const float ActionsTop = -690f;
    const float ArrowsY = 60f;

    public static Widget[] Build(MainGarageManager garage)
    {
        var dashboard = Dashboard.Build();
        var panel = Layer(
            "Select car",
            SideShading(Anchor.Right, 0f, width: 480f),
            Actions(garage).As(out var actions),
            Arrow(garage, isRight: false).At(Anchor.Left, 572f, ArrowsY).As(out var left),
            Arrow(garage, isRight: true).At(Anchor.Right, -Margin - OffersWidth - 14f, ArrowsY).As(out var right),
            Offers(garage, out var repair),
            CarStrip.Build(garage, out var select).As(out var strip),
            GlassButton("ALL CARS", garage.OpenCars, "car")
                .At(Anchor.BottomLeft, Margin, Margin)
                .Inactive()
                .As(out var allCars),
            DriveControls.Build(garage, out var drive, out var modes),
            ShopPanels.LockPanel(garage),
            Advisor(garage)
        );
        // Set only after the whole panel exists, since nearly every member comes from an out
        // variable filled while the panel was being built.
        garage.Showroom = new()
        {
            selectCarParent = panel.Owner.Add(
                new SelectParentCtrl
                {
                    Group = panel,
                    lArrow = left,
                    rArrow = right,
                }
            ),
            performanceDashboardParent = dashboard,
            carsMenuParent = strip,
            OpenCarsButton = allCars.Owner,
            SelectButton = select,
            RepairButton = repair.Owner,
            customizationButtonsParent = actions.Rect.ActiveChild(0)!,
            driveButton = drive.Rect,
            scrollModeCtrl = modes,
        };
        // The dashboard is returned beside the panel, not inside it, so hiding the panel's group
        // leaves the dashboard alone.
        return [dashboard, panel];
    }

    /// <summary>The column on the right. It has room for seven lines.</summary>
    static Widget Offers(MainGarageManager garage, out Button repair)
    {
        // Each call adds a new SceneOpenerButton to the garage's object and returns its bound
        // OnClick. That happens while the array is being built, not on a press, so race, villa and
        // story each have their own component.
        Action Opening(string scene) => garage.Owner.Add(new SceneOpenerButton { sceneName = scene }).OnClick;
        // The array order is the order from top to bottom. These entries already take up all seven
        // lines, so one more would need extra room.
        Button[] offers =
        [
            WheelScreens.Button(garage),
            MenuButton(
                Symbol("flag-checkered", Palette.Accent),
                "RACE",
                "Take on the circuit",
                Opening(SceneNames.Race)
            ),
            MenuButton(
                Symbol("house-chimney-window", Palette.Gem),
                "VILLA",
                "Rest and recharge",
                Opening(SceneNames.Villa)
            ),
            MenuButton(Symbol("book-open", Palette.Body), "STORY", "How it all began", Opening(SceneNames.Story)),
            MenuButton(
                Icon(Icons.Gem, 46f),
                "BONUS",
                $"+{MainGarageManager.BonusDiamonds} for a video",
                garage.ShowRewardedVideo
            ),
            MenuButton(Symbol("ban", Palette.Danger), "NO ADS", "Remove ads", garage.ActiveNoAds).As(out var noAds),
            MenuButton(Symbol("wrench", Palette.Cash), "REPAIR", "Watch a video", garage.RepairCar).As(out repair),
        ];
        garage.objNoAds = noAds.Owner;
        // Select is lazy: the width and the padding are applied as Column walks through the
        // sequence.
        return Column(offers.Select(offer => offer.Width(OffersWidth).Set(Tighten)))
            .At(Anchor.TopRight, -Margin, UnderTopBar);
    }

    /// <summary>
    /// A 40 icon in a width of 46, the size of the gem icon on the bonus line, so the texts beside
    /// them start at the same place.
    /// </summary>
    static Image Symbol(string icon, Color color) => Icon(icon, 40f).Width(46f).Tinted(color);

    /// <summary>
    /// Needs a button that has a LinearLayout on its object, since it changes that layout's
    /// padding.
    /// </summary>
    static void Tighten(Button button) => button.Owner.Get<LinearLayout>().Padded(new(Padding, Gap, Gap, Gap));

    /// <summary>
    /// Build takes the first active child of this box as customizationButtonsParent, so the row
    /// must stay first and active.
    /// </summary>
    static Widget Actions(MainGarageManager garage)
    {
        // The row rests at CustomizationButtonsX inside the box, and the box is moved back by the
        // same amount. Together they put the row at Margin, in line with the dashboard, while the
        // row's own position keeps the value that the garage's constant names.
        return Box(
                0f,
                0f,
                Row(
                        Action("spray-can", "CUSTOMIZE", garage.OpenVisual),
                        Action("angles-up", "UPGRADE", garage.OpenUpgrade)
                    )
                    .Width(Dashboard.Width)
                    .At(Anchor.TopLeft, MainGarageManager.CustomizationButtonsX)
            )
            .At(Anchor.TopLeft, Margin - MainGarageManager.CustomizationButtonsX, ActionsTop);

        static Button Action(string icon, string name, Action onClick) =>
            ButtonOf(Look.Secondary, onClick, Icon(icon).Tinted(Palette.Accent), Strong(name).FontSize(24f))
                .Named(name)
                .Set(Tighten)
                .Height(76f)
                .Wide();
    }

    static Button Arrow(MainGarageManager garage, bool isRight)
    {
        // Made before the button, because the button needs its OnClick. With then attaches this
        // same instance, so the press and the component share one state.
        var arrow = new CarShopArrowsButton { mg = garage, right = isRight };
        return RoundButton(isRight ? "chevron-right" : "chevron-left", arrow.OnClick)
            .Named(isRight ? "Next car" : "Previous car")
            .OnKey(isRight ? Key.Right : Key.Left)
            .With(arrow);
    }

    static Widget Advisor(MainGarageManager garage)
    {
        // Stands to the left of the drive controls, about a margin away, and level with the
        // heading of the car strip.
        var hint = Chip(
                Icon("lightbulb", 22f).Tinted(Palette.Accent),
                Text("Short of cash? Win missions in the city.", TypeStyles.Note)
            )
            .Padded(new(Padding, 0f, 4f, 0f))
            .Height(44f)
            .At(Anchor.BottomRight, -DriveControls.Width - 2f * Margin, CarStrip.HeadingY)
            .Grouped(out var group)
            .Inactive();
        garage.bankAdvisorParent = group;
        // The dismiss button is added in a second step because its handler refers to the finished
        // hint.
        return hint.Holding(
            IconButton("xmark", () => garage.DisableObj(hint.Owner), Look.Bare).Named("Dismiss").Size(48f, 38f)
        );
    }
}
