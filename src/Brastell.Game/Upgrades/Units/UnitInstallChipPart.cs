/*
 * Cap panel that promises five levels and offers items of type InstallItem.
 */
namespace Brastell.Game;

public abstract class UnitInstallChipPart() : UnitCapPart(promised: 5)
{
    protected override void OfferMaterial() => OfferItems("InstallItem");
}
