/*
 * Raises Scenery descriptions into trees of scene objects. Build makes a root, puts the tile and
 * sign renderers on the root itself, and hangs props, colliders and lights below it as children;
 * AddScenery then attaches that tree to a parent. AddProp also serves callers that place a single
 * prop. A prop that breaks carries a template that calls Broken for its debris when it is needed.
 * The two Prepare methods work through the meshes in parallel, ahead of the building.
 */
using Wexlund.Art.Sounds;
using Wexlund.Art.World;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>Turns the description of some scenery into a run's objects.</summary>
public static class SceneryRaising
{
    /// <summary>
    /// Used by scenery tiles only, through their Sight. A prop brings its own draw distance.
    /// </summary>
    const float NearDrawDistance = 105f;
    const float MiddleDrawDistance = 240f;
    const float DebrisSeconds = 8f;
    const float DebrisMass = 40f;

    /// <summary>Takes the x axis on to the z axis.</summary>
    static readonly Quaternion XAlongHub = Quaternion.AngleAxis(-90f, Vector3.Up);

    extension(SceneObject parent)
    {
        /// <summary>Adds a child that holds all of the scenery: what is seen, what is solid, and what shines.</summary>
        public SceneObject AddScenery(Scenery scenery) => parent.AddChild(Build(scenery));

        public SceneObject AddProp(Prop prop, Pose pose, float scale = 1f)
        {
            var placed = parent.AddChild(prop.Mesh.Name).At(pose).Scaled(scale);
            // The renderer may land on a rotor below the prop, but the colliders, tag and glows
            // that follow go on the prop itself or on its direct children, so they don't turn with
            // the hub.
            SeenPartOf(placed, prop).Add(RendererOf(prop));
            if (prop.Body is { } size)
            {
                // The pose is the foot of the prop, so the box is raised by half its height: a
                // size 3 high is centred at 1.5. For a prop that breaks it is only a trigger,
                // which reports the car without stopping it.
                placed.Add(new BoxCollider(size) { Center = Vector3.Up * size.Y / 2f, IsTrigger = prop.Breaks });
            }

            if (prop.Crown is var (centre, crown))
            {
                // A layer belongs to a whole object, so the crown needs a child of its own to be
                // on the sight layer while the body's box stays off it.
                placed.AddChild("Crown").OnLayer(Collider.SightLayer).Add(new BoxCollider(crown) { Center = centre });
            }

            if (prop.Breaks)
            {
                // A prop that breaks must have a Body, because Broken reads its size without a
                // check. The debris is described by a function, so none is built here.
                placed
                    .Tagged("destructibleProp")
                    .Add(new DestructibleProp { objectToInstantiate = new(() => Broken(prop)) });
            }

            if (prop.Spin != Vector3.Zero)
            {
                placed.Add(new SpinningProp { rotateVector = prop.Spin });
            }

            AddGlows(placed, prop.Glows);
            return placed;
        }
    }

    /// <summary>
    /// What carries a prop's mesh: the prop itself, or, for one that turns about its hub, a rotor held by a turner whose
    /// own x axis lies along the hub.
    /// </summary>
    static SceneObject SeenPartOf(SceneObject placed, Prop prop)
    {
        if (prop.HubSpin == 0f)
        {
            return placed;
        }

        // HubSpin is a rate per second, and the turner gets the share of one physics step. With a
        // step of 0.02, a HubSpin of 90 would become 1.8.
        var hub = placed.AddChild("Hub").With(new BasicTurner { speed = prop.HubSpin * GameTime.PhysicsStep });
        hub.Transform.LocalRotation = XAlongHub;
        var rotor = hub.AddChild("Rotor");
        // Undoes the hub's own rotation, so the mesh keeps the direction it was modelled in while
        // the turner's x axis lies along z. Change one of the two rotations and the other must
        // follow.
        rotor.Transform.LocalRotation = Quaternion.Inverse(XAlongHub);
        return rotor;
    }

    /// <summary>The scenery as a tree of its own, for a template.</summary>
    public static SceneObject Build(Scenery scenery)
    {
        // The root has no parent and no pose yet; whoever attaches it decides where the scenery
        // goes.
        var root = new SceneObject(scenery.Name);
        foreach (var (sight, mesh) in scenery.Tiles)
        {
            root.Add(RendererOf(sight, mesh));
        }

        foreach (var (prop, pose, scale) in scenery.Props)
        {
            root.AddProp(prop, pose, scale);
        }

        AddSolids(root, scenery);
        AddSigns(root, scenery);
        AddGlows(root, scenery.Glows);
        return root;
    }

    /// <summary>Makes what every run needs of some scenery, on any thread.</summary>
    public static void PrepareGround(IEnumerable<Scenery> sceneries) =>
        Parallel.ForEach(sceneries.SelectMany(scenery => scenery.Grounds), ground => _ = ground.Mesh.Value);

    /// <summary>Makes what only a window needs.</summary>
    public static void PrepareMeshes(IEnumerable<Scenery> sceneries) =>
        Parallel.ForEach(sceneries.SelectMany(scenery => scenery.Meshes), mesh => mesh.Prepare());

