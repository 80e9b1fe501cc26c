/*
 * Registers and builds the scenes that lead from the logo to the lobby and from there into a
 * stage. Register ties each name to its builder, and each builder runs only when its scene is
 * loaded. All of them start from LoadingScreen.Build, mostly through AddLoader, and attach a
 * component that names the next scene in scName. The start-up scene also stacks its gates, the
 * more-games screen and the quit question in front of the loading screen.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The logo, the start-up gates, and the small scenes that lead through the loading screen.</summary>
public static partial class StartupScenes
{
    /// <summary>
    /// Ten above the loading screen's 900, so the gates stand at 910, with more games at 911 and
    /// the quit question at 912.
    /// </summary>
    private const int GateOrder = LoadingScreen.Order + 10;

    public static void Register()
    {
        // The scene list is registered as a factory under the name that kx_SceneLoaderManager
        // declares.
        Resources.Register(kx_SceneLoaderManager.ResourceName, LoadingScreen.SceneList);
        Scenes.Register(SceneNames.Logo, BuildLogo);
        Scenes.Register(SceneNames.StartUp, BuildStartUp);
        Scenes.Register(SceneNames.LoadStage, BuildStageLoader);
        Scenes.Register(SceneNames.LoadLobby, scene => AddLoader(scene, new() { scName = SceneNames.Lobby }));
    }

    private static void BuildLogo(Scene scene)
    {
        LobbyScene.WarmUp();
        // The lobby's song takes a few seconds to make: begin it behind the logo, so that it is heard as the lobby opens.
        _ = Songs.Lobby.Preload();
        var top = scene.Add(LoadingScreen.Build(out var screen));
        var logo = Group("Logo", TitleArt.Logo()).With(new OpacityGroup { Alpha = 0f });
        // One below the loading screen, which is see-through only where it shows nothing, so the
        // logo stays behind it and is covered once that screen appears.
        top.Add(ScreenCanvas("Logo canvas", LoadingScreen.Order - 1, Cover(TitleArt.Night), logo));
        top.Add(new QV_LoadCI { scName = SceneNames.StartUp, m_kx_SL = screen, logo_CI = logo.Require<OpacityGroup>(), fadeSec = 0.035f, delay = 0.5f });
    }

    private static void BuildStageLoader(Scene scene)
    {
        // The result is dropped, so loading does not wait for the song. It is asked for before the
        // loader is added, to give it the longest start.
        _ = SceneSound.PrepareStageSong(ProgressKeys.CurrentStage);
        AddLoader(scene, new() { scName = SceneNames.Battle });
    }

    private static void BuildStartUp(Scene scene)
    {
        var loader = new QV_LoadStageMgr
        {
            scName = SceneNames.Lobby,
            isSimpleLoad = false,
            isVersionCheck = true,
            isLobbyMode = true,
            learnMoreAddress = ServiceAddresses.GdprPage,
        };
        var top = AddLoader(scene, loader);
        // Has to follow AddLoader, since loader.Node exists only once the loader is attached to a
        // node.
        loader.Node.With(new QV_MgrPlugIn { mCSCamSize = top.Add(new csCameraSize { isPotraitMode = true }) }, new QV_UIDMgr());
        loader.mLoaderRoot1 = top.RequireChild(LoadingScreen.CanvasName);

        var country = Note(out loader.debugTxt).At(Anchor.BottomLeft, 16, 16);
        // The label is always built, because the loader writes to it, but it shows only with test
        // keys.
        country.Active = App.TestKeys;
        top.Add(ScreenCanvas("Backdrop", LoadingScreen.Order - 1, TitleArt.Backdrop(TitleArt.Departure), country));
        top.Add(ScreenCanvas("Gates", GateOrder, GdprPopup(loader), TermsPanel(loader), SceneParts.NoticeBox(out loader.messageBox)));
        top.Add(MoreGamesScreen.Build(out loader.mMoreGameMgr, GateOrder + 1));
        loader.mMoreGameMgr.isStartShow = true;
        // The two hold each other: the loader opens the more-games screen, and that screen reports
        // back to the loader.
        loader.mMoreGameMgr.mLoadStageMgr = loader;

        var quit = new QV_QuitMenuPopUp { mLoadMgr = loader, mMoreGameBtn = loader.mMoreGameMgr.Close };
        loader.mMoreGameMgr.openChanged = quit.SetMoreGameMenu;
        // The quit component sits on the canvas and not on the dialog, so it stays when the dialog
        // is hidden.
        top.Add(ScreenCanvas("Quit", GateOrder + 2, quit.quitMenu = QuitQuestion.Dialog(quit.ResumeGame, quit.QuitGame)).With(quit));

        // Not under the loader's top node: if the prompt is due, it is still there when the lobby opens.
        scene.Add(RatingScreen.Build(out var rating)).Add(new GameManager { rateGame = rating });
    }

    /// <summary>Returns the node that holds all of the loader scene, and is hidden when the switch is over.</summary>
    private static Node AddLoader(Scene scene, QV_LoadStageMgr loader)
    {
        var top = scene.Add(LoadingScreen.Build(out loader.m_kx_SL));
        // The loader gets a child node of its own under the top node, which other parts of the
        // scene share.
        top.AddChild("LoadStageMgr").Add(loader);
        return top;
    }

    private static Node GdprPopup(QV_LoadStageMgr loader) => Gate(out loader.GDPRPopUpObj, Dialog(Term("PrivacyTitle"),
        Icon(Icons.Shield, 72),
        Paragraph(Term("PrivacyAsk")),
        Buttons(
            Secondary(Term("PrivacyLearnMore"), loader.OpenLearnMorePage).Named("Learn more"),
            Primary(Term("PrivacyAgree"), loader.OnSetGDPRAgree).Named("Agree"))));

    /// <summary>
    /// The checkboxes stand in the order Agreement3, 1, 2. When moving a clause, keep its field
    /// with it: 1 is the terms of service, 2 the privacy policy and 3 the night push.
    /// </summary>
    private static Node TermsPanel(QV_LoadStageMgr loader) => Gate(out loader.ProvisionAgreeObj, Dialog(Term("TermsTitle"),
        Clause("TermsNightPushText", Checkbox(out loader.Agreement3, Term("TermsNightPush")).Named("Night push")),
        Clause("TermsOfServiceText", Checkbox(out loader.Agreement1, Term("TermsOfService")).Named("Terms of service")),
        Clause("TermsPrivacyText", Checkbox(out loader.Agreement2, Term("TermsPrivacy")).Named("Privacy policy")),
        Note(Term("TermsHint"))));

    private static Node Clause(string textTerm, Node checkbox) =>
        Card(checkbox.Wide().Aligned(Anchor.Left), Paragraph(Term(textTerm)).Small().Tinted(Theme.Muted).Aligned(Anchor.Left)).AsColumn().Spaced(4).AtLeast(600, 0);

    /// <summary>
    /// A gate starts both inactive and fully clear, so showing it takes two steps: activate the
    /// node, then raise the opacity handed out in fade.
    /// </summary>
    private static Node Gate(out OpacityGroup fade, Node dialog) => Group("Gate", dialog).With(fade = new() { Alpha = 0f }).Hidden();
}
