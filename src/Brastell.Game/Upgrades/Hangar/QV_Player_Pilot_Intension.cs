/*
 * Reinforces the chosen pilot at a price set by the ship. Gains serves both the preview and the
 * raise, which keeps them in agreement.
 */
namespace Brastell.Game;

public sealed class QV_Player_Pilot_Intension : PilotUpgradeScreen
{
    private static readonly StatGain[] Gains = [new("SPECI", "특화력", 2), new("FGTSP", "투혼", 5, IsExtended: true)];

    protected override UpgradeWording Wording => UpgradeWording.Reinforcement;

    protected override Price Cost => Prices.Reinforcement(Hangar.Basis);

    protected override bool CanPay(SlotItem item) => Hangar.CanPilotRLvUpgrade();

    /// <summary>
    /// The limit is looked up by the pilot's number, not derived from the grade.
    /// </summary>
    protected override bool IsAtMax(SlotItem item) => item.CurrRFLevel >= DataManager.Required.pilotInfoDctn[item.Number].RFMaxLevel;

    protected override string LevelText(SlotItem item, int stepsAhead) => $"+{item.CurrRFLevel + stepsAhead}";

    protected override IReadOnlyList<StatChange> Changes(SlotItem item) => [.. Gains.Select(gain => gain.On(item, item.CurrRFLevel))];

    protected override Action Bill(SlotItem item) => Hangar.ProcessPilotRLvUpgrade;

    protected override bool SetUpgradeMenuFinal(SlotItem item)
    {
        // Apply receives the reinforcement level from before the increment, as the preview does.
        StatGain.Apply(Gains, item, item.CurrRFLevel++);
        return true;
    }
}
