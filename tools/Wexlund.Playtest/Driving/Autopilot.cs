namespace Wexlund.Playtesting;

/// <summary>
/// Drives the player's car along a line with the keys alone. It slows for bends, and backs out when it is stuck.
/// </summary>
public sealed class Autopilot(Playtest game)
{
    /// <summary>Metres a second squared that it trusts the brakes with.</summary>
    const float Braking = 8f;

    /// <summary>The length of line over which a bend is measured.</summary>
    const float BendSpan = 8f;

    const float SteeringPerDegree = 0.045f;
    const float StuckSeconds = 2f;
    const float BackingSeconds = 1.3f;

    Polyline? line;
    float standingSeconds;
    float backingSeconds;

    /// <summary>In km/h.</summary>
    public float TopSpeed { get; set; } = 110f;

    /// <summary>The km/h at which it reaches the end of the line.</summary>
    public float EndSpeed { get; set; } = 20f;

    /// <summary>Metres a second squared that it takes bends with. A car has about 16.</summary>
    public float Cornering { get; set; } = 8f;

    /// <summary>Metres along the line.</summary>
    public float Progress { get; private set; }

    public bool HasArrived => line is null || Progress > line.Length - 2f;

    float Speed => game.Car.speed / Vehicle.KilometresAnHour;

    /// <summary>Drives from where the car is through some points, and lets go of the keys at the last.</summary>
    /// <param name="points">They may be far apart: it rounds off the corners.</param>
    /// <param name="until">Asked in every frame, and ends the drive early.</param>
    /// <param name="withinSeconds">After which it throws.</param>
    /// <returns>The seconds that it took.</returns>
    public float Drive(IEnumerable<Vector3> points, Func<bool>? until = null, float withinSeconds = 300f)
    {
        Follow(points);
        try
        {
            return game.WaitUntil(() => until?.Invoke() == true || !Steer(), withinSeconds);
        }
        catch (PlaytestException failure) when (failure.InnerException is null)
        {
            throw new PlaytestException(
                $"The car got {Progress:F0} of {line!.Length:F0} m, to {game.CarPosition}.",
                failure
            );
        }
        finally
        {
            game.Release(Key.W, Key.S, Key.A, Key.D);
        }
    }

    /// <summary>Takes up a new line, for a caller that plays the frames itself and calls <see cref="Steer"/> in each.</summary>
    public void Follow(IEnumerable<Vector3> points) => (line, Progress) = (new(points.Prepend(game.CarPosition)), 0f);

    /// <summary>Sets the keys for the next frame.</summary>
    /// <returns>Whether there is still some way to go.</returns>
    public bool Steer()
    {
        if (line is null)
        {
            return false;
        }

        Advance(line);
        var aim = game.Car.Transform.ToLocalPoint(PointAhead(line, 5f + 0.4f * Speed));
        var bearing = float.RadiansToDegrees(MathF.Atan2(aim.X, aim.Z));
        if (IsBackingOut())
        {
            SetKeys(steering: -MathF.Sign(bearing), isOnGas: false, isOnBrake: true);
        }
        else
        {
            var wanted = MathF.Min(SafeSpeed(line), MathF.Abs(bearing) > 40f ? 6f : float.MaxValue);
            var steering = float.Clamp(bearing * SteeringPerDegree * (1f + Speed / 25f), -1f, 1f);
            SetKeys(steering, isOnGas: Speed < wanted, isOnBrake: Speed > wanted + 1f && game.Car.direction == 1);
        }

        return !HasArrived;
    }

    // It only ever goes on from where it was, so that a line may cross itself or go round in laps.
    void Advance(Polyline route)
    {
        const float Stride = 0.25f;
        const float CutCorner = 6f;
        while (!HasArrived && MathF.Min(GapAt(Progress + Stride), GapAt(Progress + CutCorner)) < GapAt(Progress))
        {
            Progress += Stride;
        }

        float GapAt(float distance) => (route.PointAt(distance) - game.CarPosition).Flat.LengthSquared();
    }

    Vector3 PointAhead(Polyline route, float metres)
    {
        var beyondEnd = MathF.Max(Progress + metres - route.Length, 0f);
        return route.PointAt(Progress + metres - beyondEnd) + route.DirectionAt(route.Length) * beyondEnd;
    }

    float SafeSpeed(Polyline route)
    {
        var safe = MathF.Min(
            TopSpeed / Vehicle.KilometresAnHour,
            SpeedBefore(EndSpeed / Vehicle.KilometresAnHour, route.Length - Progress)
        );
        for (var ahead = -BendSpan / 2f; ahead < Speed * Speed / Braking / 2f + BendSpan; ahead += BendSpan / 4f)
        {
            var at = float.Clamp(Progress + ahead, 0f, route.Length);
            var (before, after) = (route.DirectionAt(at), route.DirectionAt(MathF.Min(at + BendSpan, route.Length)));
            var curvature = float.DegreesToRadians(Vector3.Angle(before.Flat, after.Flat)) / BendSpan;
            safe = MathF.Min(safe, SpeedBefore(MathF.Sqrt(Cornering / curvature), ahead));
        }

        return safe;

        static float SpeedBefore(float speed, float metres) =>
            MathF.Sqrt(speed * speed + 2f * Braking * MathF.Max(metres, 0f));
    }

    // A car that is held, as in a countdown, is not stuck.
    bool IsBackingOut()
    {
        var isFree = game.Car is { canControl: true, engineRunning: true, handbrakeInput: 0f, gasInput: > 0.5f };
        var seconds = game.Run.Time.Delta;
        standingSeconds = isFree && Speed < 0.5f ? standingSeconds + seconds : 0f;
        backingSeconds = standingSeconds > StuckSeconds ? BackingSeconds : backingSeconds - seconds;
        return backingSeconds > 0f;
    }

    void SetKeys(float steering, bool isOnGas, bool isOnBrake)
    {
        TapSteering(game, steering);
        game.Run.Input.SetKey(Key.W, isOnGas);
        game.Run.Input.SetKey(Key.S, isOnBrake);
    }

    /// <summary>A key is all or nothing, so it is tapped to keep the steering near what is wanted.</summary>
    internal static void TapSteering(Playtest game, float steering)
    {
        var (input, now) = (game.Run.Input, game.Car.steerInput);
        input.SetKey(Key.D, steering > 0.02f && steering >= now);
        input.SetKey(Key.A, steering < -0.02f && steering <= now);
    }
}
