namespace Brastell.Game;

/// <summary>The equipment screen's tabs.</summary>
public sealed class TabManager : TabRegistry<TabManager>;
