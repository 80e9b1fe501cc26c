namespace Brastell.Game;

/// <summary>Marks a pickup.</summary>
public sealed class QV_ItemsData : Component;
