/*
 * Uses the base panel with a fixed chance of 100, so that valid material alone decides whether the
 * step is offered. Beside the viewed card it shows the card that would result, for as long as the
 * ticks are valid. The step consumes the twin, resets level and reinforcement, raises the grade
 * and closes the panel shortly after.
 */
namespace Brastell.Game;

/// <summary>Transcendence: a card that absorbs a fully grown twin starts over, one grade higher. It never fails.</summary>
public sealed class QV_EquipTranscendencePart : EquipmentPart
{
    private const float ClosingDelay = 0.2f;

    public Label selEquipGrade = null!, resEquipLevel = null!, resEquipGrade = null!;
    public Image resEquipImage = null!;
    public Sprite? defaultIcon;

    protected override UpgradeWording Wording { get; } = new("진화진행메시지", "", "진화성공", "진화Max", "진화최고치도달메시지", QV_UpgradeMenu.LevelEffect);

    /// <summary>
    /// Runs with each recalculation, so the result appears and disappears along with the button's
    /// readiness.
    /// </summary>
    public override void CalculateSucessPorb()
    {
        base.CalculateSucessPorb();
        ShowResEquipInfo(HasMaterial);
    }

    protected override void OfferMaterial()
    {
        Grid.upgaradeMode = CheckPurpose.Single;
        Grid.CheckModeActiveForLevelRFMax(CurrItem);
    }

    /// <summary>
    /// The twin must share the id and the present grade, and have nothing left to gain in level or
    /// reinforcement. A twin one grade higher is refused.
    /// </summary>
    protected override bool Accepts(SlotItem material) => material.Id == CurrItem.Id && material.CurrGrade == CurrItem.CurrGrade
        && ItemEquViewer.IsAtMaxLevel(material) && !ItemEquViewer.CanReinforce(material);

    protected override float Chance() => EnhancementOdds.Certain;

    protected override void SetInfoShow()
    {
        base.SetInfoShow();
        selEquipLevel.Text = QV_ElementsSlot.LevelText(CurrItem);
        selEquipGrade.Text = LevelText(CurrItem, 0);
        goldText.SetNumber(Hangar.GetEquipTransUpgradeGold(CurrItem), "N0");
    }

    protected override bool CanPay(SlotItem item) => Hangar.CanEquipTransUpgrade(item);

    /// <summary>
    /// The row's highest grade is the limit: with a limit of 4, a card of grade 3 can take one more
    /// step and a card of grade 4 none.
    /// </summary>
    protected override bool IsAtMax(SlotItem item) => item.CurrGrade >= StatRules.GradeOf(((UpgradableRowData)item.Row).MaxBaseGrade);

    protected override string LevelText(SlotItem item, int stepsAhead) => QV_ElementsSlot.GradeText(item.CurrGrade + stepsAhead);

    /// <summary>
    /// Level 1, reinforcement 0 and the next grade are the values that SetUpgradeMenuFinal assigns.
    /// Change both together, or the comparison will promise something else.
    /// </summary>
    protected override IReadOnlyList<StatChange> Changes(SlotItem item) => ChangesTo(item, 1, 0, item.CurrGrade + 1);

    protected override Action Bill(SlotItem item) => Hangar.BillEquipTransUpgrade(item);

    protected override bool SetUpgradeMenuFinal(SlotItem item)
    {
        Grid.RemoveItemsOfCheckSelSlotItemList();
        item.CurrLevel = 1;
        item.CurrRFLevel = 0;
        item.CurrGrade++;
        CardStats.Update(item);
        // Closing waits, so the panel is still active when this method returns to its caller.
        Delay(ClosingDelay, Close);
        return true;
    }

    private void ShowResEquipInfo(bool isShow) =>
        (resEquipImage.Sprite, resEquipLevel.Text, resEquipGrade.Text) = isShow ? (CurrItem.Icon, "Lv.1", LevelText(CurrItem, 1)) : (defaultIcon, "", "");
}
