namespace Brastell.Game;

// The information panels are given no button.
public sealed class QV_ShipInfoPart : UnitLevelPart;
