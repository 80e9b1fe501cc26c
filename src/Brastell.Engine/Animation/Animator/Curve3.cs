/*
 * Splits vector keys into one scalar curve per axis and evaluates the three at the same time
 * value; the factories differ only in the join function they hand to Split.
 */
namespace Brastell.Engine;

/// <summary>A vector over time: a <see cref="Curve"/> for each axis.</summary>
public sealed record Curve3(Curve X, Curve Y, Curve Z) : IShared
{
    /// <inheritdoc cref="Curve.Linear"/>
    public static Curve3 Linear(params (float Time, Vector3 Value)[] points) => Split(points, Curve.Linear);

    /// <inheritdoc cref="Curve.Eased"/>
    public static Curve3 Eased(params (float Time, Vector3 Value)[] points) => Split(points, Curve.Eased);

    /// <inheritdoc cref="Curve.Smooth"/>
    public static Curve3 Smooth(params (float Time, Vector3 Value)[] points) => Split(points, Curve.Smooth);

    public Vector3 Evaluate(float time) => new(X.Evaluate(time), Y.Evaluate(time), Z.Evaluate(time));

    private static Curve3 Split((float Time, Vector3 Value)[] points, Func<(float, float)[], Curve> join)
    {
        return new(Axis(0), Axis(1), Axis(2));

        // Keeps every key's time and picks one component: keys (0, (1, 2, 3)) and (1, (4, 5, 6))
        // give axis 1 the points (0, 2) and (1, 5).
        Curve Axis(int axis) => join([.. points.Select(point => (point.Time, point.Value[axis]))]);
    }
}
