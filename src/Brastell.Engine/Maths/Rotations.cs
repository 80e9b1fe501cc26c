namespace Brastell.Engine;

/// <summary>
/// Rotations in degrees. Euler angles apply roll (z), then pitch (x), then yaw (y); <c>a * b</c> applies b first.
/// </summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>Points +z along <paramref name="forward"/>; a zero direction gives no rotation.</summary>
        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.UnitY);

        /// <summary>Points +z along <paramref name="forward"/>, with +y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.UnitZ, z);
            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            return cosine < -0.999999f
                ? Quaternion.AngleAxis(180f, a.AnyPerpendicular())
                : Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + cosine));
        }

        /// <summary>The angle between two attitudes, 0 to 180.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var between = Quaternion.Conjugate(a) * b;
            return 2f * Maths.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), MathF.Abs(between.W));
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees ? to : Maths.Slerp(from, to, maxDegrees / angle);
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>The rotation that undoes this one.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll, each in [0, 360). Looking straight up or down, the roll is folded into the yaw.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                // Doubles, because scripts read and write these every frame and single precision would let them creep.
                double x = q.X, y = q.Y, z = q.Z, w = q.W;
                var (forwardX, forwardZ) = (2 * (x * z + w * y), w * w - x * x - y * y + z * z);
                var level = Math.Sqrt(forwardX * forwardX + forwardZ * forwardZ);
                var pitch = Degrees(2 * (w * x - y * z), level);
                return level < 1e-5
                    ? new(pitch, Degrees(2 * (w * y - x * z), w * w + x * x - y * y - z * z), 0f)
                    : new(pitch, Degrees(forwardX, forwardZ), Degrees(2 * (x * y + w * z), w * w - x * x + y * y - z * z));
            }
        }
    }

    private static float Degrees(double opposite, double adjacent)
    {
        var degrees = Math.Atan2(opposite, adjacent) * (180 / Math.PI);
        // Rounding noise just below zero must read as 0, not as 360.
        return degrees < -1e-4 ? (float)(degrees + 360) : (float)Math.Max(degrees, 0);
    }
}
