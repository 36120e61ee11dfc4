/*
 * Previews and sells rims, tire sizes and stance. A chosen rim or size passes through SetRimSize,
 * which mounts the wheels on the shown car and then shows a cost only if they differ from the
 * stored ones. Stance is previewed by its own sliders instead. Both hand MakeOffer a Store method
 * that reads the current selection when the purchase is made, not when the offer is.
 */
namespace Wexlund.Game.Garage;

public sealed record WheelLinks(
    ScrollRimsCtrl scrollRimsCtrl,
    RimSizeParentCtrl rimSizeParentCtrl,
    TuningStanceSetter tuningStanceSetter
);

// Rims, tire sizes and stance.
public sealed partial class MainGarageManager
{
    const int StancePrice = 500;

    static readonly CameraPose RimsPose = new(new(-6f, -248.4f, 0f), CameraPose.Home)
    {
        Pivot = CameraPose.Tilt,
        Framing = new(0f, -0.35f, 0.6f),
        StandYaw = 14f,
    };
    static readonly CameraPose StancePose = new(new(5f, -85f, 0f), CameraPose.Home with { Y = -2.5f })
    {
        Offset = new(0f, 0.2f, -4.5f),
        Framing = new(0.35f, -0.45f, 1f),
        StandYaw = 64f,
    };

    string selectedTireSizeID = "";

    [LinkedLater]
    public WheelLinks Wheels { get; set; } = null!;

    /// <summary>
    /// Follows the index of the list, so it is valid only once the list has been opened on a rim.
    /// </summary>
    PartProperties SelectedRim => DataGameManager.Instance.rimsManager.rims[Wheels.scrollRimsCtrl.index];

    public void OpenRims() => OpenCustomization(CustomizationMenu.Rims, RimsPose, PrepareRims);

    public void OpenTuningStance() => OpenCustomization(CustomizationMenu.TuningStance, StancePose, PrepareStance);

    /// <summary>Previews the framed rim in the stored tires. Only the stored rim can be given other tires.</summary>
    public void SelectRims()
    {
        currentCustomizationPrice = SelectedRim.price;
        SetRimSize(TheManager.currentTireSizeID);
        if (SelectedRim.partNo == TheManager.currentRimID)
        {
            Wheels.rimSizeParentCtrl.Open(selectedTireSizeID);
        }
        else
        {
            Wheels.rimSizeParentCtrl.Close();
        }
    }

    public void SetRimSize(string tireSizeID)
    {
        // Set first, because the mounting and the cost check below both read it.
        selectedTireSizeID = tireSizeID;
        UpdateShowingRim();
        SetRimSizeSlider();
    }

    /// <summary>Previews the tires that the car left the factory with.</summary>
    public void UpdateTireSizeButton() =>
        WithInterstitial(
            PositionAds.menu_openVisual,
            () =>
            {
                // Only moves the slider. The panel reports a size when its slider is released, so
                // the size has to be set here as well.
                Wheels.rimSizeParentCtrl.ShowSize(scp.stockTireSizeID);
                SetRimSize(scp.stockTireSizeID);
            }
        );

    /// <summary>Mounts the framed rim, in the chosen tire size, on the shown car.</summary>
    void UpdateShowingRim() => ShownCar.MountWheels(SelectedRim.partNo, selectedTireSizeID);

    /// <summary>Offers the rim and tire size on the car, unless they are the stored ones.</summary>
    void SetRimSizeSlider() =>
        Cost.ShowCost(
            SelectedRim.partNo != TheManager.currentRimID || selectedTireSizeID != TheManager.currentTireSizeID
        );

    void PrepareRims()
    {
        OpenList(Wheels.scrollRimsCtrl, TheManager.currentRimID, framedElse: 0);
        MakeOffer(new("RIMS", "INSTALL", StoreRims), SelectedRim.price);
        // MakeOffer has just hidden the cost; this decides anew whether to show it, and mounts the
        // framed rim.
        SelectRims();
    }

    void PrepareStance()
    {
        ShownCar.vehicleController.steerInput = 0f;
        // Must precede activation: the setter applies its sliders on each frame, so leftover
        // values would move the car.
        Wheels.tuningStanceSetter.UpdateSliders();
        Wheels.tuningStanceSetter.Owner.SetActive(true);
        MakeOffer(new("TUNING STANCE", "INSTALL", StoreStance), TheManager.partPrice(StancePrice));
        // Must follow MakeOffer, which turns the cost display off.
        Cost.EnableShowCostCustomize();
    }

    void StoreRims(SavedCar car)
    {
        car.RimID.Value = SelectedRim.partNo;
        car.TireSizeID.Value = selectedTireSizeID;
    }

    /// <summary>
    /// Stores real units, not slider positions: with both sliders at 0.5, camber is 0.5 * 15 = 7.5
    /// and height is 0.5 * 0.2 + 0.02 = 0.12 metres.
    /// </summary>
    void StoreStance(SavedCar car)
    {
        car.Camber.Value = Wheels.tuningStanceSetter.camberValue;
        car.SuspensionHeight.Value = Wheels.tuningStanceSetter.heightValue;
    }
}
