/*
 * Runs a carrier's hangar work as three states taken in order: look for a target, open the doors,
 * launch the fighters. It moves nothing itself; it sets the command flags of TRELK_FighterBay and
 * reads BayDoorsOpen back to know when the doors are done. The bays come to it, registering as
 * they start and leaving as they are destroyed.
 */
namespace Brastell.Game;

public enum CarrierActionStates { SeekingTarget, OpeningBayDoors, LaunchingFighters }

/// <summary>Commands a carrier's bays: once it has a target, it has them open one by one, and then launch one by one.</summary>
public sealed class TRELK_CarrierController : Component
{
    public int Faction = 1;
    public float FighterAttackRange = 300f;
    public float targetSeekFreq = 1f;
    public float bayDoorOpenDelayFreq = 1f;

    private readonly List<TRELK_FighterBay> FighterBayList = [];
    private PeriodTimer targetSeekTimer;
    /// <summary>
    /// Shared by the door and launch states, so both hand out their commands at the same interval.
    /// </summary>
    private PeriodTimer bayDoorOpenDelayTimer;

    public CarrierActionStates CurrentState { get; private set; }
    public Node? CurrentTarget { get => field.Live(); private set; }
    public int NumberOfFighterBays => FighterBayList.Count;

    protected override void OnFrame()
    {
        // With an empty list, TrueForAll in OpenBays would be true and the state would go on to
        // launching.
        if (NumberOfFighterBays == 0)
            return;
        Faction = Node.Get<TRELK_StarshipController>()?.Faction ?? Faction;
        switch (CurrentState)
        {
            case CarrierActionStates.SeekingTarget when targetSeekTimer.Tick(targetSeekFreq):
                CurrentTarget = TRELK_TargetManager.GlobalAccess?.GetActiveTarget(Node, FighterAttackRange, Faction);
                if (CurrentTarget is not null)
                    CurrentState = CarrierActionStates.OpeningBayDoors;
                break;
            case CarrierActionStates.OpeningBayDoors:
                OpenBays();
                break;
            case CarrierActionStates.LaunchingFighters when bayDoorOpenDelayTimer.Tick(bayDoorOpenDelayFreq):
                FighterBayList.Find(static bay => !bay.CommandToLaunchFighters)?.CommandToLaunchFighters = true;
                break;
        }
    }

    public void RegisterFighterBay(TRELK_FighterBay bay)
    {
        if (!FighterBayList.Contains(bay))
            FighterBayList.Add(bay);
    }

    public void UnregisterFighterBay(TRELK_FighterBay bay) => FighterBayList.Remove(bay);

    private void OpenBays()
    {
        foreach (var bay in FighterBayList)
            bay.CurrentTarget = CurrentTarget;
        // Leaves this state only when the slowest door has arrived. Once every bay has its
        // command, Find gives null and further ticks change nothing.
        if (FighterBayList.TrueForAll(static bay => bay.BayDoorsOpen))
            CurrentState = CarrierActionStates.LaunchingFighters;
        else if (bayDoorOpenDelayTimer.Tick(bayDoorOpenDelayFreq))
            FighterBayList.Find(static bay => !bay.CommandToOpenDoors)?.CommandToOpenDoors = true;
    }
}
