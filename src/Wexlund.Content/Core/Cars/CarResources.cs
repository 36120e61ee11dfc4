using Wexlund.Art.Cars;

namespace Wexlund.Content.Core;

/// <summary>Everything that cars are assembled from.</summary>
static class CarResources
{
    public static void AddTo(ResourceLibrary resources)
    {
        AddMaterials(resources);
        resources.Add("CarEffects", CarEffects.Create);
        resources.AddTemplate("VehicleCamera", CarCameras.ChaseCamera);
        foreach (var vinyl in Vinyls.All)
        {
            resources.Add($"Vinyls/{vinyl.Family}/{vinyl.Name}", () => vinyl.Picture);
        }

        foreach (var model in CarModels.All)
        {
            resources.AddTemplate($"Cars/{model.Id}", () => new DrivableCar(model).Build());
            resources.AddTemplate($"CarPartsSimple/{model.Id}_PartsSimple", () => PartSet(model));
            resources.AddTemplate($"CarShadows/{model.Id}", () => StandingCar.Shadow(model, ShadowMaterial()));
        }
    }

    public static Material ShadowMaterial() => new("car shadow") { Alpha = 0.85f };

    /// <summary>Stands a car up in the materials that all of the player's cars share.</summary>
    public static StandingCar Stand(SceneObject root, CarModel model)
    {
        var materials = new CarMaterials
        {
            Body = TheManager.carMainMaterial,
            Hood = TheManager.hoodMat,
            Roof = TheManager.roofMat,
            Spoiler = TheManager.spoilerMat,
            Caliper = TheManager.caliperMat,
            Rim = TheManager.rimMat,
            Windscreen = TheManager.windowMat,
            SideGlass = TheManager.sideBackWindowMat,
            BrakeLights = TheManager.BrakeLightOf(model.Id),
        };
        var car = new StandingCar(root, model, materials);
        root.Add(
            new PartKeeperSimple
            {
                partsParentPosition = car.Root,
                wheelPositions = [.. car.WheelMounts.Select(hub => hub.AddChild("Mount"))],
                roofScoopPosition = car.Body.AddChild("Roof scoop").At(model.Anchors.Roof).Transform,
            }
        );
        return car;
    }

    static SceneObject PartSet(CarModel model)
    {
        var root = new SceneObject(model.Name);
        Stand(root, model);
        return root.With(
            new MeshShadowEditor
            {
                callManually = true,
                editCastingShadows = true,
                castShadows = true,
            }
        );
    }

    static void AddMaterials(ResourceLibrary resources)
    {
        var set = new CarMaterials();
        Material[] shared =
        [
            set.Body,
            set.Hood,
            set.Roof,
            set.Spoiler,
            set.Caliper,
            set.Rim,
            set.Windscreen,
            set.SideGlass,
            new("carled", Shading.Additive) { Color = Color.Hex(0x20B0FF) },
        ];
        foreach (var material in shared)
        {
            resources.Add($"CarMaterials/{material.Name}", () => material);
        }

        // A second set of paints, for a car that is shown while the player's own is on the road.
        foreach (var paint in (Material[])[set.Body, set.Hood, set.Roof])
        {
            resources.Add($"CarMaterials/{paint.Name}_1", () => new Material($"{paint.Name}_1", Shading.Paint));
        }
    }
}
