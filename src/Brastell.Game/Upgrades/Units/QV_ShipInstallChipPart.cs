/*
 * Concrete chip panel that inherits its promise, texts and offered items.
 */
namespace Brastell.Game;

public sealed class QV_ShipInstallChipPart : UnitInstallChipPart;
