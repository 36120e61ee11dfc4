namespace Wexlund.Platform.Rendering;

public enum ParticleShape
{
    /// <summary>A soft round dot.</summary>
    Dot,

    /// <summary>A ragged cloud of smoke, dust or flame.</summary>
    Puff,

    /// <summary>A line along its motion: a spark.</summary>
    Streak,

    /// <summary>A tumbling scrap with hard edges: confetti, glass or grit.</summary>
    Flake,
}

/// <summary>How the particles of one effect are born, move and fade. Immutable, so runs may share it.</summary>
public sealed record ParticleEffect
{
    public ParticleShape Shape { get; init; }

    /// <summary>Shown in place of the shape.</summary>
    public Picture? Picture { get; init; }

    /// <summary>Whether they are added as light, like fire. Otherwise the scene lights them, like smoke.</summary>
    public bool Glows { get; init; }

    /// <summary>Particles a second, while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once, when it begins to play.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds of emission, after which it stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public int Capacity { get; init; } = 200;
    public float Lifetime { get; init; } = 1f;

    /// <summary>The starting velocity, along the emitter's axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The greatest speed that is added in a random direction.</summary>
    public float Scatter { get; init; }

    /// <summary>Half the size of the region round the emitter in which they are born.</summary>
    public Vector3 Spread { get; init; }

    /// <summary>Metres a second squared, downward. Smoke has less than 0.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of their speed that they lose in a second.</summary>
    public float Drag { get; init; }

    public float StartSize { get; init; } = 0.3f;
    public float EndSize { get; init; } = 0.3f;
    public Color StartColor { get; init; } = Color.White;
    public Color EndColor { get; init; } = Color.White.WithAlpha(0f);

    /// <summary>Each particle is tinted with one of these, if there are any.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [];

    /// <summary>Whether they are carried along with the emitter, like an exhaust's flame, or left behind.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Whether they go on whatever the time scale.</summary>
    public bool UsesRealTime { get; init; }
}
