using Wexlund.Game.Driving;

namespace Wexlund.Playtesting;

/// <summary>Parks the player's car in the bays of a garage with the keys alone, and reverses where it has to.</summary>
public sealed class Valet(Playtest game, ParkingSystem garage)
{
    // In km/h.
    const float AislePace = 24f;
    const float TurningPace = 11f;
    const float CreepingPace = 5f;

    const float AxleBehindMiddle = 1.3f;
    const float LookAhead = 2.2f;

    /// <summary>In metres: that of the rear axle's circle at full lock.</summary>
    const float TightestRadius = 3.6f;

    /// <summary>How far it rolls on past the end of its way, to be sure of the last wheel marks.</summary>
    const float Overrun = 1.2f;

    readonly Manoeuvres manoeuvres = new(garage.Owner);

    Pose Axle => Pose.Of(game.Car.Transform).Shifted(0f, 0f, -AxleBehindMiddle);

    /// <summary>Drives into the bay whose turn it is, stops, and waits for the next to show.</summary>
    /// <param name="until">Asked in every frame. It ends the drive early, with the car still rolling.</param>
    public void ParkInNextBay(Func<bool>? until = null)
    {
        var (bay, parked) = (garage.NextBay!, garage.index);
        var stretches = manoeuvres.Plan(Axle, Pose.Of(bay.Transform));
        foreach (var (line, direction) in stretches)
        {
            var length = line.Length + (line == stretches[^1].Line ? Overrun : 0f);
            Follow(line, length, direction, () => garage.index > parked || until?.Invoke() == true);
            if (until?.Invoke() == true)
            {
                return;
            }

            Stop();
        }

        if (garage.index == parked)
        {
            var offset = bay.Transform.ToLocalPoint(game.CarPosition);
            throw new PlaytestException($"The car missed bay {parked + 1}, and stands at {offset} from it.");
        }

        game.WaitUntil(() => garage.NextBay?.Owner.IsActive != false);
    }

    static Vector3 PointOf(Polyline line, float distance) =>
        line.PointAt(distance) + line.DirectionAt(line.Length) * MathF.Max(distance - line.Length, 0f);

    void Follow(Polyline line, float length, int direction, Func<bool> isDone)
    {
        var progress = 0f;
        game.WaitUntil(
            () =>
            {
                while (GapAt(progress + 0.05f) < GapAt(progress))
                {
                    progress += 0.05f;
                }

                var isStraight = Vector3.Angle(line.DirectionAt(progress), line.DirectionAt(progress + 5f)) < 3f;
                var pace = isStraight && direction == 1 ? AislePace : TurningPace;
                Steer(PointOf(line, progress + LookAhead + game.Car.speed * 0.04f));
                Pedal(direction, MathF.Min(pace, CreepingPace + 3f * (length - progress)));
                return progress > length - 0.2f || isDone();
            },
            withinSeconds: 60f,
            description: $"the car to get to {line.Points[^1]}"
        );
        game.Release(Key.W, Key.S, Key.A, Key.D);

        float GapAt(float distance) => (PointOf(line, distance) - Axle.Position).Flat.Length();
    }

    void Stop()
    {
        game.Hold(Key.Space);
        game.WaitUntil(() => game.Car.speed < 1f || garage.NextBay is null);
        game.Release(Key.Space);
    }

    // The rear axle is led along the circle that touches the aim.
    void Steer(Vector3 aim)
    {
        var local = Axle.ToLocal(aim with { Y = Axle.Position.Y }).Flat;
        Autopilot.TapSteering(game, float.Clamp(2f * local.X / local.LengthSquared() * TightestRadius, -1f, 1f));
    }

    void Pedal(int direction, float pace)
    {
        var (ahead, back) = direction == 1 ? (Key.W, Key.S) : (Key.S, Key.W);
        game.Run.Input.SetKey(ahead, game.Car.speed < pace);
        game.Run.Input.SetKey(back, game.Car.speed > pace + 4f);
    }
}
