/*
 * Fills equal cells row by row; the height query and the placing share one column count and span,
 * so the height reported for a width matches the rows placed in it.
 */
namespace Brastell.Engine;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    [field: Copied]
    public Vector2 Cell { get; set => Change(ref field, value); } = new(100f);

    /// <summary>0 takes as many as the width allows.</summary>
    [field: Copied]
    public int Columns { get; set => Change(ref field, value); }

    private protected override float WidthOf(List<Widget> children) => Span(Columns > 0 ? Columns : children.Count, Cell.X);

    private protected override float HeightOf(List<Widget> children, float width) =>
        Span(Maths.CeilToInt(children.Count / (float)ColumnsIn(width)), Cell.Y);

    private protected override void Arrange(List<Widget> children, Rect area)
    {
        var columns = ColumnsIn(area.Width);
        var block = new Vector2(Span(columns, Cell.X), HeightOf(children, area.Width));
        var corner = area.Min + (area.Size - block) * Align;
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Y points up, so row 0 sits one cell height below the block's top edge.
            children[i].Assign(new(corner.X + column * (Cell.X + Gap), corner.Y + block.Y - Cell.Y - row * (Cell.Y + Gap), Cell.X, Cell.Y));
        }
    }

    /// <summary>
    /// The 0.01 keeps a column that fits exactly from being lost to rounding: width 320, cell 100
    /// and gap 10 give 330.01 / 110, so 3.
    /// </summary>
    private int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(Maths.FloorToInt((width + Gap + 0.01f) / (Cell.X + Gap)), 1);

    private float Span(int cells, float side) => cells * side + Gaps(cells);
}
