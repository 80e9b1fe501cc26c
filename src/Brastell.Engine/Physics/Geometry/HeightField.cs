namespace Brastell.Engine;

/// <summary>Ground as a grid of heights, from the origin to <c>size</c> along x and z. Make a new one when the heights change.</summary>
public sealed class HeightField : IShared
{
    private readonly float[,] heights;
    private readonly Vector3 scale;
    private readonly int columns;
    private readonly int rows;
    private readonly float lowest = float.MaxValue;
    private readonly float highest = float.MinValue;

    /// <param name="heights">Indexed [z, x], at least 2 by 2, as shares of <paramref name="size"/>'s y.</param>
    public HeightField(float[,] heights, Vector3 size)
    {
        this.heights = heights;
        rows = heights.GetLength(0) - 1;
        columns = heights.GetLength(1) - 1;
        scale = size / new Vector3(columns, 1f, rows);
        foreach (var height in heights)
        {
            lowest = MathF.Min(lowest, height);
            highest = MathF.Max(highest, height);
        }
    }

    public Bounds Bounds => BoxOver(0, 0, columns, rows).Bounds;

    internal void Collect(in Corridor corridor, List<Triangle> found) => Collect(0, 0, columns, rows, corridor, found);

    /// <summary>Halves a block of cells along its longer side until single cells are left.</summary>
    private void Collect(int left, int near, int right, int far, in Corridor corridor, List<Triangle> found)
    {
        if (!corridor.Meets(BoxOver(left, near, right, far)))
            return;
        if (right - left > far - near)
        {
            Collect(left, near, (left + right) / 2, far, corridor, found);
            Collect((left + right) / 2, near, right, far, corridor, found);
        }
        else if (far - near > 1)
        {
            Collect(left, near, right, (near + far) / 2, corridor, found);
            Collect(left, (near + far) / 2, right, far, corridor, found);
        }
        else
        {
            var (first, opposite) = (Corner(left, near), Corner(right, far));
            foreach (var half in (ReadOnlySpan<Triangle>)[new(first, Corner(left, far), opposite), new(first, opposite, Corner(right, near))])
            {
                if (corridor.Meets(half.Box))
                    found.Add(half);
            }
        }
    }

    private Vector3 Corner(int x, int z) => new Vector3(x, heights[z, x], z) * scale;

    private Aabb BoxOver(int left, int near, int right, int far) =>
        new(new Vector3(left, lowest, near) * scale, new Vector3(right, highest, far) * scale);
}
