using Jitter2.LinearMath;

namespace Wexlund.Platform.Physics;

// Now and then the simulation's own sweep misses a wall that a fast body meets at an angle. Found deep inside it on the
// next step, the body would be squeezed out by the nearest way, which is through the ground.
public sealed partial class RigidBody
{
    /// <summary>Metres a step. A slower body never gets deep enough.</summary>
    const float RiskyStride = 0.5f;

    /// <summary>How far ahead of its middle a body can reach.</summary>
    const float LongestReach = 4f;

    const float HarmlessDepth = 0.15f;

    /// <summary>Left in the wall by this much, the body is sure to be found touching it.</summary>
    const float TouchingDepth = 0.04f;

    /// <summary>The upward part of the normal beyond which a surface is a ramp.</summary>
    const float WallSteepness = 0.3f;

    /// <summary>Takes back the part of the last step that led into a wall, so that the next one meets it properly.</summary>
    internal void BackOutOfWall()
    {
        var stride = LastMovement;
        if (IsKinematic || stride.Length() < RiskyStride)
        {
            return;
        }

        var filter = new CastFilter { IsStaticOnly = true };
        var hit = Run.Physics.RayCast(previous.ToWorld(center), stride, stride.Length() + LongestReach, filter);
        if (hit is not { } wall || MathF.Abs(wall.Normal.Y) > WallSteepness)
        {
            return;
        }

        var (depth, approach) = (DepthBehind(wall), -Vector3.Dot(stride, wall.Normal));
        if (depth > HarmlessDepth && depth - approach < TouchingDepth / 2f)
        {
            current = current with { Position = current.Position - stride * (depth - TouchingDepth) / approach };
            Place(current);
            Show(stepFraction: 1f);
        }
    }

    /// <summary>How far its foremost point lies beyond the plane of a surface.</summary>
    float DepthBehind(RayHit surface)
    {
        var pose = new Pose(Native!.Position, Native.Orientation);
        JVector inward = Quaternion.Conjugate(pose.Rotation) * -surface.Normal;
        var depth = float.MinValue;
        foreach (var shape in Native.Shapes)
        {
            shape.SupportMap(inward, out var foremost);
            depth = MathF.Max(depth, Vector3.Dot(surface.Point - pose.ToWorld(foremost), surface.Normal));
        }

        return depth;
    }
}
