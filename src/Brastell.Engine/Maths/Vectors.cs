namespace Brastell.Engine;

/// <summary>What the game needs of vectors beyond System.Numerics. Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The direction at length 1; a zero vector stays zero.</summary>
        public Vector3 Normalized => v.Length() is > Negligible and var length ? v / length : Vector3.Zero;

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>The unsigned angle between two directions in degrees; 0 if either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) => Maths.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f);

        /// <summary>The angle between two directions, negative when the turn about <paramref name="axis"/> is.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v.Normalized * max : v;

        /// <summary>The share of this vector that lies along <paramref name="direction"/>.</summary>
        public Vector3 Along(Vector3 direction) => direction.Normalized * Vector3.Dot(v, direction.Normalized);

        /// <summary>This vector flattened onto the plane with the given normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => v - v.Along(normal);

        /// <summary>Turns toward another direction by at most <paramref name="maxDegrees"/>, keeping its length.</summary>
        public Vector3 TurnedTowards(Vector3 target, float maxDegrees) =>
            Quaternion.RotateTowards(Quaternion.Identity, Quaternion.FromTo(v, target), maxDegrees) * v;

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 AnyPerpendicular() =>
            Vector3.Cross(MathF.Abs(v.Normalized.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ, v.Normalized).Normalized;
    }

    extension(Vector2 v)
    {
        /// <summary>The direction at length 1; a zero vector stays zero.</summary>
        public Vector2 Normalized => v.Length() is > Negligible and var length ? v / length : Vector2.Zero;

        /// <summary>Turned anticlockwise.</summary>
        public Vector2 Rotated(float degrees)
        {
            var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
            return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
        }
    }
}
