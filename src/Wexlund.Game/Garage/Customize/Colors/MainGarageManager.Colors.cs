/*
 * Runs the menus that recolour the car: paint, metal, under-glow and window tint. The menus that
 * sell something hand OpenCustomization a Prepare method, which points the shared Setter at the
 * materials to preview on, fills the controls and makes an offer. Picker and sliders then change
 * only the Setter and those materials. The saved car is written when the offer's delegate runs,
 * and it reads the Setter at that moment, so what is stored is the latest preview. Setter.Begin
 * must come before a slider is shown, since showing a slider applies the preview to whatever
 * materials the Setter holds.
 */
namespace Wexlund.Game.Garage;

/// <summary>A slider on a panel of its own.</summary>
public sealed record SliderPanel(SceneObject Panel, SliderPercentage Slider)
{
    /// <summary>Setting the slider also applies its preview.</summary>
    public void Show(float value)
    {
        Panel.SetActive(true);
        Slider.Set(value);
    }
}

public sealed record ColorLinks
{
    public required TuningColorSetter tuningColorSetter { get; init; }
    public required SceneObject colorSetterParent { get; init; }
    public required SliderPanel softnessPercentage { get; init; }
    public required SliderPanel tintSlider { get; init; }
    public required SceneObject metalSelectorParent { get; init; }

    /// <summary>Marks the chosen finish, or none.</summary>
    public required Action<MetalFinish?> ShowChosenFinish { get; init; }
}

// Paint, metal, under-glow and window tint.
public sealed partial class MainGarageManager
{
    const int LedsPrice = 2000;
    const int TintPrice = 200;

    /// <summary>
    /// The tint slider's value over the glass's opacity, so that the darkest glass can be seen through.
    /// </summary>
    const float TintOverOpacity = 1.1f;

    static readonly CameraPose PaintGroupPose = new(new(25f, -70f, 0f), CameraPose.Home);
    static readonly CameraPose GroupPose = CameraPose.Main with
    {
        Angles = new(5f, -185f, 0f),
        Position = CameraPose.GroupHome,
    };
    static readonly CameraPose LedsPose = new(new(35f, -30f, 0f), CameraPose.Home with { Y = -2f })
    {
        Framing = new(0.1f, -0.85f, -0.4f),
    };

    /// <summary>
    /// Base price of the part whose metal menu is open. PrepareMetal sets it and SelectFinish
    /// multiplies it, so a finish can only be priced after its part's menu has been prepared.
    /// </summary>
    int currentMetalPrice;

    [LinkedLater]
    public ColorLinks Colors { get; set; } = null!;

    TuningColorSetter Setter => Colors.tuningColorSetter;

    public void OpenPaint() => OpenCustomization(CustomizationMenu.PaintMain, PaintGroupPose);

    public void OpenMetal() => OpenCustomization(CustomizationMenu.MetalMain, GroupPose);

    public void OpenPaint(PaintedPart part) =>
        OpenCustomization(CustomizationMenu.Paint, part.PaintPose, () => PreparePaint(part));

    public void OpenMetal(PaintedPart part) =>
        OpenCustomization(CustomizationMenu.Metal, part.MetalPose, () => PrepareMetal(part));

    public void OpenLeds() => OpenCustomization(CustomizationMenu.Leds, LedsPose, PrepareLeds);

    public void OpenWindowTint() =>
        OpenCustomization(CustomizationMenu.WindowTint, PaintedPart.Roof.MetalPose, PrepareTint);

    public void SelectFinish(MetalFinish finish) =>
        WithInterstitial(
            PositionAds.menu_openVisual,
            () =>
            {
                (Setter.colorToSet, Setter.metallic) = (finish.metallicColor, finish.metallic);
                Colors.ShowChosenFinish(finish);
                // Comes after the finish's colour and metal are set, because showing the slider
                // applies the preview with them. The softness itself is passed back unchanged.
                Colors.softnessPercentage.Show(Setter.softness);
                // The multiplier is applied before paintPrice: rims have a base of 30, so a finish
                // with multiplier 2 passes 60.
                currentCustomizationPrice = TheManager.paintPrice(currentMetalPrice * finish.priceMultiplier);
                Cost.EnableShowCostCustomize();
            }
        );

