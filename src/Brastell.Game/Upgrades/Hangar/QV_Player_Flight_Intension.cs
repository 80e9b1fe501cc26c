/*
 * Reinforces the ship in the hangar, with the limit taken from that ship's data entry. Preview and
 * raise share StatGain.ShipReinforcement, so they cover the same stats.
 */
namespace Brastell.Game;

public class QV_Player_Flight_Intension : ShipUpgradeScreen
{
    protected override UpgradeWording Wording => UpgradeWording.Reinforcement;

    protected override bool CanPay(SlotItem item) => Hangar.CanRLvUpgrade();

    protected override bool IsAtMax(SlotItem item) => item.CurrRFLevel >= DataManager.Required.shipsInfoDctn[item.Number].MaxRFLevel;

    protected override string LevelText(SlotItem item, int stepsAhead) => $"+{item.CurrRFLevel + stepsAhead}";

    protected override IReadOnlyList<StatChange> Changes(SlotItem item) =>
        [.. StatGain.ShipReinforcement.Select(gain => gain.On(item, item.CurrRFLevel))];

    protected override Action Bill(SlotItem item) => Hangar.ProcessRLvUpgrade;

    protected override bool SetUpgradeMenuFinal(SlotItem item)
    {
        // Apply receives the level before the step: going from +2 to +3 passes 2.
        StatGain.Apply(StatGain.ShipReinforcement, item, item.CurrRFLevel++);
        return true;
    }
}
