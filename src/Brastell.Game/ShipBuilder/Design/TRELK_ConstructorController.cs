/*
 * Holds the builder's current phase and switches cameras, backdrop and selection box to match it.
 * OnStart shows the main menu, ConstructStartingStarship builds the ship and enters layout mode,
 * and ChangeConstructionPhase handles the moves after that. Each frame OnFrame hands control to
 * the work of the current phase, which lives in the other parts of the class. The viewing and
 * testing phases each remember their own backdrop, while the rest use the grid.
 */
namespace Brastell.Game;

public enum ConstructorModeTypes { LayoutMode, TurretModificationMode, ViewingMode, TestingMode, FinalMode, MainMenuMode }

/// <summary>
/// The values serve as indexes into Backdrops, so a change of order here needs the same change
/// there.
/// </summary>
public enum EnvironmentTypes { SciFiGrid, GreenNebulaEnvironment, DarknessComes, PurpleBlueNebula, RedOrangeNebula }

/// <summary>A backdrop of the builder. Without a sky it is the drawing board's grid.</summary>
public sealed record Backdrop(Material? Sky, Color LightColor) : IShared;

/// <summary>The heart of the ship builder: which phase it is in, and the camera and backdrop that go with each.</summary>
public sealed partial class TRELK_ConstructorController : GloballyAccessed<TRELK_ConstructorController>
{
    public TRELK_ModularStarship ModularStarshipScript = null!;
    /// <summary>
    /// Within this class the name means this object, not the static Preferences that other classes
    /// call.
    /// </summary>
    public TRELK_GlobalPreferences Preferences = null!;
    public TRELK_MainMenuController MainMenuController = null!;

    public Node MainMenuCameraGO = null!;
    public Node MainCameraGO = null!;
    public Node ViewerCameraGO = null!;
    public Node TestingCameraGO = null!;
    public Node FinalCameraGO = null!;

    /// <summary>By <see cref="EnvironmentTypes"/>.</summary>
    public Backdrop[] Backdrops = [];

    public Node SciFiGridGO = null!;
    public Light MainDirectionalLight = null!;

    public ConstructorModeTypes CurrentConstructorMode { get; private set; } = ConstructorModeTypes.MainMenuMode;
    public EnvironmentTypes CurrentEnvironment { get; private set; }
    public EnvironmentTypes SavedViewingEnvironment { get; set; }
    public EnvironmentTypes SavedTestingEnvironment { get; set; }

    private TRELK_ModularStarship Generator => ModularStarshipScript;

    protected override void OnStart()
    {
        Preferences.LoadConstructionControllerSettings(this);
        ShowOnly(MainMenuCameraGO);
        MainMenuController.ActivateMainMenu();
    }

    protected override void OnFrame()
    {
        switch (CurrentConstructorMode)
        {
            case ConstructorModeTypes.LayoutMode:
                PulseSelectionBox(0.75f);
                ReadLayoutKeys();
                break;
            case ConstructorModeTypes.TurretModificationMode:
                PulseSelectionBox(0.25f);
                break;
            case ConstructorModeTypes.ViewingMode:
                UpdateViewerCamera();
                break;
            // The phase can be entered before a test is started; until then there is nothing to
            // watch each frame.
            case ConstructorModeTypes.TestingMode when InTestingMode:
                RunTest();
                break;
        }
    }

    /// <summary>Leaves the start screen with the starting layout on the drawing board.</summary>
    public void ConstructStartingStarship()
    {
        MainMenuController.DeactivateMainMenu();
        // Must come before the phase change, which frames the selected section and so needs it
        // built.
        Generator.ConstructStarship();
        ChangeConstructionPhase(ConstructorModeTypes.LayoutMode);
    }

    public void ChangeConstructionPhase(ConstructorModeTypes mode)
    {
        var lastMode = CurrentConstructorMode;
        // Set before the rebuild below, which reads it to decide whether to frame the selected
        // section.
        CurrentConstructorMode = mode;
        // The backdrop being left is saved here, before UpdateEnvironment overwrites it.
        if (lastMode == ConstructorModeTypes.ViewingMode)
            SavedViewingEnvironment = CurrentEnvironment;
        if (lastMode == ConstructorModeTypes.TestingMode)
        {
            SavedTestingEnvironment = CurrentEnvironment;
            // Ending a test destroys the ship, and a fight can cost it too, so the next phase gets
            // a new one.
            RegenerateConstructedStarship();
        }

        var (camera, backdrop) = mode switch
        {
            ConstructorModeTypes.ViewingMode => (ViewerCameraGO, SavedViewingEnvironment),
            ConstructorModeTypes.TestingMode => (TestingCameraGO, SavedTestingEnvironment),
            ConstructorModeTypes.FinalMode => (FinalCameraGO, EnvironmentTypes.SciFiGrid),
            _ => (MainCameraGO, EnvironmentTypes.SciFiGrid),
        };
        ShowOnly(camera);
        UpdateEnvironment(backdrop);
        SelectionBox_Green.Active = camera == MainCameraGO;
        // Layout frames one section and the phases with their own cameras frame the whole ship.
        // Turret modification shares the main camera but is not framed here.
        if (mode == ConstructorModeTypes.LayoutMode)
            UpdateSelectionAndCameraLocation();
        else if (camera != MainCameraGO)
            SetupViewerCamera();
    }

    public void CycleEnvironmentLeft() => CycleEnvironment(-1);

    public void CycleEnvironmentRight() => CycleEnvironment(+1);

    private void CycleEnvironment(int by)
    {
        var next = Cycle.Step(CurrentEnvironment, by);
        // In testing the grid is stepped over in the direction of travel: left from
        // GreenNebulaEnvironment lands on RedOrangeNebula, and right from RedOrangeNebula on
        // GreenNebulaEnvironment.
        var nobodyFightsOnTheGrid = next == EnvironmentTypes.SciFiGrid && CurrentConstructorMode == ConstructorModeTypes.TestingMode;
        UpdateEnvironment(nobodyFightsOnTheGrid ? Cycle.Step(next, by) : next);
    }

    public void UpdateEnvironment(EnvironmentTypes environment)
    {
        // Backdrops needs an entry for each environment, or the lookup below throws after this has
        // already changed.
        CurrentEnvironment = environment;
        (Scenes.Active.Sky, MainDirectionalLight.Color) = Backdrops[(int)environment];
        SciFiGridGO.Active = environment == EnvironmentTypes.SciFiGrid;
    }

    /// <summary>
    /// Null turns all five off, as StartTestingMode does when the player's own camera takes over.
    /// </summary>
    private void ShowOnly(Node? shown)
    {
        foreach (var camera in (ReadOnlySpan<Node>)[MainMenuCameraGO, MainCameraGO, ViewerCameraGO, TestingCameraGO, FinalCameraGO])
            camera.Active = camera == shown;
    }
}
