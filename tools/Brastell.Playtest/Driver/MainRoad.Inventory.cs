namespace Brastell.Playtest;

public static partial class MainRoad
{
    public static InventoryManager OpenEquipment(this GameDriver game) => game.OpenInventory<InventoryManager>("Equipment");

    public static UnitInventoryManager OpenUnits(this GameDriver game) => game.OpenInventory<UnitInventoryManager>("Open units");

    /// <summary>Taps a slot as soon as a player could, and lets whatever that opens fade in. Fails if it stays out of reach.</summary>
    public static void TapSlot(this GameDriver game, InventorySlot slot)
    {
        game.Press(slot.Node);
        game.Seconds(0.3f);
    }

    public static void DragSlot(this GameDriver game, InventorySlot from, InventorySlot to) => game.Drag(from.Node, to.Node);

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
