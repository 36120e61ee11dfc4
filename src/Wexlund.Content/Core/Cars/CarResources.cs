/*
 * Registers the materials, effects, vinyls, camera and per-car templates in the resource library,
 * and stands car models up for the rest of the code. AddTo is the entry point and hands the
 * library delegates under path-like keys. Both Stand overloads meet in the longer one, which
 * builds a StandingCar and adds the PartKeeperSimple that DrivableCar later fetches from the same
 * root. The shorter overload draws on the materials held by TheManager, so cars stood up that way
 * share their paints, while brake lights are looked up by car id.
 */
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
            // The id ties a car's three templates together: model 130 is found under Cars/130,
            // CarPartsSimple/130_PartsSimple and CarShadows/130.
            resources.AddTemplate($"Cars/{model.Id}", () => new DrivableCar(model).Build());
            resources.AddTemplate($"CarPartsSimple/{model.Id}_PartsSimple", () => PartSet(model));
            resources.AddTemplate($"CarShadows/{model.Id}", () => StandingCar.Shadow(model, ShadowMaterial()));
        }
    }

    /// <summary>
    /// Makes a new material at each call, so a change to one shadow's alpha leaves other shadows
    /// alone.
    /// </summary>
    public static Material ShadowMaterial() => new("car shadow") { Alpha = 0.85f };

    /// <summary>Stands a car up in the materials that all of the player's cars share.</summary>
    public static StandingCar Stand(SceneObject root, CarModel model) =>
        Stand(
            root,
            model,
            new CarMaterials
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
            }
        );

    /// <summary>Stands a car up in a set of materials, with the mounts that the part catalogue fits wheels to.</summary>
    public static StandingCar Stand(SceneObject root, CarModel model, CarMaterials materials)
    {
        var car = new StandingCar(root, model, materials);
        // The keeper has to be on the root before DrivableCar builds its controller, which reads
        // it back with root.Get. Hubs get a new child as the mount, but a caliper is represented
        // by its parent, so each caliper must already have one.
        root.Add(
            new PartKeeperSimple
            {
                partsParentPosition = car.Root,
                wheelPositions = [.. car.WheelMounts.Select(hub => hub.AddChild("Mount"))],
                caliperPositions = [.. car.Calipers.Select(caliper => caliper.Parent!)],
                roofScoopPosition = car.Body.AddChild("Roof scoop").At(model.Anchors.Roof).Transform,
            }
        );
        return car;
    }

    /// <summary>The materials of a car that is shown in a look of its own, while another is the player's.</summary>
    public static CarPaints OwnPaints(CarMaterials materials) =>
        new()
        {
            Body = materials.Body,
            Hood = materials.Hood,
            Roof = materials.Roof,
            Spoiler = materials.Spoiler,
            Caliper = materials.Caliper,
            Rim = materials.Rim,
            Windscreen = materials.Windscreen,
            SideGlass = materials.SideGlass,
            Leds = UnderGlow(),
        };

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

    /// <summary>
    /// A new material per call, so tinting the glow of a car from OwnPaints does not touch the
    /// registered one.
    /// </summary>
    static Material UnderGlow() => new("carled", Shading.Additive) { Color = Color.Hex(0x20B0FF) };

    static void AddMaterials(ResourceLibrary resources)
    {
        // This one set is captured by the delegates below, so repeated look-ups of a shared
        // material yield the same object.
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
            UnderGlow(),
        ];
        foreach (var material in shared)
        {
            // The key comes from the material's own name, so renaming a material also moves its
            // path.
            resources.Add($"CarMaterials/{material.Name}", () => material);
        }

        // A second set of paints, for a car that is shown while the player's own is on the road.
        foreach (var paint in (Material[])[set.Body, set.Hood, set.Roof])
        {
            resources.Add($"CarMaterials/{paint.Name}_1", () => new Material($"{paint.Name}_1", Shading.Paint));
        }
    }
}
