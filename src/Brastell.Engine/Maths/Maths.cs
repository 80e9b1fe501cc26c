namespace Brastell.Engine;

/// <summary>Scalar helpers and blends. Angles are in degrees, and every blend factor is clamped to [0, 1].</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    /// <summary>Clamps without minding crossed bounds: the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    /// <summary>Clamps to [0, 1]. NaN gives 0, so a factor of 0 / 0 leaves a blend where it is.</summary>
    public static float Clamp01(float value) => value > 0f ? MathF.Min(value, 1f) : 0f;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Clamp01(t);

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>Swings the direction along an arc and blends the length.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from.Normalized == Vector3.Zero || to.Normalized == Vector3.Zero)
            return Lerp(from, to, t);
        var turn = Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), t);
        return turn * from.Normalized * Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>Where <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => Clamp01((value - from) / (to - from));

    /// <summary>Blends with an eased start and end.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return from + (to - from) * t * t * (3f - 2f * t);
    }

    /// <summary>A smooth step from 0 to 1 as <paramref name="value"/> goes from one bound to the other, either way round.</summary>
    public static float Ramp(float from, float to, float value) => SmoothStep(0f, 1f, InverseLerp(from, to, value));

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        var way = target - current;
        var distance = way.Length();
        return distance <= maxStep || distance == 0f ? target : current + way * (maxStep / distance);
    }

    /// <summary>Follows a target like a critically damped spring that settles in about <paramref name="seconds"/>.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float seconds, float delta)
    {
        var stiffness = 2f / MathF.Max(seconds, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = current - target;
        var push = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * push) * decay;
        return target + (offset + push) * decay;
    }

    /// <inheritdoc cref="SmoothDamp(float, float, ref float, float, float)"/>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float seconds, float delta) => new(
        SmoothDamp(current.X, target.X, ref velocity.X, seconds, delta),
        SmoothDamp(current.Y, target.Y, ref velocity.Y, seconds, delta),
        SmoothDamp(current.Z, target.Z, ref velocity.Z, seconds, delta));

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= 0f && wrapped < length ? wrapped : 0f;
    }

    /// <summary>Runs from 0 to <paramref name="length"/> and back as the value grows.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>The shortest turn from one heading to another, in (−180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowardsAngle(float current, float target, float maxStep) =>
        MoveTowards(current, current + DeltaAngle(current, target), maxStep);

    public static float Sin(float degrees) => MathF.Sin(degrees * DegToRad);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegToRad);

    public static float Tan(float degrees) => MathF.Tan(degrees * DegToRad);

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * RadToDeg;

    /// <summary>−1 for negative values, otherwise 1.</summary>
    public static float Sign(float value) => value < 0f ? -1f : 1f;

    /// <summary>Rounds to the nearest whole number; halves go to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
