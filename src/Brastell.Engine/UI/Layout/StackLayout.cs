/*
 * Measures and places children along one axis, with a list of sizes as scratch space shared by its
 * methods. Widths are settled first, because the height that a child wants depends on its width.
 * Extent answers how much room is wanted, while Share divides the room that is really there.
 * Arrange measures, shares out the height and then walks a cursor along the stack.
 */
namespace Brastell.Engine;

/// <summary>
/// A row from left to right, or a column from the top down. Children that <see cref="Widget.Grow"/> share what the others leave.
/// When a row is too narrow, the children that fit their content give way.
/// </summary>
public sealed class StackLayout : Layout
{
    private const int X = 0;
    private const int Y = 1;

    /// <summary>
    /// One entry per child, in the same order. WidthOf refills it, so that must run before Extent
    /// or Share.
    /// </summary>
    private readonly List<Vector2> sizes = [];

    [field: Copied]
    public bool Vertical { get; set => Change(ref field, value); }

    private int Along => Vertical ? Y : X;

    private protected override float WidthOf(List<Widget> children)
    {
        sizes.Clear();
        foreach (var child in children)
            sizes.Add(new(child.WantedWidth, 0f));
        return Extent(children, X);
    }

    private protected override float HeightOf(List<Widget> children, float width)
    {
        Measure(children, width);
        return Extent(children, Y);
    }

    private protected override void Arrange(List<Widget> children, Rect area)
    {
        Measure(children, area.Width);
        Share(children, Y, area.Height);

        var length = Gaps(children.Count);
        foreach (var size in sizes)
            length += size[Along];
        // Y points up, so a column starts at the top of its aligned block and the cursor moves
        // down.
        var cursor = Vertical ? area.Y + (area.Height - length) * Align.Y + length : area.X + (area.Width - length) * Align.X;
        for (var i = 0; i < children.Count; i++)
        {
            var size = sizes[i];
            var corner = area.Min + (area.Size - size) * Align;
            corner[Along] = Vertical ? cursor - size.Y : cursor;
            cursor += Vertical ? -size.Y - Gap : size.X + Gap;
            children[i].Assign(Rect.Between(corner, corner + size));
        }
    }

    /// <summary>Settles the widths, and finds the heights that the children want at those widths.</summary>
    private void Measure(List<Widget> children, float width)
    {
        // Called to fill the sizes; its result is not needed here.
        WidthOf(children);
        Share(children, X, width);
        for (var i = 0; i < children.Count; i++)
            sizes[i] = sizes[i] with { Y = children[i].WantedHeight(sizes[i].X) };
    }

    /// <summary>The room in which every child gets at least what it wants.</summary>
    private float Extent(List<Widget> children, int axis)
    {
        // The neediest growing child sets the size of a share: wants of 100 at grow 1 and 100 at
        // grow 2 need 3 shares of 100, so 300, or the first would get too little.
        var (largest, rigid, shares, largestShare) = (0f, Gaps(children.Count), 0f, 0f);
        for (var i = 0; i < children.Count; i++)
        {
            var (size, grow) = (sizes[i][axis], children[i].Grow[axis]);
            largest = MathF.Max(largest, size);
            if (grow > 0f)
            {
                shares += grow;
                largestShare = MathF.Max(largestShare, size / grow);
            }
            else
                rigid += size;
        }
        return axis == Along ? rigid + shares * largestShare : largest;
    }

    private void Share(List<Widget> children, int axis, float room)
    {
        // Spare turns negative when the children that do not grow overflow. With no gap, room 200
        // and fitting children of 100 and 150, it is -50, and the factor 1 - 50 / 250 = 0.8 makes
        // them 80 and 120.
        var (spare, shares, yielding) = (room - Gaps(children.Count), 0f, 0f);
        for (var i = 0; i < children.Count; i++)
        {
            shares += children[i].Grow[axis];
            if (children[i].Grow[axis] > 0f)
                continue;
            spare -= sizes[i][axis];
            yielding += GivesWay(children[i], axis) ? sizes[i][axis] : 0f;
        }

        for (var i = 0; i < children.Count; i++)
        {
            // Across the stack, growing children fill the room and fitting ones are only capped to
            // it.
            var (size, grow) = (sizes[i], children[i].Grow[axis]);
            if (grow > 0f)
                size[axis] = MathF.Max(axis == Along ? spare * grow / shares : room, 0f);
            else if (GivesWay(children[i], axis))
                size[axis] = axis == Along ? size[axis] * Maths.Clamp01(1f + spare / yielding) : Maths.Clamp(size[axis], 0f, room);
            sizes[i] = size;
        }
    }

    private static bool GivesWay(Widget child, int axis) => axis == X && child.FitWidth;
}
