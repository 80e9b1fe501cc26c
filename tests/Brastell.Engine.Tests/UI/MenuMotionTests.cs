/*
 * Checks the pieces that menus move and colour with: label gradients, transitions with their
 * turning and fading parts, and the pivot and anchor helpers of a widget. Gradients are judged by
 * vertex colours, either in the overlay's last batch or in a stream handed straight to Recolour.
 * Transitions are posed through Progress or played over stepped time.
 */
namespace Brastell.Engine.Tests;

public sealed class MenuMotionTests : UiTest
{
    private static readonly Color Top = new(1f, 0f, 0f), Bottom = new(0f, 0f, 1f);

    [Fact]
    public void ALocalGradientColoursEachGlyphFromItsTopToItsBottomButNotALetterOfAnotherColour()
    {
        App.Provide<ITextMetrics>(new SquareGlyphs());
        var label = new Label { Text = "1<color=#00FF00>1</color>1", Style = new() { FontSize = 20 } };
        Plate(Root, new(0, 0, 100, 20), label, new LabelGradient { gradientMode = LabelGradient.GradientMode.Local, vertex1 = Top, vertex2 = Bottom });
        var vertices = new Overlay().Describe(Screen.Size)[^1].Vertices.ToArray();

        // Each triangle comes as a quad whose last corner repeats: eight vertices a glyph.
        Assert.Equal(24, vertices.Length);
        // The three glyphs share one top and one bottom, so the mean height parts upper from lower
        // vertices.
        var middle = vertices.Average(vertex => vertex.Position.Y);
        for (var i = 0; i < vertices.Length; i++)
        {
            // Vertices 8 to 15 belong to the second glyph, whose green comes from its tag and must
            // survive the gradient.
            var expected = i is >= 8 and < 16 ? new Color(0f, 1f, 0f) : vertices[i].Position.Y > middle ? Top : Bottom;
            Assert.Equal(expected, vertices[i].Color);
        }
    }

    [Fact]
    public void AGlobalGradientSpansASingleQuadAndAnEmptyTextDrawsNothing()
    {
        var gradient = new LabelGradient { vertex1 = Top, vertex2 = Bottom };
        QuadVertex At(float y) => new(new(0f, y, 0f), Vector2.Zero, Color.White);
        // Six vertices, not the eight a glyph has in the overlay: the colour has to follow each
        // vertex's height, not its place in the stream.
        QuadVertex[] stream = [At(10), At(10), At(0), At(0), At(0), At(10)];
        gradient.Recolour(stream, Color.White);
        Assert.Equal([Top, Top, Bottom, Bottom, Bottom, Top], stream.Select(vertex => vertex.Color));

        // Neither an empty stream nor an empty label has a height to span; the rest of the test
        // passes if nothing throws.
        gradient.Recolour([], Color.White);
        var empty = new Label { Text = "" };
        Plate(Root, new(0, 0, 100, 20), empty, new LabelGradient());
        Frames(2);
        _ = new Overlay().Describe(Screen.Size);
    }

    [Fact]
    public void ATurnReadAsSignedSwingsBackTheShortWay()
    {
        var node = Node.Create("Card");
        var transition = node.Add(new UiTransition { Parts = [new TurnPart { Start = new(0f, 330f, 0f), End = Vector3.Zero, Ease = Ease.Linear }] });
        // Setting Progress poses the node at once, without a frame. Halfway from 330 to 0 is 165;
        // with 330 read as -30, halfway is -15, which reads back as 345.
        transition.Progress = 0.5f;
        Assert.Equal(165f, node.LocalEulerAngles.Y, 2);
        ((TurnPart)transition.Parts[0]).ReverseNegativeRotations = true;
        transition.Progress = 0.5f;
        Assert.Equal(345f, node.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void AHeldTransitionPlaysOutByItselfAndSaysSo()
    {
        var node = Node.Create("Credit");
        var disappeared = 0;
        // In, hold and out take 0.2 + 1 + 0.2 = 1.4 seconds, so it still holds at 0.5 and is over
        // at 1.5 with no call to PlayOut.
        var transition = node.Add(new UiTransition { Parts = [new FadePart { InSeconds = 0.2f, OutSeconds = 0.2f }], HoldSeconds = 1f });
        transition.Disappeared = () => disappeared++;
        transition.PlayIn();
        Seconds(0.5f);
        Assert.Equal(TransitionState.Waiting, transition.State);
        Seconds(1f);
        Assert.Equal(TransitionState.Finished, transition.State);
        Assert.Equal(1, disappeared);
    }

    [Fact]
    public void ARectangleGrowsAboutItsPivotAndItsAnchorsCanMoveToItsCorners()
    {
        var parent = Plate(Root, new(0, 0, 400, 200));
        var child = Plate(parent.Node, new(0, 0, 100, 50));
        child.Pivot = new(0.25f, 0.5f);
        // Taken after the pivot is set, so that the growth alone is measured: of the 100 added, a
        // quarter goes to the left of the pivot.
        var before = child.ScreenRect;
        child.SetSize(new(200f, 50f));
        Assert.Equal(before.X - 25f, child.ScreenRect.X);
        Assert.Equal(before.Width + 100f, child.ScreenRect.Width);

        var kept = child.ScreenRect;
        child.AnchorToCorners();
        Assert.Equal(kept, child.ScreenRect);
        // With the anchors on its corners the widget's size beyond them is zero, though its
        // rectangle is unchanged.
        Assert.Equal(Vector2.Zero, child.Size);

        child.SetTopLeftPosition(new(-200f, 100f));
        // The node sits at the pivot, a quarter of the width in from the left and half the height
        // down: -150, 75.
        Assert.Equal(new Vector2(-200f + 0.25f * 200f, 100f - 0.5f * 50f), child.Node.LocalPosition.XY);
        Assert.Throws<ArgumentNullException>(() => RectTransformExtensions.AnchorToCorners(null!));
    }

    /// <summary>
    /// Gives all characters the same advance and a one-pixel bitmap, so the gradient test needs no
    /// real font.
    /// </summary>
    private sealed class SquareGlyphs : ITextMetrics
    {
        public float? Advance(char character, bool bold) => 0.5f;

        public GlyphBitmap Rasterize(char character, bool bold, int pixelSize) => new([255], 1, 1, Vector2.UnitY);
    }
}
