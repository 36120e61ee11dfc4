/*
 * Adds the roadside rescues to a driving stage. The constructor makes the hidden tow truck and the
 * RescueStage that the fuel and repair rescues share; AddTo then builds four controllers with
 * their popups and stores them in the manager's Rescues. The popups' buttons find their controller
 * through that same object when pressed, because it does not exist while they are being built.
 */
using Wexlund.Art.Cars;
using Wexlund.Art.Geometry;
using Wexlund.Art.Kit;
using Wexlund.Art.People;
using Wexlund.Content.Progression;
using Wexlund.Content.Services;
using Wexlund.Game.Driving;
using Wexlund.Game.Progression;
using static Wexlund.Art.Kit.Ui;

namespace Wexlund.Content.Driving;

/// <summary>The tow truck, the two helpers, and the panels that offer fuel, repairs and rest.</summary>
sealed class RescuePanels
{
    readonly DrivingStage stage;
    readonly RescueStage film;

    RescuePanels(DrivingStage stage)
    {
        this.stage = stage;
        // Stays inactive here and is handed to the film, which also gets the "Load" point on the
        // truck's bed.
        var truck = stage.Root.AddChild("Tow truck").Inactive().Showing(TowTruck.Mesh);
        truck
            .AddChild("Beacon")
            .At(TowTruck.Beacon)
            .Add(new LensFlare { Color = Color.Hex(0xFF8A1E), Size = new(2.4f, 1f) });
        film = stage
            .Root.AddChild(nameof(RescueStage))
            .Add(
                new RescueStage
                {
                    Menu = stage.Menu,
                    objCarRescue = truck,
                    trsOnCarRescue = truck.AddChild("Load").At(TowTruck.Bed).Transform,
                }
            );
    }

    /// <summary>
    /// These three read Rescues afresh at each use, and AddTo sets it only after the panels are
    /// built. Use them only inside handlers: writing Fuel.Leave in place of () =&gt; Fuel.Leave()
    /// would read the property too early.
    /// </summary>
    UILostGarCtrl Fuel => stage.Manager.Rescues.uiLostGas;
    UIGaraWorkShop Repair => stage.Manager.Rescues.uiGaraWorkShop;
    UIVilla Rest => stage.Manager.Rescues.uiVilla;

    public static void AddTo(DrivingStage stage)
    {
        var panels = new RescuePanels(stage);
        // The right side is finished before Rescues is assigned, so the four builders must not
        // read it. The stage's Menu, Panels and World have to be set before this call.
        stage.Manager.Rescues = new()
        {
            uiLostGas = stage.Root.Add(panels.FuelPanels()),
            uiGaraWorkShop = stage.Root.Add(panels.RepairPanels()),
            uiVilla = stage.Root.Add(panels.RestPanel()),
            rePairCarCtrl = stage.Root.Add(panels.QuickRepairPanel()),
            CityStation = stage.World.trsGasStation,
            CityWorkshop = stage.World.trsGaraWorkShop,
        };
    }

    UILostGarCtrl FuelPanels()
    {
        // Not a popup, so it does not go through Offer and has to be hung on the stage's panels by
        // hand. It starts inactive, and its bar and owner are linked below as sliderGas and
        // objFillGas.
        var filling = Panel(
                Row(Icon("gas-pump").Tinted(Palette.Accent), Strong("FILLING UP")),
                Bar(0f).Height(18f).Wide().As(out var bar)
            )
            .Width(560f)
            .At(Anchor.Bottom, 0f, 110f)
            .Inactive();
        stage.Panels.Holding(filling);
        // Offers for the three moments of a refuelling: stranded with a dry tank, arrived at the
        // station, and filled up. The price on the button is read from UILostGarCtrl, so the
        // figure shown is the controller's own.
        return new()
        {
            Stage = film,
            gasHuman = Helper("Attendant", Outfit.Attendant),
            objCarRescue = Offer(
                "OUT OF FUEL",
                PosChar.need,
                () => Fuel.CloseCarRescue(),
                Body("The tank is dry. A tow truck can take you to the gas station."),
                Row(
                    SecondaryButton("TO THE GARAGE", () => Fuel.GoBackGara()),
                    VideoButton(() => Fuel.CarRescueAds(), "TOW ME")
                )
            ),
            objGasStation = Offer(
                "GAS STATION",
                PosChar.gas,
                () => Fuel.Leave(),
                Body("Fill the tank?"),
                Level("gas-pump", Palette.Accent, () => stage.Manager.gas),
                Row(
                    PriceButton(UILostGarCtrl.Price, () => Fuel.GasStationCash()),
                    VideoButton(() => Fuel.GasStationAds())
                )
            ),
            objFullEnergy = Confirmation(
                "FULL TANK",
                PosChar.gas,
                "That will take you three kilometres and more.",
                () => Fuel.CloseFullEnergy()
            ),
            objFillGas = filling.Owner,
            sliderGas = bar,
        };
    }

