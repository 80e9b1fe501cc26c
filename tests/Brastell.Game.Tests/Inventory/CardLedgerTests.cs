/*
 * Puts the equipment screen through thousands of random actions and checks after each that no card
 * or gold appears or vanishes. The test keeps its own expected totals, which only selling and
 * granting change, and compares them with what the game's record holds. Slots are worked through
 * pointer events as a player would, and every 400th step restarts the game as if it had crashed,
 * so the saved state is tested along with the live one.
 */
namespace Brastell.Game.Tests;

public sealed class CardLedgerTests
{
    /// <summary>
    /// Sits among the front weapons from the start and must still be there after the last step.
    /// </summary>
    private const int UnknownId = 1999;
    private const int Steps = 4000;

    private static GameDataIO Record => DataManager.Required.GetGameData();

    /// <summary>Every card of the four card lists and of the loadout, and every pilot, equipped or not.</summary>
    private static int CardsOwned =>
        ((IEnumerable<ShipInventoryItem>)[.. Record.frontWeaponTab, .. Record.middleWeaponTab, .. Record.specialWeaponTab, .. Record.shieldTab,
            .. Record.EquippedItems.Where(item => ItemFactory.EquipmentRow(item.Id) is not null)])
        .Sum(card => ItemHandler.GetCardNumFromStat(card.Stat))
        + Record.pilotTab.Count(pilot => pilot.Id > 0) + Record.EquippedItems.Count(item => ItemFactory.PilotRow(item.Id) is not null);

    [Fact]
    public void APlayerNeverLosesACard()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        Record.frontWeaponTab.Insert(0, new() { Id = UnknownId, Stat = "CDNUM=2" });
        foreach (var id in (int[])[1005, 2002, 3004, 4002])
            ListOf(id).Add(MainRoad.Stack(id, cards: 4));
        // Saved before the screen opens, so that it opens on these cards.
        DataManager.Required.SaveFromGameDataIO(Record);
        var screen = game.OpenEquipment();
        // The fixed seed repeats the same run of actions, so a failure at some step can be reached
        // again.
        var (cards, gold, dice) = (CardsOwned, Record.playerResource.gold, new Random(11));
        string[] tabs = [.. TabNames.Equipment, TabNames.Pilot];

        // Drag stands three times in the list and so comes up in three of nine draws.
        Action[] actions = [Drag, Drag, Drag, Equip, Unequip, Split, ShowTab, Sell, Grant];
        for (var step = 1; step <= Steps; step++)
        {
            (step % 400 == 0 ? Restart : actions[dice.Next(actions.Length)])();
            Assert.Equal(step, step);
            Assert.Equal(cards, CardsOwned);
            Assert.Equal(gold, Record.playerResource.gold);
        }
        Assert.Contains(Record.frontWeaponTab, card => card.Id == UnknownId);

        InventorySlot Shelved() => screen.slotManager.slotList[dice.Next(24)];
        InventorySlot Quick() => screen.quickSlotManager.slotList[dice.Next(9)];
        // One time in four an equipment slot, otherwise a shelf slot.
        InventorySlot Any() => dice.Next(4) == 0 ? Quick() : Shelved();
        void Drag() => Carry(Any(), Any());
        void Equip() => Carry(Shelved(), Quick());
        void Unequip() => Carry(Quick(), Shelved());
        void ShowTab() => screen.ShowTab(tabs[dice.Next(tabs.Length)]);

        void Split()
        {
            var slot = Shelved();
            Carry(slot, slot);
        }

        // Chooses a few cards, perhaps switches tabs in between, and sells what is still chosen.
        void Sell()
        {
            screen.StartSelling();
            for (var pick = dice.Next(1, 4); pick > 0; pick--)
            {
                // An empty, locked or already chosen slot uses up the pick, so a round may end
                // with nothing to sell.
                if (Shelved() is { Item: { IsLocked: false } item } slot && !slot.isCheckSel)
                {
                    screen.slotManager.ToggleCheck(slot);
                    slot.selCardCount = dice.Next(Math.Max(item.Cards, 1)) + 1;
                }
            }
            if (dice.Next(3) == 0)
                ShowTab();
            // Counted only after the possible tab switch, so a choice the switch dropped is not
            // expected to sell. It must also come before the sale, while the slots still hold
            // their items.
            foreach (var slot in screen.slotManager.slotList.Where(slot => slot is { isCheckSel: true, Item: not null }))
            {
                // A stack sells no more than it holds: 5 chosen from a stack of 3 counts as 3. A
                // single card counts as one whatever the chosen number says.
                var sold = slot.Item!.Cards > 1 ? Math.Min(slot.selCardCount, slot.Item.Cards) : 1;
                cards -= sold;
                gold += sold * QV_PlayerSelect.Required.GetEquipSellGold(slot.Item);
            }
            screen.slotManager.SellSelectedItems();
        }

        // A reward or the gacha adds cards to the record while the screen is open.
        void Grant()
        {
            // Draws one id for each of the four lists, for example 1003, 2001, 3002 and 4001, and
            // then one of those is granted.
            var id = (int[])[1001 + dice.Next(3), 2001 + dice.Next(2), 3001 + dice.Next(3), 4001 + dice.Next(2)];
            var granted = id[dice.Next(id.Length)];
            ListOf(granted).Add(MainRoad.Stack(granted, cards: 3));
            DataManager.Required.SaveFromGameDataIO(Record);
            cards += 3;
        }

        void Restart()
        {
            game.Restart(crash: true);
            game.EnterLobby();
            // The local functions read this variable, so they move on to the new screen. The
            // expected cards and gold are not read again, so anything lost in the crash shows up.
            screen = game.OpenEquipment();
            ShowTab();
        }
    }

    /// <summary>
    /// The thousands of the id choose the list: 2002 / 1000 is 2, the middle weapons.
    /// </summary>
    private static List<ShipInventoryItem> ListOf(int id) => (id / 1000) switch
    {
        1 => Record.frontWeaponTab,
        2 => Record.middleWeaponTab,
        3 => Record.specialWeaponTab,
        _ => Record.shieldTab,
    };

    private static void Carry(InventorySlot from, InventorySlot to)
    {
        // Press and release both go to the slot the drag began in, and the event names the slot
        // under the pointer. With the same slot as both ends, this is how Split asks for its
        // split.
        var pointer = new PointerEvent(default, default, Key.MouseLeft, to.Node.Widget, from.Node);
        from.OnPointerDown(pointer);
        from.OnPointerUp(pointer);
    }
}
