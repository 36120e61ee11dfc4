namespace Wexlund.Art.Cars;

/// <summary>A car stood up as scene objects, with nothing that makes it move.</summary>
public sealed class StandingCar
{
    const float SteeringColumnPitch = 18f;
    const float ShadowMargin = 0.55f;

    readonly CarMaterials materials;
    readonly CarModel model;

    /// <summary>Builds it under a parent, with bare wheel mounts.</summary>
    public StandingCar(SceneObject parent, CarModel model, CarMaterials materials)
    {
        (this.model, this.materials) = (model, materials);
        Root = parent.AddChild(model.Name);
        Body = Root.AddChild("Body");
        FixedParts = [.. model.FixedParts.Select(Show)];
        LeftDoor = Show(model.LeftDoor).Owner;
        RightDoor = Show(model.RightDoor).Owner;
        LooseParts = [.. model.LooseParts.Select(part => Show(part).Owner)];
        SteeringWheel = Body.AddChild("Steering column")
            .At(model.Anchors.SteeringWheel)
            .Turned(pitch: SteeringColumnPitch)
            .AddChild("Steering wheel")
            .With(Enclosed(Interior.SteeringWheel, Material.Plain));
        WheelMounts =
        [
            .. model.WheelPositions.Select(hub => AtHub("Wheel", hub).With(Enclosed(Brakes.Disc, Material.Plain))),
        ];
        Calipers =
        [
            .. model.WheelPositions.Select(hub =>
                AtHub("Caliper", hub).AddChild("Caliper").With(Enclosed(Brakes.Caliper, materials.Caliper))
            ),
        ];
    }

    public SceneObject Root { get; }

    /// <summary>Everything that rides on the springs.</summary>
    public SceneObject Body { get; }

    /// <summary>One renderer for each <see cref="CarSlot"/>, in that order.</summary>
    public IReadOnlyList<MeshRenderer> FixedParts { get; }

    public IReadOnlyList<MeshRenderer> Windows => [this[CarSlot.Windscreen], this[CarSlot.SideGlass]];
    public SceneObject LeftDoor { get; }
    public SceneObject RightDoor { get; }
    public IReadOnlyList<SceneObject> LooseParts { get; }

    /// <summary>Turns about its own z axis.</summary>
    public SceneObject SteeringWheel { get; }

    /// <summary>Front left, front right, rear left, rear right. Each is scaled to the car and spins about x.</summary>
    public IReadOnlyList<SceneObject> WheelMounts { get; }

    /// <summary>
    /// In the order of the mounts. Each is unscaled, under a parent at the hub that fits it to the car.
    /// </summary>
    public IReadOnlyList<SceneObject> Calipers { get; }

    public MeshRenderer this[CarSlot slot] => FixedParts[(int)slot];

    /// <summary>The car as it leaves the showroom, with its wheels and its shadow.</summary>
    public static StandingCar InStockLook(SceneObject parent, CarModel model, CarMaterials? materials = null)
    {
        var car = new StandingCar(parent, model, materials ?? CarMaterials.Of(model.Stock));
        car.MountWheels(Rims.Get(model.Stock.RimId), Tires.Get(model.Stock.TireId));
        car.AddShadow(new("car shadow") { Alpha = 0.85f });
        return car;
    }

    /// <summary>What <see cref="InStockLook"/> shows besides the model's own parts: things that models share.</summary>
    public static IEnumerable<Mesh> StockFittings(CarModel model) =>
        [
            Interior.SteeringWheel,
            Brakes.Disc,
            Brakes.Caliper,
            Rims.Get(model.Stock.RimId).Mesh,
            Tires.Get(model.Stock.TireId).Mesh,
        ];

    public void MountWheels(Rim rim, Tire tire)
    {
        foreach (var mount in WheelMounts)
        {
            mount
                .AddChild("Rim")
                .Scaled(new Vector3(1f, tire.RimScale, tire.RimScale))
                .Showing(rim.Mesh, materials.Rim);
            mount.AddChild("Tire").Showing(tire.Mesh);
        }
    }

    /// <summary>The soft patch under the car: a shadow or, with an additive material, an under-glow.</summary>
    public Projector AddShadow(Material material) => Root.AddChild(Shadow(model, material)).Get<Projector>();

    /// <summary>That patch by itself, to be hung under a car of a model.</summary>
    public static SceneObject Shadow(CarModel model, Material material)
    {
        var halfLength = model.Size.Z / 2f + ShadowMargin;
        var halfWidth = model.Size.X / 2f + ShadowMargin;
        return new SceneObject("Shadow")
            .At(0f, 0.5f, model.BodyBox.Centre.Z)
            .With(new Projector(material) { OrthographicSize = halfLength, AspectRatio = halfWidth / halfLength });
    }

    /// <summary>
    /// Lets the model's light traffic mesh cast the shadow of the fixed parts, which hold three times its triangles
    /// and show no more in a shadow seen from a chase camera. The doors and loose parts, which can come off, and the
    /// wheels, which turn, still cast their own.
    /// </summary>
    public void CastShadowAsOne()
    {
        foreach (var part in FixedParts)
        {
            part.CastsShadows = false;
        }

        var body = this[CarSlot.Body];
        body.CastsShadows = true;
        body.FarMesh = model.TrafficMesh;
        body.FarMeshDistance = float.PositiveInfinity;
    }

    /// <summary>Turns the front wheels to the right, for a pose.</summary>
    public void Steer(float degrees)
    {
        foreach (var front in WheelMounts.Take(2).Concat(Calipers.Take(2).Select(caliper => caliper.Parent!)))
        {
            front.Turned(yaw: degrees);
        }
    }

    MeshRenderer Show(CarPart part) =>
        Body.AddChild(part.Name).At(part.Position).Add(new MeshRenderer(part.Mesh, materials[part.Slot]));

    /// <summary>A part that lies within the wheel or the cabin, where the shadow of the whole covers its own.</summary>
    static MeshRenderer Enclosed(Mesh mesh, Material material) => new(mesh, material) { CastsShadows = false };

    SceneObject AtHub(string name, Vector3 hub) => Root.AddChild(name).At(hub).Scaled(model.WheelScale);
}