    UIGaraWorkShop RepairPanels()
    {
        // A faint red cover, at an alpha of 0.14, that leaves the scene visible. It is hung on the
        // panels before the offers below are made, so it comes ahead of them among the children.
        var wrecked = Cover(Palette.Danger.WithAlpha(0.14f))
            .Holding(Title("WRECKED!").FontSize(120f).Shadowed().At(Anchor.Top, 0f, -240f))
            .Inactive();
        stage.Panels.Holding(wrecked);
        return new()
        {
            Stage = film,
            garaHuman = Helper("Mechanic", Outfit.Mechanic),
            objCarRescue = Offer(
                "CALL A TOW?",
                PosChar.truck,
                () => Repair.CloseCarRescue(),
                Body("That car is going nowhere. The workshop will fetch it and make it as good as new."),
                Row(VideoButton(() => Repair.CarRescueBuyAds(), "TOW ME"))
            ),
            objGaraWorkShop = Offer(
                "NEED A REPAIR?",
                PosChar.fix,
                () => Repair.Leave(),
                Body("Leave it with me, and it will be as good as new in no time."),
                Level("heart", Palette.Danger, () => stage.Manager.hp),
                Row(
                    PriceButton(UIGaraWorkShop.Price, () => Repair.GaraWorkShopByCash()),
                    VideoButton(() => Repair.GaraWorkShopByAds())
                )
            ),
            objFullHp = Confirmation(
                "GOOD AS NEW",
                PosChar.fix,
                "Not a scratch left on it. Try to keep it that way.",
                () => Repair.DeactiveFullHp()
            ),
            bg = wrecked.Owner,
        };
    }

    /// <summary>
    /// Needs neither the film nor a helper: one popup and the menu are enough.
    /// </summary>
    UIVilla RestPanel() =>
        new()
        {
            Menu = stage.Menu,
            objCarRescue = Offer(
                "WORN OUT",
                PosChar.moi,
                () => Rest.DeactiveCarRescue(),
                Body("You are too tired to drive. A rest at the villa will put that right."),
                Row(VideoButton(() => Rest.CarRescueByAds(), "REST AT THE VILLA"))
            ),
        };

    RepairCarCtrl QuickRepairPanel()
    {
        // Closing goes through Rescues inside a lambda, since that is not set yet. The two repair
        // actions are bound directly to stage.Menu as it stands now, so the menu must already
        // exist.
        var popup = Offer(
            "QUICK REPAIR",
            PosChar.fix,
            () => stage.Manager.Rescues.rePairCarCtrl.Close(),
            Body("The mission is not over yet. Shall I patch it up right here?"),
            Level("heart", Palette.Danger, () => stage.Manager.hp),
            Row(PriceButton(MenuController.RepairPrice, stage.Menu.RepairCarByCash), VideoButton(stage.Menu.RepairCar))
        );
        var native = NativeAdPanel.Create().At(Anchor.BottomRight, -Margin, Margin).Scaled(0.4f);
        // The advert becomes part of the popup and so opens and closes with it. The closed scale
        // is taken from RepairCarCtrl, so that popup and controller agree on it.
        popup.Holding(native).ClosedScale = RepairCarCtrl.ClosedScale;
        return new() { Popup = popup, native = native };
    }

    /// <summary>A bar from what the car has now to full, read each time that its panel opens.</summary>
    static Widget Level(string icon, Color color, Func<float> read)
    {
        var row = Row(
            Icon(icon).Tinted(color),
            Strong("").Tinted(color).As(out var now),
            SegmentedBar(0f, color).Wide().As(out var bar),
            Strong("100%")
        );
        // The row is built with an empty figure and an empty bar; Show supplies both whenever the
        // stored tween begins, so the values are as fresh as the opening.
        return row.With(new StoredTween { Kind = TweenChannels.Fill, Begin = Show });

        Tween Show()
        {
            // The cast drops the fraction, so 57.9 reads 57%. The quotes around the sign matter: a
            // bare % in a .NET number format multiplies by 100 and would print 5700%. The figure
            // is not divided by Full as the bar is, so the two agree only while Full is 100.
            now.SetNumber((int)read(), "0'%'");
            // Emptied first so that the bar always grows from nothing. A reading of half of Full
            // ends at 0.5, after 0.4 seconds.
            return bar.Filled(0f).TweenFill(read() / GameState.Full, 0.4f).InRealTime();
        }
    }

    /// <summary>
    /// The same action closes it from the popup itself and from the button, so close must suit
    /// both.
    /// </summary>
    Popup Confirmation(string title, PosChar pose, string line, Action close) =>
        Offer(title, pose, close, Body(line), Row(MainButton("DRIVE ON", close)));

    /// <summary>
    /// Hangs the popup on the stage's panels and returns it for the controller to hold. Popups made
    /// without this have to be added to the panels separately.
    /// </summary>
    Popup Offer(string title, PosChar pose, Action close, params Widget[] content)
    {
        var popup = Characters.Modal(title, pose, close, content);
        stage.Panels.Holding(popup);
        return popup;
    }

    /// <summary>
    /// The object is inactive before the person is added, so the helper is not seen until a
    /// controller switches on the returned owner.
    /// </summary>
    SceneObject Helper(string name, Outfit outfit) =>
        Person.AddTo(stage.Root.AddChild(name).Inactive(), outfit, Activity.Work).Owner;
}
