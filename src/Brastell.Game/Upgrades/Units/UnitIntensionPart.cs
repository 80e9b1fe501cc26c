/*
 * Shows the reinforcement level, offers other units as material and displays a chance; raising the
 * level is left to subclasses.
 */
namespace Brastell.Game;

public abstract class UnitIntensionPart : UnitUpgradePart
{
    protected override (string, string) Titles => ("강화를 진행하시겠습니까?", "강화 성공");
    protected override string Header => $"+{Unit.CurrRFLevel}";
    protected override (string, string) PreviewFigures => (SampleFigures.C, SampleFigures.D);
    protected override bool WeighsMaterial => true;

    protected override void OfferMaterial() => OfferOtherUnits();
}
