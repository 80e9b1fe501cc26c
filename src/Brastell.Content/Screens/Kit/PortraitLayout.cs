namespace Brastell.Content;

/// <summary>Changes how its widget is laid out while the window is tall, and puts it back when the window is wide again.</summary>
[RunOrder(-1000)]
public sealed class PortraitLayout : Component
{
    public Action<Node>? Change;

    /// <summary>Set while the change is in force.</summary>
    [Copied] private Settings? landscape;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        if (Screen.IsPortrait && landscape is null)
        {
            landscape = new(Node);
            Change?.Invoke(Node);
        }
        else if (!Screen.IsPortrait && landscape is not null)
        {
            landscape.Restore(Node);
            landscape = null;
        }
    }

    /// <summary>All that the <see cref="Placing"/> methods can change, with the scale and the text's style.</summary>
    private sealed class Settings
    {
        private readonly (Vector2, Vector2, Vector2, Vector2, Vector2) place;
        private readonly (bool, bool, Vector2, Vector2, bool) sizing;
        private readonly (Insets, float, Vector2) spacing;
        private readonly (int, Vector2) cells;
        private readonly bool vertical;
        private readonly Vector3 scale;
        private readonly TextStyle style;

        public Settings(Node node)
        {
            var widget = node.Require<Widget>();
            place = (widget.AnchorMin, widget.AnchorMax, widget.Pivot, widget.Size, widget.Position);
            sizing = (widget.FitWidth, widget.FitHeight, widget.MinSize, widget.Grow, widget.IgnoresLayout);
            spacing = node.Get<Layout>() is { } layout ? (layout.Padding, layout.Gap, layout.Align) : default;
            cells = node.Get<GridLayout>() is { } grid ? (grid.Columns, grid.Cell) : default;
            vertical = node.Get<StackLayout>() is { Vertical: true };
            style = node.Get<Label>()?.Style ?? default;
            // A transition may be holding the scale at its start just now.
            scale = node.Get<UiTransition>()?.Parts.OfType<ScalePart>().FirstOrDefault()?.End ?? node.LocalScale;
        }

        public void Restore(Node node)
        {
            var widget = node.Require<Widget>();
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot, widget.Size, widget.Position) = place;
            (widget.FitWidth, widget.FitHeight, widget.MinSize, widget.Grow, widget.IgnoresLayout) = sizing;
            if (node.Get<Layout>() is { } layout)
                (layout.Padding, layout.Gap, layout.Align) = spacing;
            if (node.Get<GridLayout>() is { } grid)
                (grid.Columns, grid.Cell) = cells;
            node.Get<StackLayout>()?.Vertical = vertical;
            node.Get<Label>()?.Style = style;
            node.LocalScale = scale;
        }
    }
}
