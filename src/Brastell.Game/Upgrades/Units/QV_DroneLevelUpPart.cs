/*
 * Concrete level panel whose result shows sample figures and raises nothing.
 */
namespace Brastell.Game;

public sealed class QV_DroneLevelUpPart : UnitLevelPart;
