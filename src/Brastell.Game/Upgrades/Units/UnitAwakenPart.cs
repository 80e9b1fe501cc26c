/*
 * Cap panel with its own titles that promises one level and offers items of type AwakenItem.
 */
namespace Brastell.Game;

public abstract class UnitAwakenPart() : UnitCapPart(promised: 1)
{
    protected override (string, string) Titles => ("각성을 진행하시겠습니까?", "각성 성공");

    protected override void OfferMaterial() => OfferItems("AwakenItem");
}
