/*
 * Runs the workbench scene, where the inventory page stands beside a shop, a quick slot loadout
 * and a rack of side weapons, and checks that cards and money agree after each step. The tests
 * start the scene directly, without the lobby, and let five frames pass before they look anything
 * up. Screen slots are read through InventoryManager and the tabs behind them through TabManager,
 * so a card can be checked even when its tab is not on show.
 */
using Brastell.Content;

namespace Brastell.Game.Tests;

/// <summary>The item workbench, by pointer and keys.</summary>
public sealed class WorkbenchTests
{
    [Fact]
    public void TheShopSellsIntoTheStackAndTheMenuTakesOffSellsAndThrowsAway()
    {
        using var game = new GameDriver(new() { Scene = WorkbenchScene.Name });
        game.Frames(5);
        var screen = Scenes.FindComponent<InventoryManager>()!;
        var (bag, shop, quick) = (screen.slotManager.slotList, screen.shopSlotManager.slotList, screen.quickSlotManager.slotList);
        var offered = shop[1].Item!;
        // The bag must already hold the item that the shop offers, so that buying it can show the
        // card joining a stack.
        var stack = bag.First(slot => slot.Item?.Number == offered.Number);
        // The count is kept as a number, since the purchase may change the item in place.
        var cards = stack.Item!.Cards;

        game.TapSlot(shop[1]);
        game.Press("Use item");
        Assert.Equal(1000 - offered.BuyPrice, screen.money);
        Assert.Equal($"{screen.money}", Header(screen)); // The header shows the shop's purse, not the record's empty one.
        // The single match also proves that the bought card did not open a second slot.
        Assert.Equal(cards + 1, bag.Single(slot => slot.Item?.Number == offered.Number).Item!.Cards);

        // Taking off returns a card to its own tab, even while another is shown.
        game.Press(TabNames.Shield);
        game.TapSlot(quick[0]);
        game.Press("Remove item");
        Assert.Null(quick[0].Item);
        Assert.Contains(TabManager.Required[TabNames.FrontWeapon].GetItemsAll(), card => card.Number == 1001 && card.Cards == 1);

        // A tap splits a stack, so the menu sells the one card that stays in the slot.
        game.Press(TabNames.FrontWeapon);
        var sold = bag.First(slot => slot.Item is { Cards: > 1 });
        // Taken before the tap, which splits the stack and so changes what the slot holds; the
        // total over all slots is not changed by the split.
        var (money, id, before) = (screen.money, sold.Item!.Number, CardsOf(bag, sold.Item.Number));
        game.TapSlot(sold);
        game.Press("Sell item");
        Assert.Equal(money + 200, screen.money);
        Assert.Equal(before - 1, CardsOf(bag, id));
        Assert.Equal($"{screen.money}", Header(screen));

        // A slot with just one card is chosen, so that throwing the card away must leave the slot
        // empty.
        var single = bag.First(slot => slot.Item is { Number: 1001, Cards: 1 });
        var left = CardsOf(bag, 1001);
        game.TapSlot(single);
        // The same command took a card off when pressed for a quick slot; for a bag slot it throws
        // the card away, so the total falls by one.
        game.Press("Remove item");
        Assert.Null(single.Item);
        Assert.Equal(left - 1, CardsOf(bag, 1001));
        Assert.False(File.Exists(SaveFile.Path), "The workbench wrote a save."); // The workbench's record is thrown away.
    }

    /// <summary>The figure of the one purse chip on show in the page's header.</summary>
    private static string Header(InventoryManager screen) =>
        Assert.Single(screen.Node.Tree(), node => node is { Name: "Chip", ActiveInScene: true }).GetInChildren<Label>()!.Text;

    /// <summary>
    /// Adds up the cards over all slots that hold the item, however its stack is split. An empty
    /// slot gives null, which equals no id, and is passed over before its cards are read.
    /// </summary>
    private static int CardsOf(List<InventorySlot> slots, int id) => slots.Where(slot => slot.Item?.Number == id).Sum(slot => slot.Item!.Cards);

