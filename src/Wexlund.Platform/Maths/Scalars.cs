namespace Wexlund.Platform.Maths;

/// <summary>What a game needs of <see cref="float"/> beyond its own <c>Lerp</c>, <c>Clamp</c> and the like.</summary>
public static class Scalars
{
    extension(float)
    {
        public static float Clamp01(float value) => float.Clamp(value, 0f, 1f);

        /// <summary>Like <c>Lerp</c>, but never beyond either end.</summary>
        public static float LerpClamped(float from, float to, float fraction) =>
            float.Lerp(from, to, float.Clamp01(fraction));

        /// <summary>How far the value lies between the two ends, from 0 to 1.</summary>
        public static float InverseLerp(float from, float to, float value) =>
            from == to ? 0f : float.Clamp01((value - from) / (to - from));

        /// <summary>Rises from 0 to 1 between the two ends, with no corner at either.</summary>
        public static float SmoothStep(float from, float to, float value)
        {
            var fraction = float.InverseLerp(from, to, value);
            return fraction * fraction * (3f - 2f * fraction);
        }

        public static float MoveTowards(float value, float target, float maximumStep) =>
            value + float.Clamp(target - value, -maximumStep, maximumStep);

        /// <summary>The value wrapped into 0 (included) to the length (excluded).</summary>
        public static float Repeat(float value, float length)
        {
            var wrapped = value - MathF.Floor(value / length) * length;
            return wrapped >= 0f && wrapped < length ? wrapped : 0f;
        }

        /// <summary>The shortest turn from one angle to another, in degrees from -180 to 180.</summary>
        public static float DeltaAngle(float from, float to) => float.Repeat(to - from + 180f, 360f) - 180f;
    }
}