    /// <summary>
    /// Skyline tiles get the backdrop material, and, like any Sight other than Near and Middle,
    /// they have no draw limit.
    /// </summary>
    static MeshRenderer RendererOf(Sight sight, Mesh mesh) =>
        new(mesh, sight == Sight.Skyline ? new("skyline", Shading.Backdrop) : Material.Plain)
        {
            DrawDistance = sight switch
            {
                Sight.Near => NearDrawDistance,
                Sight.Middle => MiddleDrawDistance,
                _ => float.PositiveInfinity,
            },
        };

    /// <summary>
    /// A prop without a Paint shares the plain material. A painted one gets a material of its own
    /// to hold its colour.
    /// </summary>
    static MeshRenderer RendererOf(Prop prop) =>
        new(prop.Mesh, prop.Paint is { } paint ? new("paint", Shading.Paint) { Color = paint } : Material.Plain)
        {
            FarMesh = prop.FarMesh,
            FarMeshDistance = prop.FarMeshDistance,
            DrawDistance = prop.DrawDistance,
        };

    /// <summary>
    /// Makes the loose copy that takes a broken prop's place. Its box is solid, unlike the intact
    /// prop's trigger, and its mass is centred in that box. The mesh sits straight on the root,
    /// without hub, crown or glows. It plays its crash sound as soon as it is enabled, and its
    /// destroyer is set to 8 seconds.
    /// </summary>
    static SceneObject Broken(Prop prop)
    {
        var size = prop.Body!.Value;
        var middle = Vector3.Up * size.Y / 2f;
        var broken = new SceneObject(prop.Mesh.Name).Tagged("destructibleProp").With(RendererOf(prop));
        broken.Add(new BoxCollider(size) { Center = middle, Material = PhysicsMaterial.Debris });
        var body = broken.Add(new RigidBody { Mass = DebrisMass, CenterOfMass = middle });
        return broken
            .With(new KnockedProp { Body = body })
            .With(
                new AudioSource
                {
                    Clip = CarSounds.SmallCrash,
                    Volume = 0.6f,
                    PlaysOnEnable = true,
                }
            )
            .With(new TimedDestroyer { time = DebrisSeconds });
    }

    static void AddSolids(SceneObject root, Scenery scenery)
    {
        foreach (var (footing, mesh) in scenery.Grounds)
        {
            // Reads the same Value that PrepareGround reads ahead of time. Ground meshes have no
            // pose, so their points are in the root's space.
            root.AddChild(footing.ToString()).Add(new MeshCollider(mesh.Value) { Material = MaterialOf(footing) });
        }

        foreach (var (foot, size) in scenery.Boxes)
        {
            root.AddChild("Solid").At(foot).Add(new BoxCollider(size) { Center = Vector3.Up * size.Y / 2f });
        }

        foreach (var corners in scenery.Hulls)
        {
            // Hull corners are in the root's space too, whereas each box above is placed by its
            // foot.
            root.AddChild("Solid").Add(new ConvexCollider(corners));
        }
    }

    static PhysicsMaterial MaterialOf(Footing footing) =>
        footing switch
        {
            Footing.Dirt => Grounds.DirtRoad,
            Footing.Grass => Grounds.Grass,
            Footing.Sand => Grounds.Sand,
            _ => PhysicsMaterial.Default,
        };

    /// <summary>Whether a material is that of a sheet of signs, which carries the sheet's name.</summary>
    public static bool IsSign(Material material) => material.Texture is { } sheet && sheet.Name == material.Name;

    static void AddSigns(SceneObject root, Scenery scenery)
    {
        foreach (var onSheet in scenery.SignTiles.GroupBy(tile => tile.Sheet))
        {
            // The tiles of one sheet share one material. It must carry the sheet's name, because
            // IsSign recognises a sign by that match.
            var material = new Material(onSheet.Key.Name) { Texture = onSheet.Key };
            foreach (var (mesh, _, reach) in onSheet)
            {
                root.Add(new MeshRenderer(mesh, material) { DrawDistance = reach });
            }
        }
    }

    static void AddGlows(SceneObject parent, IEnumerable<Glow> glows)
    {
        // Range and halo are independent: a range of 0 with a halo of 2 gives a flare that lights
        // nothing, and a range of 9 with a halo of 0 gives a lamp without a flare.
        foreach (var (position, color, range, halo, intensity) in glows)
        {
            var bulb = parent.AddChild("Light").At(position);
            if (range > 0f)
            {
                bulb.Add(
                    new Light(LightKind.Lamp)
                    {
                        Color = color,
                        Range = range,
                        Intensity = intensity,
                        OnlyAtNight = true,
                    }
                );
            }

            if (halo > 0f)
            {
                bulb.Add(
                    new LensFlare
                    {
                        Color = color,
                        Size = new(halo),
                        OnlyAtNight = true,
                    }
                );
            }
        }
    }
}
