/*
 * Concrete chip panel that keeps the inherited cap texts and changes nothing.
 */
namespace Brastell.Game;

public sealed class QV_DroneInstallChipPart : UnitInstallChipPart;
