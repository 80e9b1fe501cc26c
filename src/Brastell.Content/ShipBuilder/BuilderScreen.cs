/*
 * Builds the whole screen of the ship builder and connects it to the controller, the save manager
 * and the tutorials. AddTo is the entry point: it makes a panel and a button for each phase, adds
 * the menus and the save panel, and puts everything on one canvas. The panel methods fill the
 * fields of the shared ui and tutorials objects through out arguments and assignments, so both
 * objects join the canvas only after the panels are built. Small helpers such as Compact,
 * SidePanel and Stepper keep sizes and positions alike across panels.
 */
using static Brastell.Content.Kit;
using static Brastell.Game.ConstructorModeTypes;

namespace Brastell.Content;

/// <summary>
/// The builder's screen. In a tall window the title sits above the phase buttons, the side panels start lower and narrow so that a
/// list fits beside them, and the strip of places stands on the colour and save panels instead of between them.
/// </summary>
public sealed partial class BuilderScreen(TRELK_ConstructorController controller, TRELK_SaveManager saves)
{
    private const float Control = Theme.SmallButtonHeight;
    private const float SidePanelWidth = 360f;
    private const float TallSidePanelWidth = 336f;
    /// <summary>
    /// Offsets from the top edge, negative because they lead downwards. A tall window adds 52 to
    /// make room for the title stacked above the buttons.
    /// </summary>
    private const float BelowMenu = -88f;
    private const float BelowTallMenu = -140f;
    /// <summary>
    /// Five buttons with gaps of 8 take 5 * 152 + 4 * 8 = 792 across, or 672 at the narrower width.
    /// A further phase must fit as well.
    /// </summary>
    private const float PhaseWidth = 152f;
    private const float TallPhaseWidth = 128f;

    /// <summary>
    /// These three are keys given to Term, not the texts themselves.
    /// </summary>
    private const string About = "ShipyardAbout";
    private const string PrefabTutorial = "ShipyardPrefabTutorial";
    private const string ModuleTutorial = "ShipyardModuleTutorial";

    /// <summary>
    /// Created with the screen, before any panel, because the panel methods write into it. The
    /// sprite and colour arrays are matched by position, so their order matters, while the colour
    /// swatches are looked up by scheme and take their keys from Livery.Schemes.
    /// </summary>
    private readonly TRELK_ConstructionUIManager ui = new()
    {
        ControllerScript = controller,
        SaveManager = saves,
        turretCameraDistance = 2.4f,
        EnviromentSprites = BuilderArt.Swatches,
        SpecialtyIcons = BuilderArt.SpecialtyIcons,
        SectionSprites = BuilderArt.PlaceSprites,
        SectionColor = Theme.Muted.Scaled(0.7f),
        SelectedSectionColor = Theme.Green,
        ColorSchemeSwatches = Livery.Schemes.ToDictionary(scheme => scheme.Key, scheme => BuilderArt.Swatch(scheme.Value)),
        NoIconAvailableSprite = BuilderArt.Bracket,
        TestingModeSprites = [Icons.Target, Icons.Skull],
        DifficultyColoring = [Theme.Green, Theme.Amber, Theme.Red],
    };

    /// <summary>
    /// Has its own window, but its component ends up on the same canvas node as ui.
    /// </summary>
    private readonly TRELK_TutorialUIInterface tutorials = new();

    /// <summary>
    /// Call it once for each screen: the panel methods add to lists in ui, so a second call would
    /// add the phases, swatches and statistics again.
    /// </summary>
    public void AddTo(Scene scene)
    {
        ui.TurretSpotlight = scene.Add("Turret spotlight").With(new Light { Type = LightType.Point, Range = 18f, Intensity = 0.5f }).Hidden();
        (ConstructorModeTypes Mode, string Title, Sprite Icon, Node Panel)[] phases =
        [
            (LayoutMode, "LAYOUT", Icons.Wrench, LayoutPanel()),
            (TurretModificationMode, "TURRETS", Icons.Target, TurretPanel()),
            (ViewingMode, "VIEW", Icons.Search, ViewPanel()),
            (TestingMode, "TEST", Icons.Play, TestingPanel()),
            (FinalMode, "FINISH", Icons.Check, FinalPanel()),
        ];
        var buttons = Row().Spaced(8);
        // Each pass has its own mode variable, so every button's handler keeps the phase it was
        // made for.
        foreach (var (mode, title, icon, panel) in phases)
        {
            // The current phase's button is hidden, and uncovers its name.
            var button = Secondary(Term(title), () => ui.PhaseButtonPressed(mode), icon).Small().Named(title).Sized(PhaseWidth, 48)
                .InPortrait(static narrow => narrow.Width(TallPhaseWidth).Padded(8, 0));
            // The name and the button share one box and must have the same size in both
            // orientations, or the name would show around the button or be cut off.
            buttons.Add(PhaseSized(Box("Phase")).With(PhaseSized(Row(Label(Term(title)).Bold()).Backed(Chrome.Chosen)), button));
            // The panel is hidden here, after it was built with the array above, so no phase is
            // showing until ui picks one.
            ui.Phases.Add(new(mode, button.Require<Button>(), panel.Hidden()));
        }
        // The sliding keeps the menu's corner, so a tall window changes only how it stacks.
        var menu = Row(Title(Term("SHIPYARD")).Outlined(), buttons).Spaced(32).At(Anchor.TopLeft, 24, -16)
            .InPortrait(static column => column.AsColumn().Spaced(6).Aligned(Anchor.Left));
        // The offset of 200 upwards is more than the height of the menu, so it clears the top edge
        // even when stacked.
        ui.MenuTab = menu.Add(new SlidingPanel { offScreenOffset = new(0f, 200f) });

        // Calling these methods also fills the remaining fields of ui and tutorials. The tutorial
        // window is the last child, after everything that it may have to cover.
        Node[] parts = [.. phases.Select(phase => phase.Panel), SavePanel(), menu, MainMenu(), TutorialWindow()];
        scene.Add(ScreenCanvas("Builder screen", 10, parts)).With(ui, tutorials);
    }

