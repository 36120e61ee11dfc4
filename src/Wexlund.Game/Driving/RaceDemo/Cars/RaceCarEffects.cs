namespace Wexlund.Game.Driving;

/// <summary>The smoke, the black trail and the squeal of one of a race car's tyres.</summary>
public sealed class TyreEffects : Component
{
    static readonly Color Rubber = Color.Black.WithAlpha(0.5f);

    public required ParticleSystem Smoke { get; init; }
    public required Ribbon Trail { get; init; }
    public required AudioSource Squeal { get; init; }

    public bool IsSquealing => Squeal.IsPlaying;

    /// <param name="hit">Where the tyre slides.</param>
    /// <param name="isHeard">Whether it may begin to squeal; one tyre of a car is enough.</param>
    public void Skid(WheelHit hit, bool isHeard)
    {
        Smoke.Emit(1);
        Trail.Extend(hit.Point, hit.Normal, Rubber);
        if (isHeard)
        {
            Squeal.Play();
        }
    }

    public void EndSkid()
    {
        Trail.Break();
        if (IsSquealing)
        {
            Squeal.Stop();
        }
    }
}

/// <summary>Lets a race car's engine be heard.</summary>
public sealed class RaceEngineSound : Component
{
    const float IdleRpm = 1200f;
    const float FollowRate = 12f;

    public required CarEngine Car { get; init; }
    public required AudioSource Source { get; init; }

    /// <summary>The engine speed at which the clip is played as it is.</summary>
    public required float NaturalRpm { get; init; }

    protected override void OnFrame()
    {
        var pitch = MathF.Max(MathF.Abs(Car.GetCurrentRPM()), IdleRpm) / NaturalRpm;
        Source.Pitch = float.LerpClamped(Source.Pitch, pitch, FollowRate * Time.Delta);
    }
}
