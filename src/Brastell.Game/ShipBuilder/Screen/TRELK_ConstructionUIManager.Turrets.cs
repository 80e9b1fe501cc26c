/*
 * Lets the player walk the ship's turret slots and choose a turret for each. SelectSlot is the
 * centre: it reads the slots from the current ship, frames the chosen one and lists the turrets
 * that fit its facing. Install writes the choice into the generator's holders and has the ship
 * built again, and OnShipBuilt then calls SelectSlot to pick up the new slots. SelectSlot must
 * have found a slot before the panel is updated, because the selected slot is looked up by index
 * without a check.
 */
namespace Brastell.Game;

// The turret phase: walking the slots, and choosing what stands in each.
public sealed partial class TRELK_ConstructionUIManager
{
    /// <summary>A slot within this much of the keel counts as on it.</summary>
    private const float CentreBand = 0.5f;

    /// <summary>Multiplies the camera's offset from a slot, to suit the size of the turrets.</summary>
    public float turretCameraDistance = 1f;

    public Node TurretSpotlight = null!;
    public Label TurretSlotDisplayText = null!;
    public Label SlotDirectionText = null!;
    public Label TurretNameText = null!;
    public Label ChangeTurretText = null!;
    public Image TurretIconDisplaySprite = null!;
    public Sprite NoIconAvailableSprite = null!;
    public Node TurretInfoTab = null!;
    public Node TurretAddTab = null!;
    public ChoiceList TurretList = null!;

    /// <summary>
    /// These slots belong to the ship that is standing now, so the list is out of date after each
    /// rebuild until SelectSlot runs.
    /// </summary>
    private List<TRELK_TurretSlot> activeTurretSlots = [];
    private int selectedTurretIndex;
    private bool ChangingTurretType;

    /// <summary>The turrets that the list shows now.</summary>
    private Template[] listedTurrets = [];

    private TRELK_TurretSlot currentlySelectedTurret => activeTurretSlots[selectedTurretIndex];

    /// <summary>The selected slot's entry in its section's holder.</summary>
    private ref Template? CurrentlySelectedTurretPrefab
    {
        get
        {
            // Returns a reference to the array element, so an assignment changes the generator's
            // design and not a copy. The slot's position in its section's list is also its index
            // in the array, so both must keep the same order.
            var section = currentlySelectedTurret.ParentWeaponsSection!;
            var slot = section.AvailableTurretSlots.IndexOf(currentlySelectedTurret);
            return ref Generator.TurretHolders[section.WeaponSectionIndex].TurretSlotTurretPrefabs[slot];
        }
    }

    /// <summary>
    /// Gives -1 for an empty slot or a turret outside the list, and then no entry is marked as
    /// chosen.
    /// </summary>
    private int CurrentTurretIndex => Array.IndexOf(listedTurrets, CurrentlySelectedTurretPrefab);

    /// <summary>Where the camera stands to see a slot: on its side of the ship, and above or below it.</summary>
    public static Vector3 CameraOffsetFor(TurretSlotDirections facing, float x) => (facing, x) switch
    {
        (TurretSlotDirections.Left, _) or (TurretSlotDirections.Up, < -CentreBand) => new(-2.5f, 2.5f, 0.5f),
        (TurretSlotDirections.Up, <= CentreBand) => new(2.5f, 2.5f, 2f),
        (TurretSlotDirections.Down, < -CentreBand) => new(-2.5f, -2.5f, 2.5f),
        (TurretSlotDirections.Down, <= CentreBand) => new(2.5f, -2.5f, 2f),
        (TurretSlotDirections.Down, _) => new(2.5f, -2.5f, 2.5f),
        _ => new(2.5f, 2.5f, 0.5f),
    };

    public void ChangeTurretSelectionLeft() => SelectSlot(Cycle.Step(selectedTurretIndex, -1, activeTurretSlots.Count));

    public void ChangeTurretSelectionRight() => SelectSlot(Cycle.Step(selectedTurretIndex, +1, activeTurretSlots.Count));

