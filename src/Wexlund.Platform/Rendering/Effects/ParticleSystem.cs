namespace Wexlund.Platform.Rendering;

public struct Particle
{
    /// <summary>In the world or, where the effect follows its emitter, in the emitter's space.</summary>
    public Vector3 Position;

    public Vector3 Velocity;
    public Color Tint;

    /// <summary>From 0 at its birth to 1 at its death.</summary>
    public float Age;

    /// <summary>From 0 to 1: what makes it differ from its fellows in size, spin and lifetime.</summary>
    public float Variation;
}

/// <summary>Emits and moves the particles of an effect.</summary>
public sealed class ParticleSystem(ParticleEffect effect) : Staged<ParticleSystem>
{
    // Looks alone must not use up the run's random numbers.
    static readonly RunLocal<RandomSource> Dice = new(() => new(seed: 1));

    // Made with the system, so that a spark that first flies in the middle of a drive takes no memory then.
    readonly Particle[] particles = new Particle[effect.Capacity];
    int count;
    float owed;
    float playedSeconds;
    Vector3 lastPosition;

    public ParticleEffect Effect { get; } = effect;

    /// <summary>Whether it plays each time that its object becomes active.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Particles a second. At 0 or less it emits none.</summary>
    public float Rate { get; set; } = effect.Rate;

    /// <summary>Multiplies the colour of the particles born from now on.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>A velocity in the world that carries all particles along, on top of their own.</summary>
    public Vector3 Drift { get; set; }

    public bool IsPlaying { get; private set; }
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play()
    {
        if (!IsPlaying)
        {
            (IsPlaying, playedSeconds, owed) = (true, 0f, Effect.Burst);
        }
    }

    /// <summary>Stops emitting. Those in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => count = 0;

    /// <summary>Emits some particles at once, whether or not it is playing.</summary>
    public void Emit(int amount) => Emit(amount, Transform.Position);

    protected internal override void OnStart() => lastPosition = Transform.Position;

    protected internal override void OnLateFrame()
    {
        var seconds = Effect.UsesRealTime ? Time.RealDelta : Time.Delta;
        Move(seconds);
        if (IsPlaying)
        {
            owed += MathF.Max(Rate, 0f) * seconds;
            Emit((int)owed, lastPosition);
            owed %= 1f;
            playedSeconds += seconds;
            IsPlaying = playedSeconds < Effect.Duration && (Effect.Rate > 0f || Effect.Burst == 0);
        }

        lastPosition = Transform.Position;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        lastPosition = Transform.Position;
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    static Vector3 PointInBall(RandomSource dice) =>
        new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f)).Normalized
        * MathF.Sqrt(dice.Range(0f, 1f));

    // Births are strewn along the way that the emitter came, so that a fast car leaves a trail and not beads.
    void Emit(int amount, Vector3 cameFrom)
    {
        for (var born = 0; born < amount && count < particles.Length; born++)
        {
            particles[count++] = NewParticle(Dice.Value, cameFrom);
        }
    }

    Particle NewParticle(RandomSource dice, Vector3 cameFrom)
    {
        var particle = new Particle
        {
            Position = PointInBall(dice) * Effect.Spread,
            Velocity = Effect.Velocity + PointInBall(dice) * Effect.Scatter,
            Tint = Effect.Palette.Count > 0 ? Tint * dice.Pick(Effect.Palette) : Tint,
            Variation = dice.Range(0f, 1f),
        };
        if (!Effect.FollowsEmitter)
        {
            var origin = Vector3.Lerp(cameFrom, Transform.Position, dice.Range(0f, 1f));
            particle.Position = origin + Transform.Rotation * particle.Position;
            particle.Velocity = Transform.Rotation * particle.Velocity;
        }

        return particle;
    }

    void Move(float seconds)
    {
        if (count == 0)
        {
            return;
        }

        var fall = -Vector3.Up * (Effect.Gravity * seconds);
        var drift = Effect.FollowsEmitter ? Transform.ToLocalDirection(Drift) : Drift;
        var keptSpeed = MathF.Exp(-Effect.Drag * seconds);
        var kept = 0;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            particle.Age += seconds / (Effect.Lifetime * float.Lerp(0.7f, 1f, particle.Variation));
            particle.Velocity = particle.Velocity * keptSpeed + fall;
            particle.Position += (particle.Velocity + drift) * seconds;
            if (particle.Age < 1f)
            {
                particles[kept++] = particle;
            }
        }

        count = kept;
    }
}
