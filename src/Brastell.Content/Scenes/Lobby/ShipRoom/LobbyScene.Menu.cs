/*
 * Builds the lobby's top bar, the grid of menu tiles and the dialogs they open, and hands the
 * controls it makes to menu and hangar, which run them. AddMenu places the grid, then adds the
 * bar, the settings and the message layers; AddShop adds its own tile and two dialogs. Buttons are
 * bound to a PagedPanel's Open while the panel has no dialog yet, and AddDialog supplies it later,
 * so every panel opened from the bar needs its AddDialog call.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

// The top bar, the ship room's menu, and the dialogs that they open.
public sealed partial class LobbyScene
{
    /// <summary>
    /// Whatever hangs below the bar subtracts this height: the menu grid sits at -72 - 16 = -88, or
    /// -84 in portrait, and the ship panel starts from the same line.
    /// </summary>
    private const float TopBarHeight = 72f;
    private const int TestGold = 100_000;

    /// <summary>
    /// Created with the scene object, so AddMenuTile can fill it before or after AddMenu puts it on
    /// the screen.
    /// </summary>
    private readonly Node menuTiles = Grid(2, 100, 96).Named("Menu tiles");
    /// <summary>
    /// These must exist before TopBar runs, because a delegate such as shop.Open binds to the
    /// object held at that moment.
    /// </summary>
    private readonly PagedPanel shop = new(), crystalOffer = new(), settings = new();
    /// <summary>
    /// Set while TopBar builds the purse, so it is null until AddMenu has run.
    /// </summary>
    private Node boltChip = null!;

    /// <summary>Adds a button to the ship room's menu, which has room for eight.</summary>
    private Node AddMenuTile(Sprite icon, Caption text, Action? click, string name)
    {
        var tile = menuTiles.Add(Tile(icon, text, click).Named(name));
        // Depends on the order of Tile's children: the second one is resized to fit the grid's
        // 100-wide cell.
        tile.Children[1].Sized(92, 22).Aligned(Anchor.Center);
        return tile;
    }

    private void AddMenu()
    {
        // Portrait puts the tiles in one column. Eight of them are 8 x 96 = 768 units tall, gaps
        // aside, and the 0.86 scale brings that down to about 660.
        shipRoomUi.With(menuTiles.At(Anchor.TopLeft, 16, -TopBarHeight - 16)
            .InPortrait(tiles => tiles.Columns(1).At(Anchor.TopLeft, 12, -TopBarHeight - 12).LocalScale = new(0.86f)));
        canvas.Add(TopBar());
        AddSettings();
        AddMessages();

        // The link runs both ways: the more-games screen reports to the menu through openChanged,
        // and the menu closes that screen through closeBtn.
        account.MoreGames.openChanged = menu.SetMoreGameMenu;
        menu.closeBtn = account.MoreGames.Close;
        menu.coverChanged += menu.SetIsOffRotateXY;
    }

    private Node TopBar()
    {
        var purse = Row(
            boltChip = Slim(Chip(Icons.Bolt, out menu._bolt).Width(128), 88),
            Slim(Chip(Icons.Star, out menu._star), 128),
            Slim(Chip(Icons.Gold, out menu._gold, shop.Open), 168),
            Slim(Chip(Icons.Crystal, out menu._ruby, crystalOffer.Open), 156),
            IconButton(Icons.Gear, settings.Open, 52).Named("Settings"));
        // Both chips call their button "More", so each gets a name of its own. This has to follow
        // the purse, whose Chip calls set _gold and _ruby.
        menu._gold!.Node.Parent!.RequireChild("More").Named("More gold");
        menu._ruby!.Node.Parent!.RequireChild("More").Named("More crystals");

        // The back button starts hidden at the same spot as the ship icon. In portrait the
        // counters leave the bar and hang 6 units below it, which gives the purse the width.
        return Box("Top bar").Docked(Anchor.Top, TopBarHeight).With(
            new Image { Color = Theme.Navy.WithAlpha(0.72f) },
            Picture(Chrome.Streak).Tinted(Theme.Cyan.WithAlpha(0.7f)).Docked(Anchor.Bottom, 2),
            Icon(Icons.Ship, 44).At(Anchor.Left, 20),
            menu.mButtonShipRoom = IconButton(Icons.Back, menu.OnButtonVirtualCamShipRoom, 52).Named("Back to hangar").At(Anchor.Left, 16).Hidden(),
            Row(Counter(Icons.Attack, "FirePower", out menu._fpowerVal), Counter(Icons.Health, "HP", out menu._hpVal))
                .Spaced(16).Backed(Chrome.Well).Padded(10, 2).At(Anchor.Left, 80)
                .InPortrait(counters => counters.At(Anchor.TopRight, -10, -TopBarHeight - 6)),
            purse.At(Anchor.Right, -16).InPortrait(row => row.Spaced(6).At(Anchor.Right, -10)));

        // The width applies in portrait only. There the four chips and the 52-unit gear take 88 +
        // 128 + 168 + 156 + 52 = 592 units, and four gaps of 6 make it 616.
        static Node Slim(Node chip, float width) => chip.InPortrait(narrow => narrow.Width(width));
    }

    private static Node Counter(Sprite icon, string term, out QV_Text_ScoreAnim counter) => Row(
        Icon(icon, 40),
        Column(
            Note(Term(term)),
            Label("0").Bold().Sized(96, 28).Aligned(Anchor.Left).With(counter = new() { fontSize = Theme.BodyText }))
            .Spaced(0).Aligned(Anchor.Left));

    private void AddShop()
    {
        AddMenuTile(Icons.Chest, Term("Shop"), shop.Open, "Shop");
        // Without App.TestKeys the array is empty, and the shop dialog gets no extra row.
        Node[] testGrants = App.TestKeys
            ? [Buttons(Danger("Test: gold", () => hangar.ProcessGoldBuy(TestGold)), Danger("Test: gold, stars", () => hangar.ProcessGoldBuyTest(TestGold)))]
            : [];
        AddDialog(shop, GoldShop.Dialog(hangar.ShopGoldBuy, shop.Close, testGrants));
        AddDialog(crystalOffer, Dialog(Term("FreeCrystals"), Shining(Icons.Crystal), AdOffer.Card(services)).Closable(crystalOffer.Close));
    }

    /// <summary>
    /// The panel is attached outside the dialog, to the parent of the node that AddPage returns, so
    /// hiding the dialog does not hide the panel that has to open it again.
    /// </summary>
    private void AddDialog(PagedPanel panel, Node dialog) => AddPage(panel.dialog = dialog.Hidden(), DialogOrder).Parent!.Add(panel);

    /// <summary>An emblem in front of slowly turning rays.</summary>
    private static Node Shining(Sprite emblem)
    {
        var rays = Box("Rays", 0, 0);
        // Each strip crosses the centre and makes two opposite rays, so the six strips at 0 to 150
        // degrees give twelve. A strip at 180 would lie on the first.
        for (var angle = 0f; angle < 180f; angle += 30f)
            rays.Add(Picture(Chrome.Halo, 230, 22).Tinted(Theme.Cyan.WithAlpha(0.55f))).LocalEulerAngles = new(0f, 0f, angle);
        // Only the rays are turned. The emblem is their sibling, so it stays upright.
        return Box("Emblem", 200, 170).With(rays, Icon(emblem, 112), new RotateRects { rotObjects = [new() { rect = rays, speed = 20f }] });
    }

    private void AddSettings()
    {
        var options = Column(
            SoundOptions.Build(sound),
            Option("FastFrames", out menu.ToggleFPS, menu.ToggleFastFPS)).Wide();
        if (App.TestKeys)
            options.Add(TestOptions());
        AddDialog(settings, Dialog(Term("Settings"),
            options,
            Buttons(account.OpenButton(), account.MoreGamesButton()),
            Buttons(Danger(Term("QuitGame"), menu.OpenQuitMenu, Icons.Power).Named("Quit game"))).Closable(settings.Close));

        // Ten above the other dialogs, because the question is opened from the settings dialog and
        // has to stand in front of it.
        menu.mQuitMenu = AddPage(QuitQuestion.Dialog(menu.CancelQuitProcess, menu.QuitProcess), DialogOrder + 10);

        // The switch's new value is dropped, so a handler that needs it has to read the toggle
        // handed out here.
        static Node Option(string term, out Toggle toggle, Action changed) =>
            Card(Entry(Term(term), Switch(out toggle, _ => changed()).Named(term))).Wide();
    }

    /// <summary>The debug figures, a screenshot, and the switches that are stored but that no stage reads.</summary>
    private Node TestOptions()
    {
        // Created first because the buttons below bind to their methods; they join the scene when
        // the finished column takes them in.
        var (debug, capture, more) = (new QV_DebugInfoShow(), new QV_SCRCapture { camera = camera }, new QV_Center1tBtnShow());
        more.mCenter1tBtns = Row(
            Checkbox(out menu.mPortrait, "Portrait", _ => menu.SetInGamePortrait()),
            Checkbox(out menu.mJoysticMode, "Joystick", _ => menu.SetInGameJoystic()),
            Checkbox(out menu.TogglePlane, "Plane", _ => menu.TogglePlaneSet())).Hidden();
        return Column(
            Buttons(Secondary("Debug info", debug.OnDebugInfoToggle), Secondary("Capture", capture.Capture), Secondary("Modes", more.ShowCenter1tBtn)),
            more.mCenter1tBtns,
            Row(Note(out menu.debugTxt), Note(out debug.debugTxt).With(new QV_SmoothShow()).Hidden())).With(debug, capture, more);
    }

    private void AddMessages()
    {
        AddPage(SceneParts.NoticeBox(out hangar.messageBox), MessageOrder);
        hangar.messageText = services.MessageLine;

        var fade = Cover(Color.Black).Named("FadePanel").Out(out menu.fadePanelT);
        // The cover fills the screen, so it must not catch presses meant for what lies behind it.
        menu.fadePanelT.Hittable = false;
        menu.FadePanelArea = AddPage(Group("Fade", fade), FadeOrder);
    }
}