    public void PreviewSoftness(float value)
    {
        Setter.softness = value;
        Setter.ApplyColor();
    }

    /// <summary>The tint slider's value, as the glass's opacity, previewed.</summary>
    public void UpdateTransparencyValue(float value)
    {
        // Inverse of the scaling in PrepareTint: a stored opacity of 0.5 shows as 0.55 and comes
        // back as 0.5, while a slider value of 1 gives about 0.91.
        Setter.transparency = value / TintOverOpacity;
        Setter.ApplyColor();
    }

    /// <summary>
    /// Needs at least one material, as the first one's present colour places the picker's thumbs.
    /// The car does not change here, because Begin applies nothing.
    /// </summary>
    void ShowPicker(PaintingType type, params Material[] materials)
    {
        Setter.Begin(type, materials, materials[0].Color);
        Colors.colorSetterParent.SetActive(true);
    }

    void PreparePaint(PaintedPart part)
    {
        ShowPicker(PaintingType.Paint, part.Materials(TheManager));
        // Paint is stored with no metal, so buying it also removes plating. It must be cleared
        // before the slider is shown, or the preview would use the metal left from an earlier
        // menu.
        Setter.metallic = 0f;
        Colors.softnessPercentage.Show(part.Keys(ShownCarKeys)[0].Softness.Value);
        MakeOffer(
            new(part.Name + " PAINT", "PAINT", car => StorePaint(part, car)) { Mark = Offer.Painted },
            TheManager.paintPrice(part.PaintPrice)
        );
    }

    // There is nothing to preview or to pay for until a finish is chosen.
    void PrepareMetal(PaintedPart part)
    {
        var stored = part.Keys(ShownCarKeys)[0];
        // Starts from the saved colour. In Metal mode the Setter's colour is this one and not the
        // picker's, until SelectFinish replaces it.
        Setter.Begin(PaintingType.Metal, part.Materials(TheManager), stored.Color.Value);
        (Setter.softness, Setter.metallic) = (stored.Softness.Value, stored.Metallic.Value);
        currentMetalPrice = part.MetalPrice;
        Colors.metalSelectorParent.SetActive(true);
        Colors.ShowChosenFinish(null);
        MakeOffer(new(part.Name + " METAL", "PLATE", car => StorePaint(part, car)) { Mark = Offer.Painted }, price: 0);
    }

    void PrepareLeds()
    {
        ShowPicker(PaintingType.CarLed, TheManager.carLedMat);
        // Lights the LEDs for the preview even where the car has none stored.
        ShownCar.ShowLeds(true);
        MakeOffer(
            new("LEDS", "INSTALL", StoreLeds) { Mark = ShownCarKeys.LedEnabled.Value ? Offer.Fitted : null },
            TheManager.paintPrice(LedsPrice)
        );
    }

    void PrepareTint()
    {
        ShowPicker(PaintingType.Windows, TheManager.windowMat, TheManager.sideBackWindowMat);
        // For windows the Setter takes its alpha from transparency, not from the picker. Showing
        // the slider sets that from the saved glass, so the offer below stores the right opacity
        // even if the slider is not moved.
        Colors.tintSlider.Show(ShownCarKeys.WindowColor.Value.A * TintOverOpacity);
        MakeOffer(
            new("WINDOW TINT", "APPLY", car => car.WindowColor.Value = Setter.color),
            TheManager.paintPrice(TintPrice)
        );
    }

    void StorePaint(PaintedPart part, SavedCar car)
    {
        // A part may have several keys, and all get the same look: a full body purchase overwrites
        // the hood, roof and spoiler too.
        foreach (var keys in part.Keys(car))
        {
            keys.Store(Setter.color, Setter.softness, Setter.metallic);
        }
    }

    void StoreLeds(SavedCar car)
    {
        car.LedColor.Value = Setter.color;
        // Also what gives the offer its fitted mark the next time PrepareLeds runs.
        car.LedEnabled.Value = true;
    }
}
