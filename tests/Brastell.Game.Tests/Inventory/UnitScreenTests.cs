/*
 * Checks the units page of the lobby against the tabs of UnitTabManager and the saved record: what
 * a new player starts with, what the detail panels say, and which ship the panel lines up after a
 * sort. Where a test needs an unlocked drone or a second ship, it changes the record and saves it
 * before the page is opened, so that the page shows the change.
 */
namespace Brastell.Game.Tests;

public sealed class UnitScreenTests
{
    [Fact]
    public void ANewPlayerHasTheFirstShipTwoOfEachLockedDroneAndTenPartsAndCanReadAboutThem()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        var screen = game.OpenUnits();
        var tabs = UnitTabManager.Required;

        var ships = tabs[TabNames.Ships].GetItemsAll();
        // Order counts in these comparisons: ships 11001 to 11012 in turn, of which only the first
        // has level 1, while the other eleven stand at 0 and are not yet owned.
        Assert.Equal(Enumerable.Range(11001, 12), ships.Select(ship => ship.Number));
        Assert.Equal([1, .. Enumerable.Repeat(0, 11)], ships.Select(ship => ship.CurrLevel));
        Assert.Equal([12001, 12001, 12002, 12002, 12003, 12003, 12004, 12004], tabs[TabNames.Drones].GetItemsAll().Select(drone => drone.Number));
        Assert.All(tabs[TabNames.Drones].GetItemsAll(), drone => Assert.True(drone.IsLocked, "A new player's drone is not locked."));
        Assert.Equal([21001, 22001, 21002, 22002, 21003, 22003, 21004, 22004, 21005, 22005], tabs[TabNames.OtherItems].GetItemsAll().Select(item => item.Number));

        game.TapSlot(screen.slotManager.slotList[0]);
        game.Press("Ship detail info");
        game.Seconds(0.4f);
        Assert.True(GameDriver.Shows(Terms.Translate("기본능력치")), "The unit info does not show its basic figures heading.");
        Assert.True(GameDriver.Shows(screen.unitInfoDialog!.figuresText.Text), "The unit info does not show its figures.");
        game.Press("Close unit info");
        game.Seconds(0.4f);
        Assert.False(screen.unitInfoDialog._isOpened, "The unit info is still open.");
        // Checked beside the flag, because a dialog may call itself closed while its button still
        // takes presses.
        Assert.False(GameDriver.CanPress("Close unit info"), "The unit info can still be closed after it closed.");

        game.Press("Close detail");
        game.Press(TabNames.OtherItems);
        game.TapSlot(screen.slotManager.slotList[1]);
        Assert.True(GameDriver.Shows(Terms.Translate("공격코어")), "The part's info does not show its kind.");
        Assert.Contains($"{Terms.Translate("공격력")} +40", screen.itemInfoDialog!.statText.Text);
        game.Press("Close item info");
    }

    [Fact]
    public void ADronesPanelShowsItsOwnReinforcementAndExtendedStats()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby });
        game.EnterLobby();
        var record = DataManager.Required.GetGameData();
        // The first drone alone is unlocked and reinforced, so a panel that read another drone's
        // state would not show step 3.
        record.DronTab[0].CurrLevel = 1;
        record.DronTab[0].CurrRFLevel = 3;
        DataManager.Required.SaveFromGameDataIO(record);
        var screen = game.OpenUnits();
        game.Press(TabNames.Drones);

        game.TapSlot(screen.slotManager.slotList[0]);
        var column = Scenes.FindComponent<DronEquipViewer>()!.columnS;
        Assert.EndsWith(string.Format(Terms.Translate("강화: {0}단계"), 3), column.nameText.Text);
        // The expected accuracy is read from the record's extended stats, so the test holds
        // whatever number the drone has.
        var accuracy = StatText.Get(record.DronTab[0].StatExt, "HIT__");
        Assert.Equal($"{Terms.Translate("명증")}+{accuracy}", column.extStatText.Text);
    }

    /// <summary>A sort under the upgrade area moves the ships beneath the detail panel, which must not then line up another ship.</summary>
    [Fact]
    public void TheShipPanelLinesUpOnlyTheShipThatItShows()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby, TestKeys = true });
        game.EnterLobby();
        var record = DataManager.Required.GetGameData();
        record.ShipTeamTab[^1].CurrLevel = 1; // A ship of a higher grade, which a sort puts first.
        DataManager.Required.SaveFromGameDataIO(record);
        var screen = game.OpenUnits();
        // The slot list is kept, but the item is taken out of it now: after the sort, the same
        // first slot gives another ship to compare with this one.
        var (slots, shown) = (screen.slotManager.slotList, screen.slotManager.slotList[0].Item!);
        game.TapSlot(slots[0]);
        game.Press("Unit upgrades");
        game.Press("UnitReinforce");
        game.Press("Sort");
        game.Press("Close");
        var stranger = slots[0].Item!;
        // Without a new ship in the first slot, the final check would prove nothing.
        Assert.NotSame(shown, stranger);

        game.Press("Line up");
        game.Seconds(0.4f);
        game.Press("Take free place");
        // Gathers the quick slots of every viewer, as any of them could have received the ship; an
        // empty slot gives null. Only the stranger is ruled out, so the check also holds if
        // nothing was lined up.
        var lined = screen.viewers.SelectMany(viewer => viewer.m_QuickSlotMgr.slotList).Select(slot => slot.Item?.Number).ToList();
        Assert.False(lined.Contains(stranger.Number), $"The panel showed {Terms.Translate(shown.Name)} and lined up {Terms.Translate(stranger.Name)}.");
    }
}