    private static Node Compact(params Node[] children) => Panel(children).Padded(16, 16).Spaced(8);

    /// <summary>
    /// Gives the box and the name their common size. The button repeats these numbers itself,
    /// because it also narrows its padding in a tall window.
    /// </summary>
    private static Node PhaseSized(Node node) => node.Sized(PhaseWidth, 48).InPortrait(static narrow => narrow.Width(TallPhaseWidth));

    /// <summary>Pins a side panel to a top corner, under the menu in either orientation.</summary>
    private static Node SidePanel(Node panel, Vector2 corner, float x) => panel.Width(SidePanelWidth).At(corner, x, BelowMenu)
        .InPortrait(tall => tall.Width(TallSidePanelWidth).At(corner, x, BelowTallMenu));

    /// <summary>Something between two arrows.</summary>
    private static Node Stepper(string name, Action previous, Action next, params Node[] middle) => Row(
        IconButton(Icons.Left, previous, Control).Named("Previous " + name),
        Row(middle).Wide(),
        IconButton(Icons.Right, next, Control).Named("Next " + name)).Wide();

    /// <summary>
    /// The first menu, which is not hidden here, unlike the phase panels. The about text starts
    /// hidden, and the label of its button goes to ui so that the wording can follow the state.
    /// </summary>
    private Node MainMenu() => ui.MainMenuPanel = Column(
        Title(Term("CAPITAL SHIPYARD")).Edited<Label>(title => title.FontSize = 48f).Outlined(),
        Panel(
            Primary(Term("CREATE NEW STARSHIP"), ui.CreateNewStarship, Icons.Wrench).Wide(),
            Secondary(Term("SHOW ABOUT INFO"), ui.ToggleAboutTab).Out(out ui.AboutButtonText).Wide(),
            ui.AboutTab = Paragraph(Term(About)).Small().Hidden()).Width(440)).Spaced(16).At(Anchor.TopLeft, 48, -64);

    /// <summary>
    /// The button and the tick start out as they look with autosaving on. Their label and image go
    /// to ui, which can then change them.
    /// </summary>
    private Node SavePanel() => ui.SaveLoadPanel = Compact(
        Row(
            SmallButton(Term("SAVE"), saves.SaveCurrentStarship),
            SmallButton(Term("LOAD"), saves.ReloadSavedStarship).Out(out ui.LoadButton),
            Icon(out ui.SavingLightImage, Chrome.Disc, 20).Tinted(Theme.Green)).Wide(),
        Row(
            SmallButton(Term("TURN AUTOSAVING OFF"), ui.AutosaveButtonPressed).Out(out ui.AutosaveButtonText),
            Icon(out ui.AutosaveCheckmarkImage, Icons.Check, 20).Tinted(Theme.Green)).Wide()).Width(304).At(Anchor.BottomRight, -16, 16);

    /// <summary>
    /// Called once for the view panel and once for the testing panel. Each call makes its own
    /// swatch and adds it to the list, so that a change of backdrop can reach both.
    /// </summary>
    private Node BackdropStepper()
    {
        var stepper = Stepper("backdrop", controller.CycleEnvironmentLeft, controller.CycleEnvironmentRight, Icon(out var swatch, null, 36), Note(Term("BACKDROP")));
        ui.EnviroSwatchImages.Add(swatch);
        return stepper;
    }

