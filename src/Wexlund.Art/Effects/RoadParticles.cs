/*
 * Fixed settings for loose bits thrown up in one burst, all derived from Banknotes, directly or
 * through Confetti. Each base must stay declared above its variants, which inherit its burst,
 * lifetime, gravity and drag.
 */
using Wexlund.Art.Kit;

namespace Wexlund.Art.Effects;

/// <summary>What flies up from the things that a car picks up or smashes.</summary>
public static class RoadParticles
{
    /// <summary>
    /// Burst and Capacity match, so one burst uses all 40 places.
    /// </summary>
    public static readonly ParticleEffect Banknotes = new()
    {
        Shape = ParticleShape.Flake,
        Burst = 40,
        Capacity = 40,
        Lifetime = 1f,
        Velocity = new(0f, 5f, 0f),
        Scatter = 6f,
        Gravity = 6f,
        Drag = 2f,
        StartSize = 0.26f,
        EndSize = 0.2f,
        EndColor = Color.White,
        Palette = [Palette.Cash, Color.Hex(0x1FA85B), Color.Hex(0xC8FFDD)],
    };

    /// <summary>
    /// Shrinks from the inherited 0.26 to 0.05.
    /// </summary>
    public static readonly ParticleEffect Glitter = Banknotes with
    {
        Shape = ParticleShape.Dot,
        Glows = true,
        EndSize = 0.05f,
        Palette = [Palette.Gem, Color.White],
    };

    /// <summary>White, to be tinted.</summary>
    public static readonly ParticleEffect Confetti = Banknotes with
    {
        Velocity = default,
        StartSize = 0.18f,
        EndSize = 0.12f,
        Palette = [],
    };

    /// <summary>
    /// Its single dark grey replaces Confetti's empty palette.
    /// </summary>
    public static readonly ParticleEffect TireShreds = Confetti with { Palette = [Color.Grey(0.08f)] };
}
