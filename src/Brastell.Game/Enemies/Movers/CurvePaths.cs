/*
 * Holds a table of hand-plotted curves and turns a curve number and a point index into a position
 * in world-sized units. Point scales the stored pair, shifts it to one side and back, and flips x
 * for the mirrored twin. A caller picks a curve below Count and steps the index upward from 0;
 * indices past the table give one exit point further down the screen. Nothing here keeps state, so
 * ships can share a curve.
 */
namespace Brastell.Game;

/// <summary>The curves that small ships fly in file.</summary>
public static class CurvePaths
{
    /// <summary>
    /// Each row in Curves must hold exactly this many points, since Point clamps to this number and
    /// not to the row's own length.
    /// </summary>
    public const int PointCount = 29;

    /// <summary>How far off the middle a curve lies.</summary>
    public const float SideOffset = 20f;

    /// <summary>
    /// Stored x runs from -2.14 to 2, so scaling and SideOffset give 7.16 to 32: a curve stays on
    /// one side of its origin, and its mirror on the other.
    /// </summary>
    private const float Scale = 6f;
    private const float Setback = 25f;

    /// <summary>How far a ship flies on beyond the last point.</summary>
    private const float RunOut = 100f;

    private static readonly (float X, float Z)[][] Curves =
    [
        // A loop.
        [
            (-1.7f, 3.81f), (-1.7f, 2.74f), (-1.66f, 1.67f), (-1.48f, 0.6f), (-1.18f, 0.05f), (-0.68f, -0.23f), (-0.09f, -0.41f),
            (0.54f, -0.43f), (1.13f, -0.21f), (1.57f, 0.15f), (1.78f, 1.08f), (1.83f, 1.82f), (1.47f, 2.54f), (0.84f, 2.96f),
            (0.09f, 2.98f), (-0.54f, 2.87f), (-0.92f, 2.41f), (-1.03f, 1.72f), (-0.88f, 1.08f), (-0.29f, 0.34f), (0.43f, -0.17f),
            (0.86f, -0.75f), (1.17f, -1.39f), (1.39f, -2.28f), (1.43f, -2.89f), (1.45f, -3.75f), (1.45f, -4.75f), (1.45f, -4.75f),
            (1.45f, -4.75f),
        ],
        // A slalom.
        [
            (-1.88f, 4.01f), (-1.35f, 3.23f), (-0.58f, 3.1f), (0.37f, 2.96f), (1.35f, 2.83f), (1.93f, 2.54f), (2f, 2.18f),
            (1.87f, 1.86f), (1.49f, 1.76f), (0.3f, 1.47f), (-0.78f, 1.24f), (-1.6f, 0.99f), (-1.95f, 0.71f), (-2.02f, 0.37f),
            (-1.93f, 0.04f), (-1.11f, -0.26f), (0.03f, -0.56f), (1.27f, -0.79f), (1.65f, -0.94f), (1.97f, -1.35f), (1.69f, -1.73f),
            (1.51f, -1.92f), (0.8f, -2.09f), (-0.1f, -2.37f), (-0.83f, -2.43f), (-1.43f, -2.6f), (-1.78f, -3.07f), (-1.88f, -3.49f),
            (-1.98f, -3.89f),
        ],
        // A lazy S.
        [
            (-1.62f, 4.02f), (-1.62f, 3.74f), (-1.64f, 3.7f), (-1.55f, 3.49f), (-1.29f, 3.29f), (-0.95f, 3.08f), (-0.47f, 2.85f),
            (-0.25f, 2.53f), (-0.28f, 2.3f), (-0.38f, 1.99f), (-0.63f, 1.56f), (-0.85f, 1.33f), (-1.16f, 0.97f), (-1.41f, 0.53f),
            (-1.51f, 0.16f), (-1.38f, -0.4f), (-0.95f, -0.6f), (-0.19f, -0.6f), (0.53f, -0.57f), (1.29f, -0.56f), (1.7f, -0.84f),
            (1.95f, -1.39f), (1.74f, -1.88f), (1.37f, -2.36f), (0.88f, -2.86f), (0.49f, -3.24f), (0.13f, -3.62f), (-0.06f, -3.81f),
            (-0.06f, -4.02f),
        ],
        // A hook with a climb.
        [
            (-1.79f, 4.01f), (-1.79f, 3.76f), (-1.81f, 3.64f), (-1.8f, 3.37f), (-1.7f, 2.88f), (-1.32f, 2.66f), (-0.94f, 2.27f),
            (-0.97f, 1.64f), (-1.25f, 1.12f), (-1.54f, 0.57f), (-1.74f, -0.05f), (-1.44f, -0.62f), (-0.76f, -0.88f), (0.18f, -0.78f),
            (0.78f, -0.31f), (1.33f, 0.58f), (1.61f, 1.56f), (1.56f, 2.52f), (1.23f, 2.96f), (0.42f, 2.82f), (0.19f, 2.19f),
            (-0.19f, 1.14f), (-0.63f, 0.56f), (-1.25f, -0.12f), (-1.79f, -1.14f), (-1.94f, -2.06f), (-2.08f, -3.21f), (-2.14f, -3.72f),
            (-2.14f, -4.01f),
        ],
    ];

    public static int Count => Curves.Length;

    /// <summary>A point of a curve, relative to the curve's origin. Past the end it lies far down the screen.</summary>
    public static Vector3 Point(int curve, int index, bool mirrored)
    {
        var (x, z) = Curves[curve][Math.Min(index, PointCount - 1)];
        // The run-out applies from index 29 on. On the loop, index 28 gives z = -4.75 * 6 - 25 =
        // -53.5 and index 29 gives -153.5, both at x = 28.7, so the ship leaves straight down.
        return new((x * Scale + SideOffset) * (mirrored ? -1f : 1f), 0f, z * Scale - Setback - (index < PointCount ? 0f : RunOut));
    }
}
