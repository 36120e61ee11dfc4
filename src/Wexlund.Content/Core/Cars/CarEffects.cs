/*
 * Supplies the objects and materials for a car's effects. Create fills a set of templates with
 * functions that build each effect, most of them through the helpers Particles and Sound, which
 * return parts ready to combine. Explosion is the elaborate one: it joins three particle effects
 * and a sound with a glowing ball driven by two tweens. Sounds start when their object is enabled,
 * so showing an effect is enough to hear it.
 */
using Wexlund.Art.Cars;
using Wexlund.Art.Effects;
using Wexlund.Art.Geometry;
using Wexlund.Art.Sounds;
using Wexlund.Game.Driving;

namespace Wexlund.Content.Core;

static class CarEffects
{
    /// <summary>The pop of flame from an exhaust at a gear change. Its burst is over in a tenth of a second.</summary>
    public static readonly Template Backfire = new(() => Particles("Backfire", CarParticles.Backfire));

    public static CarEffectTemplates Create() =>
        new()
        {
            headLight = new(() => new SceneObject("HeadLight").With(new Light(LightKind.Headlight) { Range = 90f })),
            CinematicCameraPositions = new(CarCameras.CinematicPositions),
            OffroadSound = new(() =>
                new SceneObject("OffroadSound").With(Sound(CarSounds.OffroadRumble, loops: true, bus: AudioBus.World))
            ),
            NosLightEffect = new(() => Particles("NosLightEffect", CarParticles.NitroLightTrail)),
            VehicleWheelSandDefault = new(() => Particles("Dust", CarParticles.Dust)),
            SpeedBooster = new(() =>
                new SceneObject("SpeedBooster").With(new SpeedBooster()).With(Sound(GameSounds.Boost))
            ),
            TntEffect = new(Explosion),
            glassBrokenEffect = new(() =>
                Particles("Glass", CarParticles.Glass)
                    .With(Sound(CarSounds.GlassBreak, volume: 0.35f, ducksEngine: true))
            ),
            SkidMat = new("skid marks") { Color = Color.Black },
            windowBrakeMaterials = new("carpaint_windows_broken", Shading.Glass)
            {
                Color = Color.White.WithAlpha(0.85f),
                Texture = BrokenGlass.Picture,
            },
            windowMaterials = TheManager.windowMat,
        };

    /// <summary>The flash of a blast, which swells and fades in the half second that it lasts.</summary>
    static readonly Mesh BlastBall = new("blast ball", mesh => mesh.Sphere(Vector3.Zero, 1f, sides: 16));

    /// <summary>
    /// The ball's mesh has a radius of 1 m, so this scale is also its final radius in metres.
    /// </summary>
    const float BlastBallGrowth = 2.6f;

    static SceneObject Explosion()
    {
        var explosion = Particles("Explosion", CarParticles.Fireball, CarParticles.BlastSmoke, CarParticles.BlastSparks)
            .With(Sound(GameSounds.Explosion, ducksEngine: true))
            .With(new TimedDestroyer { time = 4f });
        // Made anew for each explosion because the fade below changes its intensity. With a shared
        // material, one blast would dim the others. The mesh never changes, so that is shared.
        var glow = new Material("blast ball", Shading.Additive) { Color = Color.Hex(0x8A4414) };
        var ball = explosion.AddChild("Blast ball").At(0f, 1f, 0f).Showing(BlastBall, glow);
        var sphere = ball.Add(new BomSphere());
        ball.Add(
            new StoredTween
            {
                Kind = TweenChannels.Scale,
                Begin = () => ball.Transform.TweenScale(BlastBallGrowth, BomSphere.Seconds).Eased(Ease.OutCubic),
            }
        );
        ball.Add(
            new StoredTween
            {
                Kind = TweenChannels.Alpha,
                Begin = () => sphere.TweenValue(1f, 0f, BomSphere.Seconds, fade => glow.Intensity = fade),
            }
        );
        return explosion;
    }

    /// <summary>
    /// Adds one particle system per effect, in the order given, all on a single object. With no
    /// effects it returns the bare object.
    /// </summary>
    static SceneObject Particles(string name, params ParticleEffect[] effects) =>
        effects.Aggregate(new SceneObject(name), (subject, effect) => subject.With(new ParticleSystem(effect)));

    /// <summary>
    /// By default a sound plays once, at full volume, on the effects bus and without ducking the
    /// engine.
    /// </summary>
    static AudioSource Sound(
        AudioClip clip,
        float volume = 1f,
        bool loops = false,
        AudioBus bus = AudioBus.Effects,
        bool ducksEngine = false
    ) =>
        new()
        {
            Clip = clip,
            Volume = volume,
            Loops = loops,
            PlaysOnEnable = true,
            Bus = bus,
            DucksEngine = ducksEngine,
        };
}
