/*
 * Checks where widgets end up on the screen and what the overlay draws for them. Tests build small
 * trees with Plate under the shared Root, change a size, a child or a text, and compare rectangles
 * given as left, bottom, width and height, with y pointing up. Layouts are read straight after a
 * change, without stepping a frame; the transition test is the one that steps time.
 */
namespace Brastell.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void AnchorsFollowTheWindowAndIgnoreTheLogicalSize()
    {
        var corner = Plate(Root, new(0, 0, 100, 50));
        // The offset runs from the window's corner to the plate's own: 1280 - 10 - 100 = 1170 and
        // 720 - 10 - 50 = 660.
        corner.Pin(Anchor.TopRight, new(-10, -10));
        AssertAt(new(1170, 660, 100, 50), corner);

        Screen.SetWindowSize(540, 960);
        AssertAt(new(610, 1220, 100, 50), corner);

        // The canvas stays 720 by 1280 layout units, now shown at half scale. The rectangle is
        // halved with it, while Width stays in layout units.
        Screen.SetLogicalSize(360, 640);
        AssertAt(new(305, 610, 50, 25), corner);
        Assert.Equal(100f, corner.Width);
    }

    /// <summary>
    /// The smaller of the two ratios to 1280 by 720, or to 720 by 1280 for a tall window, sets the
    /// scale. For 1024 by 768 these are 0.8 and 1.07, so the height becomes 768 / 0.8 = 960.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]
    [InlineData(1920, 540, 2560, 720)]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(720, 720, 1280, 1280)]
    [InlineData(720, 900, 1024, 1280)]
    [InlineData(540, 1920, 720, 2560)]
    public void ACanvasKeepsTheWholeOfSixteenByNineInAWindowNearerToSquare(int width, int height, float laidOutWidth, float laidOutHeight)
    {
        Screen.SetWindowSize(width, height);
        Assert.Equal(laidOutWidth, Canvas.LayoutSize.X, 0.01f);
        Assert.Equal(laidOutHeight, Canvas.LayoutSize.Y, 0.01f);
    }

    [Fact]
    public void AWidgetAndItsNodeMoveTogether()
    {
        var widget = Plate(Root, new(10, 20, 100, 50));
        AssertNear(new(10, 20, 0), widget.Node.Position);

        widget.Node.Position = new(300, 200, 0);
        Assert.Equal(new(300, 200), widget.Position);

        // A new parent at another place must not move the widget on the screen, nor may a copy
        // spawned beside it land elsewhere.
        widget.Node.SetParent(Plate(Root, new(50, 50, 10, 10)).Node);
        widget.Height = 80;
        AssertAt(new(300, 200, 100, 80), widget);
        AssertAt(new(300, 200, 100, 80), widget.Node.Spawn(widget.Node.Parent!).Widget!);
    }

    [Fact]
    public void ARowSharesSpareRoomAndClosesUpWhenAChildGoes()
    {
        // Padding and two gaps leave 400 of the 440; the rigid child takes 100, and the other 300
        // are shared 1 to 2 by Grow. Across the row, a child without Grow is centred: (100 - 20) /
        // 2 = 40.
        var row = Plate(Root, new(0, 0, 440, 100), new StackLayout { Padding = 10, Gap = 10 }).Node;
        var (rigid, single, twice) = (Plate(row, new(0, 0, 100, 20)), Plate(row, new(0, 0, 0, 20)), Plate(row, default));
        single.Grow = new(1, 0);
        twice.Grow = new(2, 1);
        AssertAt(new(10, 40, 100, 20), rigid);
        AssertAt(new(120, 40, 100, 20), single);
        AssertAt(new(230, 10, 200, 80), twice);

        single.Node.Active = false;
        AssertAt(new(120, 10, 310, 80), twice);
        twice.Node.SiblingIndex = 0;
        AssertAt(new(330, 40, 100, 20), rigid);
        rigid.Node.Destroy();
        AssertAt(new(10, 10, 420, 80), twice);
    }

    [Fact]
    public void AFittedColumnGrowsWithTheTextNestedInIt()
    {
        var column = Plate(Root, new(0, 0, 100, 0), new StackLayout { Vertical = true, Gap = 5 });
        var inner = Plate(column.Node, default, new StackLayout());
        var label = new Label { Text = "one", Style = new() { FontSize = 20, LineHeight = 1, Wrap = true } };
        var text = Plate(inner.Node, default, label);
        Plate(column.Node, new(0, 0, 10, 10));
        column.FitHeight = true;
        inner.FitHeight = true;
        text.FitHeight = true;
        inner.Grow = Vector2.UnitX;
        text.Grow = Vector2.UnitX;
        // One line of 20, the gap of 5 and the plate of 10 make 35. The longer text wraps to two
        // lines, so it is 40 high and starts above plate and gap, at 15.
        AssertAt(new(0, 0, 100, 35), column);

        label.Text = "one two three";
        AssertAt(new(0, 15, 100, 40), text);
    }

    [Fact]
    public void AGridTakesAsManyColumnsAsFit()
    {
        // Three cells and two gaps fill the width exactly: 3 * 30 + 2 * 10 = 110. The fourth cell
        // opens a row below.
        var grid = Plate(Root, new(0, 0, 110, 0), new GridLayout { Cell = new(30, 20), Gap = 10 });
        grid.FitHeight = true;
        var cells = Enumerable.Range(0, 4).Select(_ => Plate(grid.Node, default)).ToArray();
        AssertAt(new(80, 30, 30, 20), cells[2]);
        AssertAt(new(0, 0, 30, 20), cells[3]);
    }

    [Fact]
    public void TheOverlayMergesDrawsOnlyWhereTheOrderCannotShow()
    {
        var icon = new Sprite(Texture.Flat(Color.Red));
        // Plates and icons alternate in the tree, but no plate lies over another's icon, so all
        // plates can go in one batch and all icons in the next.
        for (var i = 0; i < 3; i++)
            Plate(Plate(Root, new(i * 100, 0, 90, 90)).Node, new(0, 0, 50, 50)).Node.Require<Image>().Sprite = icon;
        Assert.Equal(2, new Overlay().Describe(Screen.Size).Length);

        // This one covers part of the first icon, so it cannot join the earlier plates. At twice
        // the size its far corner is at 20, 20.
        Plate(Root, new(0, 0, 10, 10), new OpacityGroup { Alpha = 0.5f });
        var batches = new Overlay().Describe(Screen.Size * 2f);
        Assert.Equal(3, batches.Length);
        Assert.Equal(new Vector3(20, 20, 0), batches[2].Vertices[2].Position);
        Assert.Equal(0.5f, batches[2].Vertices[2].Color.A);
    }

    [Fact]
    public void ATransitionPlaysInRealTimeAndHidesItsNodeWhenOut()
    {
        var gone = 0;
        var slide = new MovePart { End = new(100, 0, 0), Delay = 0.5f, InSeconds = 1f, Ease = Ease.Linear };
        var transition = new UiTransition { Parts = [slide], PlaysOnEnable = true, HidesWhenOut = true, Disappeared = () => gone++ };
        var widget = Plate(Root, default, transition);
        Time.Scale = 0f;

        Seconds(1f);
        // Half a second of delay and half of the one-second slide have passed, in real time since
        // the scale is zero.
        Assert.Equal(50f, widget.Position.X, 0.1f);
        Seconds(1f);
        Assert.Equal(TransitionState.Waiting, transition.State);
        transition.PlayOut();
        Seconds(1f);
        Assert.False(widget.Node.Active, "The transition did not hide its node when out.");
        Assert.Equal(1, gone);
        Assert.Equal(0f, widget.Position.X);
    }
}
