using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>
/// The item workbench: the equipment page on a record that is thrown away when the scene closes, with an item shop, a menu and a
/// tooltip for every slot, keys for the quick slots, a side-weapon rack and a rack of parts to drag about.
/// </summary>
public sealed partial class WorkbenchScene
{
    public const string Name = "ItemWorkbench";

    private const int ShopPlaces = 12;

    private readonly Scene scene;
    private readonly EquipmentScreen screen;
    private readonly ItemWorkbench bench = new();
    private MenuViewer menu = null!;

    private WorkbenchScene(Scene scene)
    {
        this.scene = scene;
        scene.Add(SceneParts.Data(out var data));
        data.isThrowaway = true;
        scene.Add(SceneSound.Managers());
        scene.Add(SceneParts.StageGenerator());
        scene.Add(Camera.MainNode(out _));
        screen = new(scene, ShopPlaces, withDetail: false);
    }

    public static void Register() => Scenes.Register(Name, scene => new WorkbenchScene(scene).Build());

    private void Build()
    {
        var manager = bench.inventory = screen.Manager;
        manager.initActive = true;
        screen.Figures.Active = false;
        screen.SellMode.Active = false; // Here the item menu sells, for the shop's purse.
        ShowPurseInHeader(manager);
        foreach (var (slot, key) in screen.Manager.quickSlotManager.slotList.Zip(Enumerable.Range((int)Key.Digit1, 9)))
            screen.Shortcuts.quickSlotList.Add(new(slot, (Key)key));

        screen.Stage.Add(Column(Shop(manager), SideWeaponRack(), PartsRack()).Named("Workbench").Spaced(8).Stretched());
        AddMenu(manager);
        AddTooltip();
        scene.Add(ScreenCanvas("Workbench canvas", 100, screen.Page.With(bench)));
        scene.Add(ScreenCanvas("Workbench dialogs", 600, SideWeaponDialog(), Warning(), SceneParts.MessageToast(out bench.messageText)));
    }

    private Node Shop(InventoryManager manager) => Panel(
            Row(
                Title(Term("아이템상점")), Spacer(),
                Secondary(Term("카드채우기"), manager.FillShownTab, Icons.Plus).Named("Fill tab"),
                Secondary(Term("탭저장"), manager.ExportShownTab, Icons.Mail).Named("Export ids")).Spaced(10).Height(48).Wide(),
            Scroll(screen.ShopGrid).Wide().Tall(),
            Note(Term("단축키안내")))
        .Named("Item shop").Padded(14).Spaced(6).Wide().Tall();

    /// <summary>
    /// Nothing here costs the player's gold or stars, and the record is thrown away: the header's gold shows the shop's purse,
    /// which everything here is bought and sold for, and the stars stay out of sight.
    /// </summary>
    private static void ShowPurseInHeader(InventoryManager manager)
    {
        manager.moneyText = manager.goldText;
        manager.goldText = null;
        manager.moneyText!.SetNumber(manager.money);
        manager.starText!.Node.Parent!.Active = false;
        manager.starText = null;
    }

    /// <summary>A menu beside a tapped item.</summary>
    private void AddMenu(InventoryManager manager)
    {
        var menu = this.menu = new() { inventory = manager, standard = ViewerStandard.Slot, displayDelay = 0f, blockRaycast = true };
        menu.group = new() { Alpha = 0f };
        var panel = Column(
                Primary(Term("사용"), menu.Use).Named("Use item").Out(out menu.useText),
                Secondary(Term("버리기"), menu.Remove).Named("Remove item").Out(out menu.removeText).Out(out menu.removeButton),
                Danger(Term("판매"), menu.Sell, Icons.Sell).Named("Sell item").Out(out menu.sellButton),
                Secondary(Term("닫기"), menu.Cancel).Named("Close menu"))
            .Named("Item menu").Backed(Chrome.Panel).Padded(12).Spaced(6).Width(220);
        screen.Page.Add(panel.Floating(Anchor.Center).With(menu, menu.group));
    }

    /// <summary>A tooltip that follows the pointer over the slots.</summary>
    private void AddTooltip()
    {
        var tip = new InfoViewer { itemMenuViewer = menu, standard = ViewerStandard.Slot, displayDelay = 0.5f };
        tip.group = new() { Alpha = 0f };
        var panel = Column(
                Label(out tip.nameText).Bold().Tinted(Theme.Navy),
                Label(out tip.typeText).Small(),
                Paragraph(out tip.descText).Small().Tinted(Theme.Navy).Aligned(Anchor.Left),
                Label(out tip.priceText).Small().Bold().Tinted(Color.Hex(0x8A5A00)))
            .Named("Item tooltip").Backed(Chrome.Solid, hittable: false).Tinted(Color.Hex(0xE8EEF6)).Padded(12).Spaced(4).Width(280);
        screen.Page.Add(panel.Floating(Anchor.Center).With(tip, tip.group));
    }

    private Node Warning()
    {
        var warning = bench.warning = new();
        return Dialog(Term("알림"), Paragraph(out bench.warningText), Buttons(Primary(Term("확인"), warning.Close).Named("Close warning").BackKey()))
            .Named("Warning").Animated(warning);
    }
}
