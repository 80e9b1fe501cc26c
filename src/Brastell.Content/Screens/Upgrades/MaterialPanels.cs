/*
 * Builds the side panels for enhancing and transcending equipment and for upgrading units. Each
 * panel is tied to its part, which holds the controls, and to the two menus shared by all of them:
 * one to confirm and one for the result. Strips of ticked material are registered with the
 * inventory's SlotManager and send their messages to the panel that owns them. The inventory page,
 * its slot manager and its back button must exist before anything here is built, because all three
 * are read at once.
 */
using static Brastell.Content.Kit;
using static Brastell.Game.AudioIds;

namespace Brastell.Content;

/// <summary>The panels that stand beside an inventory's grid while the player ticks material in it. Each covers its parent.</summary>
internal sealed class MaterialPanels(QV_UpgradeMenu confirm, QV_UpgradeMenu result)
{
    /// <summary>
    /// Sizes both arrays of a strip, the images and the labels, so that they stay equal in length.
    /// </summary>
    private const int StripPlaces = 9;

    /// <summary>
    /// The position in this list is the number passed to Show, so it must follow the same order as
    /// the parts given to UnitArea.
    /// </summary>
    private static readonly string[] UnitTabs =
        ["UnitInfo", "UnitLevel", "UnitReinforce", "UnitEvolve", "TranscendTitle", "UnitAwaken", "UnitChip"];
    private static readonly Sprite Vacant = Painter.Icon(p => p.Fill(Shape.Box(0, 0, 36, 5).Radial(4), Theme.Muted.WithAlpha(0.35f)));

    public Node Enhancement(ItemEquViewer viewer, out QV_EquipIntensionPart part)
    {
        part = new();
        var panel = EquipmentPanel(part, viewer, "EnhanceTitle", "EnhanceHint", "enhancement", out var body)
            .WithSound(SoundsNames.Intension_Snd, onEnable: false);
        // The body is filled after the panel has been made, because the strip needs the finished
        // panel as its owner.
        body.With(
            Row(Portrait(out part.selEquipImage, 120), Label(out part.selEquipLevel).Large().Bold().Tinted(Theme.Amber)).Spaced(24),
            Strip(viewer.m_inventoryMgr.slotManager, panel));
        return panel;
    }

    public Node Transcendence(ItemEquViewer viewer, out QV_EquipTranscendencePart part)
    {
        part = new() { defaultIcon = Vacant };
        var panel = EquipmentPanel(part, viewer, "TranscendTitle", "TranscendHint", "transcendence", out var body)
            .WithSound(SoundsNames.LevelUp_Snd, onEnable: false);
        // The second item is the material. Its controls go into a strip with a single place, so
        // ticking an item in the grid fills it as it would fill the longer strips.
        var twin = Described(out var image, out var level, out var grade);
        body.With(Row(
            Described(out part.selEquipImage, out part.selEquipLevel, out part.selEquipGrade),
            Icon(Icons.Plus).Tinted(Theme.Cyan),
            Showing(twin, viewer.m_inventoryMgr.slotManager, panel, new() { elementSlots = [image], elementTexts = [level], gradeText = grade }),
            Icon(Icons.Right).Tinted(Theme.Cyan),
            Described(out part.resEquipImage, out part.resEquipLevel, out part.resEquipGrade)));
        return panel;
    }

    /// <param name="parts">In the order of the tabs, from information to chips.</param>
    public Node UnitArea(UnitViewer viewer, out UnitUpgradeArea area, params UnitUpgradePart[] parts)
    {
        // The first part is the information tab, which has nothing to carry out, so its button is
        // hidden.
        var tabbed = area = new() { viewer = viewer, panels = [.. parts.Select((part, index) => UnitPanel(part, viewer, hasButton: index > 0))] };
        var tabs = Tabs([.. UnitTabs.Select((term, index) => Tab(Term(term), () => tabbed.Show(index)).Small().Padded(2, 0))]);
        return Sheet(viewer.m_inventoryMgr, "UnitUpgrades", area.Close, [tabs, .. area.panels]).With(area);
    }

