/*
 * Builds the equipment page: card tabs over one grid, a row of quick slots, the ship's figures,
 * the sale controls, a shop grid and, if asked for, a card detail panel. The builders write their
 * labels and buttons into fields of Manager and Viewer, which are the state that the parts share.
 * The constructor's order counts: QuickSlots makes the quick slot grid and LayOut the main grid
 * and footer, and AddDetail and AddSelling then rely on them.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The page where cards are equipped, levelled and sold.</summary>
public sealed class EquipmentScreen : InventoryPage
{
    /// <summary>
    /// Serves both as the size of each card tab and as the number of cells LayOut generates, so
    /// that a tab's places and the grid's cells agree.
    /// </summary>
    public const int Capacity = 60;
    /// <summary>
    /// UnitScreen sizes its ship line-up by this too, so the numbered buttons here and the places
    /// there change together.
    /// </summary>
    public const int LineUpPlaces = 4;
    public const int ShopColumns = 5;

    /// <summary>
    /// Gathers the "Compared" overlay of each quick slot while SlotGroup builds them, in slot
    /// order; AddDetail later gives it to the viewer.
    /// </summary>
    private readonly QV_SlotLineSel markers = new();

    /// <param name="shopCapacity">The item shop is empty, and its grid hidden, unless a scene stocks and places it.</param>
    /// <param name="withDetail">Whether a tap opens the card's detail panel, which needs the hangar for its prices.</param>
    public EquipmentScreen(Scene scene, int shopCapacity = 0, bool withDetail = true) : base("Equipment page")
    {
        List<TabProperty> tabs = [.. TabNames.Equipment.Append(TabNames.Pilot).Select(name => new TabProperty(name, Capacity))];
        // The quick slot tab is sized by the LoadoutSlot enum, while QuickSlots builds its nine
        // slots from written counts (2 + 2 + 2 + 2 + 1). Change one with the other in mind.
        tabs.AddRange(new(TabNames.QuickSlot, Enum.GetValues<LoadoutSlot>().Length), new(TabNames.Shop, shopCapacity));
        scene.Add("Equipment tabs").Add(new TabManager { tabList = tabs });

        var tabRow = TabRow(Manager,
            (TabNames.FrontWeapon, "전방무기", Icons.Attack), (TabNames.MiddleWeapon, "중앙무기", Icons.Missile),
            (TabNames.SpecialWeapon, "특수무기", Icons.Drone), (TabNames.Shield, "방패", Icons.Shield), (TabNames.Pilot, "조종사", Icons.Pilot));
        SellMode = Secondary(Term("판매"), Manager.StartSelling, Icons.Sell).Named("Sell mode");
        // QuickSlots() runs as an argument, so Manager.quickSlotManager is set before LayOut
        // itself starts, and slotManager is set once it returns.
        LayOut(Manager, "장비", Capacity, tabRow, QuickSlots(), SellMode);
        // Goes on the Stage before the detail panel, which is added to the same box and so lies
        // over it.
        Figures = Stage.Add(ShipFigures().Out(out Viewer.quickFlightImg));
        if (withDetail)
            AddDetail();
        AddSelling(Manager.slotManager);

        // Nothing is carried out of the shop: its cards are bought through the item menu.
        var shopHandler = new ItemHandler { movable = false, usable = false };
        // The shop has a handler of its own, so that forbidding moves here leaves alone the page's
        // Handler, which the main grid and the quick slots share.
        Manager.shopSlotManager = new() { itemHandler = shopHandler, m_InventoryManager = Manager };
        ShopGrid = Grid(ShopColumns, ItemCards.Width, ItemCards.Height).Spaced(6).Named("Shop").With(shopHandler, Manager.shopSlotManager);
        Manager.shopSlotManager.GenSlots(ItemCards.Slot(), ShopGrid, shopCapacity);
        // With no stock the grid is still built and hung hidden on the page. With a capacity above
        // 0 it gets no parent here, and the scene has to place it.
        if (shopCapacity == 0)
            Page.Add(ShopGrid.Hidden());
    }

    /// <summary>The ship that is flown, and what its equipment makes of it.</summary>
    public Node Figures { get; }

    /// <summary>The shop's shelf, for a scene that stocks the shop to place.</summary>
    public Node ShopGrid { get; }

    /// <summary>Sells for gold, which needs the hangar's prices.</summary>
    public Node SellMode { get; }

    /// <summary>Uses the quick slots by key.</summary>
    public QuickSlotHandler Shortcuts { get; } = new();

    /// <summary>
    /// Created by its initialiser, so button actions can be bound to its methods before LayOut puts
    /// it on the page.
    /// </summary>
    public InventoryManager Manager { get; } = new();

    /// <summary>
    /// Exists even without the detail panel, since the figures are stored in it either way; its
    /// columns and buttons are filled in by AddDetail alone.
    /// </summary>
    public ItemEquViewer Viewer { get; } = new();

    /// <summary>
    /// All groups adopt their slots into one grid, and SlotGroup names each slot by the grid's
    /// running count. Front weapons come first and the pilot last, so moving or resizing a group
    /// renumbers those after it.
    /// </summary>
    private Node QuickSlots()
    {
        var grid = Manager.quickSlotManager = NewGrid(Manager);
        return Row(
                SlotGroup(grid, markers, "전방무기", "FrontWeapon", Icons.Attack, 2, TabNames.FrontWeapon),
                SlotGroup(grid, markers, "중앙무기", "MiddleWeapon", Icons.Missile, 2, TabNames.MiddleWeapon),
                SlotGroup(grid, markers, "특수무기", "SpecialWeapon", Icons.Drone, 2, TabNames.SpecialWeapon),
                SlotGroup(grid, markers, "방패", "Shield", Icons.Shield, 2, TabNames.Shield),
                SlotGroup(grid, markers, "조종사", "Pilot", Icons.Pilot, 1, TabNames.Pilot))
            .Named(QuickSlotHandler.EquipmentPanel).Spaced(9).With(grid, markers, Shortcuts);
    }

    private Node ShipFigures()
    {
        // The buttons are made in the order 1 to 4, which is also their order in Manager.slotsBtn.
        // AllowsNone lets the group stand with no ship chosen.
        var heading = Row(
            Label(out Manager.mNum).Bold().Tinted(Theme.Amber), Title(out Manager.mTitle), Spacer(),
            Row([.. Enumerable.Range(1, LineUpPlaces).Select(LineUpButton)]).Spaced(4).With(new ToggleGroup { AllowsNone = true }));
        // Later children lie over earlier ones: the halo and ring come first, then a faint copy of
        // the ship, 12 larger and set 8 lower, then the ship itself.
        var picture = Box("Ship").Wide().Tall().With(
            Picture(Chrome.Halo, 560, 300).Tinted(Theme.Cyan.WithAlpha(0.3f)),
            Picture(Chrome.Ring, 420, 110).Tinted(Theme.Cyan.WithAlpha(0.35f)).At(Anchor.Bottom),
            Icon(out Manager.shipSlotImgHolo, null, 262).Tinted(Theme.Cyan.WithAlpha(0.16f)).At(Anchor.Center, 0, -8),
            Icon(out Manager.shipSlotImg, null, 250));
        var figures = Grid(2, 300, 34,
            Figure(Icons.Attack, "공격력", out Manager.mAttack), Figure(Icons.Shield, "방어력", out Manager.mDefence),
            Figure(Icons.Heart, "HP", out Manager.mHP), Figure(Icons.Bolt, "SP", out Manager.mSP),
            Figure(Icons.Speed, "발사속도", out Manager.mRange), Figure(Icons.Health, "저항력", out Manager.mRisistance),
            Figure(Icons.Target, "명중", out Manager.mHit), Figure(Icons.Clock, "쿨타임", out Manager.mCoolTime));
        return Panel(heading.Height(40).Wide(), Paragraph(out Manager.mDescription).Small().Tinted(Theme.Muted).Aligned(Anchor.Left), picture, figures.Spaced(4))
            .Named("Ship figures").Padded(20, 16).Spaced(4).Stretched();

        static Node Figure(Sprite icon, string term, out Label value) =>
            Row(Icon(icon, 24), Note(Term(term)), Spacer(), Label(out value).Small().Bold()).Backed(Chrome.Well).Padded(10, 0);
    }

    /// <summary>
    /// The caption counts from 1 and ChooseLinedUpShip from 0: the button "1" passes 0 and the
    /// button "4" passes 3. Each call also appends its toggle to slotsBtn, so calling out of order
    /// would mix up the list.
    /// </summary>
    private Node LineUpButton(int number)
    {
        var button = Tab(number.ToString(), () => Manager.ChooseLinedUpShip(number - 1)).Named($"Line-up {number}").Padded(0).Sized(36, 36).Small();
        Manager.slotsBtn.Add(button.Require<Toggle>());
        return button;
    }

    /// <summary>
    /// Needs the quick slot grid, so it runs after QuickSlots. It fills the viewer's fields and
    /// then calls the base overload, which lays the panel on the Stage.
    /// </summary>
    private void AddDetail()
    {
        Viewer.m_inventoryMgr = Manager;
        Viewer.m_QuickSlotMgr = Manager.quickSlotManager;
        Viewer.m_SlotLineSel = markers;
        // The first column is for the chosen card and the other two for equipped ones, since
        // weapons and shields have two quick slots each; a pilot has one.
        var columns = Row(
            ItemColumn(out Viewer.columnS, "선택한카드", Theme.Amber),
            ItemColumn(out Viewer.columnL, "장착중", Theme.Cyan),
            ItemColumn(out Viewer.columnR, "장착중", Theme.Cyan));
        // The leading Spacer takes the share of the first column, which keeps the two buttons
        // towards the columns of equipped cards.
        var equipPart = Row(
            Spacer(),
            Compact(Primary(Term("장착"), Viewer.EquipLeftInstall)).Named("Equip left").Out(out Viewer.installLeft),
            Compact(Primary(Term("장착"), Viewer.EquipRightInstall)).Named("Equip right").Out(out Viewer.installRight).Out(out Viewer.installRightButton));
        var actions = Row(
            Compact(Primary(Term("장착"), Viewer.MoveRightContainer)).Named("Equip card").Out(out Viewer.m_EquipOnButton),
            Compact(Secondary(Term("해제"), Viewer.ButtonDownEquipOff)).Named("Unequip").Out(out Viewer.m_EquipOffButton),
            Primary(Term("잠금해제"), Viewer.UnLock, Icons.Unlock, Amount(Icons.Gold, out Viewer.lockGold_S), Amount(Icons.Star, out Viewer.lockStar_S))
                .Named("Unlock card").Height(52).Wide().Out(out Viewer.m_UnLockButton),
            Compact(Secondary(Term("레벨업"), Viewer.SetEquipUpgradeMenu, null, Amount(Icons.Gold, out Viewer.levelUpPrice).Small()))
                .Named("Level up card").Wide(1.5f).Out(out Viewer.m_LevelUpButton),
            Compact(Secondary(Term("강화"), null)).Named("Reinforce card").Out(out Viewer.m_RFLVUpButton),
            Compact(Secondary(Term("초월하기"), null)).Named("Transcend card").Out(out Viewer.m_TransUpButton));
        AddDetail(Manager, Viewer, "Card detail", columns, equipPart.Spaced(14).Docked(Anchor.Bottom, 52, 14).Edited<Widget>(AboveActions), actions);
        // Has to follow AddDetail, which attaches the viewer to a node; before that there is no
        // node to give a sound to.
        Viewer.Node.WithSound(Sounds.Confirm);

        // Lifts the equip buttons out of the panel's flow and 74 up, past the 52 high row of
        // actions. It runs after Docked, so this position is the one that stands.
        static void AboveActions(Widget part)
        {
            part.IgnoresLayout = true;
            part.Position = new(0, 74);
        }
    }

    /// <summary>
    /// Works on the main grid, whether or not there is a detail panel. LayOut must have run,
    /// because the sale box is hung in the footer that it built.
    /// </summary>
    private void AddSelling(SlotManager grid)
    {
        var box = Row(
            Amount(Icons.Card, out grid.mEquipCardNum), Amount(Icons.Gold, out grid.mEquipPrice), Spacer(),
            Secondary(Term("취소"), grid.SellModeOff).Named("Cancel sale").AtLeast(120, 0),
            Danger(Term("판매"), grid.SellSelectedItems).Named("Sell cards").AtLeast(120, 0));
        // The footer is found by its name, and First throws if no widget bears it, so a rename in
        // LayOut must be repeated here. The box floats over the footer's buttons instead of
        // sharing their row.
        Page.GetAllInChildren<Widget>(includeInactive: true).First(widget => widget.Node.Name == "Footer").Node.Add(
            box.Named("Sell box").Backed(Chrome.Solid).Tinted(Theme.Navy).Padded(new Insets(8, 0, 0, 0)).Floating().Hidden().Out(out grid.mEquipSellBox));

        var popUp = grid.countPopUp = new();
        Page.Add(Dialog(Term("카드개수선택"),
                Row(Icon(out popUp.mInputIcon, null, 96), Note(Term("보유개수")), Title(out popUp.mCardNum)).Spaced(16),
                Row(
                    Compact(Secondary("1", popUp.OnButton_CardNum_1)).Named("One card"),
                    IconButton(Icons.Minus, popUp.OnButton_CardNum_Dec, 52).Named("Fewer cards"),
                    TextField(out popUp.mSelCountInput, digitsOnly: true).Sized(110, 52),
                    IconButton(Icons.Plus, popUp.OnButton_CardNum_Inc, 52).Named("More cards"),
                    Compact(Secondary(Term("최대"), popUp.OnButton_CardNum_Max)).Named("All cards")).Wide(),
                Buttons(
                    Secondary(Term("취소"), popUp.CancelSelCount).Named("Cancel count").BackKey(),
                    Primary(Term("확인"), popUp.SetSelCount).Named("Confirm count")))
            .Named("Card count").With(popUp).Hidden());
        // Set only now because TextField creates the input while the dialog above is being built.
        popUp.mSelCountInput.Submitted = popUp.OnEnd_Edit_CardNum;
    }
}
