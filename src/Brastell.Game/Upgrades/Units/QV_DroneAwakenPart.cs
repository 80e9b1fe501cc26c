/*
 * Concrete awakening panel that keeps the inherited texts, material and sample figures.
 */
namespace Brastell.Game;

public sealed class QV_DroneAwakenPart : UnitAwakenPart;
