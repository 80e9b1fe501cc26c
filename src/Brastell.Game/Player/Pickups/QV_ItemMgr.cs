namespace Brastell.Game;

/// <summary>Marks the node that the pickups wait under.</summary>
public sealed class QV_ItemMgr : Component;
