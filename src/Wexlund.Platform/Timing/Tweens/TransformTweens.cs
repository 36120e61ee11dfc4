/*
 * Starts tweens that move, turn or scale a transform, or that feed a number to a callback. The
 * public methods pass a getter, a target and a setter through small private helpers to
 * Tween.Start, which hands the tween to the run's player. The getter is called only when the tween
 * begins, after any delay, so the start value is the one that holds then. The channels given here
 * decide which running tweens of the same object are replaced.
 */
namespace Wexlund.Platform.Timing;

/// <summary>Tweens of poses and of plain numbers.</summary>
public static class TransformTweens
{
    extension(Component component)
    {
        /// <summary>Hands each value on the way to a callback. It replaces no other tween.</summary>
        public Tween TweenValue(float from, float to, float seconds, Action<float> write) =>
            Tween.Start(component.Owner, TweenChannels.None, () => from, to, seconds, float.Lerp, write);
    }

    extension(Transform transform)
    {
        /// <summary>Kills every tween of the object, whatever it changes.</summary>
        public Transform KillTweens()
        {
            transform.Owner.Run.Tweens.KillAll(transform.Owner);
            return transform;
        }

        // World and local position share the Position channels, so either kind replaces the other,
        // and also a running tween of a single axis.
        public Tween TweenPosition(Vector3 to, float seconds) =>
            transform.TweenVector(
                TweenChannels.Position,
                () => transform.Position,
                to,
                seconds,
                value => transform.Position = value
            );

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            transform.TweenVector(
                TweenChannels.Position,
                () => transform.LocalPosition,
                to,
                seconds,
                value => transform.LocalPosition = value
            );

        public Tween TweenLocalX(float to, float seconds) => transform.TweenLocalAxis(0, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => transform.TweenLocalAxis(1, to, seconds);

        public Tween TweenLocalZ(float to, float seconds) => transform.TweenLocalAxis(2, to, seconds);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            transform.TweenVector(
                TweenChannels.Scale,
                () => transform.LocalScale,
                to,
                seconds,
                value => transform.LocalScale = value
            );

        /// <summary>Turns each Euler angle the short way round.</summary>
        public Tween TweenRotation(Vector3 toAngles, float seconds) =>
            transform.TweenAngles(
                () => transform.EulerAngles,
                toAngles,
                seconds,
                value => transform.EulerAngles = value
            );

        /// <summary>Turns each local Euler angle the short way round.</summary>
        public Tween TweenLocalRotation(Vector3 toAngles, float seconds) =>
            transform.TweenAngles(
                () => transform.LocalEulerAngles,
                toAngles,
                seconds,
                value => transform.LocalEulerAngles = value
            );

        // The mix does not clamp its fraction, so an ease that leaves the range 0 to 1 carries the
        // value past its ends.
        Tween TweenVector(
            TweenChannels channels,
            Func<Vector3> from,
            Vector3 to,
            float seconds,
            Action<Vector3> write
        ) => Tween.Start(transform.Owner, channels, from, to, seconds, Vector3.Lerp, write);

        // World and local angles share the Rotation channel, since both turn the same transform
        // and would otherwise overwrite each other.
        Tween TweenAngles(Func<Vector3> from, Vector3 to, float seconds, Action<Vector3> write) =>
            Tween.Start(transform.Owner, TweenChannels.Rotation, from, to, seconds, MixAngles, write);

        // The shift turns axis 0, 1 or 2 into channel X (1), Y (2) or Z (4), so tweens of
        // different axes run side by side. For that, each write reads the current position afresh
        // and replaces one element; writing a whole stored vector would undo the other axes.
        Tween TweenLocalAxis(int axis, float to, float seconds) =>
            Tween.Start(
                transform.Owner,
                (TweenChannels)(1 << axis),
                () => transform.LocalPosition[axis],
                to,
                seconds,
                float.Lerp,
                value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value)
            );
    }

    /// <summary>
    /// From 350 to 10 the turn is 20, not -340, so halfway gives 360. The sum is not wrapped, but
    /// at the end the tween writes the target itself, 10 and not 370.
    /// </summary>
    static Vector3 MixAngles(Vector3 from, Vector3 to, float fraction)
    {
        var turn = new Vector3(
            float.DeltaAngle(from.X, to.X),
            float.DeltaAngle(from.Y, to.Y),
            float.DeltaAngle(from.Z, to.Z)
        );
        return from + turn * fraction;
    }
}
