/*
 * Runs one hangar: its door, its slots and the fighters based there. OnStart prepares a berth and
 * a fighter entry for each slot under the same index, and looks once for a carrier controller on
 * the root. With one, OnFrame waits for its two command flags and then passes its target on to the
 * fighters; without one, ActAlone seeks a target and works the door. Both ways meet in
 * LaunchFighters, which fills a free slot.
 */
namespace Brastell.Game;

/// <summary>A hangar: a sliding door, and slots that fighters launch from and come home to. Without a carrier it acts alone.</summary>
public sealed class TRELK_FighterBay : Component
{
    private const float DoorSnap = 0.05f;

    public Template FighterPrefab = null!;
    public Node[] FighterSlots = [];
    public int Faction = 1;
    public int MaxActiveFighters = 1;
    public float FighterLaunchDelay = 2f;
    public float FighterAttackRange = 350f;
    public float TargetSeekFreq = 1f;

    public Node? BayDoorTransform;
    public float DoorMoveSpeed = 2f;
    public float DoorOpenDistance = 0.5f;

    private TRELK_CarrierController? parentCarrierController;
    private FighterBerth[] berths = [];
    /// <summary>
    /// Parallel to FighterSlots and berths. An entry stays taken while its fighter flies, lands or
    /// refuels, and is free again only when the fighter is no longer live.
    /// </summary>
    private TRELK_FighterController?[] BayFighters = [];
    private Vector3 closedDoorPosition;
    private float doorLift;
    private PeriodTimer targetSeekTimer;
    private PeriodTimer fighterLaunchTimer;

    public Node? CurrentTarget { get => field.Live(); set; }
    public bool BayDoorsOpen { get; private set; }
    public bool CommandToOpenDoors { get; set; }
    public bool CommandToLaunchFighters { get; set; }

    protected override void OnStart()
    {
        closedDoorPosition = BayDoorTransform?.LocalPosition ?? default;
        berths = [.. FighterSlots.Select(FighterBerth.Around)];
        BayFighters = new TRELK_FighterController?[berths.Length];
        parentCarrierController = Node.Root.Get<TRELK_CarrierController>();
        parentCarrierController?.RegisterFighterBay(this);
        _ = FighterPrefab.Root; // Built with the ship, so that the first launch does not stall the fight.
    }

    protected override void OnFrame()
    {
        Faction = Node.Root.Get<TRELK_StarshipController>()?.Faction ?? Faction;
        if (parentCarrierController is null)
        {
            ActAlone();
            return;
        }
        if (!Node.IsWithin(parentCarrierController.Node))
        {
            // This also unregisters the bay through OnDestroy. The carrier waits until all listed
            // doors are open, so a lost bay left on the list could hold up the others.
            Destroy(); // It has been shot off the ship.
            return;
        }
        if (CommandToOpenDoors)
            MoveDoor(open: true);
        if (!CommandToLaunchFighters)
            return;
        LaunchFighters();
        // A fighter launched just above is already in the Launching state and returns false here,
        // so this sound marks only a docked one going out again.
        for (var i = 0; i < BayFighters.Length; i++)
        {
            if (BayFighters[i].Live()?.UpdateFromCarrier(CurrentTarget) == true)
                FighterSlots[i].Get<AudioSource>()?.Play();
        }
    }

    protected override void OnDestroy() => parentCarrierController?.UnregisterFighterBay(this);

    private void ActAlone()
    {
        if (CurrentTarget is null && targetSeekTimer.Tick(TargetSeekFreq))
            CurrentTarget = TRELK_TargetManager.GlobalAccess?.GetActiveTarget(Node, FighterAttackRange, Faction);
        MoveDoor(open: CurrentTarget is not null);
        if (CurrentTarget is not null && BayDoorsOpen)
            LaunchFighters();
    }

    private void MoveDoor(bool open)
    {
        if (BayDoorsOpen == open)
            return;
        if (open && doorLift == 0f)
            BayDoorTransform?.Get<AudioSource>()?.Play();
        var goal = open ? DoorOpenDistance : 0f;
        doorLift = Maths.Lerp(doorLift, goal, DoorMoveSpeed * Time.Delta);
        // Each step covers a share of what is left, so the last 0.05 is snapped. Opening to 0.5 at
        // speed 2, the door snaps once past 0.45, after about 1.15 seconds. BayDoorsOpen changes
        // only then, and the snap gives the exact 0 that the sound test above needs.
        if (MathF.Abs(doorLift - goal) < DoorSnap)
        {
            doorLift = goal;
            BayDoorsOpen = open;
        }
        BayDoorTransform?.LocalPosition = closedDoorPosition + Vector3.Up * doorLift;
    }

    private void LaunchFighters()
    {
        var (active, lastEmpty) = (0, -1);
        // The free slot with the highest index wins: with three slots and only the last one taken,
        // active is 1 and lastEmpty is 1. It stays -1 if all are taken.
        for (var i = 0; i < BayFighters.Length; i++)
            (active, lastEmpty) = BayFighters[i].IsLive() ? (active + 1, lastEmpty) : (active, i);
        if (active >= MaxActiveFighters || !fighterLaunchTimer.Tick(FighterLaunchDelay) || lastEmpty < 0)
            return;

        var slot = FighterSlots[lastEmpty];
        var fighter = FighterPrefab.Spawn(slot.Position, slot.Rotation).Require<TRELK_FighterController>();
        fighter.Node.Name = "Fighter_MrkI_";
        fighter.LaunchFighter(CurrentTarget, Faction, berths[lastEmpty]);
        BayFighters[lastEmpty] = fighter;
        slot.Get<AudioSource>()?.Play();
    }
}

/// <summary>A fighter's slot, and the two points before it by which the fighter finds its way back in.</summary>
public sealed record FighterBerth(Node Slot, Node ReturnPoint1, Node ReturnPoint2)
{
    /// <summary>
    /// Both points are children of the slot and so move with the ship. They look back at it, which
    /// turns a returning fighter nose first towards the bay.
    /// </summary>
    public static FighterBerth Around(Node slot, int index) => new(
        slot,
        PointFacing(slot, $"Bay{index}_FighterReturnPoint1", slot.Forward * 14f + Vector3.Up),
        PointFacing(slot, $"Bay{index}_FighterReturnPoint2", slot.Forward * 2f));

    private static Node PointFacing(Node slot, string name, Vector3 offset)
    {
        var point = slot.AddChild(name);
        point.SetPose(slot.Position + offset, Quaternion.Look(-offset));
        return point;
    }
}
