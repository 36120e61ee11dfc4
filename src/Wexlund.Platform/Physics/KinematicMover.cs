namespace Wexlund.Platform.Physics;

/// <summary>
/// Tells where a kinematic body is to be at the end of a step. A tween moves it by frames, of which one or two fall
/// into a step: following them as they come would shake whatever rides on it, so their motion is carried forward.
/// </summary>
sealed class KinematicMover
{
    /// <summary>Metres a second. Anything faster was put somewhere else, and must not sweep the way there.</summary>
    const float JumpSpeed = 90f;

    Pose? latest;
    Pose earlier;
    float secondsBetween;

    /// <summary>The pose that the game asked for in this step, if it did.</summary>
    public Pose? Goal { get; set; }

    public static bool IsJump(Pose from, Pose to, float seconds) =>
        Vector3.Distance(from.Position, to.Position) > JumpSpeed * seconds;

    public void Reset() => Goal = latest = null;

    /// <summary>Notes where the transform stands at the end of a frame.</summary>
    public void Watch(Pose pose, float frameSeconds)
    {
        if (frameSeconds > 0f)
        {
            earlier = latest is { } last && !IsJump(last, pose, frameSeconds) ? last : pose;
            latest = pose;
            secondsBetween = frameSeconds;
        }
    }

    public Pose NextPose(Pose transformPose, GameTime time)
    {
        if (Goal is null && latest == transformPose)
        {
            return Pose.Lerp(earlier, transformPose, 1f + time.StepEndInFrame / secondsBetween);
        }

        var next = Goal ?? transformPose;
        Reset();
        return next;
    }
}
