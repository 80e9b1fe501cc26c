/*
 * Checks how presses, drags, hovers, scrolling and typing reach widgets and objects in the world.
 * Helpers such as Click, Drag and MoveTo play the pointer, and the tests then read what a control
 * counted, holds or reported. Listener writes down its pointer calls in order, and Clickable
 * counts clicks on an object. Most widgets stand on the shared Square, which spans 100 to 300 both
 * ways, so 150, 150 is inside it.
 */
namespace Brastell.Engine.Tests;

public sealed class PointerTests : UiTest
{
    private static readonly Rect Square = new(100, 100, 200, 200);

    [Fact]
    public void TheWholePressGoesToTheNearestListenerWhereverItEnds()
    {
        var (outer, inner, other) = (new Listener(), new Listener(), new Listener());
        var listening = Plate(Plate(Root, new(0, 0, 400, 400), outer).Node, Square, inner);
        // This plate hears nothing itself and lies under the press at 110, 110, so the press has
        // to climb to its parent, inner.
        Plate(listening.Node, new(0, 0, 50, 50));
        Plate(Root, new(500, 100, 100, 100), other);

        Press(110, 110);
        // Nine units from the press is not yet a drag; ten is, and the first drag then carries the
        // whole distance from the press.
        MoveTo(119, 110);
        Assert.Equal(["enter", "down"], inner.Heard);
        MoveTo(120, 110);
        MoveTo(550, 150);
        Release();

        // The press stays with inner although it ends over other: it gets even the click, while
        // other hears the drop. Outer, its ancestor, shares just the hover.
        Assert.Equal(["enter", "down", "begin", "drag 10", "exit", "drag 430", "up", "click", "end"], inner.Heard);
        Assert.Equal(["enter", "exit"], outer.Heard);
        Assert.Equal(["enter", "drop"], other.Heard);
    }

    [Fact]
    public void APadDragsFromTheFirstPixel()
    {
        var pad = new Listener { DragsAtOnce = true };
        Plate(Root, Square, pad);
        Drag(150, 150, 151, 150);
        Assert.Contains("drag 1", pad.Heard);
    }

