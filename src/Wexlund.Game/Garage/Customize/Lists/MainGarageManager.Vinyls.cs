namespace Wexlund.Game.Garage;

// Vinyls: a picture over the paint of the body, the hood and the roof, tinted by the picker.
public sealed partial class MainGarageManager
{
    IReadOnlyList<Texture> currentShowingTextures = [];

    [LinkedLater]
    public IReadOnlyDictionary<VinylFamily, ScrollVinylsCtrl> VinylLists { get; set; } = null!;

    public void OpenVinyls() => OpenCustomization(CustomizationMenu.VinylsMain, GroupPose);

    public void OpenVinyls(VinylFamily family) =>
        OpenCustomization(CustomizationMenu.Vinyls, family.Pose, () => PrepareVinyls(family));

    public void SelectVinyl(int index) => UpdateShowingTexture(index, Color.White);

    void PrepareVinyls(VinylFamily family)
    {
        var list = VinylLists[family];
        currentShowingTextures = family.Textures;
        OpenList(list, TheManager.currentVinylID);
        MakeOffer(new(family.Name, "PAINT", Store), TheManager.paintPrice(family.Price));

        var isStored = currentShowingTextures[list.index].Name == TheManager.currentVinylID;
        UpdateShowingTexture(list.index, isStored ? ShownCarKeys.VinylColor.Value : Color.White);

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
        Setter.transparency = 1f;
        Setter.ApplyColor();

        // The first of a family is never tinted.
        Colors.colorSetterParent.SetActive(index != 0);
        Cost.ShowCost(isChanged: vinyl.Name != TheManager.currentVinylID);
    }
}