    [Fact]
    public void KeysUseTheQuickSlotsAndTheRackFitsSideWeapons()
    {
        using var game = new GameDriver(new() { Scene = WorkbenchScene.Name });
        game.Frames(5);
        var loadout = TabManager.Required[TabNames.QuickSlot];
        // Key 9 stands for the ninth quick slot, index 8 of the loadout.
        game.Tap(Key.Digit9);
        game.Frames(2);
        Assert.True(GameDriver.Shows(string.Format(System.Globalization.CultureInfo.InvariantCulture, Terms.Translate(ItemWorkbench.UsedTerm), Terms.Translate(loadout[8]!.Name))), "The quick slot's use is not shown.");

        game.Press("Side weapon 2004");
        game.Seconds(0.4f);
        game.Press("Fit right");
        game.Seconds(0.4f);
        Assert.Equal(2004, loadout[(int)LoadoutSlot.MiddleRight]?.Number);
        game.Press("Side weapon 2004");
        game.Seconds(0.4f);
        // The weapon already sits on the right, so only the left is offered; fitting it there
        // moves it, and the right place ends up empty instead of holding a second one.
        Assert.False(GameDriver.CanPress("Fit right"), "The rack can fit a right side weapon where it cannot.");
        game.Press("Fit left");
        game.Seconds(0.4f);
        Assert.Equal(2004, loadout[(int)LoadoutSlot.MiddleLeft]?.Number);
        Assert.Null(loadout[(int)LoadoutSlot.MiddleRight]?.Number);
        Assert.Equal(ItemWorkbench.LeftTerm, Scenes.FindComponents<QV_SideWeaponItemSlot>().Single(entry => entry.itemID == 2004).install_Text!.Term);
    }

    [Fact]
    public void TheTooltipNamesTheKindInThePlayersLanguageAndPricesTheWholeStack()
    {
        using var game = new GameDriver(new() { Scene = WorkbenchScene.Name, Language = "ko" });
        game.Frames(5);
        var stack = Scenes.FindComponent<InventoryManager>()!.slotManager.slotList[0];
        game.MoveTo(stack.Node.Widget!.ScreenRect.Center);
        // The pointer has to rest on the slot for a while before the tooltip comes up.
        game.Seconds(0.8f);
        var tip = Scenes.FindComponent<InfoViewer>()!;
        Assert.True(tip.IsEnabled, "The tooltip does not show.");
        Assert.Equal("전방 무기", tip.typeText.Text);
        // One card sells for 200, and the tooltip multiplies that by the cards in the stack.
        Assert.Equal($"판매 가격 : {200 * ItemWorkbench.SampleCards}", tip.priceText.Text);
    }

    [Fact]
    public void FillingATabAddsEachMissingKindOnceAndItsIdsAreWrittenOut()
    {
        using var game = new GameDriver(new() { Scene = WorkbenchScene.Name });
        game.Frames(5);
        var tab = TabManager.Required[TabNames.FrontWeapon];
        game.Press("Fill tab");
        // The second press must add nothing: the tab still holds each of the ids 1001 to 1012
        // once.
        game.Press("Fill tab");
        Assert.Equal(Enumerable.Range(1001, 12), tab.GetItemsAll().Select(card => card.Number).Order());
        // The first four kinds were there before; those above 1004 were added by the filling, and
        // come locked.
        Assert.All(tab.GetItemsAll().Where(card => card.Number > 1004), card => Assert.True(card.IsLocked, "The added card is not locked."));

        game.Press("Export ids");
        var written = File.ReadAllText(App.DataPath(TabNames.FrontWeapon + ".json"));
        Assert.StartsWith("""{"target":[{"Id":""", written);
        Assert.Equal(12, System.Text.Json.JsonDocument.Parse(written).RootElement.GetProperty("target").GetArrayLength());
        // A tab name that would lead the file out of its folder is refused with an exception.
        Assert.Throws<ArgumentException>(() => InventoryManager.SaveItemTab("../elsewhere", written));
    }

    [Fact]
    public void TakingOffIntoAFullTabIsRefusedAndKeepsTheCard()
    {
        using var game = new GameDriver(new() { Scene = WorkbenchScene.Name });
        game.Frames(5);
        var record = DataManager.Required.GetGameData();
        // Sixty separate one-card entries, put straight into the record, leave the front weapon
        // tab no room for the card that comes off.
        record.frontWeaponTab.AddRange(Enumerable.Range(0, 60).Select(_ => MainRoad.Stack(1002, cards: 1)));
        DataManager.Required.SaveFromGameDataIO(record);
        var quick = Scenes.FindComponent<InventoryManager>()!.quickSlotManager.slotList;
        // With another tab on show, the refusal can only come from looking at the card's own tab.
        game.Press(TabNames.Pilot);

        game.TapSlot(quick[0]);
        game.Press("Remove item");
        Assert.Equal(1001, quick[0].Item?.Number);
        Assert.True(GameDriver.Shows(Terms.Translate(SlotManager.NoRoomTerm)), "The refusal for a full tab is not shown.");
    }
}
