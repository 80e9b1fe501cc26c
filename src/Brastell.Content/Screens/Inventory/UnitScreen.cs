/*
 * Builds the page for ships, drones and other items: three tabs over one grid, a line-up each for
 * ships and drones, and a detail panel for each of the two. Every line-up has its own viewer,
 * while the Manager, the tab fade and the idle panel are shared. LineUp must come first, as it
 * gives a viewer its manager, slot grid and markers; LayOut then builds the page, and AddDetail
 * fills the viewer's buttons and lays its panel on the Stage.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The page of ships, drones and other items, with the two line-ups.</summary>
public sealed class UnitScreen : InventoryPage
{
    private const int Capacity = 30;
    private const int DronePlaces = 4;

    /// <summary>
    /// One component for the whole page: it sits on the tab row, and both viewers refer to it. Its
    /// group is assigned only in the call to LayOut, which reaches the viewers too because they
    /// hold this same object.
    /// </summary>
    private readonly QV_CanvasActiveOnOff tabFade = new() { displayDelay = 0f, disappearDelay = 0f, alphaLowLimit = 0.4f };

    public UnitScreen(Scene scene) : base("Unit page")
    {
        // The line-ups are tabs as well, each sized by the constant that also sets how many quick
        // slots LineUp builds for it.
        scene.Add("Unit tabs").Add(new UnitTabManager
        {
            tabList =
            [
                new(TabNames.Ships, Capacity), new(TabNames.Drones, Capacity), new(TabNames.OtherItems, Capacity),
                new(TabNames.ShipLineUp, EquipmentScreen.LineUpPlaces), new(TabNames.DroneLineUp, DronePlaces),
            ],
        });
        var tabs = TabRow(Manager, (TabNames.Ships, "함선목록", Icons.Ship), (TabNames.Drones, "드론목록", Icons.Drone), (TabNames.OtherItems, "기타아이템", Icons.Chest));
        // Both line-ups share one row, and the drones' starts hidden, so the ships' is the one
        // seen at first.
        var lineUps = Row(
            LineUp(ShipViewer, QuickSlotHandler.ShipPanel, "함선편성", "Ship", Icons.Ship, EquipmentScreen.LineUpPlaces).Out(out Manager.quickSlot1Obj),
            LineUp(DroneViewer, QuickSlotHandler.DronePanel, "드론편성", "Dron", Icons.Drone, DronePlaces).Hidden().Out(out Manager.quickSlot2Obj));
        // These grids are created inside LineUp, so copying them any earlier would store nothing.
        Manager.quickSlot1Manager = ShipViewer.m_QuickSlotMgr;
        Manager.quickSlot2Manager = DroneViewer.m_QuickSlotMgr;
        LayOut(Manager, "유닛", Capacity, tabs.With(tabFade.group = new(), tabFade), lineUps);

        // Added before the detail panels, so that they lie over it. One hint serves both viewers.
        var idle = Stage.Add(Panel(
            Box("Emblem", 320, 260).With(
                Picture(Chrome.Halo, 520, 360).Tinted(Theme.Cyan.WithAlpha(0.25f)), ModelBox(PlayerShips.Kestrel.ToNode(), 320)),
            Paragraph(Term("유닛안내")).Tinted(Theme.Muted)).Named("Unit hint").Padded(48).Stretched());
        ShipViewer.quickFlightImg = DroneViewer.quickFlightImg = idle;

        // The icon is kept in a local because columnS does not exist until ItemColumn makes it in
        // the AddDetail call below; only then can the portrait be attached.
        var portrait = Box("Portrait").Wide().Tall().With(
            Picture(Chrome.Halo, 380, 380).Tinted(Theme.Cyan.WithAlpha(0.3f)), Icon(out var picture, null).Stretched());
        AddDetail(ShipViewer, "Ship detail", Row(ItemColumn(out ShipViewer.columnS, "선택한유닛", Theme.Amber), portrait.Width(0).Wide(1.4f)), ShipActions);
        ShipViewer.columnS.portrait = picture;
        // Drones are compared with two equipped ones, hence three columns, where a ship has one
        // column and its portrait.
        AddDetail(DroneViewer, "Drone detail", Row(
            ItemColumn(out DroneViewer.columnS, "선택한유닛", Theme.Amber),
            ItemColumn(out DroneViewer.columnL, "장착중", Theme.Cyan),
            ItemColumn(out DroneViewer.columnR, "장착중", Theme.Cyan)), DroneActions);
        Page.Add(UnitInfo());
        Page.Add(ItemInfo());
    }

    public UnitInventoryManager Manager { get; } = new();

    public ShipEquipViewer ShipViewer { get; } = new();

    public DronEquipViewer DroneViewer { get; } = new();

    /// <summary>The row of buttons under a ship's details.</summary>
    public Node ShipActions { get; } = Row();

    /// <summary>
    /// Starts empty, like ShipActions; AddDetail puts in the info, line-up and stand-down buttons
    /// and lays the row in the panel.
    /// </summary>
    public Node DroneActions { get; } = Row();

    /// <summary>A unit's own figures, before anything is equipped.</summary>
    private Node UnitInfo()
    {
        // Stored in the Manager and created before the tree, whose labels are written straight
        // into it. The title is a default caption, which shows as an empty string until nameText
        // is set.
        var dialog = Manager.unitInfoDialog = new();
        return Dialog(out dialog.nameText, default,
                Row(
                    Box("Portrait", 260, 200).With(Picture(Chrome.Halo, 300, 240).Tinted(Theme.Cyan.WithAlpha(0.3f)), Icon(out dialog.picture, null).Stretched()),
                    Column(Note(Term("기본능력치")).Bold().Tinted(Theme.Amber), Paragraph(out dialog.figuresText).Aligned(Anchor.TopLeft))
                        .Spaced(6).Width(0).Wide().Aligned(Anchor.Top)).Spaced(20).Wide(),
                Paragraph(out dialog.descText).Tinted(Theme.Muted),
                Buttons(Primary(Term("확인"), dialog.Close).Named("Close unit info").BackKey()))
            .Named("Unit info").Animated(dialog);
    }

    /// <summary>What an other item is, and what it gives.</summary>
    private Node ItemInfo()
    {
        var dialog = Manager.itemInfoDialog = new();
        return Dialog(out dialog.nameText, default,
                Row(
                    Icon(out dialog.icon, null, 120),
                    Column(Label(out dialog.gradeText).Bold().Aligned(Anchor.Left), Paragraph(out dialog.statText).Tinted(Theme.Amber).Aligned(Anchor.TopLeft))
                        .Spaced(6).Width(0).Wide().Aligned(Anchor.Top)).Spaced(20).Wide(),
                Paragraph(out dialog.descText).Tinted(Theme.Muted),
                Buttons(Primary(Term("확인"), dialog.Close).Named("Close item info").BackKey()))
            .Named("Item info").Animated(dialog);
    }

    /// <summary>
    /// Gives the viewer a slot grid and markers of its own, then has SlotGroup fill both. SlotGroup
    /// gets no tabs here, so the slots' allowTabs is empty and type is the limit set on them.
    /// </summary>
    private Node LineUp(UnitViewer viewer, string name, string term, string type, Sprite hint, int places)
    {
        viewer.m_inventoryMgr = Manager;
        viewer.m_Tab_Buttons = tabFade;
        viewer.m_QuickSlotMgr = NewGrid(Manager);
        viewer.m_SlotLineSel = new();
        return SlotGroup(viewer.m_QuickSlotMgr, viewer.m_SlotLineSel, term, type, hint, places).Named(name)
            .With(viewer.m_QuickSlotMgr, viewer.m_SlotLineSel, new QuickSlotHandler());
    }

    /// <summary>
    /// Adds the buttons common to ships and drones, then hands over to the base overload, which
    /// takes the screen as its first argument.
    /// </summary>
    private void AddDetail(UnitViewer viewer, string name, Node columns, Node actions)
    {
        // The lambda reads currItem when the button is pressed, so it shows the unit selected at
        // that moment and not the one at building time.
        actions.With(
            Compact(Secondary(Term("UnitInfo"), () => Manager.ShowUnitInfo(viewer.currItem), Icons.Info)).Named($"{name} info"),
            Compact(Primary(Term("편성"), viewer.MoveRightContainer)).Named("Line up").Out(out viewer.m_EquipOnButton),
            Compact(Secondary(Term("해제"), viewer.ButtonDownEquipOff)).Named("Stand down").Out(out viewer.m_EquipOffButton));
        // One button is enough here, where EquipmentScreen offers left and right. It floats 76 up,
        // above the 52 high row of actions.
        var equipPart = Primary(Term("빈자리에편성"), viewer.EquipInstall, Icons.Down).Named("Take free place").Floating(Anchor.BottomRight, -16, 76);
        AddDetail(Manager, viewer, name, columns, equipPart, actions);
    }
}