    private static Node Sheet(InventoryScreen page, string title, Action close, params Node[] content)
    {
        // Looks for the page's own back button by name, and First throws if there is none.
        // Renaming that node breaks the building of these panels.
        var back = page.Node.Tree().First(node => node.Name == "Back").Require<QV_QuitKeyProcess>();
        var panel = Panel([Title(Term(title)), Divider(), .. content]).Spaced(10).Stretched().Closable(close);
        return Group(title, Picture(Chrome.Solid).Tinted(Theme.Navy).Stretched(6), panel).With(new UpperMenuMark { pageKey = back })
            .FadesIn().Hidden();
    }

    /// <summary>
    /// The inset grows with the frame: a portrait of 120 leaves 7.2 units on each side. The vacant
    /// mark shows until an item is chosen.
    /// </summary>
    private static Node Portrait(out Image image, float size) =>
        Picture(Chrome.Card, size, size).With(Icon(out image, Vacant).Stretched(size * 0.06f));

    private static Node Described(out Image image, out Label level, out Label grade) =>
        Column(Portrait(out image, 132), Label(out level).Sized(150, 26), Label(out grade).Bold().Sized(150, 26)).Spaced(4);

    private static Node Strip(SlotManager grid, Node owner)
    {
        // The arrays must be allocated first, because the query below writes into their elements.
        // That query is lazy and is read once, by the Row; a second reading would create new
        // controls and overwrite the stored ones.
        var strip = new QV_ElementsSlot { elementSlots = new Image[StripPlaces], elementTexts = new Label[StripPlaces] };
        var places = Enumerable.Range(0, StripPlaces).Select(i =>
            Portrait(out strip.elementSlots[i], 60).With(Label(out strip.elementTexts[i]).Small().Bold().Outlined().At(Anchor.BottomRight, -4, 2)));
        return Showing(Row([.. places]).Spaced(4), grid, owner, strip);
    }

    /// <summary>
    /// Links both ways: the strip learns its grid and owner, and the grid learns the node, so that
    /// ticks can reach the strip.
    /// </summary>
    private static Node Showing(Node node, SlotManager grid, Node owner, QV_ElementsSlot strip)
    {
        strip.slotMgr = grid;
        strip.sendMessageObj = owner;
        strip.defaultImg = Vacant;
        grid.elementSlotObjs.Add(node);
        return node.With(strip);
    }

    /// <summary>
    /// Returns the finished sheet and, through the out parameter, an empty column above the hint
    /// for the caller to fill. The title term also serves as the button's text.
    /// </summary>
    private Node EquipmentPanel(EquipmentPart part, ItemEquViewer viewer, string title, string hint, string step, out Node body)
    {
        part.m_ItemEquipV = viewer;
        part.m_upgradeMenu1 = confirm;
        part.m_upgradeMenu = result;
        return Sheet(viewer.m_inventoryMgr, title, part.Close,
            body = Column().Spaced(16).Wide().Tall(),
            Paragraph(Term(hint)).Small().Tinted(Theme.Muted),
            Label(out part.sucessRate).Bold().Tinted(Theme.Green),
            Primary(Term(title), part.SetUpgradeMenu, null, Amount(Icons.Gold, out part.goldText)).Named($"Confirm {step}").Width(340)
                .Out(out part.goButton))
            .With(part);
    }

    private Node UnitPanel(UnitUpgradePart part, UnitViewer viewer, bool hasButton)
    {
        part.viewer = viewer;
        part.m_upgradeMenu1 = confirm;
        part.m_upgradeMenu = result;
        // Starts hidden, since the tabs share one space and the area shows the chosen one.
        var panel = Column(Row(Portrait(out part.selImage, 104), Label(out part.selLevel).Large().Bold()).Spaced(24)).Wide().Tall()
            .With(part).Hidden();
        // Levelling is the one unit step without a strip of material.
        if (part is not UnitLevelPart)
            panel.Add(Strip(viewer.m_inventoryMgr.slotManager, panel));
        // The button is built even where it is hidden, which keeps the layout code the same for
        // all tabs.
        return panel.With(Label(out part.sucessRate), Primary(Term("UnitUpgrades"), part.SetUpgradeMenu).Named("Upgrade unit").Hidden(!hasButton));
    }
}
