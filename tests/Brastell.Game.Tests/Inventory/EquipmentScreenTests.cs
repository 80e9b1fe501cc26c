/*
 * Plays the lobby's equipment page and compares three views of the same cards: the slots on
 * screen, the live record behind DataManager, and what is found after a restart or at each Saved
 * event. Every test starts in Lobby, which enters a fresh game, adds stacks to the front weapon
 * tab, fixes the purse and saves; only then does the test open the page, so the page is built from
 * that record. Slots are looked up again by item number after a step, since equipping, sorting and
 * splitting can move a card to another slot.
 */
namespace Brastell.Game.Tests;

/// <summary>The equipment page as a player uses it: by taps, drags and buttons only.</summary>
public sealed class EquipmentScreenTests
{
    /// <summary>
    /// Asks the current DataManager on each use, so the lines after a restart read the new run's
    /// record and not one kept from before.
    /// </summary>
    private static GameDataIO Record => DataManager.Required.GetGameData();

    private static QV_PlayerSelect Hangar => QV_PlayerSelect.Required;

    [Fact]
    public void ACardIsEquippedByButtonAndByDragChangesTheFiguresAndSurvivesARestart()
    {
        using var game = Lobby(stacks: [(1005, 3, 2), (1006, 1, 1)]);
        var screen = game.OpenEquipment();
        var attack = screen.mAttack.Text;

        game.TapSlot(SlotOf(screen, 1005));
        game.Press("Equip card");
        game.Seconds(0.4f);
        game.Press("Equip left");
        game.Seconds(0.5f);
        // The second card goes on by the other route, a drag without the panel; the LoadoutSlot
        // value doubles as the index into the quick slot list.
        game.DragSlot(SlotOf(screen, 1006), screen.quickSlotManager.slotList[(int)LoadoutSlot.FrontRight]);

        Assert.Equal(1005, Record.EquippedId(LoadoutSlot.FrontLeft));
        Assert.Equal(1006, Record.EquippedId(LoadoutSlot.FrontRight));
        Assert.NotEqual(attack, screen.mAttack.Text);
        Assert.Equal(3, Cards(1005)); // One card went on the ship, two stayed behind: none was lost.
        Assert.Contains(Record.frontWeaponTab, card => card.Id == 1001); // What was equipped came back to its tab.

        // The loadout must come back from what was already saved when the game went down.
        game.Restart(crash: true);
        game.EnterLobby();
        screen = game.OpenEquipment();
        // The first two quick slots are the front left and front right ones, in that order; an
        // empty slot would read as 0 and fail.
        Assert.Equal([1005, 1006], screen.quickSlotManager.slotList.Take(2).Select(slot => slot.Item?.Number ?? 0));
    }

    [Fact]
    public void UnlockingGivesOneCardAndLevellingUpChargesOnce()
    {
        using var game = Lobby(stacks: []);
        var screen = game.OpenEquipment();
        // Lobby adds no stack here, so 1002 is met as a new game has it: listed in a slot, but
        // locked.
        var locked = SlotOf(screen, 1002);
        Assert.True(locked.Item!.IsLocked, "The locked item is not locked.");
        // Both prices are asked while the item is still locked, before the step that changes it,
        // and are later subtracted from the fixed purse.
        var (unlockGold, unlockStars) = (Hangar.GetEquipUnLockGold(locked.Item), Hangar.GetEquipUnLockStar(locked.Item));

        game.TapSlot(locked);
        game.Press("Unlock card");
        game.Press("Upgrade OK");
        Assert.Equal(1, SlotOf(screen, 1002).Item!.CurrLevel);
        Assert.Equal(1, Cards(1002));
        Assert.Equal(Gold - unlockGold, Record.playerResource.gold);
        Assert.Equal(Stars - unlockStars, Record.playerResource.star);

        // Gold is read again after the unlocking, so the difference below is the level-up alone;
        // the price is the one for going from level 1 to 2.
        var gold = Record.playerResource.gold;
        var price = Hangar.GetEquipLvUpgradeGold(SlotOf(screen, 1002).Item!);
        game.TapSlot(SlotOf(screen, 1002));
        game.Press("Level up card");
        game.Press("Upgrade Yes");
        game.Press("Upgrade OK");
        Assert.Equal(2, Record.frontWeaponTab.Single(card => card.Id == 1002).CurrLevel);
        Assert.Equal(gold - price, Record.playerResource.gold);
    }

