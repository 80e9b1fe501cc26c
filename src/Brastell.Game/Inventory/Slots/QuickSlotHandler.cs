namespace Brastell.Game;

public sealed record ShortcutSlot(InventorySlot slot, Key key);

/// <summary>Marks a panel of quick slots, whose name tells the viewers whose turn it is, and uses its items by key.</summary>
public sealed class QuickSlotHandler : Component
{
    public const string EquipmentPanel = "QuickSlotTable";
    public const string ShipPanel = "QuickSlot1Pannel";
    public const string DronePanel = "QuickSlot2Pannel";

    private static readonly List<QuickSlotHandler> Shown = [];

    public List<ShortcutSlot> quickSlotList = [];

    static QuickSlotHandler() => Statics.ResetWith(Shown.Clear);

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    protected override void OnFrame()
    {
        foreach (var (slot, key) in quickSlotList)
        {
            if (!Input.Pressed(key) || slot.Item is null)
                continue;
            slot.itemHandler.Use(slot.Item);
            slot.slotManager.Redraw();
        }
    }

    public static string? GetActiveQuickSlotName() => Shown.FirstOrDefault()?.Node.Name;
}
