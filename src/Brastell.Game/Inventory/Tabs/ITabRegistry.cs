namespace Brastell.Game;

/// <summary>The tabs of one inventory, and which of them is shown.</summary>
public interface ITabRegistry
{
    InventoryTab this[string name] { get; }

    InventoryTab GetCurrentTab();

    void SetCurretTabName(string name);
}
