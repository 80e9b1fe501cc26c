/*
 * Shows the state of the pilot's ship and of its target, driven wholly by UpdateStarshipGUI. Each
 * call compares helm and target with those of the last one and rebuilds the bars only when they
 * differ. Once bound, the health bars read their own values every frame, so only the speed display
 * is refreshed here.
 */
namespace Brastell.Game;

/// <summary>The pilot's panels: hull, engines and speed, the target's hull, and the list of keys.</summary>
public sealed class TRELK_TestingStarshipGUI : Component
{
    private const string SpeedFormat = "N1";

    /// <summary>They slide in with a ship, and out when it is gone.</summary>
    public List<SlidingPanel> panels = [];

    public HullBars hull = null!;
    public TRELK_HealthBar MainEnginePowerBar = null!;
    public Node EnginesGUIParentTransform = null!;
    public Template EngineBarPrefab = null!;

    public ProgressBar SpeedBar = null!;
    public Label SpeedText = null!;
    public Label MaxSpeedText = null!;

    public HullBars TargetDisplayPanel = null!;
    public Node KeyboardControlsWindowGO = null!;
    public Label KeyboardControlButtonText = null!;

    /// <summary>
    /// The ship that the panels were last built for.
    /// </summary>
    private TRELK_StarshipController? starshipController;
    private TRELK_Target? CurrentTargetScript;

    public void ToggleKeyboardControlsWindow()
    {
        KeyboardControlsWindowGO.Active = !KeyboardControlsWindowGO.Active;
        // The text names what the next press will do, so it is chosen after the flip.
        KeyboardControlButtonText.Term = KeyboardControlsWindowGO.Active ? "HIDE STARSHIP CONTROLS <C>" : "SHOW STARSHIP CONTROLS <C>";
    }

    /// <summary>The pilot calls this every frame, with no helm while it has no ship.</summary>
    public void UpdateStarshipGUI(TRELK_StarshipController? helm, TRELK_Target? target)
    {
        foreach (var panel in panels)
            panel.Shown = helm is not null;
        TargetDisplayPanel.Node.Active = helm is not null && target is not null;
        // The panels and the target display are already set by now, so losing the ship still hides
        // them.
        if (helm is null)
            return;
        if (helm != starshipController)
            SetupStarshipGUI(helm);
        // Bind destroys and respawns the section bars, so it must not run every frame for the same
        // target.
        if (target is not null && target != CurrentTargetScript)
            TargetDisplayPanel.Bind(target.Node);
        // Null is stored as well, so a target chosen again after a gap is bound anew.
        CurrentTargetScript = target;

        if (Input.Released(Key.C))
            ToggleKeyboardControlsWindow();
        // Closes about Time.Delta of the gap per frame: at 60 frames a second, a bar at 0 heading
        // for 1 moves by roughly 0.017 first, then by less and less.
        SpeedBar.Value = Maths.Lerp(SpeedBar.Value, helm.CurrentSpeedPercent, Time.Delta);
        SpeedText.SetNumber(helm.CurrentDesiredSpeed, SpeedFormat, suffix: Terms.Translate(" KMs"));
        MaxSpeedText.SetNumber(helm.EngineManagerScript?.SpeedMAX ?? 0f, SpeedFormat, suffix: Terms.Translate(" KMs"));
    }

    private void SetupStarshipGUI(TRELK_StarshipController helm)
    {
        starshipController = helm;
        SpeedBar.Value = 0f;
        hull.Bind(helm.Node);
        // A ship without an engine manager passes null here, which SetupHealthBar accepts and
        // reads as zero power; the loop below then has no engines to show.
        MainEnginePowerBar.SetupHealthBar(helm.EngineManagerScript, static engines => (engines.CurrentEnginePower, engines.EnginePowerTotal));
        // Clears the bars of the previous ship before one is added for each engine of this one.
        EnginesGUIParentTransform.DestroyChildren();
        foreach (var engine in helm.EngineManagerScript?.StarshipEngines ?? [])
        {
            EngineBarPrefab.Spawn(EnginesGUIParentTransform).Require<TRELK_HealthBar>()
                .SetupHealthBar(engine.Node.Get<TRELK_DamageCatcher>(), static piece => (piece.HullStrength, piece.HullStrengthMAX));
        }
    }
}
