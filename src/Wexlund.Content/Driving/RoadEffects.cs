/*
 * Registers what appears when the car hits something: two effect sets filed under their type names
 * and two knocked-box templates under "Misc/" names. AddTo hands over factories, so the boxes,
 * bursts and smoke are built when their functions run. Single bursts and boxes carry a
 * TimedDestroyer, while ManyBursts leaves it out because its objects are used again. KnockedBox
 * reads the car's rigid body from TheManager as it runs, so a vehicle must be in place by then.
 */
using Wexlund.Art.Effects;
using Wexlund.Art.Kit;
using Wexlund.Art.Sounds;
using Wexlund.Art.World;
using Wexlund.Game.Core;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Driving;

/// <summary>What is left, for a moment, of the things that the car runs into.</summary>
static class RoadEffects
{
    const float BurstSeconds = 1f;
    const float BoxSeconds = 4f;

    public static void AddTo(ResourceLibrary resources)
    {
        resources.Add(
            nameof(ContactEffects),
            () =>
                new ContactEffects
                {
                    earnCoinParticle = ManyBursts(RoadParticles.Banknotes),
                    earnDiamondParticle = ManyBursts(RoadParticles.Glitter),
                    earnSound = GameSounds.Pickup,
                    boxImpactClip = CarSounds.SmallCrash,
                }
        );
        resources.Add(
            nameof(MishapEffects),
            () => new MishapEffects(Burst(RoadParticles.TireShreds), CarSounds.TireBlow, new(WreckSmoke))
        );
        resources.AddTemplate("Misc/PointBoxRigidbody", () => KnockedBox(StuntFurniture.PointBox, Palette.Cash));
        resources.AddTemplate("Misc/AntiBoxRigidbody", () => KnockedBox(StuntFurniture.AntiBox, Palette.Danger));
    }

    static Template Burst(ParticleEffect effect) =>
        new(() =>
            new SceneObject("Burst").With(new ParticleSystem(effect)).With(new TimedDestroyer { time = BurstSeconds })
        );

    /// <summary>For what a car takes many of in a row, such as a line of cash: the car keeps these and uses them again.</summary>
    static Template ManyBursts(ParticleEffect effect) =>
        new(() => new SceneObject("Burst").With(new ParticleSystem(effect)));

    /// <summary>
    /// Unlike a single burst, the smoke gets no TimedDestroyer, so nothing set up here ends it.
    /// </summary>
    static SceneObject WreckSmoke() =>
        new SceneObject("Wreck smoke")
            .At(0f, 1f, 1.3f)
            .With(new ParticleSystem(CarParticles.EngineSmoke) { Rate = 25f });

    static SceneObject KnockedBox(Mesh mesh, Color confetti)
    {
        var box = new SceneObject(mesh.Name).Showing(mesh);
        // The confetti hangs below the box, so it travels with it and goes when the box does.
        box.AddChild("Confetti").Add(new ParticleSystem(RoadParticles.Confetti) { Tint = confetti });
        var car = TheManager.vehicle_controller.rigid;
        // The box starts faster than the car, so that it flies ahead: at 20 units a second forward
        // it gets 24 forward, plus 6 upward. The car is also the body it passes through, so the
        // box does not knock against it.
        var body = new RigidBody
        {
            Mass = 10f,
            PassesThrough = car,
            Velocity = car.Velocity * 1.2f + Vector3.Up * 6f,
            AngularVelocity = new(5f, 2f, 3f),
        };
        return box.With(new BoxCollider(Vector3.One) { Material = PhysicsMaterial.Debris })
            .With(body)
            .With(new TimedDestroyer { time = BoxSeconds });
    }
}
