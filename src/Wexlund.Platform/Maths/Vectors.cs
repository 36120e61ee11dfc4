namespace Wexlund.Platform.Maths;

/// <summary>Directions and measures in the game's space: x right, y up, z forward.</summary>
public static class Vectors
{
    const float Tiny = 1e-12f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction of the vector, or zero (never NaN) when it has none.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        /// <summary>The point as a map shows it: (x, z).</summary>
        public Vector2 OnMap => new(vector.X, vector.Z);

        /// <summary>The angle between two directions, in degrees from 0 to 180.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

        public static Vector3 MoveTowards(Vector3 from, Vector3 target, float maximumStep) =>
            Vector3.Distance(from, target) <= maximumStep ? target : from + (target - from).Normalized * maximumStep;
    }

    extension(Vector2 onMap)
    {
        /// <summary>A point of a map, (x, z), lifted into space.</summary>
        public Vector3 AtHeight(float height) => new(onMap.X, height, onMap.Y);
    }
}
