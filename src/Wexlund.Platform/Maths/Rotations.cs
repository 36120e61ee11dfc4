namespace Wexlund.Platform.Maths;

/// <summary>
/// Rotations in degrees. Euler angles apply roll (z), then pitch (x), then yaw (y); a positive yaw turns right and a
/// positive pitch looks down. In <c>a * b</c>, b is applied first.
/// </summary>
public static class Rotations
{
    const float StraightUpSine = 0.999999f;

    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var degrees = Vector3.RadiansToDegrees(ToEulerRadians(rotation));
                return new(WrapDegrees(degrees.X), WrapDegrees(degrees.Y), WrapDegrees(degrees.Z));
            }
        }

        public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.Euler(new(pitch, yaw, roll));

        public static Quaternion Euler(Vector3 degrees)
        {
            var radians = Vector3.DegreesToRadians(degrees);
            return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        }

        public static Quaternion Yaw(float degrees) => Quaternion.AngleAxis(degrees, Vector3.Up);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, float.DegreesToRadians(degrees));

        /// <summary>The rotation whose z axis points along the direction and whose y axis is nearest to up.</summary>
        public static Quaternion LookRotation(Vector3 direction, Vector3? up = null)
        {
            var forward = direction.Normalized;
            var right = Vector3.Cross(up ?? Vector3.Up, forward).Normalized;
            if (right == Vector3.Zero)
            {
                var pitch = -MathF.Asin(float.Clamp(forward.Y, -1f, 1f));
                return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), pitch, 0f);
            }

            var axes = Matrix4x4.Create(
                new Vector4(right, 0f),
                new Vector4(Vector3.Cross(forward, right), 0f),
                new Vector4(forward, 0f),
                Vector4.UnitW
            );
            return Quaternion.CreateFromRotationMatrix(axes);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    static Vector3 ToEulerRadians(Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var pitchSine = -axes.M32;
        if (MathF.Abs(pitchSine) > StraightUpSine)
        {
            // Looking straight up or down, yaw and roll are the same turn: call all of it yaw.
            return new(MathF.CopySign(MathF.PI / 2f, pitchSine), MathF.Atan2(-axes.M13, axes.M11), 0f);
        }

        return new(MathF.Asin(pitchSine), MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22));
    }

    // Rounding noise just below zero reads as 0, not as 359.9999.
    static float WrapDegrees(float degrees) => MathF.Abs(degrees) < 1e-3f ? 0f : float.Repeat(degrees, 360f);
}