    [Fact]
    public void AButtonFiresOnlyWhenReleasedInsideAndSwitchedOnAndUncovered()
    {
        var clicks = 0;
        var (button, group) = (new Button { Clicked = () => clicks++ }, new OpacityGroup());
        Plate(Root, Square, button, group);
        // Buttons have to work while the game stands still.
        Time.Scale = 0f;

        // Moving 100 both ways inside the button still counts as a click.
        Drag(150, 150, 250, 250);
        Assert.Equal(1, clicks);

        // None of the next five tries may count: released outside, pressed outside, button off,
        // group off, and covered by a later plate.
        Drag(150, 150, 350, 150);
        Drag(350, 150, 150, 150);
        button.Interactable = false;
        Click(150, 150);
        button.Interactable = true;
        group.Interactable = false;
        Click(150, 150);
        group.Interactable = true;
        var cover = Plate(Root, Square).Node;
        Click(150, 150);
        Assert.Equal(1, clicks);

        cover.Add(new OpacityGroup { BlocksPointer = false });
        Click(150, 150);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AButtonHandsADragToItsScrollViewWhichClipsCoastsAndStopsAtTheEnd()
    {
        var clicks = 0;
        var view = new ScrollView();
        // Content of 500 in a view of 200 leaves 300 to scroll. The button fills the content, so a
        // drag has to start on it.
        view.Content = Plate(Plate(Root, Square, view, new Clip()).Node, new(0, -300, 200, 500), new Button { Clicked = () => clicks++ });

        Click(150, 150);
        Drag(150, 120, 150, 180);
        Assert.Equal(1, clicks);
        // The drag itself gives 60; coasting may already have added some.
        Assert.InRange(view.Offset.Y, 60f, 100f);
        // The content reaches down here, but the clip cuts it off at 100 for the pointer too.
        Assert.Null(Ui.HitAt(new(150, 50)));

        Seconds(3f);
        Assert.Equal(300f, view.Offset.Y, 0.01f);
        Input.Feed.Scroll(1f);
        // One notch goes back from the end at 300, by 75 to 100.
        Seconds(3f);
        Assert.InRange(view.Offset.Y, 200f, 225f);

        var before = view.Offset;
        // The handlers are called directly, so it is the view itself that must ignore them when
        // disabled.
        view.Enabled = false;
        view.OnBeginDrag(new(new(150, 150), default, Key.MouseLeft, null, null));
        view.OnDrag(new(new(150, 150), new(0, 20), Key.MouseLeft, null, null));
        Assert.Equal(before, view.Offset);
    }

    [Fact]
    public void TogglesTellOnlyOfWhatThePlayerDid()
    {
        var heard = new List<string>();
        var (a, b) = (new Toggle { Changed = on => heard.Add($"a {on}") }, new Toggle { Changed = on => heard.Add($"b {on}") });
        Root.Add<ToggleGroup>();
        Plate(Root, new(0, 0, 50, 50), a);
        Plate(Root, Square, b);

        // Both are set by code: the group turns b off when a goes on, and neither reports it.
        b.IsOn = true;
        a.IsOn = true;
        Assert.False(b.IsOn, "A toggle that the player did not touch turned on.");
        Assert.Empty(heard);

        // The first click turns a off and then b on. The second changes nothing, as a click does
        // not switch off the group's chosen toggle.
        Click(150, 150);
        Click(150, 150);
        Assert.Equal(["a False", "b True"], heard);
    }

    [Fact]
    public void ASliderFollowsThePointerAndAnInputTheKeys()
    {
        var submitted = "";
        var (slider, input) = (new Slider { Max = 100f }, new TextInput { Text = "7", DigitsOnly = true, Submitted = text => submitted = text });
        Plate(Root, Square, slider);
        Plate(Root, new(0, 0, 50, 50), input);

        // The pointer's place along the width gives the value: (150 - 100) / 200 of 100 is 25.
        // Past the edge it is held at Max.
        Click(150, 150);
        Assert.Equal(25f, slider.Value);
        Drag(150, 150, 900, 500);
        Assert.Equal(100f, slider.Value);

        Click(10, 10);
        // Typing replaces the old 7 and drops the x, leaving 425; Backspace makes it 42, and the
        // click elsewhere submits it.
        Input.Feed.Type("4x25");
        Frames();
        Input.Feed.Press(Key.Backspace);
        Frames();
        Click(900, 500);
        Assert.Equal("42", submitted);
    }

    [Fact]
    public void HitsGoFromFrontToBackAndHonourTurnAndScale()
    {
        var front = Plate(Scenes.Active.Add(new Node("Front").With(new Canvas { Order = 1 })), Square);
        var (first, second) = (Plate(Root, Square), Plate(Root, Square));
        // The canvas of higher order comes first although it was made first; within one canvas the
        // later sibling is in front.
        Assert.Equal([front, second, first], Ui.HitsAt(new(150, 150)));

        // A quarter turn about its lower left corner swings first to x from -100 to 100, off the
        // old point and onto 50, 150. At scale zero, second cannot be hit.
        first.Node.LocalEulerAngles = new(0, 0, 90);
        second.Node.LocalScale = Vector3.Zero;
        Assert.Equal([front], Ui.HitsAt(new(150, 150)));
        Assert.Equal([first], Ui.HitsAt(new(50, 150)));
    }

    [Fact]
    public void AWorldCanvasIsPressedThroughTheCamera()
    {
        var clicks = 0;
        Scenes.Active.Add(Camera.MainNode(out _));
        var sign = Scenes.Active.Add("Sign", new(3, 1, 20)).With(new WorldCanvas { TakesPointer = true });
        var button = Plate(sign, new(0, 0, 2, 1), new Button { Clicked = () => clicks++ });

        // The middle of the screen misses the sign, which stands off to the side; the next click
        // goes to where the button is seen.
        Click(640, 360);
        Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AnObjectIsClickedWhenPressedAndReleasedOverItAndNotUnderAWidget()
    {
        Scenes.Active.Add(Camera.MainNode(out _));
        var pad = new Clickable();
        Scenes.Active.Add("Pad", new(0, 0, 10)).With(new BoxCollider { Size = new(2, 2, 2) }, pad);

        Click(640, 360);
        // Leaving the object before the release, or coming onto it after the press, is no click.
        Drag(640, 360, 1000, 360);
        Drag(1000, 360, 640, 360);
        Assert.Equal(1, pad.Clicks);

        // The plate spans the middle of the screen, in front of the pad.
        Plate(Root, new(600, 320, 80, 80));
        Click(640, 360);
        Assert.Equal(1, pad.Clicks);
    }

    private sealed class Clickable : Component, IObjectClick
    {
        public int Clicks { get; private set; }

        public void OnObjectClick() => Clicks++;
    }

    private sealed class Listener : Component, IPointerDown, IPointerUp, IPointerClick, IDraggable, IHoverListener, IDropTarget
    {
        public List<string> Heard { get; } = [];
        public bool DragsAtOnce { get; init; }

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");
        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");
        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");
        public void OnBeginDrag(PointerEvent pointer) => Heard.Add("begin");
        /// <summary>
        /// Keeps the sideways part of the move alone, so the tests tell drags apart by x.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => Heard.Add($"drag {pointer.Delta.X}");
        public void OnEndDrag(PointerEvent pointer) => Heard.Add("end");
        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");
        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");
        public void OnDrop(PointerEvent pointer) => Heard.Add("drop");
    }
}