    /// <summary>
    /// The camera buttons call the controller directly. They stand in a column of their own, kept
    /// in ui, so the button above can show or hide them together without touching the backdrop
    /// stepper.
    /// </summary>
    private Node ViewPanel() => Compact(
        BackdropStepper(),
        Entry(Term("CAMERA"), Secondary(Term("SHOW"), ui.ShowHideViewerCameraControls).Small().Sized(104, Control).Out(out ui.ShowHideControlsText)),
        ui.ViewCameraControlsPanel = Column(
            Row(
                IconButton(Icons.Left, controller.RotateCameraClockwise, Control),
                IconButton(Icons.Right, controller.RotateCameraCounterClockwise, Control),
                IconButton(Icons.Up, controller.RotateCameraUp, Control),
                IconButton(Icons.Down, controller.RotateCameraDown, Control),
                IconButton(Icons.Plus, controller.ZoomCameraIn, Control),
                IconButton(Icons.Minus, controller.ZoomCameraOut, Control).Named("Zoom out")),
            SmallButton(Term("RESET"), controller.ResetViewCameraToDefaults, Icons.Retry),
            Note(Term("ShipyardCameraKeys"))).Wide()).Width(SidePanelWidth).At(Anchor.BottomLeft, 16, 16);

    /// <summary>
    /// The setup tab starts at 72, which is the toggle button's offset of 16 and height of 48 plus
    /// a gap of 8, so a taller button needs a higher tab. The toggle stays outside the tab, and
    /// remains in place if the tab is hidden. Both arrows of the test stepper call the same method.
    /// </summary>
    private Node TestingPanel() => Group("Testing",
        ui.TestingModeSetupTab = Compact(
            Stepper("test", ui.ChangeTestingModeNext, ui.ChangeTestingModeNext, Icon(out ui.TestingModeDisplayImage, null), Label(out ui.TestingModeText).Bold()),
            Stepper("difficulty", ui.ChangeDifficultyLeft, ui.ChangeDifficultyRight, Label(out ui.AIDifficultyText).Bold()),
            BackdropStepper(),
            Paragraph(Term("ShipyardHullNote")).Small().Tinted(Theme.Muted)).Width(SidePanelWidth).At(Anchor.BottomLeft, 16, 72),
        Primary(Term("START TESTING MODE"), ui.ToggleTestingMode).Small().Named("Toggle test").Height(48).AtLeast(160, 48).At(Anchor.BottomLeft, 16, 16)
            .Out(out ui.TestingModeButton).Out(out ui.TestingModeButtonText),
        Title(out ui.EndingTestingModeText).Outlined(),
        ui.GauntletDisplayGO = Compact(
            Label(out ui.GauntletStartingText).Bold().Tinted(Theme.Amber),
            Note(out ui.GauntletWaveStartText),
            Divider(),
            Label(out ui.GauntletWaveText).Small(),
            Label(out ui.EnemiesDetectedText).Small(),
            Label(out ui.EnemiesDestroyedText).Small()).Spaced(4).Width(288).At(Anchor.Left, 16, -60));

    /// <summary>
    /// Shows the same statistics as the information panel, through a second text. The tutorial
    /// button's label goes to tutorials and not to ui.
    /// </summary>
    private Node FinalPanel() => SidePanel(Compact(
        Title(Term("YOUR STARSHIP")),
        Statistics(),
        SmallButton(Term("SHOW TUTORIALS"), tutorials.ShowPrefabTutorial, Icons.Help).Out(out tutorials.PrefabTutorialButtonText)),
        Anchor.TopLeft, 16);

    /// <summary>
    /// Every call makes a new paragraph and adds its text to ui's list, so one update can fill them
    /// all. The text is empty of content until then.
    /// </summary>
    private Node Statistics()
    {
        var statistics = Paragraph(out var text).Small().Aligned(Anchor.Left);
        ui.StarshipStatsTexts.Add(text);
        return statistics;
    }

    /// <summary>
    /// Both tutorials are in the one dialog, and neither is hidden here; only the window is. The
    /// title starts with the name of the prefab tutorial, so it must agree with whichever text is
    /// shown first.
    /// </summary>
    private Node TutorialWindow() => tutorials.TutorialWindowGO = Dialog(out tutorials.TutorialNameText, Term("SAVE PREFAB TUTORIAL"),
        tutorials.PrefabTutorialScrollGO = Paragraph(Term(PrefabTutorial)).Small().Aligned(Anchor.Left),
        tutorials.ModuleTutorialScrollGO = Paragraph(Term(ModuleTutorial)).Small().Aligned(Anchor.Left),
        Buttons(Secondary(Term("PREVIOUS"), tutorials.PreviosTutorial), Secondary(Term("NEXT"), tutorials.NextTutorial))).Closable(tutorials.HideTutorialWindow).Hidden();
}
