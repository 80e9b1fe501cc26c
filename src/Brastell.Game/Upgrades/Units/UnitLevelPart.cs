/*
 * Words the step from the current level to the next; a subclass that really raises it overrides
 * SetUpgradeMenuFinal.
 */
namespace Brastell.Game;

public abstract class UnitLevelPart : UnitUpgradePart
{
    protected override (string, string) Titles => ("레벨업을 진행하시겠습니까?", "레벨업 성공");
    protected override string Header => $"Lv.{Unit.CurrLevel} → Lv.{Unit.CurrLevel + 1}";
    protected override (string, string) ResultLevels => ($"Lv.{Unit.CurrLevel}", $"Lv.{Unit.CurrLevel + 1}");
}