    [Fact]
    public void ALevelUpWritesItsFiguresInColumnsAndThePanelShowsThemPlain()
    {
        using var game = Lobby(stacks: [(1005, 1, 3)]);
        var screen = game.OpenEquipment();
        game.TapSlot(SlotOf(screen, 1005));
        game.Press("Level up card");
        game.Seconds(0.7f);
        var preview = Scenes.Require("Upgrade Confirm").Require<QV_UpgradeMenu>();
        // In the preview a figure of 120 that gains 15 reads as three spaces and 120, then in
        // orange a space, a plus sign, two spaces and 15. The new figure stands in six places with
        // no gain beside it.
        AssertColumns(preview, @"^[ \d]{6}<color=orange> \+[ \d]{4}</color>$", @"^[ \d]{6}$");
        // The rows hold the same kind of figures without padding, and the gain must be at least 1,
        // as its first digit may not be 0.
        Assert.Matches(@"^\d+$", preview.rows[0].basicStat1.Text);
        Assert.Matches(@"^<color=orange>\+[1-9]\d*</color>$", preview.rows[0].gain.Text);

        game.Press("Upgrade Yes");
        game.Seconds(0.7f);
        AssertColumns(Scenes.Require("Upgrade Result").Require<QV_UpgradeMenu>(), @"^ [ \d]{6}$", @"^ [ \d]{6}$");

        // Numbers right-aligned in six places, gains in four, and a break after every line, names included.
        static void AssertColumns(QV_UpgradeMenu panel, string before, string after)
        {
            // The breaks in the name column set the line count that both figure columns must
            // match, or a name would stand beside another stat's number.
            var lines = panel.basicStatNameIn!.Count(character => character == '\n');
            Assert.True(lines > 1, "The level-up figures are not written in columns.");
            foreach (var (column, form) in new[] { (panel.basicStatNameIn!, ".+"), (panel.basicStat1In!, before), (panel.basicStat2In!, after) })
            {
                Assert.EndsWith("\n", column);
                Assert.Equal(lines, column.Count(character => character == '\n'));
                // The final break is cut off before splitting; otherwise the split would give an
                // empty last line, which matches none of the forms.
                Assert.All(column[..^1].Split('\n'), line => Assert.Matches(form, line));
            }
        }
    }

