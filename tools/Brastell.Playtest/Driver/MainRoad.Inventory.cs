namespace Brastell.Playtest;

public static partial class MainRoad
{
    public static InventoryManager OpenEquipment(this GameDriver game) => game.OpenInventory<InventoryManager>("Equipment");

    public static UnitInventoryManager OpenUnits(this GameDriver game) => game.OpenInventory<UnitInventoryManager>("Open units");

    /// <summary>Taps a slot, and lets whatever that opens fade in.</summary>
    public static void TapSlot(this GameDriver game, InventorySlot slot)
    {
        game.Click(slot.Node.Widget!.ScreenRect.Center);
        game.Seconds(0.3f);
    }

    public static void DragSlot(this GameDriver game, InventorySlot from, InventorySlot to) =>
        game.Drag(from.Node.Widget!.ScreenRect.Center, to.Node.Widget!.ScreenRect.Center);

    /// <summary>A saved stack of unlocked cards.</summary>
    public static ShipInventoryItem Stack(int id, int cards, int level = 1)
    {
        var item = ItemFactory.GetItem(id)!;
        item.Cards = cards;
        item.CurrLevel = level;
        return item.ToEntry<ShipInventoryItem>();
    }

    private static TScreen OpenInventory<TScreen>(this GameDriver game, string button) where TScreen : InventoryScreen
    {
        game.Press(button);
        game.Frames(3);
        return Scenes.FindComponent<TScreen>()!;
    }
}
