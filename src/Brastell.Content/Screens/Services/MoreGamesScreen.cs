/*
 * Builds the promotion page as two complete layouts over one manager. MoreGameMgr serves as the
 * panel of the wide layout and as the target of the window buttons in both, while a separate
 * MoreGameMgrCol holds the images, slots and addresses of the tall one. The tall layout starts
 * hidden, and an OrientationSwitch holds the pair. The whole panel also starts hidden, beside a
 * message line that the manager writes to.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The maker's other games, in a wide and a tall layout. Its pictures come from the server.</summary>
public static class MoreGamesScreen
{
    private const int Slots = 6;
    private const float SlotSide = 168f;

    /// <summary>
    /// The caller gets the manager back, because the panel is built hidden and something else has
    /// to open it.
    /// </summary>
    public static Node Build(out MoreGameMgr manager, int order)
    {
        manager = new()
        {
            developerPageUrl = ServiceAddresses.DeveloperPage,
            socialPageUrl = ServiceAddresses.SocialPage,
            helpDeskBaseUrl = ServiceAddresses.HelpDesk,
        };
        var tall = new MoreGameMgrCol();
        // The manager is passed twice for the wide layout because it is both the panel to fill and
        // the receiver of the button clicks.
        var layouts = new OrientationSwitch { landscape = Layout(manager, manager, columns: 3), portrait = Layout(tall, manager, columns: 2).With(tall).Hidden() };
        var panel = Group("More games panel", layouts.landscape, layouts.portrait).With(manager.moreGamesObj = new(), layouts).Hidden();
        return ScreenCanvas("More games screen", order, panel, SceneParts.MessageToast(out manager.messageText)).With(manager);
    }

    private static Node Layout(PromotionPanel panel, MoreGameMgr manager, int columns)
    {
        // Both panels need their own copy of the addresses, since Layout runs once for each of
        // them.
        panel.noticeBaseUrl = panel.listBaseUrl = ServiceAddresses.Server;
        panel.storeAppPageUrl = ServiceAddresses.StorePage;

        var start = Primary(Term("MoreGamesStart"), manager.Close, Icons.Play).Named("Start");
        var more = Secondary(Term("MoreGamesAll"), manager.MoreGamesPageOpen, Icons.Plus);
        panel.startImgae = start.ImageOf(Icons.Play);
        panel.moreImgae = more.ImageOf(Icons.Plus);
        var grid = Grid(columns, SlotSide, SlotSide, [.. Enumerable.Range(0, Slots).Select(index => Slot(panel, index))]).Spaced(16);
        var window = Panel(
            Title(Term("MoreGamesTitle")),
            Divider(),
            grid.With(Picture(null).Out(out panel.crossImage).Floating().Clickable(panel.CrossMarketOpen).Named("Notice").Hidden()),
            Row(more.Wide(), IconButton(Icons.Globe, manager.SocialPageOpen), IconButton(Icons.Help, manager.HelpDeskPageOpen)).Wide(),
            start.Wide());
        return Group("Layout", Cover(TitleArt.Night), TitleArt.Backdrop(Chrome.Halo).Out(out panel.moreGameBack).Tinted(Color.Grey), window);
    }

    private static Node Slot(PromotionPanel panel, int index)
    {
        var slot = new PromotionSlot();
        panel.slots.Add(slot);
        // The click passes the zero-based index, so "Game 1" opens entry 0. The button starts
        // disabled and is handed to the slot, whose owner must enable it once there is a game to
        // open.
        return Box($"Game {index + 1}", SlotSide, SlotSide).With(
            Icon(out slot.shadow, Chrome.Halo, SlotSide + 16).Hidden(),
            Icon(out slot.gameImage, Chrome.Well, SlotSide),
            Icon(out slot.gotIt, Icons.Check, 40).At(Anchor.TopRight, -4, -4).Hidden())
            .Clickable(() => panel.MoreGamePageOpen(index)).Out(out slot.button).Edited<Button>(button => button.Interactable = false);
    }
}
