namespace Brastell.Game;

public enum DemoModes { PremadeStarshipViewer, FleetViewer, MainMenu, ComponentViewer, JumpgateViewer, StardockViewer }

/// <summary>
/// The one controller of the starship scenes: the menu with ships flying past, and the viewers of single ships, of the whole fleet,
/// of components, of jump gates and of stardocks. It takes its mode from the scene's name, shows and replaces what is viewed on keys
/// and buttons, frames the camera for its size, and keeps the texts and icons in step.
/// </summary>
public sealed partial class DemoController : Component
{
    public const string PremadeScene = "premadeDemoScene";
    public const string FleetScene = "fleetDemoScene";
    public const string ComponentScene = "componentDemoScene";
    public const string JumpgateScene = "jumpgateDemoScene";
    public const string StardockScene = "stardockDemoScene";

    /// <summary>The scene of the menu, which the menu buttons load and which starts this in its own mode.</summary>
    public string MainMenuSceneName = "starshipDemoMenu";

    public DemoModes CurrentMode;
    public ColorSchemeTypes CurrentColorScheme = ColorSchemeTypes.Red;
    public StarshipTypes CurrentStarshipType = StarshipTypes.Small;
    public int CurrentStarshipIndex;
    public ColorSchemeTypes FleetColorScheme = ColorSchemeTypes.Red;
    public bool AutoSpawnFleet;

    /// <summary>The ships that the viewers, the menu and the fleet show, by colour scheme and size class, and their icons, design for design.</summary>
    public Dictionary<ColorSchemeTypes, StarshipCatalogue> Prefabs = [];
    public Dictionary<ColorSchemeTypes, Dictionary<StarshipTypes, Sprite[]>> Icons = [];

    public List<Node> CarrierLocations = [];
    public List<Node> LargeStarshipLocations = [];
    public List<Node> MediumStarshipLocations = [];
    public List<Node> SmallStarshipLocations = [];

    public float spawnStarshipDelayTimerFreq = 16f;
    public Node? FinalPositionTransform;
    public float MoveToFinalSpeed = 10f;

    public Node? CameraTargetTransform;
    public Node? CameraTransform;
    public Node? DirLightTransform;
    public SpinObject? CameraSpinScript;
    public float CurrentSpinSpeed = 15f;
    public float SpinSpeedMIN = 5f;
    public float SpinSpeedMAX = 30f;

    public Label? CurrentModeText;
    public Label? SizeText;
    public Label? StarshipTypeText;
    public Label? ColorSchemeText;
    public Image? StarshipIcon;
    public Image? StarshipIconTwo;
    public Image? FleetStarshipIcon;
    public Image? ShipSelectionImage;
    public Sprite? EmptyIconSprite;
    public Node? PremadeControlsGO;
    public Node? FleetControlsPanelGO;
    public Node? StarshipSelectionPanelGO;
    public Node? SelectedStarshipControlsPanelGO;
    public Node? CarrierButtonPanelGO;
    public Node? OpenDoorsButton;
    public Node? CloseDoorsButton;

    /// <summary>Drops rows of the ships' icons, one design after another, until every design has fallen.</summary>
    public bool CreateIconSprites;
    public Template? IconSpritePrefab;
    public float iconSpawnTimerFreq = 0.75f;

    private float spawnStarshipDelayTimer;
    private float iconSpawnTimer;
    private int spriteIndex;
    private StarshipTypes currentIconType = StarshipTypes.Small;

    /// <summary>The fleet's ships, by their containers.</summary>
    public List<Node> SpawnedFleetList { get; } = [];

    public ShipMouseSelection? CurrentShipSelected { get; private set; }

    /// <summary>The container of the ship, gate or dock that is shown.</summary>
    public Node? CurrentStarship { get; private set; }
    public GenerateDebrisOnDestroy? CurrentDebrisScript { get; private set; }
    public CarrierManager? carrierScript { get; private set; }
    public Node? CurrentJumpgate { get; private set; }
    public JumpgateController? CurrentJumpgateScript { get; private set; }
    public Node? CurrentStardock { get; private set; }
    public StardockController? CurrentStardockScript { get; private set; }

