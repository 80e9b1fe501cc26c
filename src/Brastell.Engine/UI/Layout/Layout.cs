/*
 * Gives concrete layouts a filtered child list and padded measurements, leaving the arithmetic to
 * their overrides. Each query or arrangement gathers the children afresh, takes the padding off
 * the room passed in and adds it to the size handed back. A changed setting, or a change in
 * whether the component runs, tells the widget that its content changed.
 */
namespace Brastell.Engine;

/// <summary>Places the active child widgets of its node, in sibling order.</summary>
public abstract class Layout : Component, IContentSize
{
    /// <summary>
    /// One list that each call of Items refills, so a result holds only until the next call.
    /// </summary>
    private readonly List<Widget> items = [];

    [field: Copied]
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>The room between neighbours.</summary>
    [field: Copied]
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>The <see cref="Anchor"/> that the children gather at when they leave room over.</summary>
    [field: Copied]
    public Vector2 Align { get; set => Change(ref field, value); } = Anchor.Center;

    public float ContentWidth => WidthOf(Items()) + Padding.Size.X;

    public float ContentHeight(float width) => HeightOf(Items(), width - Padding.Size.X) + Padding.Size.Y;

    internal void Arrange(Rect area) => Arrange(Items(), Padding.Shrink(area));

    private protected abstract float WidthOf(List<Widget> children);

    private protected abstract float HeightOf(List<Widget> children, float width);

    private protected abstract void Arrange(List<Widget> children, Rect area);

    /// <summary>
    /// Three children have two gaps; the Max keeps an empty layout from a negative one.
    /// </summary>
    private protected float Gaps(int count) => Gap * Math.Max(count - 1, 0);

    /// <summary>
    /// Stores before notifying, so that a measurement made in response sees the new value.
    /// </summary>
    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Node?.Widget?.ContentChanged();
    }

    private protected sealed override void RunningChanged(bool running) => Node.Widget?.ContentChanged();

    private List<Widget> Items()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true, Widget: { IgnoresLayout: false } widget })
                items.Add(widget);
        }
        return items;
    }
}
