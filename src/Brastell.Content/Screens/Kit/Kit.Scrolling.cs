namespace Brastell.Content;

public static partial class Kit
{
    /// <summary>The strip beside scrolled content that holds the bar.</summary>
    private const float Gutter = 16f;

    /// <summary>A view that scrolls its content up and down. It takes the spare room of a stack; elsewhere give it a size.</summary>
    public static Node Scroll(Node content)
    {
        var widget = content.At(Anchor.TopLeft).Require<Widget>();
        widget.AnchorMax = Anchor.TopRight;
        widget.FitWidth = false;
        widget.Size = widget.Size with { X = -Gutter };
        var rail = new Widget { AnchorMin = Anchor.BottomRight, AnchorMax = Anchor.TopRight, Pivot = Anchor.Right, Size = new(Gutter, 0) };
        return Scroller(new() { Content = widget }, rail, new(10, 0, 2, 0));
    }

    /// <summary>A view that scrolls its content left and right.</summary>
    public static Node ScrollSideways(Node content)
    {
        var widget = content.At(Anchor.TopLeft).Require<Widget>();
        widget.AnchorMin = Anchor.BottomLeft;
        widget.FitHeight = false;
        widget.Size = widget.Size with { Y = -Gutter };
        var rail = new Widget { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.BottomRight, Pivot = Anchor.Bottom, Size = new(0, Gutter) };
        return Scroller(new() { Content = widget, Vertical = false, Horizontal = true }, rail, new(0, 2, 0, 10));
    }

    private static Node Scroller(ScrollView view, Widget rail, Insets aroundTrack)
    {
        var thumb = Picture(null).Named("Thumb").Tinted(Theme.Cyan.WithAlpha(0.85f)).Stretched();
        var track = Picture(null).Named("Track").Tinted(Theme.Muted.WithAlpha(0.2f)).Stretched(aroundTrack).With(thumb);
        view.Bar = new() { View = view, Thumb = thumb.Widget };
        var bar = new Node("Scroll Bar").With(rail, new Image { Color = Color.Clear }, view.Bar, track).Hidden();
        return Box("Scroll", 240, 160).Wide().Tall().With(new Image { Color = Color.Clear }, new Clip(), view, view.Content!.Node, bar);
    }
}