    protected override void OnStart()
    {
        var scene = Node.Scene?.Name;
        if (scene == MainMenuSceneName)
            Begin(DemoModes.MainMenu, "StarshipsModeMenu", "Main Menu Active...");
        else if (scene == JumpgateScene)
            Begin(DemoModes.JumpgateViewer, "StarshipsModeJumpgates", "Jumpgate Demo Scene Active...").UpdateTextAndIcons();
        else if (scene == StardockScene)
            Begin(DemoModes.StardockViewer, "StarshipsModeStardocks", "Stardock Demo Scene Active...").UpdateTextAndIcons();
        else if (scene == PremadeScene)
            Begin(DemoModes.PremadeStarshipViewer, "StarshipsModePremade", "Premade Starship Demo Active...").StartPremadeViewer();
        else if (scene == FleetScene)
            Begin(DemoModes.FleetViewer, "StarshipsModeFleet", "Fleet Demo Active...").ChangeDemoMode(DemoModes.FleetViewer);
        else if (scene == ComponentScene)
            Begin(DemoModes.ComponentViewer, "StarshipsModeComponents", "Component Demo Active...");

        if (AutoSpawnFleet)
            ChangeDemoMode(DemoModes.FleetViewer);
        ShipSelectionImage?.Widget?.Position = new(640f, 240f);
        spawnStarshipDelayTimer = spawnStarshipDelayTimerFreq; // So the first is made at once.
        UpdateCameraPosition(CurrentStarshipType);
    }

    protected override void OnFrame()
    {
        if (CreateIconSprites)
            DropIcons();
        switch (CurrentMode)
        {
            case DemoModes.PremadeStarshipViewer:
                RemoveBurntOutShip();
                WhenNothingShown(CurrentStarship, SpawnPremadeStarship);
                break;
            case DemoModes.JumpgateViewer:
                WhenNothingShown(CurrentJumpgate, SpawnJumpgate);
                break;
            case DemoModes.StardockViewer:
                WhenNothingShown(CurrentStardock, SpawnStardock);
                break;
            case DemoModes.FleetViewer:
                UpdateFleetViewer();
                return;
            default:
                return;
        }
        CycleWithKeys();
        UpdateCarrierControls();
        if (CurrentStarship.Live() is { } shown && FinalPositionTransform.Live() is { } final)
            shown.Position = Maths.Lerp(shown.Position, final.Position, MoveToFinalSpeed * Time.Delta);
    }

    /// <summary>Switches between the viewer of single ships and that of the whole fleet, with the panels, camera and light of each.</summary>
    public void ChangeDemoMode(DemoModes modeToChangeTo)
    {
        if (modeToChangeTo == DemoModes.PremadeStarshipViewer)
        {
            // The fleet's panels go with the fleet, and come back with it.
            ShowFleetControls(false);
            ShipSelectionImage?.Enabled = false;
            PremadeControlsGO?.Active = true;
            CurrentModeText?.Term = "StarshipsModePremade";
            DirLightTransform?.EulerAngles = new(45f, 235f, 0f);
            RemoveFleet();
            RemoveShown();
        }
        else if (modeToChangeTo == DemoModes.FleetViewer)
        {
            PremadeControlsGO?.Active = false;
            ShowFleetControls(true);
            CurrentModeText?.Term = "StarshipsModeFleet";
            if (CameraTargetTransform.Live() is { } pivot && CameraTransform.Live() is { } camera)
            {
                pivot.Position = new(-11f, -9.29f, 0f);
                pivot.EulerAngles = new(0f, 311.6f, 0f);
                camera.LocalPosition = new(0f, 34.1f, 60f);
            }
            DirLightTransform?.EulerAngles = new(45f, 135f, 0f);
            ShipSelectionImage?.Enabled = false;
            RemoveShown();
            SpawnFleet();
        }
        CurrentMode = modeToChangeTo;
    }

    private DemoController Begin(DemoModes mode, string titleTerm, string logLine)
    {
        CurrentMode = mode;
        CurrentModeText?.Term = titleTerm;
        Log.Info(logLine);
        return this;
    }

    private void StartPremadeViewer()
    {
        CurrentColorScheme = ColorSchemeTypes.Red;
        CurrentStarshipType = StarshipTypes.Small;
        ShowFleetControls(false);
        PremadeControlsGO?.Active = true;
        DirLightTransform?.EulerAngles = new(45f, 235f, 0f);
    }

    private void ShowFleetControls(bool shown)
    {
        StarshipSelectionPanelGO?.Active = shown;
        FleetControlsPanelGO?.Active = shown;
    }

    /// <summary>Waits out the delay while nothing is shown. The delay is not restarted, so what is removed comes back at once.</summary>
    private void WhenNothingShown(Node? shown, Action spawn)
    {
        if (shown.IsLive())
            return;
        if (spawnStarshipDelayTimer < spawnStarshipDelayTimerFreq)
            spawnStarshipDelayTimer += Time.Delta;
        else
            spawn();
    }

    /// <summary>A wreck that has shed its last piece leaves its container empty, which is then taken away to make room.</summary>
    private void RemoveBurntOutShip()
    {
        if (CurrentStarship.Live() is { } container && CurrentDebrisScript is { DebrisModelGenerated: true } && !CurrentDebrisScript.IsLive())
        {
            container.Destroy();
            CurrentStarship = null;
        }
    }

    private void CycleWithKeys()
    {
        if (Input.Released(Key.T))
            NextSizeClass();
        if (Input.Released(Key.N))
            NextDesign();
        if (Input.Released(Key.C))
            NextColorScheme();
    }
}
