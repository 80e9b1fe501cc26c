/*
 * Concrete level panel that keeps the inherited defaults and changes no stats.
 */
namespace Brastell.Game;

public sealed class QV_DronInfoPart : UnitLevelPart;
