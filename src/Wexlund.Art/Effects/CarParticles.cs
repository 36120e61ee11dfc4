/*
 * Fixed particle settings for a car's tires, engine, exhaust, glass and explosions, held as shared
 * static values with no logic of their own. Several are built from others through "with"
 * expressions, which copy whatever isn't overridden, so a change to TireSmoke, Sparks, NitroFlame
 * or Fireball also reaches its variants. Static fields are initialised in the order they are
 * written, so a base must stay above whatever is built from it.
 */
namespace Wexlund.Art.Effects;

/// <summary>The smoke, dust, sparks and flames of a car. Each emitter faces the way that the car does.</summary>
public static class CarParticles
{
    /// <summary>
    /// Rate times Lifetime is 60 × 1.5 = 90, which leaves some room under the Capacity of 110.
    /// Raising either one calls for a look at Capacity too.
    /// </summary>
    public static readonly ParticleEffect TireSmoke = new()
    {
        Shape = ParticleShape.Puff,
        Rate = 60f,
        Capacity = 110,
        Lifetime = 1.5f,
        Velocity = new(0f, 1.5f, 2f),
        Scatter = 1.1f,
        Spread = new(0.12f),
        Gravity = -0.4f,
        Drag = 1.4f,
        StartSize = 0.6f,
        EndSize = 2.8f,
        StartColor = Color.Hex(0xF0F0F2, alpha: 0.4f),
        EndColor = Color.Hex(0xE0E2E6, alpha: 0f),
    };

    /// <summary>
    /// Much sparser than the smoke it copies: 14 × 0.7 is about 10 puffs at a time, far under the
    /// inherited Capacity of 110.
    /// </summary>
    public static readonly ParticleEffect FrontTireSmoke = TireSmoke with
    {
        Rate = 14f,
        Lifetime = 0.7f,
        EndSize = 1.4f,
    };

    /// <summary>
    /// Both colours share the same red, green and blue, so only the opacity changes, from 0.45 to
    /// 0. The channels above 1 make it brighter than plain white.
    /// </summary>
    public static readonly ParticleEffect Dust = TireSmoke with
    {
        Rate = 45f,
        Spread = new(0.9f, 0.1f, 0.2f),
        StartSize = 0.9f,
        StartColor = new(1.3f, 1.45f, 1.45f, 0.45f),
        EndColor = new(1.3f, 1.45f, 1.45f, 0f),
    };

    /// <summary>Thrown along the emitter's forward axis.</summary>
    public static readonly ParticleEffect Sparks = new()
    {
        Shape = ParticleShape.Streak,
        Glows = true,
        Capacity = 150,
        Lifetime = 0.6f,
        Velocity = new(0f, 1.5f, 1.5f),
        Scatter = 6f,
        Gravity = 9f,
        StartSize = 0.05f,
        EndSize = 0.02f,
        StartColor = Color.Hex(0xFFB850),
        EndColor = Color.Hex(0xFF5010, alpha: 0f),
    };

    /// <summary>
    /// The negative Z throws these backward, where Sparks go forward at 1.5. Gravity, sizes and
    /// colours still come from Sparks.
    /// </summary>
    public static readonly ParticleEffect RimSparks = Sparks with
    {
        Rate = 90f,
        Velocity = new(0f, 2f, -2f),
        Scatter = 3f,
    };

    /// <summary>
    /// One burst fills the whole Capacity of 45, so the two numbers belong together. The flakes end
    /// at 0.6 opacity, so they don't fade out completely.
    /// </summary>
    public static readonly ParticleEffect Glass = new()
    {
        Shape = ParticleShape.Flake,
        Burst = 45,
        Capacity = 45,
        Lifetime = 1.1f,
        Velocity = new(0f, 2f, 0f),
        Scatter = 3.5f,
        Spread = new(0.35f, 0.15f, 0.35f),
        Gravity = 9f,
        StartSize = 0.07f,
        EndSize = 0.05f,
        StartColor = Color.Hex(0xE0F4FF),
        EndColor = Color.Hex(0xE0F4FF, alpha: 0.6f),
    };

    /// <summary>
    /// Sets neither Rate nor Burst, so the amount of smoke isn't decided here. With a Lifetime of
    /// 2.4, a Capacity of 70 has room for a steady rate of about 29.
    /// </summary>
    public static readonly ParticleEffect EngineSmoke = new()
    {
        Shape = ParticleShape.Puff,
        Capacity = 70,
        Lifetime = 2.4f,
        Velocity = new(0f, 1.2f, 0f),
        Scatter = 0.35f,
        Spread = new(0.35f, 0.05f, 0.25f),
        Gravity = -0.5f,
        Drag = 0.4f,
        StartSize = 0.6f,
        EndSize = 2.2f,
        StartColor = Color.Hex(0x2C2C30, alpha: 0.7f),
        EndColor = Color.Hex(0x606068, alpha: 0f),
    };

