/*
 * Tries eight headings round a trigger and returns the first pose that has static ground beneath
 * it and a clear run up to the trigger, or throws when none has.
 */
namespace Wexlund.Playtesting;

/// <summary>Finds where a car can stand to drive straight into a trigger.</summary>
static class Approaches
{
    const float RunUp = 7f;
    const float CarRadius = 1.1f;
    const float GreatestStep = 2.5f;

    /// <summary>In the order in which they are tried: degrees from the way that the trigger faces.</summary>
    static readonly float[] Headings = [0f, 180f, 90f, 270f, 45f, 135f, 225f, 315f];

    static readonly CastFilter Scenery = new() { IsStaticOnly = true };

    public static Pose To(SceneObject trigger)
    {
        var collider = trigger.Get<Collider>();
        var centre = trigger.Transform.ToWorldPoint(collider.Center);
        var size = collider is BoxCollider box ? box.Size * trigger.Transform.WorldScale : new Vector3(2f);
        var foot = centre - Vector3.Up * size.Y / 2f;
        foreach (var heading in Headings)
        {
            // The absolute value lets opposite headings measure the same depth of box. For a box 4
            // m deep along the heading, the start lies 7 + 4 / 2 = 9 m from its centre.
            var along = Vector3.Abs(Quaternion.Yaw(heading) * Vector3.Forward);
            var start = Pose.At(foot, trigger.Transform.EulerAngles.Y + heading)
                .Shifted(0f, 0f, -RunUp - Vector3.Dot(along, size) / 2f);
            if (GroundUnder(start.Position) is { } ground && IsClearAhead(start with { Position = ground }))
            {
                return start with { Position = ground };
            }
        }

        throw new PlaytestException($"There is no clear way into {trigger}.");
    }

    static Vector3? GroundUnder(Vector3 point) =>
        Run.Current.Physics.RayCast(point + Vector3.Up * GreatestStep, -Vector3.Up, 2f * GreatestStep, Scenery)?.Point;

    /// <summary>
    /// The sphere starts 3 m behind the pose and travels 10 m, so its centre stops at the trigger's
    /// near face, 7 m ahead.
    /// </summary>
    static bool IsClearAhead(Pose start) =>
        Run.Current.Physics.SphereCast(start.ToWorld(new(0f, 1.4f, -3f)), CarRadius, start.Forward, RunUp + 3f, Scenery)
            is null;
}