    [Fact]
    public void SortingSplittingStackingAndSellingKeepTheCardsAndTheGoldInStep()
    {
        using var game = Lobby(stacks: [(1009, 4, 1), (1012, 2, 1)]);
        var screen = game.OpenEquipment();
        game.Press("Sort");
        // An empty slot counts as -1 and ends the list, so the count compared with the tab below
        // also proves that the sorted cards stand without a gap from the first slot.
        var grades = screen.slotManager.slotList.Select(slot => slot.Item?.CurrGrade ?? -1).TakeWhile(grade => grade >= 0).ToList();
        Assert.Equal(grades.OrderDescending(), grades);
        Assert.Equal(grades.Count, Record.frontWeaponTab.Count);

        // A tap splits one card off a stack; dropping the rest back on it joins them again.
        game.TapSlot(SlotOf(screen, 1009));
        game.Press("Close detail");
        var stacks = screen.slotManager.slotList.Where(slot => slot.Item?.Number == 1009).ToList();
        Assert.Equal([1, 3], stacks.Select(slot => slot.Item!.Cards).Order());
        game.DragSlot(stacks[1], stacks[0]);
        Assert.Equal(4, Assert.Single(screen.slotManager.slotList, slot => slot.Item?.Number == 1009).Item!.Cards);

        // The price is for one card, and is read with the purse before the sale changes either.
        var (gold, price) = (Record.playerResource.gold, Hangar.GetEquipSellGold(SlotOf(screen, 1009).Item!));
        game.Press("Sell mode");
        game.TapSlot(SlotOf(screen, 1009));
        // All four cards are chosen and then one fewer, so three are sold: the purse gains three
        // prices and one card of 1009 stays.
        game.Press("All cards");
        game.Press("Fewer cards");
        game.Press("Confirm count");
        game.Press(TabNames.Shield); // Changing tabs while selling must not let a count outlive its card.
        game.Press(TabNames.FrontWeapon);
        game.Press("Sell cards");
        Assert.Equal(gold + 3 * price, Record.playerResource.gold);
        Assert.Equal(1, Cards(1009));
    }

