namespace Brastell.Engine;

/// <summary>An axis-aligned box kept as its corners, which is the form that the searches compare.</summary>
internal readonly record struct Aabb(Vector3 Min, Vector3 Max)
{
    public Bounds Bounds => Bounds.Between(Min, Max);

    public static Aabb Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public Aabb Including(in Aabb other) => new(Vector3.MinNative(Min, other.Min), Vector3.MaxNative(Max, other.Max));

    public bool Overlaps(in Aabb other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public bool Contains(in Aabb other) => Vector3.LessThanOrEqualAll(Min, other.Min) && Vector3.LessThanOrEqualAll(other.Max, Max);
}

/// <summary>The space that a box passes through on a straight move, or just the box. It picks what is worth an exact test.</summary>
internal readonly struct Corridor
{
    /// <summary>Covers rounding, which at the far end of a stage is a few thousandths of a unit.</summary>
    private const float Slack = 0.01f;

    private readonly Aabb start;
    private readonly Vector3 stepsPerUnit;
    private readonly float length;

    public Corridor(in Aabb box) => start = box;

    /// <param name="length">In multiples of <paramref name="direction"/>.</param>
    public Corridor(Vector3 center, Vector3 extents, Vector3 direction, float length)
    {
        start = Aabb.Around(center, extents + new Vector3(Slack));
        stepsPerUnit = new(Reciprocal(direction.X), Reciprocal(direction.Y), Reciprocal(direction.Z));
        this.length = length;
    }

    public static Corridor Everywhere => new(Aabb.Around(Vector3.Zero, new(float.MaxValue)));

    public bool Meets(in Aabb box)
    {
        if (length == 0f)
            return start.Overlaps(box);
        var (a, b) = ((box.Min - start.Max) * stepsPerUnit, (box.Max - start.Min) * stepsPerUnit);
        var (enter, leave) = (Vector3.MinNative(a, b), Vector3.MaxNative(a, b));
        return float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0f))
            <= float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, length));
    }

    private static float Reciprocal(float value) => MathF.Abs(value) > 1e-20f ? 1f / value : 1e20f;
}
