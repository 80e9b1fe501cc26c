/*
 * Words the step from the current grade to the next, offers evolution items and shows a chance,
 * without raising the grade itself.
 */
namespace Brastell.Game;

public abstract class UnitEvolutionPart : UnitUpgradePart
{
    protected override (string, string) Titles => ("진화를 진행하시겠습니까?", "진화 성공");
    protected override (string, string) ResultLevels => ("G:" + GradeName(Unit.CurrGrade), "G:" + GradeName(Unit.CurrGrade + 1));
    protected override bool WeighsMaterial => true;

    protected override void OfferMaterial() => OfferItems("EvolutionItem");

    private static string GradeName(int grade) => QV_ElementsSlot.GradeText(grade);
}
