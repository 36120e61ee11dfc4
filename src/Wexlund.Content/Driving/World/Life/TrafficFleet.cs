/*
 * Builds the whole stock of traffic cars in advance, every one inactive, for the TrafficDirector
 * to use. Build goes through the ordinary models in turn, and Car puts together one object with
 * its mesh, shadow, hull, rigid body, lamps, agent and sounds. The lamp groups start switched off
 * and are handed to the agent or to a controller that follows the sky, so the sky dome must exist
 * before Build is called. PrepareMeshes readies the same traffic meshes that Car shows.
 */
using Wexlund.Art.Cars;
using Wexlund.Art.Sounds;
using Wexlund.Art.World;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>The cars of the traffic: the ordinary bodies, each in whatever colour it turns up in.</summary>
public static class TrafficFleet
{
    const float Mass = 1150f;
    /// <summary>
    /// Past this distance a car is drawn as its outline mesh, and past DrawDistance not at all, so
    /// this must stay the smaller of the two.
    /// </summary>
    const float OutlineBeyond = 95f;
    const float DrawDistance = 460f;

    /// <summary>The hull floats this high while the car drives, so that it never rubs on the road.</summary>
    const float Clearance = 0.05f;

    /// <summary>Its lower edges are cut off by this much, so that it rides up a kerb when it is shoved there.</summary>
    const float Chamfer = 0.3f;

    const uint HeadlightColor = 0xE0ECFF;
    const uint TailLightColor = 0xFF2010;
    const uint IndicatorColor = 0xFFA010;

    /// <summary>
    /// The hull is a single collider without wheels, so this material governs how the car slides
    /// once it is shoved along the ground.
    /// </summary>
    static readonly PhysicsMaterial LockedTires = new("Locked tires") { Friction = 0.6f, Bounciness = 0.1f };

    // csharpier-ignore
    static readonly Color[] Colors = Array.ConvertAll<uint, Color>(
        [
            0xE8E8E4, 0xE8E8E4, 0xB4BAC2, 0x6A727C, 0x1C2026, 0xB81E22, 0x7A1626, 0xE8B420,
            0xE06A1C, 0x1E5CB8, 0x16305E, 0x5AAAD0, 0x2A7A48, 0x149088, 0xC8B48C, 0x5E3A84,
        ],
        rgb => Color.Hex(rgb)
    );

    /// <summary>
    /// Each model prepares its own mesh, so the work can be spread over threads. The call returns
    /// when all of them are done.
    /// </summary>
    public static void PrepareMeshes() => Parallel.ForEach(CarModels.Ordinary, model => model.TrafficMesh.Prepare());

    /// <summary>
    /// The remainder deals the models out evenly: with five models, index 7 gets model 2. The list
    /// is filled before it is returned, so no car is created later while someone walks through it.
    /// </summary>
    public static IReadOnlyList<TrafficCar> Build(SceneObject container, SkyDome sky) =>
        [
            .. from index in Enumerable.Range(0, TrafficDirector.FullTraffic)
            select Car(container, CarModels.Ordinary[index % CarModels.Ordinary.Count], sky, index),
        ];

