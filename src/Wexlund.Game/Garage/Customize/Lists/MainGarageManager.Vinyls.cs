/*
 * Lets the player try the vinyls of one family and buy one. PrepareVinyls opens the family's list
 * and makes the offer; selecting a cell leads to UpdateShowingTexture, which puts the texture on
 * the shared materials and hands the tint to the Setter. List positions index
 * currentShowingTextures, so cells and textures must be in the same order.
 */
namespace Wexlund.Game.Garage;

// Vinyls: a picture over the paint of the body, the hood and the roof, tinted by the picker.
public sealed partial class MainGarageManager
{
    IReadOnlyList<Texture> currentShowingTextures = [];
    VinylFamily? openFamily;

    [LinkedLater]
    public IReadOnlyDictionary<VinylFamily, ScrollVinylsCtrl> VinylLists { get; set; } = null!;

    public void OpenVinyls() => OpenCustomization(CustomizationMenu.VinylsMain, GroupPose);

    public void OpenVinyls(VinylFamily family) =>
        OpenCustomization(CustomizationMenu.Vinyls, family.Pose, () => PrepareVinyls(family));

    public void OpenPlainVinyls() => OpenVinyls(VinylFamily.Plain);

    public void OpenColorfulVinyls() => OpenVinyls(VinylFamily.Colorful);

    public void OpenCamouflageVinyls() => OpenVinyls(VinylFamily.Camouflage);

    public void SelectPlain(int index) => SelectVinyl(index);

    public void SelectColorful(int index) => SelectVinyl(index);

    public void SelectCamouflage(int index) => SelectVinyl(index);

    /// <summary>
    /// A newly selected vinyl starts untinted, whatever tint the last one had.
    /// </summary>
    void SelectVinyl(int index) => UpdateShowingTexture(index, Color.White);

    // The list opens on the stored vinyl, where it is of this family, and changes nothing on the car.
    void PrepareVinyls(VinylFamily family)
    {
        var list = VinylLists[family];
        (openFamily, currentShowingTextures) = (family, family.Textures);
        OpenList(list, TheManager.currentVinylType == family.Type ? TheManager.currentVinylID : null);
        // The first plain vinyl never counts as fitted, even when it is the stored one; the first
        // of another family does.
        var isFitted = list.index != PartList.None && !(family == VinylFamily.Plain && list.index == 0);
        MakeOffer(
            new(family.Name, "PAINT", Store) { Mark = isFitted ? Offer.Fitted : null },
            TheManager.paintPrice(family.Price)
        );

        if (list.index == PartList.None)
        {
            Colors.colorSetterParent.SetActive(false);
        }
        else
        {
            UpdateShowingTexture(list.index, ShownCarKeys.VinylColor.Value);
        }

        // Reads the list and the Setter when it runs, so it stores the vinyl framed at purchase
        // and not the one framed on opening.
        void Store(SavedCar car)
        {
            car.VinylType.Value = family.Type;
            car.VinylName.Value = currentShowingTextures[list.index].Name;
            car.VinylColor.Value = Setter.color;
        }
    }

    void UpdateShowingTexture(int index, Color tint)
    {
        var vinyl = currentShowingTextures[index];
        Material[] panels = [TheManager.carMainMaterial, TheManager.hoodMat, TheManager.roofMat];
        foreach (var panel in panels)
        {
            panel.Texture = vinyl;
        }

        Setter.Begin(PaintingType.Vinyl, panels, tint);
        // A vinyl's alpha comes from this field, which may still hold the opacity of the window
        // tint, so it must be reset before the colour is applied.
        Setter.transparency = 1f;
        Setter.ApplyColor();

        // The first of a family is never tinted.
        Colors.colorSetterParent.SetActive(index != 0);
        // Both family and name must match before the price is hidden. A changed tint is not
        // compared here.
        var isStored = openFamily?.Type == TheManager.currentVinylType && vinyl.Name == TheManager.currentVinylID;
        Cost.ShowCost(isChanged: !isStored);
    }
}