    [Fact]
    public void ASaleOfSeveralStacksReachesTheDiskWithAllItsGold()
    {
        using var game = Lobby(stacks: [(1009, 2, 1), (1012, 3, 2)]);
        var screen = game.OpenEquipment();
        // The final purse is worked out before the sale, as SalePrice needs the cards to be still
        // in their slots: two cards of 1009 and three of 1012.
        var gold = Record.playerResource.gold + (2 * SalePrice(1009)) + (3 * SalePrice(1012));
        game.Press("Sell mode");
        foreach (var id in (int[])[1009, 1012])
        {
            game.TapSlot(SlotOf(screen, id));
            game.Press("All cards");
            game.Press("Confirm count");
        }

        var saves = new List<(int Gold, int Cards)>();
        void Note() => saves.Add((Record.playerResource.gold, Cards(1009) + Cards(1012)));
        // Listening starts only once the stacks are ticked, so the list holds just the saves that
        // the sale itself makes.
        DataManager.Required.Saved += Note;
        game.Press("Sell cards");
        DataManager.Required.Saved -= Note;

        // Needed because the check of all saves would pass on an empty list. A sale that saved
        // after its first stack would show up there with three cards left and part of the gold.
        Assert.NotEmpty(saves);
        Assert.All(saves, save => Assert.Equal((gold, 0), save)); // Any save that holds the sale holds all its gold.

        int SalePrice(int id) => Hangar.GetEquipSellGold(SlotOf(screen, id).Item!);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void TheEquipmentPageAndTheShipDetailsCallTheFireSpeedAlike(string language)
    {
        using var game = Lobby(stacks: [], language);
        var screen = game.OpenEquipment();
        // The caption is found as the first label under the same parent that is not the figure
        // itself.
        var name = screen.mRange.Node.Parent!.GetAllInChildren<Label>().First(label => label != screen.mRange).Text;
        // Counted from 0, so the sixth line; names and values are two texts whose lines run in
        // parallel. Matching the value first shows that the line is the same figure before its
        // name is compared.
        const int FireSpeedLine = 5;
        var (names, values) = (Hangar.flightInfoDetail.Text.Split('\n'), Hangar.flightInfoDetail_Val.Text.Split('\n'));
        Assert.Equal(values[FireSpeedLine], screen.mRange.Text);
        Assert.Equal(names[FireSpeedLine], name);
    }

    [Fact]
    public void TheShipFiguresStayUntilTheDetailPanelCoversThemAndComeBackWhenItCloses()
    {
        using var game = Lobby(stacks: [(1005, 1, 1)]);
        var screen = game.OpenEquipment();
        var figures = screen.viewers.OfType<ItemEquViewer>().Single().quickFlightImg!;

        game.TapSlot(SlotOf(screen, 1005)); // That waits 0.3 s.
        Assert.True(figures.Active, "The ship figures do not show."); // The panel is not up yet: no empty gap where the ship was.
        // With the 0.3 s of the tap this makes 0.7 s, by which time the panel is up and has hidden
        // the figures.
        game.Seconds(0.4f);
        Assert.False(figures.Active, "The ship figures show over the detail panel.");
        game.Press("Close detail");
        Assert.True(figures.Active, "The ship figures did not come back when the panel closed.");

        // Closed before it is up (a middle click closes it), the panel never hides them.
        game.TapSlot(SlotOf(screen, 1005));
        game.Click(SlotOf(screen, 1005).Node.Widget!.ScreenRect.Center, Key.MouseMiddle);
        // This makes 0.9 s since the tap, longer than the panel took to come up above, so an
        // opening that the click failed to call off would show by now.
        game.Seconds(0.6f);
        Assert.True(figures.Active, "The ship figures do not show.");
        Assert.False(screen.viewers.OfType<ItemEquViewer>().Single().IsEnabled, "The item viewer is still on.");
    }

    [Fact]
    public void ALinedUpShipIsFlownFromTheEquipmentPage()
    {
        using var game = Lobby(stacks: []);
        // A new game has only the first ship at level 1, so the second is raised too; both are
        // then lined up and saved before the page opens.
        Record.ShipTeamTab[1].CurrLevel = 1;
        Record.quickSlotShipTeamTab.AddRange([Record.ShipTeamTab[0], Record.ShipTeamTab[1]]);
        DataManager.Required.SaveFromGameDataIO(Record);
        var screen = game.OpenEquipment();

        game.Press("Line-up 2");
        // Ships are counted from 0 here and in the hangar, while the button and the page's label
        // count from 1: the second place is ship 1 and reads No.2.
        Assert.Equal(1, ProgressKeys.CurrentShip);
        Assert.Equal(1, Hangar.playerShipID);
        Assert.Equal("No.2", screen.mNum.Text);
        Assert.True(screen.slotsBtn[1].IsOn, "The lined-up ship's slot is not chosen.");
        Assert.False(screen.slotsBtn[2].Interactable, "Another ship's slot can still be chosen.");
    }

    /// <summary>
    /// A known purse that replaces the new game's own, large enough for the unlocking and the
    /// level-up, so that prices can be checked by subtraction.
    /// </summary>
    private const int Gold = 50_000, Stars = 5_000;

    /// <summary>
    /// The caller owns the returned game and must dispose of it. The lobby is entered before the
    /// record is touched, and the stacks, given as id, cards and level, are appended to the cards
    /// that the tab already has.
    /// </summary>
    private static GameDriver Lobby((int Id, int Cards, int Level)[] stacks, string language = "en")
    {
        var game = new GameDriver(new() { Scene = SceneNames.Lobby, Language = language });
        game.EnterLobby();
        Record.frontWeaponTab.AddRange(stacks.Select(stack => MainRoad.Stack(stack.Id, stack.Cards, stack.Level)));
        Record.playerResource.gold = Gold;
        Record.playerResource.star = Stars;
        DataManager.Required.SaveFromGameDataIO(Record);
        return game;
    }

    /// <summary>
    /// Takes the first match, so with a split stack it finds only one of the two slots; it throws
    /// if the item is not in the tab on show.
    /// </summary>
    private static InventorySlot SlotOf(InventoryManager screen, int id) => screen.slotManager.slotList.First(slot => slot.Item?.Number == id);

    /// <summary>
    /// Adds up card counts, not entries, over the front weapon tab and the loadout together, so
    /// equipping a card leaves the total as it was while a lost or doubled card changes it.
    /// </summary>
    private static int Cards(int id) =>
        Record.frontWeaponTab.Concat(Record.EquippedItems).Where(card => card.Id == id).Sum(card => StatText.Get(card.Stat, SlotItem.CardCountKey));
}