    static TrafficCarAgent Car(SceneObject container, CarModel model, SkyDome sky, int index)
    {
        var car = container.AddChild(model.Name).Inactive();
        // Each car has a paint material of its own, so giving one a new colour leaves the others
        // as they are.
        var paint = new Material("traffic paint", Shading.Paint);
        car.Add(
            new MeshRenderer(model.TrafficMesh, paint)
            {
                DrawDistance = DrawDistance,
                FarMesh = ParkedCars.OutlineOf(model),
                FarMeshDistance = OutlineBeyond,
            }
        );
        car.AddChild(StandingCar.Shadow(model, new("traffic shadow") { Alpha = 0.7f }));
        car.Add(new ConvexCollider([.. Hull(model)]) { Material = LockedTires });
        var lamps = model.Anchors;
        // Tail and brake lights share a colour but are separate groups, so the wider brake halos,
        // 1.1 against 0.9, can be lit over the tail lights.
        var tailLights = Halos(car, "Tail lights", lamps.BackLights, TailLightColor, width: 0.9f);
        car.Add(new LightCarAICtrl { headLight = tailLights, sky = sky });
        var agent = car.Add(
            new TrafficCarAgent
            {
                Body = car.Add(
                    new RigidBody
                    {
                        Mass = Mass,
                        CenterOfMass = Vector3.Up * 0.4f,
                        AngularDrag = 0.4f,
                    }
                ),
                HeadLightAICtrl = Headlights(car, model),
                BrakeLights = Halos(car, "Brake lights", lamps.BrakeLights, TailLightColor, width: 1.1f),
                HazardLights = Halos(car, "Hazard lights", lamps.Indicators, IndicatorColor, width: 1.2f),
                Paint = paint,
                Colors = Colors,
            }
        );
        // Character runs from 0.85 up to just under 1.2. Multiplying the index by 7 before taking
        // the remainder sets neighbouring cars well apart: if full traffic were 20, cars 0, 1 and
        // 2 would get 0.85, 0.9725 and 1.095. The float factor comes first, so the final division
        // keeps its fraction.
        car.Add(
            new TrafficSound
            {
                Car = agent,
                Engine = car.AddChild("Engine sound").Add(TrafficSound.Loop(EngineSound.Four.Cruising.Clip)),
                Tyres = car.AddChild("Tyre sound").Add(TrafficSound.Loop(CarSounds.RoadRoar)),
                Character = 0.85f + 0.35f * (index * 7 % TrafficDirector.FullTraffic) / TrafficDirector.FullTraffic,
            }
        );
        return agent;
    }

    /// <summary>
    /// Sixteen points in four rings make the shape: a drawn-in ring at the clearance, the full body
    /// at chamfer height, the body's top and the cabin's roof. The lowest edge thus climbs 0.25
    /// over a run of 0.3 on every side. The cabin's foot needs no points, because a convex hull
    /// closes the space between the last two rings.
    /// </summary>
    static IEnumerable<Vector3> Hull(CarModel model)
    {
        var (body, cabin) = (model.BodyBox, model.CabinBox);
        return Corners(body, Clearance, Chamfer)
            .Concat(Corners(body, Chamfer, inset: 0f))
            .Concat(Corners(body, body.Maximum.Y, inset: 0f))
            .Concat(Corners(cabin, cabin.Maximum.Y, inset: 0f));
    }

    /// <summary>
    /// Only the box's x and z are used, and the height is given by the caller. With x from -0.9 to
    /// 0.9 and an inset of 0.3, the corners lie at -0.6 and 0.6.
    /// </summary>
    static IEnumerable<Vector3> Corners(Bounds box, float height, float inset) =>
        from x in (float[])[box.Minimum.X + inset, box.Maximum.X - inset]
        from z in (float[])[box.Minimum.Z + inset, box.Maximum.Z - inset]
        select new Vector3(x, height, z);

    static HeadLightAICtrl Headlights(SceneObject car, CarModel model)
    {
        var lights = Halos(car, "Headlights", model.Anchors.Headlights, HeadlightColor, width: 2.2f);
        var pool = new Material("headlight pool", Shading.Additive) { Color = Color.Hex(0x4A463C) };
        // The pool is a child of the headlights, so it is switched with them. It must be added
        // after the halos, because children 0 and 1 are taken below as the left and right light,
        // which also needs a model with at least two headlights, listed in that order.
        lights
            .AddChild("Pool")
            .At(0f, 1f, model.BodyBox.Maximum.Z + 4.5f)
            .With(new Projector(pool) { OrthographicSize = 5.5f, AspectRatio = 0.45f });
        return lights.Add(
            new HeadLightAICtrl
            {
                centerTrs = car.Transform,
                leftLight = lights.Children[0].Transform,
                rightLight = lights.Children[1].Transform,
            }
        );
    }

    /// <summary>A group of halos, switched off. Each shines out of its own end of the car.</summary>
    static SceneObject Halos(SceneObject car, string name, IEnumerable<Vector3> lamps, uint color, float width)
    {
        var group = car.AddChild(name).Inactive();
        foreach (var lamp in lamps)
        {
            var halo = new LensFlare
            {
                Color = Color.Hex(color),
                Size = new(width, width * 0.65f),
                IsDirectional = true,
            };
            // Lamps ahead of the car's origin face forward and the rest face back, so one group,
            // such as the hazard lights, can hold lamps from both ends.
            group.AddChild("Halo").At(lamp).Turned(yaw: lamp.Z > 0f ? 0f : 180f).With(halo);
        }

        return group;
    }
}
