namespace Brastell.Game.Tests;

public sealed class CardLedgerTests
{
    private const int UnknownId = 1999;

    private static GameDataIO Record => DataManager.Required.GetGameData();

    private static int CardsOwned => Record.frontWeaponTab.Concat(Record.EquippedItems).Sum(card => ItemHandler.GetCardNumFromStat(card.Stat));

    [Fact]
    public void APlayerNeverLosesACard()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        Record.frontWeaponTab.Insert(0, new() { Id = UnknownId, Stat = "CDNUM=2" });
        DataManager.Required.SaveFromGameDataIO(Record);
        var screen = game.OpenEquipment();
        var (cards, gold, dice) = (CardsOwned, Record.playerResource.gold, new Random(7));

        Action[] actions = [Drag, Drag, Drag, Drag, Split, Sell, Grant];
        for (var step = 1; step <= 2000; step++)
        {
            (step % 500 == 0 ? Restart : actions[dice.Next(actions.Length)])();
            Assert.Equal((step, cards, gold), (step, CardsOwned, Record.playerResource.gold));
        }
        Assert.Contains(Record.frontWeaponTab, card => card.Id == UnknownId);

        InventorySlot Shelved() => screen.slotManager.slotList[dice.Next(20)];
        InventorySlot Any() => dice.Next(4) == 0 ? screen.quickSlotManager.slotList[dice.Next(3)] : Shelved();
        void Drag() => Carry(Any(), Any());

        void Split()
        {
            var slot = Shelved();
            Carry(slot, slot);
        }

        void Sell()
        {
            if (Shelved() is not { Item: { IsLocked: false } item } slot)
                return;
            screen.StartSelling();
            screen.slotManager.ToggleCheck(slot);
            var sold = slot.selCardCount = dice.Next(item.Cards) + 1;
            (cards, gold) = (cards - sold, gold + sold * QV_PlayerSelect.Required.GetEquipSellGold(item));
            screen.slotManager.SellSelectedItems();
        }

        void Grant()
        {
            Record.frontWeaponTab.Add(MainRoad.Stack(1001 + dice.Next(3), cards: 3));
            DataManager.Required.SaveFromGameDataIO(Record);
            cards += 3;
        }

        void Restart()
        {
            game.Restart(crash: true);
            game.EnterLobby();
            screen = game.OpenEquipment();
        }
    }

    private static void Carry(InventorySlot from, InventorySlot to)
    {
        var pointer = new PointerEvent(default, default, Key.MouseLeft, to.Node.Widget, from.Node);
        from.OnPointerDown(pointer);
        from.OnPointerUp(pointer);
    }
}
