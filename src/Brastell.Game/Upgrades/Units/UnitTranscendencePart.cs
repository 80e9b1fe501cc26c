/*
 * Cap panel that promises five levels and offers other units as material.
 */
namespace Brastell.Game;

public abstract class UnitTranscendencePart() : UnitCapPart(promised: 5)
{
    protected override void OfferMaterial() => OfferOtherUnits();
}
