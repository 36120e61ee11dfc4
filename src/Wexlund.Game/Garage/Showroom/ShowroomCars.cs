using Wexlund.Game.Driving;

namespace Wexlund.Game.Garage;

/// <summary>What the garage does to one of the cars on its stand.</summary>
static class ShowroomCars
{
    /// <summary>The steering that turns a rim toward the main view.</summary>
    public const float ShowSteering = -0.5f;

    const float ShadowShareOfGlow = 0.7f;
    const float GlowOverShadow = 1.15f;

    /// <summary>
    /// Builds a car on the stand, switched off, in its stored stance and wheels or else its stock ones.
    /// </summary>
    public static CarComponentsHolder Build(DataCarObj entry, SceneObject stand)
    {
        var car = stand.AddChild(entry.carObj.Build().Inactive()).Get<CarComponentsHolder>();
        TheManager.TakeCar(car);
        TheManager.EnableCarSounds(false);
        TheManager.SetBrakeMaterial(GameState.brakeLightsOnDefaultEmmision);
        car.Rigidbody.Constraints = BodyConstraints.FreezePositionX | BodyConstraints.FreezePositionZ;
        car.vehicleController.steerInput = ShowSteering;
        car.CarCollision.IsEnabled = false;
        car.flaresArray.headlights.SetActive(true);
        car.flaresArray.brakelights.SetActive(true);
        car.CarKeeper.ledProjector = GameState.CreateLedProjector(car.CarKeeper.shadowProjector, TheManager.carLedMat);

        var (stock, saved) = (entry.stock, Saved.Car(entry.stock.carID));
        if (entry.IsOwned)
        {
            TheManager.SetSuspension(saved.Camber.Value, saved.SuspensionHeight.Value);
            car.MountWheels(saved.RimID.Value, saved.TireSizeID.Value);
        }
        else
        {
            TheManager.SetSuspension(stock.stockCamber, stock.stockSuspensionHeight);
            car.MountWheels(stock.stockRimID, stock.stockTireSizeID);
        }

        return car;
    }

    /// <summary>Paints the shared materials in a car's factory look.</summary>
    public static void UpdateMaterials(StockCarProperties stock)
    {
        var state = TheManager;
        foreach (var panel in (Material[])[state.carMainMaterial, state.hoodMat, state.roofMat, state.spoilerMat])
        {
            panel.Paint(stock.stockColor, stock.stockBodySoftness, GameState.paintMetallic);
            panel.Texture = null;
        }

        state.caliperMat.Paint(stock.stockCaliperColor, stock.stockBodySoftness, metallic: 0f);
        state.rimMat.Paint(stock.stockRimColor, stock.stockRimSoftness, stock.stockRimMetallic);
        state.windowMat.Color = state.sideBackWindowMat.Color = stock.stockWindowColor;
    }

    public static void Paint(this Material material, Color color, float softness, float metallic) =>
        (material.Color, material.Gloss, material.Metallic) = (
            color,
            softness * GameState.softnessMultiplier,
            metallic
        );

    extension(CarComponentsHolder car)
    {
        /// <summary>Replaces all four rims and tires.</summary>
        public void MountWheels(string rimID, string tireSizeID)
        {
            var parts = car.partKeeperSimple;
            foreach (var old in parts.wheelPositions.SelectMany(mount => mount.Children))
            {
                old.Inactive().Destroy();
            }

            parts.MountRims(rimID, tireSizeID);
            parts.MountTires(tireSizeID);
        }

        /// <summary>Switches the under-glow. The shadow draws in under it, and leaves a ring of light.</summary>
        public void ShowLeds(bool areOn)
        {
            var glow = car.CarKeeper.ledProjector!.Get<Projector>();
            glow.Owner.SetActive(areOn);
            car.CarKeeper.shadowProjector.Get<Projector>().OrthographicSize =
                glow.OrthographicSize * (areOn ? ShadowShareOfGlow : 1f / GlowOverShadow);
        }
    }
}
