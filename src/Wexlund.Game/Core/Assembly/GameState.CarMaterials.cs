namespace Wexlund.Game.Core;

// The materials that all cars share, so that only one car's look can be shown at a time.
public sealed partial class GameState
{
    /// <summary>The glow of the tail lights while the brake is off.</summary>
    public const float brakeLightsOnDefaultEmmision = 0.5f;

    public const float softnessMultiplier = 1f;
    public const float paintMetallic = 0f;

    public Material brakeLightMat = null!;

    public Material carMainMaterial => CarMaterial("carpaint_main");
    public Material hoodMat => CarMaterial("carpaint_hood");
    public Material roofMat => CarMaterial("carpaint_roof");
    public Material spoilerMat => CarMaterial("carpaint_spoiler");
    public Material caliperMat => CarMaterial("caliper");
    public Material windowMat => CarMaterial("carpaint_windows");
    public Material sideBackWindowMat => CarMaterial("carpaint_windows_sideback");
    public Material rimMat => CarMaterial("rim");
    public Material carLedMat => CarMaterial("carled");

    /// <summary>Its colour is that of the tyres' marks.</summary>
    public Material skidMat => DataGameManager.Instance.Effects.SkidMat;

    /// <summary>Takes the brake-light material of the stored car. The other materials are always at hand.</summary>
    public void GetMaterials() => brakeLightMat = BrakeLightOf(Saved.CurrentCarID.Value);

    public Material BrakeLightOf(string carID)
    {
        var catalogue = DataGameManager.Instance.rimsManager;
        return catalogue.brakelightmaterials[catalogue.SetbrakelightmaterialsID(carID)];
    }

    public void SetBrakeMaterial(float emmissive) => brakeLightMat.Intensity = 2f * emmissive;

    /// <summary>The shared materials, which show the current car.</summary>
    public CarPaints SharedPaints =>
        new()
        {
            Body = carMainMaterial,
            Hood = hoodMat,
            Roof = roofMat,
            Spoiler = spoilerMat,
            Caliper = caliperMat,
            Rim = rimMat,
            Windscreen = windowMat,
            SideGlass = sideBackWindowMat,
            Leds = carLedMat,
        };

    /// <summary>Paints the shared materials in the stored look of the current car.</summary>
    public void SetPartColors() => SavedCar.Paint(SharedPaints);

    static Material CarMaterial(string name) => Run.Current.Resources.Load<Material>("CarMaterials/" + name);
}
