namespace Brastell.Game;

/// <summary>The unit screen's tabs.</summary>
public sealed class UnitTabManager : TabRegistry<UnitTabManager>;