    /// <summary>
    /// Rate and Burst are left unset here as well; 24 / 0.8 leaves room for a steady rate of 30.
    /// </summary>
    public static readonly ParticleEffect EngineFire = new()
    {
        Shape = ParticleShape.Puff,
        Glows = true,
        FollowsEmitter = true,
        Capacity = 24,
        Lifetime = 0.8f,
        Velocity = new(0f, 1.7f, 0f),
        Scatter = 0.3f,
        Spread = new(0.4f, 0.05f, 0.25f),
        StartSize = 1f,
        EndSize = 0.4f,
        StartColor = Color.Hex(0xFF9028, alpha: 0.6f),
        EndColor = Color.Hex(0xFF3008, alpha: 0f),
    };

    /// <summary>
    /// The short life is made up for by a high rate: 260 × 0.18 is about 47 particles at a time,
    /// under the Capacity of 60. NitroLightTrail raises all three numbers, to 300 × 0.28 = 84 under
    /// 90.
    /// </summary>
    public static readonly ParticleEffect NitroFlame = new()
    {
        Glows = true,
        FollowsEmitter = true,
        Rate = 260f,
        Capacity = 60,
        Lifetime = 0.18f,
        Velocity = new(0f, 0.6f, -6f),
        Scatter = 0.5f,
        Spread = new(0.01f, 0.01f, 0.05f),
        StartSize = 0.3f,
        EndSize = 0.1f,
        StartColor = Color.Hex(0x3078FF, alpha: 0.4f),
        EndColor = Color.Hex(0xB050FF, alpha: 0.1f),
    };

    /// <summary>A tongue of flame from an exhaust at a gear change: a few licks that grow, redden and are gone.</summary>
    public static readonly ParticleEffect Backfire = new()
    {
        Shape = ParticleShape.Puff,
        Glows = true,
        FollowsEmitter = true,
        Burst = 6,
        Capacity = 6,
        Lifetime = 0.1f,
        Velocity = new(0f, 0.2f, -5f),
        Scatter = 0.6f,
        Spread = new(0.02f, 0.02f, 0.04f),
        StartSize = 0.08f,
        EndSize = 0.24f,
        StartColor = Color.Hex(0xFFD890, alpha: 0.5f),
        EndColor = Color.Hex(0xFF4A10, alpha: 0f),
    };

    /// <summary>The streak that a tail light draws behind a car on nitro.</summary>
    public static readonly ParticleEffect NitroLightTrail = NitroFlame with
    {
        Rate = 300f,
        Capacity = 90,
        Lifetime = 0.28f,
        Velocity = new(0f, 0f, -9f),
        Scatter = 0f,
        Spread = new(0f, 0f, 0.08f),
        StartSize = 0.16f,
        EndSize = 0.06f,
        StartColor = Color.Hex(0xFF3020, alpha: 0.6f),
        EndColor = Color.Hex(0xFF2060, alpha: 0f),
    };

    /// <summary>
    /// The wide Scatter of 11 is held back by a Drag of 3.5, so the ball swells more than it flies
    /// apart. Burst and Capacity match, at 40.
    /// </summary>
    public static readonly ParticleEffect Fireball = new()
    {
        Shape = ParticleShape.Puff,
        Glows = true,
        Burst = 40,
        Capacity = 40,
        Lifetime = 0.8f,
        Velocity = new(0f, 3f, 0f),
        Scatter = 11f,
        Drag = 3.5f,
        StartSize = 2f,
        EndSize = 4.5f,
        StartColor = Color.Hex(0xFFC860),
        EndColor = Color.Hex(0xE02800, alpha: 0f),
    };

    /// <summary>
    /// Keeps Fireball's throw, drag and starting size, so it spreads out with the flames, but lasts
    /// 2.8 against their 0.8. Its colours are read from EngineSmoke, which must therefore be
    /// declared earlier too.
    /// </summary>
    public static readonly ParticleEffect BlastSmoke = Fireball with
    {
        Glows = false,
        Burst = 24,
        Lifetime = 2.8f,
        Gravity = -2.5f,
        EndSize = 6f,
        StartColor = EngineSmoke.StartColor,
        EndColor = EngineSmoke.EndColor,
    };

    /// <summary>
    /// The burst of 90 has to fit the Capacity of 150 that comes from Sparks.
    /// </summary>
    public static readonly ParticleEffect BlastSparks = Sparks with
    {
        Burst = 90,
        Lifetime = 1.4f,
        Velocity = new(0f, 8f, 0f),
        Scatter = 16f,
        StartSize = 0.1f,
    };
}
