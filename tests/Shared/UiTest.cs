namespace Brastell.Engine;

/// <summary>A 1280 × 720 screen with one canvas, and a hand on the mouse. Every character is half a font size wide, Hangul a whole one.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Root = Scenes.Active.Add(new Node("Canvas").With(new Canvas()));

    protected Node Root { get; }

    /// <summary>A plain image that covers a rectangle measured from its parent's lower left corner.</summary>
    protected static Widget Plate(Node parent, Rect rect, params Entity[] contents)
    {
        var widget = new Widget { Size = rect.Size };
        widget.Pin(Anchor.BottomLeft, rect.Min);
        parent.Add(new Node("Plate").With(widget, new Image()).With(contents));
        return widget;
    }

    protected static void MoveTo(float x, float y)
    {
        Input.Feed.Pointer = new(x, y);
        Frames();
    }

    protected static void Press(float x, float y)
    {
        Input.Feed.Press(Key.MouseLeft);
        MoveTo(x, y);
    }

    protected static void Release()
    {
        Input.Feed.Release(Key.MouseLeft);
        Frames();
    }

    protected static void Click(float x, float y)
    {
        Press(x, y);
        Release();
    }

    protected static void Click(Widget widget) => Click(widget.ScreenRect.Center.X, widget.ScreenRect.Center.Y);

    protected static void Drag(float fromX, float fromY, float toX, float toY)
    {
        Press(fromX, fromY);
        MoveTo(toX, toY);
        Release();
    }

    protected static void AssertAt(Rect expected, Widget widget) => Assert.True(
        Vector2.Distance(expected.Min, widget.ScreenRect.Min) + Vector2.Distance(expected.Max, widget.ScreenRect.Max) < 0.05f,
        $"Expected {expected} but found {widget.ScreenRect}.");
}
