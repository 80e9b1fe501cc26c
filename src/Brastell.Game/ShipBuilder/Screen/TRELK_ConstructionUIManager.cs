/*
 * Joins the builder's screen together: common widgets are handled here, and each phase's own panel
 * by a method of the same partial class. OnFrame copies the state of the controller and the save
 * manager into the widgets, then updates the panel of the current phase only. Button handlers go
 * the other way and ask the controller for a change, which the next update shows. Rebuilt ships
 * are the exception to this polling: the generator's Built event leads to OnShipBuilt, which
 * refreshes what was read from the old ship.
 */
namespace Brastell.Game;

/// <summary>A phase's panel, and the button that leads to it.</summary>
public sealed record PhaseControls(ConstructorModeTypes Mode, Button Button, Node Panel);

/// <summary>The builder's screen. It never sets a phase itself: it asks the controller, and each frame shows what the controller says.</summary>
public sealed partial class TRELK_ConstructionUIManager : Component
{
    public TRELK_ConstructorController ControllerScript = null!;
    public TRELK_SaveManager SaveManager = null!;

    public Node MainMenuPanel = null!;
    public Node AboutTab = null!;
    public Label AboutButtonText = null!;

    public List<PhaseControls> Phases = [];

    /// <summary>The logo and the phase buttons, which make way for the start screen and for a test.</summary>
    public SlidingPanel MenuTab = null!;

    public Node ViewCameraControlsPanel = null!;
    public Label ShowHideControlsText = null!;
    public List<Image> EnviroSwatchImages = [];

    /// <summary>By <see cref="EnvironmentTypes"/>.</summary>
    public Sprite[] EnviromentSprites = [];

    public Node SaveLoadPanel = null!;
    public Button LoadButton = null!;
    public Image SavingLightImage = null!;
    public Image AutosaveCheckmarkImage = null!;
    public Label AutosaveButtonText = null!;

    private bool ViewerCameraControlsShown;

    private ConstructorModeTypes Mode => ControllerScript.CurrentConstructorMode;

    private TRELK_ModularStarship Generator => ControllerScript.ModularStarshipScript;

    protected override void OnStart()
    {
        Generator.Built += OnShipBuilt;
        BuildSectionLists();
    }

    protected override void OnFrame()
    {
        // The turret phase needs a slot to select, so its button is disabled on a ship without
        // weapon sections. During a test all the phase buttons are disabled.
        var hasSlots = Generator.GetWeaponSectionCount() > 0;
        foreach (var (mode, button, panel) in Phases)
        {
            panel.Active = mode == Mode;
            button.Node.Active = mode != Mode;
            button.Interactable = !ControllerScript.InTestingMode && (hasSlots || mode != ConstructorModeTypes.TurretModificationMode);
        }
        foreach (var swatch in EnviroSwatchImages)
            swatch.Sprite = EnviromentSprites[(int)ControllerScript.CurrentEnvironment];
        MainMenuPanel.Active = Mode == ConstructorModeTypes.MainMenuMode;
        // Off the screen on the start screen and in flight, but back once a test is ending.
        MenuTab.Shown = !MainMenuPanel.Active && !IsFlying;
        UpdateSaveLoadPanel();

        switch (Mode)
        {
            case ConstructorModeTypes.LayoutMode:
                UpdateSectionPanel();
                break;
            case ConstructorModeTypes.TurretModificationMode:
                UpdateTurretPanel();
                break;
            case ConstructorModeTypes.ViewingMode:
                ViewCameraControlsPanel.Active = ViewerCameraControlsShown;
                ShowHideControlsText.Term = ViewerCameraControlsShown ? "HIDE" : "SHOW";
                break;
            case ConstructorModeTypes.TestingMode:
                UpdateTestingPanel();
                break;
        }
    }

    public void CreateNewStarship() => ControllerScript.ConstructStartingStarship();

    public void PhaseButtonPressed(ConstructorModeTypes mode)
    {
        // The phase changes first, because SelectSlot below then places the camera for the slot.
        ControllerScript.ChangeConstructionPhase(mode);
        TurretSpotlight.Active = mode == ConstructorModeTypes.TurretModificationMode;
        // The camera controls close on entering either editing phase, but a visit to the testing
        // phase leaves their state as it was.
        if (mode is ConstructorModeTypes.LayoutMode or ConstructorModeTypes.TurretModificationMode)
            ViewerCameraControlsShown = false;
        // The index is kept from the last visit, and SelectSlot replaces it with 0 if the ship now
        // has too few slots.
        if (mode == ConstructorModeTypes.TurretModificationMode)
            SelectSlot(selectedTurretIndex);
    }

    public void ShowHideViewerCameraControls() => ViewerCameraControlsShown = !ViewerCameraControlsShown;

    public void ToggleAboutTab()
    {
        AboutTab.Active = !AboutTab.Active;
        AboutButtonText.Term = AboutTab.Active ? "HIDE ABOUT INFO" : "SHOW ABOUT INFO";
    }

    public void AutosaveButtonPressed()
    {
        SaveManager.UseAutoSaving = !SaveManager.UseAutoSaving;
        // The timer stands still while autosaving is off. Without the reset, one stopped at 9 of
        // 10 seconds would save a second after being turned on again.
        SaveManager.ResetAutoSavingTimer();
    }

    private void OnShipBuilt()
    {
        // Done in every phase, since the figures describe the ship and not the open panel.
        ResetRefreshStats();
        // Other phases hold no slots to renew. In the turret phase, a ship without weapon sections
        // goes back to layout through PhaseButtonPressed, which also puts out the spotlight.
        if (Mode != ConstructorModeTypes.TurretModificationMode)
            return;
        // The slots went with the old ship, and a loaded design may have none.
        if (Generator.GetWeaponSectionCount() > 0)
            SelectSlot(selectedTurretIndex);
        else
            PhaseButtonPressed(ConstructorModeTypes.LayoutMode);
    }

    private void UpdateSaveLoadPanel()
    {
        SaveLoadPanel.Active = Mode is ConstructorModeTypes.LayoutMode or ConstructorModeTypes.TurretModificationMode;
        // The viewing phase keeps the pause as it found it: autosaving goes on if the player came
        // from layout, and stays paused after the start screen or a test.
        if (Mode != ConstructorModeTypes.ViewingMode)
            SaveManager.AutosavingPaused = !SaveLoadPanel.Active;
        // Loading is possible only after the first save, by button or by autosave.
        LoadButton.Interactable = SaveManager.HasSave;
        SavingLightImage.Alpha = SaveManager.SavingLightAlpha;
        AutosaveCheckmarkImage.Enabled = SaveManager.UseAutoSaving;
        AutosaveButtonText.Term = SaveManager.UseAutoSaving ? "TURN AUTOSAVING OFF" : "TURN AUTOSAVING ON";
    }
}
