/*
 * Adds up what each ticked stack contributes by EnhancementOdds, and lets the base class cap and
 * show the sum. The step rolls against that shown whole percentage, uses up the ticked cards, and
 * raises the reinforcement level only on a win. The same sum, with one card left out, also serves
 * to predict the chance for a slot in the grid.
 */
namespace Brastell.Game;

/// <summary>Enhancement: a roll for one more level of reinforcement. The gold and the material are spent either way.</summary>
public sealed class QV_EquipIntensionPart : EquipmentPart, IReinforcementPanel
{
    protected override UpgradeWording Wording { get; } = new("강화진행메시지", "", "강화성공", "강화Max", "강화최고치도달메시지", QV_UpgradeMenu.LevelEffect);

    public float GetSucessProb() => successProb;

    public bool GetIsRFMaxLevel() => Node.Active && IsAtMax(CurrItem);

    /// <summary>
    /// The slot's own ticks are left out before its present count is added, so that they are not
    /// counted twice. If the others give 30 and this card 20 apiece, a count of 2 predicts 70. The
    /// result is not capped.
    /// </summary>
    public float GetSucessPredictProb(InventorySlot slot) =>
        slot.Item is { } material && Node.Active ? ChanceWithout(material) + CalProb(material, slot.selCardCount) : 0f;

    protected override void OfferMaterial()
    {
        Grid.upgaradeMode = CheckPurpose.Reinforce;
        Grid.itemHandler.LastSelectedItem = CurrItem;
        Grid.CheckModeActiveExceptSelItem();
    }

    protected override bool Accepts(SlotItem material) => material.Row is ShipEquiItemRowData;

    protected override float Chance() => ChanceWithout(null);

    protected override void SetInfoShow()
    {
        base.SetInfoShow();
        selEquipLevel.Text = LevelText(CurrItem, 0);
        goldText.SetNumber(Hangar.GetEquipRFLvUpgradeGold(CurrItem), "N0");
    }

    protected override bool CanPay(SlotItem item) => Hangar.CanEquipRFLvUpgrade(item);

    protected override bool IsAtMax(SlotItem item) => !ItemEquViewer.CanReinforce(item);

    protected override string LevelText(SlotItem item, int stepsAhead) => $"+{item.CurrRFLevel + stepsAhead}";

    protected override IReadOnlyList<StatChange> Changes(SlotItem item) =>
        ChangesTo(item, item.CurrLevel, item.CurrRFLevel + 1, item.CurrGrade);

    protected override Action Bill(SlotItem item) => Hangar.BillEquipRFLvUpgrade(item);

    protected override bool SetUpgradeMenuFinal(SlotItem item)
    {
        // Rolled before the material is removed, because successProb is worked out from the ticked
        // cards and a recalculation without them would set it to 0.
        var succeeds = Dice.Game.Range(0f, EnhancementOdds.Certain) <= successProb;
        Grid.RemoveItemsOfCheckSelSlotItemList();
        if (succeeds)
            item.CurrRFLevel++;
        CardStats.Update(item);
        return succeeds;
    }

    /// <summary>
    /// Passing null leaves nothing out, which gives the full chance.
    /// </summary>
    private float ChanceWithout(SlotItem? material) =>
        Ticked.Where(entry => entry.item != material).Aggregate(0f, (sum, entry) => sum + CalProb(entry.item, entry.cardNum));

    private float CalProb(SlotItem material, int num) =>
        EnhancementOdds.CalProb(CurrItem.CurrRFLevel, CurrItem.CurrGrade, material.CurrRFLevel, material.CurrGrade, num);
}
