/*
 * Checks UI pieces built with Kit by placing them under Root, letting frames or time pass, and
 * comparing component state or rectangles. A rectangle is x, y, width and height, with y counted
 * up from the bottom edge. The landscape canvas is 1280 by 720.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content.Tests;

public sealed class KitTests : UiTest
{
    [Fact]
    public void ACopiedDialogWorksItsOwnComponentAndBlocksWhatIsBehind()
    {
        var source = new Counter();
        // The label and the button are both tied to source here, so spawning has to tie them to
        // the copy's own Counter; otherwise the click would change source's label.
        var template = Dialog("Title", Label(out source.Shown), Buttons(Primary("Add", source.Add), Secondary("Nothing", null))).With(source);
        var behind = Plate(Root, new(0, 0, 50, 50));
        var copy = template.Spawn(Root);
        Seconds(0.5f);

        Click(copy.GetInChildren<Button>()!.Node.Widget!);

        Assert.Equal("1", copy.Require<Counter>().Shown!.Text);
        Assert.Equal("", source.Shown.Text);
        Assert.NotEqual(behind, Ui.HitAt(new(10, 10)));
    }

    [Fact]
    public void APortraitArrangementComesAndGoesWithTheWindow()
    {
        var stack = Root.Add(Row(Box("A", 100, 50), Box("B", 100, 50)).At(Anchor.TopLeft, 8, -8)
            .InPortrait(row => row.AsColumn().Spaced(20).At(Anchor.Bottom))).Widget!;

        Screen.SetWindowSize(540, 960);
        Frames();
        // The column is 50 + 20 + 50 = 120 high, centred at (720 - 100) / 2 = 310.
        AssertAt(new(310, 0, 100, 120), stack);

        Screen.SetWindowSize(960, 540);
        Frames();
        // Landscape must also undo the portrait spacing: the width is 100 + 8 + 100, and y is 720
        // - 8 - 50.
        AssertAt(new(8, 662, 208, 50), stack);
    }

    [Fact]
    public void DockedWidgetsRunAlongTheirEdge()
    {
        AssertAt(new(8, 632, 1264, 80), Root.Add(Row().Docked(Anchor.Top, 80, margin: 8)).Widget!);
        AssertAt(new(1080, 0, 200, 720), Root.Add(Column().Docked(Anchor.Right, 200)).Widget!);
    }

    [Fact]
    public void ASidewaysListScrollsToAnItem()
    {
        var row = Row([.. Enumerable.Range(0, 10).Select(_ => Box("Item", 92, 50))]);
        var view = Root.Add(ScrollSideways(row).Sized(300, 100).At(Anchor.BottomLeft)).Require<ScrollView>();
        view.Reveal(row.Children[5].Widget!);
        Frames();
        // Reveal centres the item in the view: (300 - 92) / 2 = 104.
        AssertAt(new(104, 33, 92, 50), row.Children[5].Widget!);
    }

    private sealed class Counter : Component
    {
        public Label? Shown;
        private int count;

        public void Add() => Shown?.SetNumber(++count);
    }
}
