/*
 * Puts standing cars into a scene with lamp halos and a headlight, and can add an under-glow or
 * the traces of a slide. Add comes first, because the other two public methods extend the car it
 * returns. AddUnderGlow also depends on the order of the children under the car's root, so it
 * should run before anything else is added there.
 */
using Wexlund.Art.Cars;

namespace Wexlund.Tour.Chapters;

/// <summary>Cars for the sample scenes, with the lights and effects that the game hangs on them.</summary>
static class SampleCars
{
    /// <summary>
    /// At 30 a second for 1.6 seconds, about 48 puffs are alive at once, each growing from 0.6 to
    /// 2.6 as it drifts up and back.
    /// </summary>
    static readonly ParticleEffect Smoke = new()
    {
        Shape = ParticleShape.Puff,
        Rate = 30f,
        Lifetime = 1.6f,
        Velocity = new(0f, 0.9f, -2.5f),
        Scatter = 1.2f,
        StartSize = 0.6f,
        EndSize = 2.6f,
        StartColor = Color.White.WithAlpha(0.4f),
    };

    static readonly ParticleEffect Sparks = new()
    {
        Shape = ParticleShape.Streak,
        Glows = true,
        Rate = 120f,
        Lifetime = 0.6f,
        Velocity = new(2f, 2.5f, -2f),
        Scatter = 2.5f,
        Gravity = 9f,
        StartSize = 0.05f,
        EndSize = 0.03f,
        StartColor = Color.Hex(0xFFE8A0),
        EndColor = Color.Hex(0xFF6010, alpha: 0.3f),
    };

    /// <summary>
    /// The model is an index into CarModels.All, and one out of range throws. The paint goes into a
    /// copy of the stock look, so cars of one model can differ in colour.
    /// </summary>
    public static StandingCar Add(SceneObject root, int model, uint paint, Vector3 position, float yaw)
    {
        var design = CarModels.All[model];
        var materials = CarMaterials.Of(design.Stock with { Paint = Color.Hex(paint) });
        var car = StandingCar.InStockLook(root, design, materials);
        car.Root.At(position).Turned(yaw: yaw);
        AddHalos(car, design.Anchors.Headlights, 0xE0ECFF, width: 2.2f, yaw: 0f);
        // Directional halos have to face outwards, so the brake lights are turned by 180 while the
        // headlights keep 0.
        AddHalos(car, design.Anchors.BrakeLights, 0xFF2010, width: 1.2f, yaw: 180f);
        car.Body.AddChild("Headlight")
            .At(0f, 0.7f, 1.8f)
            .Turned(pitch: 10f)
            .With(
                new Light(LightKind.Headlight)
                {
                    Range = 90f,
                    OnlyAtNight = true,
                    Color = Color.Hex(0xECF6FF),
                }
            );
        return car;
    }

    public static void AddUnderGlow(StandingCar car, uint color)
    {
        // Takes the car's own shadow while it is still the root's last child; it must be read
        // before AddShadow adds another projector.
        var shadow = car.Root.Children[^1].Get<Projector>();
        var glow = car.AddShadow(new("under-glow", Shading.Additive) { Color = Color.Hex(color) });
        glow.OrthographicSize *= 1.15f;
        // The shadow ends at 1.15 * 0.7 = 0.805 of the size that AddShadow gave the glow, which
        // leaves a lit rim around it.
        shadow.OrthographicSize = glow.OrthographicSize * 0.7f;
    }

    /// <summary>Smoke, sparks, and the marks of a slide that ended where the car stands.</summary>
    public static void AddSlide(StandingCar car)
    {
        car.Body.AddChild("Smoke").At(-0.8f, 0.2f, -1.4f).With(new ParticleSystem(Smoke));
        car.Body.AddChild("Sparks").At(0.9f, 0.2f, -1.4f).With(new ParticleSystem(Sparks));
        foreach (var side in (float[])[-0.8f, 0.8f])
        {
            var marks = car.Root.Add(new Ribbon());
            // Lays 33 points from 14 behind the car to about 1.2, so the ribbon ends near the
            // wheels. The sideways bend grows with the square of the distance: 5.88 at 14, but
            // only 0.04 at 1.2. The points are in world space, so the car must already be in
            // place.
            for (var behind = 14f; behind > 1f; behind -= 0.4f)
            {
                var point = car.Root.Transform.ToWorldPoint(new(side - behind * behind * 0.03f, 0f, -behind));
                marks.Extend(point, Vector3.Up, Color.Black.WithAlpha(0.6f));
            }
        }
    }

    static void AddHalos(StandingCar car, IEnumerable<Vector3> lamps, uint color, float width, float yaw)
    {
        foreach (var lamp in lamps)
        {
            var halo = new LensFlare
            {
                Color = Color.Hex(color),
                Size = new(width, width * 0.65f),
                IsDirectional = true,
                OnlyAtNight = true,
            };
            car.Body.AddChild("Halo").At(lamp).Turned(yaw: yaw).With(halo);
        }
    }
}
