/*
 * Turns the player's input into orders for one ship and feeds the display with the result. A ship
 * arrives from the scene in OnStart or later through SetupControllerScript, which takes its helm
 * and prepares it. Each frame then reads the keys, moves the camera and passes helm and target on
 * to the panels and markers. Ship and target can be destroyed at any time, so the rest of the
 * class reads them through Helm and CurrentTargetScript, which give null once they are gone.
 */
namespace Brastell.Game;

/// <summary>The pilot of the test bed: flies one capital ship by keyboard and mouse, picks its targets and drives its display.</summary>
public sealed partial class TRELK_PCS : GloballyAccessed<TRELK_PCS>
{
    /// <summary>A ship that the scene starts with gains this many times its hull.</summary>
    private const float SceneShipHullBonus = 1.5f;

    /// <summary>
    /// Percent is a fraction of full speed, from 0 to 1.
    /// </summary>
    private static readonly (Key Key, float Percent)[] SpeedKeys = [(Key.Digit1, 0f), (Key.Digit2, 0.25f), (Key.Digit3, 0.5f), (Key.Digit4, 1f)];

    /// <summary>A ship to fly from the start; otherwise the pilot waits for <see cref="SetupControllerScript"/>.</summary>
    public Node? Starship;

    public float BankSpeed = 4f;
    public TRELK_MessageManager? MessageManager;
    public TRELK_TestingStarshipGUI TestingUIScript = null!;
    public TRELK_TestingUIController UIControllerScript = null!;

    private TRELK_StarshipController? starshipController;
    private TRELK_Target? target;
    /// <summary>
    /// A place in the target manager's list for T to step from; picking a target with the mouse
    /// leaves it unchanged.
    /// </summary>
    private int targetSelectedIndex;

    public int StarshipFaction { get; private set; }

    public TRELK_Target? CurrentTargetScript => target.Live();

    /// <summary>The helm of the ship being flown; null when there is none, or it is lost.</summary>
    public TRELK_StarshipController? Helm => starshipController.Live();

    protected override void OnStart()
    {
        if (Starship is null)
        {
            // SetupControllerScript does not turn the camera back on, so it stays off until
            // ActivatePlayerCamera is called.
            DeactivatePlayerCamera();
            return;
        }
        foreach (var section in Starship.GetAllInChildren<TRELK_DestructionController>())
        {
            // Only a ship set in the scene gets this bonus; one handed to SetupControllerScript
            // later keeps its hull. The starting strength is updated after the raise because the
            // hull bars divide current by starting strength.
            section.IncreaseOverallHullStrength(SceneShipHullBonus);
            section.UpdateStartingHullStrength();
        }
        SetupControllerScript(Starship);
    }

    protected override void OnFrame()
    {
        if (Helm is { } helm)
        {
            UpdateKeyboardControls(helm);
            UpdateCamera(helm.Node);
        }
        // These calls also run without a helm: the null is what slides the panels out and switches
        // the markers off.
        MessageManager?.Active = Helm is not null;
        TestingUIScript.UpdateStarshipGUI(Helm, CurrentTargetScript);
        UIControllerScript.UpdateIndicators(Helm, CurrentTargetScript, starshipCamera);
    }

    /// <summary>
    /// Null is allowed and leaves the pilot without a ship; StarshipFaction then keeps its last
    /// value.
    /// </summary>
    public void SetupControllerScript(Node? starshipGOToUse)
    {
        Starship = starshipGOToUse;
        starshipController = Starship?.Require<TRELK_StarshipController>();
        if (Helm is not { } helm)
            return;
        helm.BankSpeed = BankSpeed;
        // TRELK_SimpleSpawner reads this to choose an enemy faction. Before the first ship it is
        // 0, which EnemyFactionOf treats as faction 1.
        StarshipFaction = helm.Faction;
        helm.AssignStarshipGuide(Node.Create("PCStarship_Guide"));
        helm.Node.GetAllInChildren<TRELK_TurretController>().ForEach(turret => turret.IndependentTurret = true);
        // Puts the pivot straight onto the ship; otherwise a following camera would glide over
        // from its old place.
        CameraOrbitTransform.SetPose(helm.Node.Position, helm.Node.Rotation);
    }

    public void StopStarshipSpeed() => Helm?.SetSpeed(0f);

    public void LowerStarshipSpeed() => Helm?.LowerStarshipSpeed();

    public void RaiseStarshipSpeed() => Helm?.RaiseStarshipSpeed();

    public void SetSpeedFull() => Helm?.SetSpeed(1f);

    /// <summary>
    /// Calls exactly one of the three actions. It runs every frame, so the stop action goes out as
    /// soon as the axis is back at zero.
    /// </summary>
    private static void Steer(float axis, Action<TRELK_StarshipController> more, Action<TRELK_StarshipController> less,
        Action<TRELK_StarshipController> neither, TRELK_StarshipController helm) => (axis > 0f ? more : axis < 0f ? less : neither)(helm);

    private void UpdateKeyboardControls(TRELK_StarshipController helm)
    {
        // A click on a button or panel must not also pick the ship behind it.
        if (Input.Released(Key.MouseLeft) && !Pointer.IsOverUi)
            DoTargetSelection(helm);
        Steer(Cycle.Axis(Key.A, Key.D), static ship => ship.DoRotateLeft(), static ship => ship.DoRotateRight(), static ship => ship.StopRotation(), helm);
        Steer(Cycle.Axis(Key.W, Key.S), static ship => ship.DoBankUp(), static ship => ship.DoBankDown(), static ship => ship.StopBanking(), helm);
        foreach (var (key, percent) in SpeedKeys)
        {
            if (Input.Released(key))
                helm.SetSpeed(percent);
        }
        if (Input.Released(Key.T))
            SelectNextTarget(helm);
    }

    private void DoTargetSelection(TRELK_StarshipController helm)
    {
        // The ray may hit any part of a ship, so the controller is looked up on the root. A miss,
        // or a hit on something without a controller, keeps the current target.
        if (Physics.Raycast(starshipCamera.ScreenToRay(Input.PointerPosition), out var hit, mask: LayerMasks.Sight)
            && hit.Node.Root.Get<TRELK_StarshipController>() is { } ship)
            UpdateTurretTargeting(helm, ship.myTargetScript);
    }

    private void SelectNextTarget(TRELK_StarshipController helm)
    {
        // The pattern needs at least one element, so a missing manager, a null list and an empty
        // list all end here.
        if (TRELK_TargetManager.GlobalAccess?.GetTargetList(helm.Faction) is not [_, ..] enemies)
            return;
        // The list may have shrunk since the last press, so the index is first pulled back into
        // range: index 4 with three enemies left becomes 2, and the step wraps it to 0.
        targetSelectedIndex = Cycle.Step(Math.Min(targetSelectedIndex, enemies.Count - 1), +1, enemies.Count);
        UpdateTurretTargeting(helm, enemies[targetSelectedIndex]);
    }

    /// <summary>
    /// Both ways of choosing a target end here, so the display and the ship's turrets get the same
    /// one.
    /// </summary>
    private void UpdateTurretTargeting(TRELK_StarshipController helm, TRELK_Target chosen)
    {
        target = chosen;
        helm.Node.GetAllInChildren<TRELK_TurretController>().ForEach(turret => turret.AssignNewTarget(chosen.Node));
    }
}
