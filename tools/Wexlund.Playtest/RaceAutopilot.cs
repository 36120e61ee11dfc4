using Wexlund.Game.Driving;

namespace Wexlund.Playtesting;

/// <summary>Drives the player's car in the race demo with the four keys alone.</summary>
public sealed class RaceAutopilot(Playtest game)
{
    /// <summary>Metres a second squared that it trusts the tyres with, sideways and under braking.</summary>
    const float CorneringGrip = 15f;

    const float Braking = 8f;
    const float SteeringPerDegree = 0.09f;

    readonly CarEngine car = game.Find<CarControl>().Owner.Get<CarEngine>();
    readonly TrackManager tracker = game.Find<CarControl>().Owner.Get<TrackManager>();
    readonly CarEngine[] cars = [.. game.FindAll<CarEngine>()];

    /// <summary>The share of the speed that it judges safe which it takes: a cautious driver's is below 1.</summary>
    public float Pace { get; init; } = 1f;

    public void DriveUntil(Func<bool> arrived, float withinSeconds = 200f) =>
        game.WaitUntil(
            () =>
            {
                Steer();
                return arrived();
            },
            withinSeconds
        );

    void Steer()
    {
        var speed = car.GetCurrentMPS();
        var aim = RouteAhead(8f + 0.45f * speed);
        var toAim = car.Transform.ToLocalPoint(
            aim.position + Vector3.Cross(Vector3.Up, aim.direction) * PassingOffset()
        );
        var wanted = float.Clamp(float.RadiansToDegrees(MathF.Atan2(toAim.X, toAim.Z)) * SteeringPerDegree, -1f, 1f);
        var input = game.Run.Input;
        input.SetKey(Key.D, wanted > 0.02f && wanted > input.Axis("Horizontal"));
        input.SetKey(Key.A, wanted < -0.02f && wanted < input.Axis("Horizontal"));
        var safe = SafeSpeed() * Pace;
        input.SetKey(Key.W, speed < safe);
        input.SetKey(Key.S, speed > safe + 1f);
    }

    /// <summary>Goes round the nearest car ahead or alongside, on whichever side it is already on.</summary>
    float PassingOffset()
    {
        var rival = cars.Where(other => other != car)
            .Select(other => other.Transform.Position)
            .Where(position =>
                car.Transform.ToLocalPoint(position) is { Z: > -6f } and var place && place.Length() < 30f
            )
            .OrderBy(position => Vector3.Distance(position, car.Transform.Position))
            .Cast<Vector3?>()
            .FirstOrDefault();
        return rival is { } near ? -MathF.CopySign(4.5f, car.Transform.ToLocalPoint(near).X) : 0f;
    }

    float SafeSpeed()
    {
        const float Span = 15f;
        var safe = float.MaxValue;
        for (var ahead = 0f; ahead < 150f; ahead += Span / 2f)
        {
            var curvature =
                float.DegreesToRadians(Vector3.Angle(RouteAhead(ahead).direction, RouteAhead(ahead + Span).direction))
                / Span;
            safe = MathF.Min(safe, MathF.Sqrt(CorneringGrip / curvature + 2f * Braking * ahead));
        }

        return safe;
    }

    RoutePoint RouteAhead(float metres) => tracker._waypointManager.GetRoutePoint(tracker._progressDistance + metres);
}
