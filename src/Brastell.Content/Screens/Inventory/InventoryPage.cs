using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>
/// The page that both inventories are laid out on: a stage with the quick slots under it, and beside that, or in a tall window
/// below it, the tabs and their grid.
/// </summary>
public abstract class InventoryPage
{
    private const float GridPanelWidth = 576f;
    private const float QuickRowHeight = 104f;

    protected InventoryPage(string name) => Page = Cover(Color.Hex(0x050A16)).Named(name).With(Handler);

    /// <summary>The whole screen. Pop-ups go on top of it.</summary>
    public Node Page { get; }

    /// <summary>The box where the detail panels lie.</summary>
    public Node Stage { get; } = Box("Stage").Wide().Tall();

    protected ItemHandler Handler { get; } = new() { usable = false };

    protected void LayOut(InventoryScreen screen, string titleTerm, int capacity, Node tabs, Node quickSlots, params Node[] actions)
    {
        screen.initActive = false;
        screen.slotManager = NewGrid(screen);
        var cells = Grid(0, ItemCards.Width, ItemCards.Height).Spaced(6).With(screen.slotManager);
        screen.slotManager.GenSlots(ItemCards.Slot(), cells, capacity);

        var header = Row(
            IconButton(Icons.Back, screen.Back).Named("Back").BackKey(), Title(Term(titleTerm)), Spacer(),
            Chip(Icons.Gold, out screen.goldText), Chip(Icons.Star, out screen.starText));
        var shelf = Panel(
            tabs.With(Cover(Color.Clear).Floating().Hidden().Out(out screen.TabDefence)),
            Scroll(cells),
            Buttons([Secondary(Term("정렬"), screen.SortingSlotPannel, Icons.Sort).Named("Sort"), .. actions]).Named("Footer"));
        var body = Row(
            Column(Stage, quickSlots.Height(QuickRowHeight).Wide()).Wide().Tall().InPortrait(side => side.Height(624)),
            shelf.Named("Shelf").Padded(12).Spaced(8).Width(GridPanelWidth).Tall().InPortrait(panel => panel.Wide().Tall()));

        var tracker = new SelectedItemTracker { itemHandler = Handler };
        Page.With(screen,
            Picture(Chrome.Halo, 1500, 1100).Tinted(Color.Hex(0x16427A, 0.55f)).At(Anchor.TopLeft, -380, 200),
            Column(header.Spaced(12).Height(56).Wide(), body.Spaced(16).Wide().Tall().InPortrait(stack => stack.AsColumn().Spaced(8)))
                .Stretched(new Insets(16, 10, 16, 14)),
            Group("Tracker", Icon(out tracker.trackingImage, null, 88).Named("PointerTracker").Hidden()).With(tracker));
    }

    protected SlotManager NewGrid(InventoryScreen screen) => new() { itemHandler = Handler, m_InventoryManager = screen };

    protected static Node TabRow(InventoryScreen screen, params (string Name, string Term, Sprite Icon)[] tabs)
    {
        foreach (var (name, term, icon) in tabs)
        {
            var tab = Tab(Term(term), () => screen.ShowTab(name), icon).Named(name).AsColumn().Padded(2, 0).Spaced(0).Sized(0, 64).Small();
            screen.tabList.Add(tab);
        }
        return Tabs([.. screen.tabList]);
    }

    /// <summary>Quick slots of one kind under a caption.</summary>
    protected static Node SlotGroup(SlotManager grid, QV_SlotLineSel markers, string term, string type, Sprite hint, int count, params string[] tabs)
    {
        var row = Row().Spaced(2);
        for (var i = 0; i < count; i++)
        {
            row.Add(ItemCards.QuickSlot(out var slot, type, hint, out var marker).Named($"quick_{grid.slotList.Count}"));
            slot.allowTabs = tabs;
            grid.Adopt(slot);
            markers.Slots.Add(marker);
        }
        grid.isQuickSlot = true;
        return Column(Note(Term(term)), row).Spaced(4);
    }

    /// <summary>Lays a detail panel on the stage: its columns, the buttons that choose a quick slot, and a row of actions.</summary>
    protected void AddDetail(InventoryScreen screen, DetailViewer viewer, string name, Node columns, Node equipPart, Node actions)
    {
        viewer.standard = ViewerStandard.None;
        viewer.displayDelay = 0f;
        viewer.blockRaycast = true;
        viewer.group = new() { Alpha = 0f };
        viewer.m_EquipPart = new() { Alpha = 0f };
        screen.viewers.Add(viewer);
        // The close button has a strip of its own above the columns, so that it never covers the last one's caption.
        // It lies over the ship's figures, which must not show through its glass.
        var backdrop = Picture(Chrome.Solid).Named("Backdrop").Tinted(Theme.Navy).Floating().Stretched(6);
        Stage.Add(Panel(backdrop, columns.Spaced(6).Wide().Tall(), actions.Spaced(6).Height(52).Wide()).Named(name).Padded(new Insets(10, 10, 10, 50))
            .Spaced(8).Stretched().With(
                viewer, viewer.group,
                equipPart.With(viewer.m_EquipPart),
                IconButton(Icons.Close, screen.CloseViewers, 36).Named("Close detail").Floating(Anchor.TopRight, -10, -8)));
    }

    protected static Node ItemColumn(out ItemColumn column, string captionTerm, Color tint)
    {
        column = new();
        return Column(
                Row(ItemCards.SmallFace(out column.face, 60), Note(Term(captionTerm)).Bold().Tinted(tint)).Aligned(Anchor.Left).Wide(),
                Lines(out column.nameText).Bold(),
                Divider(),
                Lines(out column.basicStatText),
                Lines(out column.extStatText),
                Lines(out column.attrStatText),
                Space(2),
                Lines(out column.briefText).Tinted(Theme.Muted),
                Note(Term("비어있음")).Floating(Anchor.Center).Out(out column.vacancy))
            .Named("Column").Backed(Chrome.Well).Padded(8).Spaced(3).Aligned(Anchor.Top).Width(0).Wide().Tall().With(column);

        static Node Lines(out Label label) => Paragraph(out label).Aligned(Anchor.TopLeft).Styled(style => style with { FontSize = 15f });
    }

    /// <summary>Makes a button small enough for four to share a row.</summary>
    public static Node Compact(Node button) => button.Padded(6, 0).Spaced(4).AtLeast(0, 0).Sized(0, 52).Wide().Small();
}
