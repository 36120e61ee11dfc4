/*
 * Draws the particles of each running system as one sprite apiece, in two passes over the systems.
 * Each pass brings a particle into the world, sizes it by age and variation, and tests it against
 * the frustum. Those that pass get their half axes from AxesOf, which depends on the effect's
 * shape, and their colour and strength from LookOf. Variation stands in for a random number that
 * stays with the particle, so that its size and turn do not jump between frames.
 */
namespace Wexlund.Desktop.Rendering;

static class ParticleSprites
{
    /// <summary>The share of its life in which a puff grows out of nothing.</summary>
    const float FadeInShare = 0.08f;

    /// <summary>A streak is as long as the way that it goes in this time.</summary>
    const float StreakSeconds = 0.025f;

    public static void Add(SpriteBatch sprites, in View view)
    {
        // Flames and sparks come last, or their own smoke would hide them.
        Add(sprites, view, glowing: false);
        Add(sprites, view, glowing: true);
    }

    static void Add(SpriteBatch sprites, in View view, bool glowing)
    {
        var frustum = new Frustum(view.ViewProjection);
        foreach (var system in ParticleSystem.Running)
        {
            if (system.Effect.Glows != glowing || system.Particles.IsEmpty || !view.Camera.Sees(system.Owner.Layer))
            {
                continue;
            }

            // Particles that follow their emitter are held in its space and move along with it;
            // the others are in world space already.
            var toWorld = system.Effect.FollowsEmitter ? system.Transform.WorldMatrix : Matrix4x4.Identity;
            foreach (var particle in system.Particles)
            {
                var position = Vector3.Transform(particle.Position, toWorld);
                // The root makes most of the change come early: at age 0.25 a particle is already
                // halfway to its end size.
                var size = float.Lerp(system.Effect.StartSize, system.Effect.EndSize, MathF.Sqrt(particle.Age));
                var radius = size * float.Lerp(0.4f, 0.6f, particle.Variation);
                if (frustum.Touches(position, radius))
                {
                    // A velocity is a direction, so the emitter's position must not be added to
                    // it.
                    var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                    var (right, up) = AxesOf(system.Effect, particle, velocity, radius, view.Camera.Transform);
                    sprites.Add(position, right, up, LookOf(system.Effect, particle, position, radius, view));
                }
            }
        }
    }

    static (Vector3 Right, Vector3 Up) AxesOf(
        ParticleEffect effect,
        in Particle particle,
        Vector3 velocity,
        float radius,
        Transform camera
    )
    {
        // The first term scatters the starting angles; the second turns the particle by up to one
        // radian over its life, one way or the other.
        var spin = particle.Variation * 40f + (particle.Variation - 0.5f) * particle.Age * 2f;
        switch (effect.Shape)
        {
            case ParticleShape.Streak:
                // Lying across both the flight and the view turns the streak's broad side to the
                // camera. Its other half axis, at a speed of 20, is 0.5 plus the radius, so a slow
                // one shrinks to a dot and not to nothing.
                var side = Vector3.Cross(velocity, camera.Forward).Normalized;
                return (side * radius, velocity * StreakSeconds + velocity.Normalized * radius);
            case ParticleShape.Flake:
                // Age times lifetime gives seconds, so a flake tumbles at 7 radians a second
                // however long it lives.
                var tumbled = particle.Variation * 40f + particle.Age * effect.Lifetime * 7f;
                var tumble = Quaternion.CreateFromYawPitchRoll(tumbled, tumbled * 0.7f, spin);
                return (tumble * Vector3.Right * radius, tumble * Vector3.Up * (radius * 0.6f));
            default:
                // A particle with a picture gets no spin, which leaves the camera's own axes and
                // keeps the picture upright.
                var (sine, cosine) = MathF.SinCos(effect.Picture is null ? spin : 0f);
                return (
                    (camera.Right * cosine + camera.Up * sine) * radius,
                    (camera.Up * cosine - camera.Right * sine) * radius
                );
        }
    }

    static SpriteLook LookOf(ParticleEffect effect, in Particle particle, Vector3 position, float radius, in View view)
    {
        var color = Color.Lerp(effect.StartColor, effect.EndColor, particle.Age) * particle.Tint;
        // What glows gives its own light, so daylight does not dim it.
        var blended = SpriteLook.Blended(color, effect.Glows) * (effect.Glows ? Vector4.One : view.Daylight);

        // One that drifts into the camera thins out, or it would fill the screen.
        var strength =
            view.ClarityAt(position) * float.SmoothStep(radius, radius * 3f, Vector3.Distance(position, view.Eye));
        // Growth scales the strength, not the size: a puff starts at a fifth and is full at age
        // 0.064, where 0.2 + 0.064 / 0.08 reaches 1.
        var (shape, growth) = effect.Shape switch
        {
            ParticleShape.Puff => (SpriteShape.Puff, float.Clamp01(0.2f + particle.Age / FadeInShare)),
            ParticleShape.Flake => (SpriteShape.Flake, 1f),
            _ => (SpriteShape.Dot, 1f),
        };
        return new(shape, blended * (strength * growth), new(particle.Variation), effect.Picture);
    }
}
