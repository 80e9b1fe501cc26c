/*
 * Builds a tabbed account dialog, its confirmation questions and a more-games panel, and wires
 * them to the components that run them. The constructor does all of this: the page and popup
 * builders return nodes and, through out arguments and assignments, store labels, icons and groups
 * in the components' fields. The components created here are attached only after that, so they
 * join their nodes with those references filled. The two button methods then give callers the ways
 * in.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>Adds the lobby's account dialog (cloud, reminders, privacy and support) and its more-games panel to a scene.</summary>
public sealed class AccountScreen
{
    /// <summary>
    /// Every page shares this fixed box, so switching tabs does not resize the dialog. At 580 it is
    /// already wider than the 520 that Dialog sets as its minimum.
    /// </summary>
    private const float PageWidth = 580f;
    private const float PageHeight = 264f;

    private readonly SceneServices services;
    private readonly PagedPanel panel = new();
    /// <summary>
    /// One object serves the alerts page, the popup and the notice, which each store a node or fade
    /// group in it.
    /// </summary>
    private readonly QV_GDPR_PopUP_CTRL privacy = new() { learnMoreAddress = ServiceAddresses.GdprPage };

    public AccountScreen(Scene scene, SceneServices services, DataManager data)
    {
        this.services = services;
        var support = new TarnvaleDoor
        {
            rewardBaseUrl = ServiceAddresses.Server,
            rewardGameId = "brastell",
            helpDeskBaseUrl = ServiceAddresses.HelpDesk,
            messageBox = services.MessageBox,
        };
        // The order is the tabs' numbering: Show(0) is cloud, 1 alerts, 2 support. CloudPage and
        // AlertsPage read the services field, so it must be set by now.
        panel.pages = [CloudPage(data), AlertsPage(), SupportPage(support).Hidden()];
        // With support hidden too, only the cloud page starts out active.
        panel.pages[1].Active = false;
        panel.dialog = Dialog(Term("AccountTitle"),
            Tabs(
                Tab(Term("AccountCloud"), () => panel.Show(0), Icons.Cloud),
                Tab(Term("AccountAlerts"), () => panel.Show(1), Icons.Clock),
                Tab(Term("AccountSupport"), () => panel.Show(2), Icons.Help)),
            Box("Pages", PageWidth, PageHeight).With([.. panel.pages.Select(page => page.Spaced(16).Width(PageWidth).At(Anchor.Top))]))
            .Closable(panel.Close).Hidden();

        // These three sit on the canvas root, because the dialog itself starts hidden.
        scene.Add(ScreenCanvas("Account screen", SceneServices.Order, panel.dialog, LoadQuestion(data), PrivacyPopup(), WithdrawalNotice()))
            .With(panel, privacy, support);
        // A higher order is drawn in front, so this panel covers the account dialog.
        scene.Add(MoreGamesScreen.Build(out var moreGames, SceneServices.Order + 10));
        MoreGames = moreGames;
    }

    public MoreGameMgr MoreGames { get; }

    public PagedPanel Panel => panel;

    public Node OpenButton() => Secondary(Term("AccountTitle"), panel.Open, Icons.Cloud).Named("Account");

    public Node MoreGamesButton() => Secondary(Term("MoreGames"), MoreGames.OnBtnMoreGamesCall, Icons.Globe).Named("More games");

    /// <summary>
    /// The manager keeps the whole dialog, to which both answers report. The back key counts as No,
    /// so it never starts a load.
    /// </summary>
    private static Node LoadQuestion(DataManager data) => data.m_LoadQAMenu = Dialog(Term("CloudLoad"),
        Paragraph(Term("CloudLoadAsk")),
        Buttons(Secondary(Term("No"), () => data.SetAgreeLoad(false)).BackKey(), Danger(Term("Yes"), () => data.SetAgreeLoad(true)))).Hidden();

    /// <summary>
    /// The dialog inside is not hidden itself; its group is, and is also fully transparent. Showing
    /// it takes both activating the group and raising its alpha.
    /// </summary>
    private static Node Fading(out OpacityGroup fade, Node dialog) => Group("Fading", dialog).With(fade = new() { Alpha = 0f }).Hidden();

    private static Node SupportPage(TarnvaleDoor support)
    {
        // Entry 0 is the hint, shown at first, and entry 1 the hidden confirmation.
        support.helpDeskLabel = [Note(Term("SupportRedeemHint")), Note(Term("SupportRedeemDone")).Hidden()];
        return Column(
            Card(Entry(Term("SupportId"), Label(out support.userIdLabel).Bold().Tinted(Theme.Cyan))),
            Paragraph(out support.customQAText).Small(),
            Buttons(Secondary(Term("SupportHelpDesk"), support.OpenHelpDesk, Icons.Help), Primary(Term("SupportRedeem"), support.TarnvaleDoorCall, Icons.Gift)),
            support.helpDeskLabel[0],
            support.helpDeskLabel[1]);
    }

    private Node CloudPage(DataManager data)
    {
        var account = services.Account;
        // The account service and the button share this one component, so its caption is the
        // button's own label.
        var signIn = account.logInOut = new();
        return Column(
            Paragraph(Term("CloudHint")).Small().Tinted(Theme.Muted),
            Buttons(Primary(Term("로그인"), signIn.QV_LogInOutToggle).Out(out signIn.caption).With(signIn)),
            Buttons(Secondary(Term("CloudSave"), data.SaveToCloud, Icons.Up), Secondary(Term("CloudLoad"), data.StartLoadFromCloud, Icons.Down)),
            Buttons(
                Secondary(Term("Achievements"), account.doAchievementShow, Icons.Trophy),
                Secondary(Term("Leaderboard"), account.doLeaderboardShow, Icons.Chart)));
    }

    private Node AlertsPage()
    {
        var push = new NotificationTest { messageBox = services.MessageBox };
        return Column(
            Card(
                Icon(out push.mPushIcon, Icons.Gift, 40),
                Entry(Term("PushAlerts"), Secondary("On → Off", push.OnNotificaiotToggle).Named("Push switch").Out(out push.mPushText))),
            Card(
                Icon(out push.mPushNightIcon, Icons.Star, 40),
                Entry(Term("PushAtNight"), Secondary("Off → On", push.OnNotificaiotNightToggle).Named("Night switch").Out(out push.mPushNightText))),
            privacy.GDPRButtonObj = Buttons(Secondary(Term("PrivacyTitle"), privacy.OnGDPRAgreeButton, Icons.Shield).Named("Privacy"))).With(push);
    }

    /// <summary>
    /// Closing has its own handler, apart from agreeing and withdrawing.
    /// </summary>
    private Node PrivacyPopup() => Fading(out privacy.GDPRPopUpObj, Dialog(Term("PrivacyTitle"),
        Paragraph(Term("PrivacyAsk")),
        Buttons(
            Danger(Term("PrivacyWithdraw"), privacy.OnSetGDPRDisAgree),
            Secondary(Term("PrivacyLearnMore"), privacy.OpenLearnMorePage),
            Primary(Term("PrivacyAgree"), privacy.OnSetGDPRAgree))).Closable(privacy.OnGDPREscapeButton));

    private Node WithdrawalNotice() => Fading(out privacy.GDPRNoticeObj, Dialog(Term("PrivacyWithdraw"),
        Paragraph(Term("PrivacyWithdrawAsk")),
        Buttons(Secondary(Term("No"), privacy.OnSetNoNotice), Danger(Term("Yes"), privacy.OnSetYesNotice))));
}
