namespace Brastell.Content;

/// <summary>Says where a piece of the kit goes and how large it is. Each method returns the node, so they chain.</summary>
public static class Placing
{
    extension(Node node)
    {
        /// <summary>Pins it by one of its own corners or edges to the same one of its parent; y is up.</summary>
        public Node At(Vector2 anchor, float x = 0f, float y = 0f) => node.Edited<Widget>(widget =>
        {
            var size = widget.AnchorMin == widget.AnchorMax ? widget.Size : widget.Rect.Size;
            widget.Pin(anchor, new(x, y));
            widget.Size = size;
        });

        /// <summary>Covers its parent, less a margin.</summary>
        public Node Stretched(Insets margin = default) => node.Edited<Widget>(widget => widget.Stretch(margin));

        /// <summary>Runs along the whole of one edge of its parent: <c>Anchor.Top</c>, <c>Bottom</c>, <c>Left</c> or <c>Right</c>.</summary>
        public Node Docked(Vector2 edge, float thickness, float margin = 0f) => node.Stretched().Edited<Widget>(widget =>
        {
            var across = Vector2.Abs(edge - Anchor.Center) * 2f;
            var along = Vector2.One - across;
            widget.AnchorMin = edge * across;
            widget.AnchorMax = edge * across + along;
            widget.Pivot = edge;
            widget.Size = across * thickness - along * (2f * margin);
            widget.Position = (Anchor.Center - edge) * (2f * margin);
        });

        /// <summary>Takes it out of its parent's row, column or grid, and pins it to the parent instead.</summary>
        public Node Floating(Vector2 anchor, float x = 0f, float y = 0f) =>
            node.At(anchor, x, y).Edited<Widget>(widget => widget.IgnoresLayout = true);

        /// <summary>Takes it out of its parent's row, column or grid, and covers the parent instead.</summary>
        public Node Floating() => node.Stretched().Edited<Widget>(widget => widget.IgnoresLayout = true);

        public Node Sized(float width, float height) => node.Width(width).Height(height);

        public Node Width(float width) => node.Edited<Widget>(widget =>
        {
            widget.Width = width;
            widget.Grow = widget.Grow with { X = 0f };
        });

        public Node Height(float height) => node.Edited<Widget>(widget =>
        {
            widget.Height = height;
            widget.Grow = widget.Grow with { Y = 0f };
        });

        /// <summary>As large as its text or its children.</summary>
        public Node Fitted() => node.Edited<Widget>(widget =>
        {
            widget.FitWidth = true;
            widget.FitHeight = true;
        });

        /// <summary>The least size of something that fits its content.</summary>
        public Node AtLeast(float width, float height) => node.Edited<Widget>(widget => widget.MinSize = new(width, height));

        /// <summary>In a column, as wide as the column; in a row, takes a share of the spare width.</summary>
        public Node Wide(float share = 1f) => node.Edited<Widget>(widget => widget.Grow = widget.Grow with { X = share });

        /// <summary>In a row, as tall as the row; in a column, takes a share of the spare height.</summary>
        public Node Tall(float share = 1f) => node.Edited<Widget>(widget => widget.Grow = widget.Grow with { Y = share });

        public Node Padded(Insets padding) => node.Edited<Layout>(layout => layout.Padding = padding);

        public Node Padded(float horizontal, float vertical) => node.Padded(new Insets(horizontal, vertical));

        public Node Spaced(float gap) => node.Edited<Layout>(layout => layout.Gap = gap);

        /// <summary>Where a layout gathers its children, or where a label keeps its text.</summary>
        public Node Aligned(Vector2 anchor) =>
            node.Get<Layout>() is null
                ? node.Styled(style => style with { Align = anchor })
                : node.Edited<Layout>(layout => layout.Align = anchor);

        public Node AsRow() => node.Edited<StackLayout>(stack => stack.Vertical = false);

        public Node AsColumn() => node.Edited<StackLayout>(stack => stack.Vertical = true);

        public Node Columns(int count) => node.Edited<GridLayout>(grid => grid.Columns = count);

        /// <summary>
        /// How to place, size or stack it instead while the window is tall: <c>.InPortrait(n => n.At(Anchor.Bottom).AsColumn())</c>.
        /// In a template the lambda must capture nothing.
        /// </summary>
        public Node InPortrait(Action<Node> change) => node.With(new PortraitLayout { Change = change });
    }
}