    public void ChangeTurret() => ChangingTurretType = !ChangingTurretType;

    public void CycleTurretSelectionBackwards() => CycleTurret(-1);

    public void CycleTurretSelectionForwards() => CycleTurret(+1);

    public void AddTurret() => ChangeTurretToIndex(0);

    public void RemoveTurretFromSlot() => Install(null);

    private void ChangeTurretToIndex(int turretIndex)
    {
        // With no fitting turret, AddTurret asks for index 0 of an empty list, and nothing is
        // installed.
        if (turretIndex < listedTurrets.Length)
            Install(listedTurrets[turretIndex]);
    }

    private void CycleTurret(int by)
    {
        ChangingTurretType = false;
        if (listedTurrets.Length > 0)
            ChangeTurretToIndex(Cycle.Step(CurrentTurretIndex, by, listedTurrets.Length));
    }

    private void Install(Template? turret)
    {
        // The design is changed before the rebuild so that the new ship carries the choice. A null
        // entry empties the slot.
        CurrentlySelectedTurretPrefab = turret;
        ControllerScript.RegenerateConstructedStarship();
    }

    private void SelectSlot(int index)
    {
        activeTurretSlots = Generator.CurrentlyGeneratedStarship!.GetAllInChildren<TRELK_TurretSlot>();
        // The same slot stays selected across a rebuild where it can: index 7 on a ship with six
        // slots falls back to 0.
        selectedTurretIndex = index < activeTurretSlots.Count ? index : 0;
        var (place, facing) = (currentlySelectedTurret.Node.Position, currentlySelectedTurret.SlotDirection);
        // An upward slot at x = -3 gets the offset (-2.5, 2.5, 0.5), and at x = 0.2, inside the
        // centre band, (2.5, 2.5, 2). A distance of 2 doubles each part.
        ControllerScript.Frame(place, CameraOffsetFor(facing, place.X) * turretCameraDistance);
        // Read after Frame, so that the light takes the camera's place for this slot and not the
        // last one.
        TurretSpotlight.Position = ControllerScript.CameraTransform.Position;
        TurretSlotDisplayText.Text = $"{selectedTurretIndex + 1} / {activeTurretSlots.Count}";
        SlotDirectionText.Term = "ShipyardFacing" + facing;

        var fitting = Generator.PossibleTurretPrefabs(facing);
        // Arrays compare by reference, so the entries are kept only when the generator hands back
        // the very same array as before.
        if (fitting == listedTurrets)
            return;
        // Must change together with the visible entries, because a click passes only an index into
        // this array.
        listedTurrets = fitting;
        var infos = fitting.Select(turret => turret.Root.Require<TRELK_TurretInfo>());
        TurretList.Fill(infos.Select(info => new Choice(info.TurretName, info.TurretDescription, info.TurretIconSprite)), ChangeTurretToIndex);
    }

    private void UpdateTurretPanel()
    {
        if (Input.Released(Key.A))
            ChangeTurretSelectionLeft();
        else if (Input.Released(Key.D))
            ChangeTurretSelectionRight();
        else if (Input.Released(Key.Tab))
            Install(Generator.PossibleUpTurretPrefabs[0]);

        // Looked up after the keys, so the panel already shows a slot chosen in this frame. A
        // template without a TRELK_TurretInfo is shown as an empty slot.
        var info = CurrentlySelectedTurretPrefab?.Root.Get<TRELK_TurretInfo>();
        TurretInfoTab.Active = info is not null;
        TurretAddTab.Active = info is null;
        TurretNameText.Term = info?.TurretName ?? "Empty Turret Slot";
        TurretIconDisplaySprite.Sprite = info?.TurretIconSprite ?? NoIconAvailableSprite;
        ChangeTurretText.Term = ChangingTurretType ? "ACCEPT" : "CHANGE";
        // An empty slot hides the list but leaves the flag alone, so the list returns when a
        // filled slot is selected.
        TurretList.Show(ChangingTurretType && info is not null, CurrentTurretIndex);
    }
}
