/*
 * Builds the screens that pause, interrupt or close a flight, and connects their buttons to stage
 * and keys. Most menus store themselves in a field of one of those two through Out, which is how
 * they can be shown and hidden later. AddEnding must follow AddDisplay, because it reads the fade
 * canvas, the message box and its text, which are set there.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

// All that interrupts or follows a flight.
public sealed partial class BattleScene
{
    /// <summary>
    /// Lies between the battle's canvas at 0 and the messages at 80, so a notice can still show
    /// over an open menu.
    /// </summary>
    private const int EndingOrder = 40;

    private readonly QV_GameMainKeyCTRL keys = new();

    private void AddEnding()
    {
        stage.mAds = new SceneServices(scene).Ads;
        stage.keys = keys;
        stage.touchZoneT = canvas;
        // This copies the reference as it is now. Run before AddAnnouncements, it would copy null.
        keys.FadeCanvas = stage.fadeCanvas;
        controller.Add(keys);
        cornerButtons.With(IconButton(Icons.Pause, keys.PauseGame).Named("Pause"));
        scene.Add(RatingScreen.Build(out stage.rateGame));
        scene.Add(ScreenCanvas("Ending", EndingOrder,
            PauseMenu(),
            OptionsMenu(),
            ContinueOffer(),
            ResultScreen.Build(stage, keys),
            InGameShop(),
            Group("Rewards", RewardScreen.FirstVictory(stage), RewardScreen.RepeatVictory(stage), RewardScreen.Defeat(stage))
                .With(stage.rewardPanels = new()),
            BriefingScreen.Build(out stage.briefing, launch: null, stage.UpdtatePlayerResource, isInGame: true)));
    }

    /// <summary>
    /// Offers three ways on: watch a video, pay crystals or give up. The card shows two amounts
    /// that stage fills in, ui_curr_crystals on the left and ui_play_crystal on the right. It
    /// starts hidden, and stage reaches it through continueQAMenu.
    /// </summary>
    private Node ContinueOffer() => Dialog(Term("ContinueTitle"),
        Box("Heart", 96, 96).With(Icon(Icons.Heart, 96).With(new QV_UIScaleAnim { sSpeed = 0.8f, restTime = 0.4f })),
        Paragraph(Term("ContinueAsk")),
        Card(Amount(Icons.Crystal, out stage.ui_curr_crystals), Spacer(), Amount(Icons.Crystal, out stage.ui_play_crystal)).Height(56),
        Column(
            Buttons(
                Secondary(Term("ContinueVideo"), stage.SetBtnAdShowGameCont, Icons.Video).Named("Continue for a video"),
                Primary(Term("ContinueBuy"), stage.BuyCrystalGameCont, Icons.Crystal).Named("Continue for crystals")),
            Danger(Term("ContinueGiveUp"), stage.SetGameOverProcess).Named("Give up").Wide()).Spaced(16).Width(520))
        .Named("Continue offer").Hidden().Out(out stage.continueQAMenu);

    private Node InGameShop()
    {
        // The shop borrows the message box and text of stage, so both must exist by now.
        var shop = controller.Add(new QV_InGameShopMgr { messageBox = stage.messageBox, messageText = stage.messageText });
        var purse = Row(
            Label(Term(Price.NoCrystalsTerm)).Tinted(Theme.Red).Wide().Aligned(Anchor.Left),
            Chip(Icons.Crystal, out stage.ui_crystals).Width(128),
            Chip(Icons.Gold, out stage.ui_golds)).Wide();
        // The closing action looks up stage.shopMenu when it is pressed, not here. That is why it
        // may refer to the dialog that this very call is still creating.
        stage.shopMenu = GoldShop.Dialog(shop.ShopGoldBuy, () => stage.shopMenu!.Active = false, purse);
        return stage.shopMenu;
    }

    /// <summary>
    /// The keys object knows this whole menu as quitMenu, not only its quit button. OptionsMenu is
    /// added after it in AddEnding and so lies on top.
    /// </summary>
    private Node PauseMenu() => Dialog(Term("PauseTitle"),
        Column(
            Primary(Term("PauseResume"), keys.ResumeGame, Icons.Play).Named("Resume").Wide(),
            Secondary(Term("PauseOptions"), () => keys.SetOptioMenu(true), Icons.Gear).Named("Options").Wide(),
            Secondary(Term("ExitLobby"), keys.LobbyLoad, Icons.Home).Named("Abandon stage").Wide(),
            Danger(Term("PauseQuit"), keys.QuitGame, Icons.Power).Named("Quit game").Wide()).Spaced(16).Wide())
        .Named("Pause menu").Hidden().Out(out keys.quitMenu);

    /// <summary>
    /// Hidden is not called here, unlike in the pause menu and the continue offer. Building this
    /// menu also sets cameraAngle.Toggles, through CameraAngleChoice, so a second copy would take
    /// the toggles away from the first.
    /// </summary>
    private Node OptionsMenu() => Dialog(Term("PauseOptions"),
        Column(
            SoundOptions.Build(sound),
            Setting("PauseSensitivity", SensitivityButton()),
            Setting("PauseCamera", CameraAngleChoice())),
        Buttons(Primary(Term("확인"), () => keys.SetOptioMenu(false)).Named("Close options")))
        .Named("Options menu").With(new QV_WakeupSetup()).Out(out keys.optionsMenu);

    /// <summary>
    /// Takes the key of a term, not finished text, and puts the control beside its translation.
    /// </summary>
    private static Node Setting(string term, Node control) => Card(Entry(Term(term), control));
}
