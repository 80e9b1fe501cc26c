/*
 * Concrete awakening panel that adds nothing to the inherited steps.
 */
namespace Brastell.Game;

public sealed class QV_ShipAwakenPart : UnitAwakenPart;
