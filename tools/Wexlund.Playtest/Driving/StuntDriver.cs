using Wexlund.Art.Courses;
using Wexlund.Content.Driving;

namespace Wexlund.Playtesting;

/// <summary>Drives the line of a parkour course with the keys alone, and waits where the line waits for a machine.</summary>
public sealed class StuntDriver(Playtest game, DrivingLine line)
{
    /// <summary>Metres a second squared with which it slows for the pace ahead.</summary>
    const float Braking = 6f;

    const int WaypointsInSight = 50;
    const float CueSeconds = 0.1f;
    const float FallenBelowLine = 15f;

    readonly Autopilot pilot = new(game) { EndSpeed = 0f, Cornering = 7f };
    readonly IReadOnlyList<LinePoint> waypoints = line.Waypoints;

    int passed = line.Waypoints.Index().MinBy(point => Vector3.Distance(point.Item.Position, game.CarPosition)).Index;

    /// <summary>The waypoint at which the stretch that it is driving ends.</summary>
    int stop = -1;

    /// <summary>How much of the line lies behind it, from 0 to 1.</summary>
    public float Progress => (float)passed / waypoints.Count;

    /// <summary>Drives on until something holds. It throws if the car falls off, or takes too long.</summary>
    public float Drive(Func<bool> until, float withinSeconds = 150f)
    {
        var seconds = game.WaitUntil(
            () =>
            {
                if (until())
                {
                    return true;
                }

                Steer();
                return false;
            },
            withinSeconds,
            description: "the course to be driven"
        );
        game.Release(Key.W, Key.S, Key.A, Key.D, Key.Space);
        return seconds;
    }

    void Steer()
    {
        while (passed < stop && GapTo(passed + 1) < GapTo(passed))
        {
            passed++;
        }

        if (game.CarPosition.Y < waypoints[passed].Position.Y - FallenBelowLine)
        {
            throw new PlaytestException($"The car fell off {line.Owner.Name} at {Progress:P0} of the way.");
        }

        if (pilot.HasArrived && (stop < 0 || IsCued()))
        {
            TakeNextStretch();
        }

        pilot.TopSpeed = Pace();
        var isWaiting = pilot.HasArrived || !pilot.Steer();
        game.Run.Input.SetKey(Key.Space, isWaiting);
        if (isWaiting)
        {
            game.Run.Input.SetKey(Key.S, game.Car.speed > 8f);
            Array.ForEach([Key.W, Key.A, Key.D], key => game.Run.Input.SetKey(key, false));
        }
    }

    bool IsCued() => waypoints[stop].Cue is { } cue && game.Car.speed < 3f && line.SecondsSince(cue) < CueSeconds;

    void TakeNextStretch()
    {
        var first = Math.Max(passed, stop) + 1;
        stop = Math.Min(
            first + waypoints.Skip(first).TakeWhile(point => point.Cue is null).Count(),
            waypoints.Count - 1
        );
        pilot.Follow(waypoints.Take(first..(stop + 1)).Select(point => point.Position));
    }

    float Pace()
    {
        var pace = float.MaxValue;
        for (var ahead = passed; ahead < Math.Min(passed + WaypointsInSight, waypoints.Count); ahead++)
        {
            var there = waypoints[ahead].Pace / Vehicle.KilometresAnHour;
            pace = MathF.Min(pace, MathF.Sqrt(there * there + 2f * Braking * MathF.Max(GapTo(ahead) - 3f, 0f)));
        }

        return pace * Vehicle.KilometresAnHour;
    }

    float GapTo(int waypoint) => (waypoints[waypoint].Position - game.CarPosition).Flat.Length();
}
