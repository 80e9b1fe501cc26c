/*
 * Raises ships, pilots and cards through the lobby's buttons and checks that the price shown, the
 * price taken and the change in the record agree. The constructor brings a new game to the lobby
 * and fills the purse with the same amount of each currency, so that Spent gives the cost of
 * whatever a test did. Tests of what is kept call Crash before they read the record. Tests of an
 * open question change the ship, the pilot or the purse beneath it, and expect the next Yes to
 * charge nothing.
 */
using System.Globalization;
using DataInfo;

namespace Brastell.Game.Tests;

public sealed class UpgradeScreenTests : IDisposable
{
    /// <summary>
    /// Must stay above the dearest step tested here, the 20,000 gold of a transcendence. Spent
    /// counts down from it, so a test that sets the purse to another amount has to compare the
    /// purse itself.
    /// </summary>
    private const int Plenty = 50_000;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no game, purse or record
    /// passes from one case to the next.
    /// </summary>
    private readonly GameDriver game = new(new() { Scene = SceneNames.Lobby });

    public UpgradeScreenTests()
    {
        game.EnterLobby();
        game.EditRecord(_ =>
        {
            Purse.gold = Plenty;
            Purse.star = Plenty;
            Purse.crystal = Plenty;
        });
    }

    /// <summary>
    /// Asked for anew at each use, so that an assertion after a crash reads the record of the
    /// restarted game and not one kept from before.
    /// </summary>
    private static GameDataIO Record => DataManager.Required.GetGameData();
    private static PlayerResource Purse => Record.playerResource;
    private static (int Gold, int Stars, int Crystals) Spent => (Plenty - Purse.gold, Plenty - Purse.star, Plenty - Purse.crystal);

    /// <summary>
    /// Adds up the cards in the four inventory lists only; a card that is equipped is not in this
    /// sum.
    /// </summary>
    private static int CardsOwned =>
        ((List<ShipInventoryItem>[])[Record.frontWeaponTab, Record.middleWeaponTab, Record.specialWeaponTab, Record.shieldTab])
        .SelectMany(list => list).Sum(card => StatText.Get(card.Stat, SlotItem.CardCountKey));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ShipStepsChargeOnceAndSurviveACrash()
    {
        // Both figures are taken before the first step, as the assertions at the end add the gains
        // to them.
        var (damage, hitPoints) = (QV_StageMakerMgr.Required.GetPlayerDamage(), QV_StageMakerMgr.Required.GetPlayerHP());
        foreach (var button in (string[])["ShipLevel", "ShipLevel", "ShipReinforce", "ShipReinforce", "ShipLaser", "ShipMissile"])
            game.Upgrade(button);
        // Answers Yes once more after the last step is done. A second missile step would show in
        // the 30 gold and 30 stars counted for it and in its level.
        Scenes.Require("Upgrade Confirm").Require<QV_UpgradeMenu>().OnYesButton();
        Crash();

        var ship = Record.ShipTeamTab[0];
        // Two levels cost 100 and 200 gold, two reinforcements 200 and 400, the laser 50 gold with
        // 20 stars, and the missile 30 of each.
        Assert.Equal((100 + 200 + 200 + 400 + 50 + 30, 20 + 30, 0), Spent);
        Assert.Equal(3, ship.CurrLevel);
        Assert.Equal(2, ship.CurrRFLevel);
        // One step leads to 2, because a ship without this entry counts as level 1 although its
        // stat text reads as 0.
        Assert.Equal(2, StatText.Get(ship.Stat, "LSRLV"));
        Assert.Equal(2, StatText.Get(ship.Stat, "MMSLV"));
        Assert.Equal(damage + 4 + 8 + 0 + 2, QV_StageMakerMgr.Required.GetPlayerDamage());
        Assert.Equal(hitPoints + 10 + 20, QV_StageMakerMgr.Required.GetPlayerHP());
    }

    [Theory]
    [InlineData("ShipLevel")]
    [InlineData("ShipReinforce")]
    [InlineData("ShipLaser")]
    [InlineData("ShipMissile")]
    public void AShipRowTakesThePriceItShows(string step)
    {
        var hangar = QV_PlayerSelect.Required;
        var row = step switch
        {
            "ShipLevel" => hangar.levelRow,
            "ShipReinforce" => hangar.reinforcementRow,
            "ShipLaser" => hangar.laserRow,
            _ => hangar.missileRow,
        };
        // The price is read off the labels before the step, since the row may show the next price
        // afterwards. A row without a star label must take no stars.
        var shown = (Number(row.gold), row.stars is { } stars ? Number(stars) : 0);
        // Without this a row showing 0 would agree with a step that did nothing.
        Assert.NotEqual(0, shown.Item1);
        game.Upgrade(step);
        Assert.Equal(shown, (Spent.Gold, Spent.Stars));

        static int Number(Label label) => int.Parse(label.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Every save writes the preferences first. Killed before the record, it leaves the ship just chosen in them and the one before in
    /// the save; the next start must still price every step by the ship that it changes, even once the record's place is written back
    /// into the preferences, as a reward from outside or the stage map's controls do. The second ship, at level 2 and grade 2, costs
    /// more than the first on every rule.
    /// </summary>
    [Theory]
    [InlineData("ShipLevel", 800, 0, 0)]
    [InlineData("ShipReinforce", 400, 0, 0)]
    [InlineData("ShipLaser", 200, 80, 0)]
    [InlineData("ShipMissile", 120, 120, 0)]
    [InlineData("Unlock ship", 0, 1800, 600)]
    [InlineData("Pilot level", 400, 8, 0)]
    [InlineData("Pilot reinforcement", 400, 0, 0)]
    public void AShipChosenJustBeforeAKillPaysItsOwnPrices(string step, int gold, int stars, int crystals)
    {
        game.EditRecord(record =>
        {
            // Grade index 1 sets the second ship's prices apart: its laser costs 200 gold and 80
            // stars where the first ship's costs 50 and 20. For the unlock its level is 0, a ship
            // not yet owned.
            var second = record.ShipTeamTab[1];
            (second.CurrLevel, second.CurrGrade) = (step == "Unlock ship" ? 0 : 2, 1);
            Purse.openStageMax = 8;
        });
        ChooseTheSecondShip();
        // Writes the preferences alone, so that the crash on the next step leaves them naming the
        // second ship while the record still names the first.
        Preferences.Flush();
        Crash();
        // Changes nothing in the record; it is here for the write back into the preferences that
        // the summary describes.
        game.EditRecord(_ => { });
        if (step.StartsWith("Pilot", StringComparison.Ordinal))
        {
            game.Press("Pilots");
            game.WaitUntil(() => GameDriver.CanPress(step));
        }
        // Kept as text, so that a change to any written field of the first ship shows in the
        // comparison after the step.
        var firstShip = RecordJson.Write(Record.ShipTeamTab[0]);

        game.Upgrade(step);
        Assert.Equal((gold, stars, crystals), Spent);
        Assert.Equal(firstShip, RecordJson.Write(Record.ShipTeamTab[0]));
        // Preferences and record must name the same ship again, the second, whose index is 1.
        Assert.Equal((1, 1), (ProgressKeys.CurrentShip, Record.playerResource.playershipID));
    }

    /// <summary>The stage map's reset puts the first ship back in the hangar, and with it goes what the hangar's steps cost.</summary>
    [Fact]
    public void AfterAResetOfProgressTheStepsArePricedByTheShipTheyRaise()
    {
        game.EditRecord(record => (record.ShipTeamTab[1].CurrLevel, record.ShipTeamTab[1].CurrGrade) = (2, 1));
        ChooseTheSecondShip();
        QV_PlanetMakerMgr.Required.ResetCurrentPlanetStar();
        var hangar = QV_PlayerSelect.Required;
        // Spent can be exact here only if the reset has emptied the gold and the stars, so both
        // are filled up to Plenty again. The crystals are not, and are left out of the comparison.
        hangar.ProcessDailyGolds(Plenty);
        hangar.ProcessDailyStars(Plenty);

        game.Upgrade("ShipLaser");
        game.Upgrade("ShipLaser");
        // These are the first ship's prices for two steps in a row. Priced by the second ship, the
        // first step alone would take 200 gold and 80 stars.
        Assert.Equal((50 + 100, 20 + 40), (Spent.Gold, Spent.Stars));
        Assert.Equal(3, StatText.Get(Record.ShipTeamTab[0].Stat, "LSRLV"));
    }

    /// <summary>
    /// The ship leaves the mount half a second after its arrow is pressed: a step asked about in between is asked about again for the
    /// ship that has come, and is then taken for the price that the hangar shows.
    /// </summary>
    [Fact]
    public void AQuestionAboutAShipThatHasLeftIsAskedAgain()
    {
        game.EditRecord(record => (record.ShipTeamTab[1].CurrLevel, record.ShipTeamTab[1].CurrGrade) = (2, 1));
        game.Press("Next ship");
        game.Press("ShipLaser");
        // Makes sure that the question was asked while the first ship was still on the mount;
        // otherwise the test would prove nothing.
        Assert.Equal(0, QV_PlayerSelect.Required.playerShipID);
        game.WaitUntil(() => QV_PlayerSelect.Required.playerShipID == 1);
        game.Press("Upgrade Yes");
        Assert.Equal((0, 0, 0), Spent);

        // Read between the two answers, so these are the prices on show when the second Yes is
        // given.
        var hangar = QV_PlayerSelect.Required;
        var shown = (hangar.GetLvUpLaserGold(), hangar.GetLvUpLaserStar());
        game.Press("Upgrade Yes");
        game.Press("Upgrade OK");
        Assert.Equal((200, 80), shown);
        Assert.Equal((200, 80, 0), Spent);
        // The first ship still has no laser entry, which reads as 0; the one paid step went to the
        // second.
        Assert.Equal([0, 2], Record.ShipTeamTab.Take(2).Select(ship => StatText.Get(ship.Stat, "LSRLV")));
    }

    /// <summary>
    /// A pilot's price follows the ship in the hangar. A copy from the cloud that lands while a pilot's question is open can bring
    /// another ship, or the pilot at another level: the Yes then asks again, and only the next Yes takes the step, at the price shown.
    /// </summary>
    [Theory]
    [InlineData("Pilot level", "ship", 400, 8, 2)]
    [InlineData("Pilot level", "pilot", 100, 2, 4)]
    [InlineData("Pilot reinforcement", "ship", 400, 0, 1)]
    public void APilotQuestionIsAskedAgainWhenACopyFromTheCloudChangesWhatItShowed(string step, string change, int gold, int stars, int after)
    {
        game.Press("Pilots");
        game.WaitUntil(() => GameDriver.CanPress(step));
        var pilot = Preferences.GetInt(QV_PilotGeneratorUi.pilotPKey);
        // Writing the record out and reading it back gives a separate copy, so the changes below
        // reach the game only when the copy is loaded.
        var copy = RecordJson.ReadSavedGame(RecordJson.Write(Record))!;
        if (change == "ship")
        {
            copy.playerResource.playershipID = 1;
            (copy.ShipTeamTab[1].CurrLevel, copy.ShipTeamTab[1].CurrGrade) = (2, 1);
        }
        else
        {
            // The pilot may stand in the quick slot or in the pilot list, so both are searched for
            // the id.
            foreach (var entry in copy.quickSlotTab[0].list.Concat<InventoryEntry>(copy.pilotTab).Where(entry => entry.Id == pilot))
                entry.CurrLevel = 3;
        }
        var screen = Scenes.FindComponents<PilotUpgradeScreen>().Single(screen => screen.button.Name == step);
        // The price before the copy arrives. In the case of the changed pilot it is 100 gold and 2
        // stars afterwards too, so there the question must be asked again for the level alone,
        // which went from 1 to 3.
        Assert.Equal(step == "Pilot level" ? (100, 2) : (200, 0), Shown(screen));

        game.Press(step);
        GameServiceMgr.Required.GDR_OnDataLoad(CloudCopy.Compression(RecordJson.Write(copy)));
        // Closes the notice that comes with the loaded copy, by its label in the language of the
        // game; the pilot's question is still open behind it.
        game.Press(Terms.Translate("확인"));
        game.Press("Upgrade Yes");
        Assert.Equal((0, 0, 0), Spent);

        Assert.Equal((gold, stars), Shown(screen));
        game.Press("Upgrade Yes");
        game.Press("Upgrade OK");
        Assert.Equal((gold, stars, 0), Spent);
        // The step must build on the copy: a pilot brought in at level 3 ends at 4, not at 2.
        var raised = Record.quickSlotTab[0].list.Concat<InventoryEntry>(Record.pilotTab).First(entry => entry.Id == pilot);
        Assert.Equal(after, step == "Pilot level" ? raised.CurrLevel : raised.CurrRFLevel);

        static (int, int) Shown(PilotUpgradeScreen screen) =>
            (Number(screen.goldText), screen.starText is { } stars ? Number(stars) : 0);

        static int Number(Label label) => int.Parse(label.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
    }

    /// <summary>A copy from the cloud that raises the ship's grade under an open question raises its price: the Yes asks again.</summary>
    [Fact]
    public void AShipQuestionIsAskedAgainWhenACopyFromTheCloudChangesItsPrice()
    {
        var copy = RecordJson.ReadSavedGame(RecordJson.Write(Record))!;
        // One grade doubles the reinforcement, from 200 gold to 400, while the ship and its
        // reinforcement level stay as they were.
        copy.ShipTeamTab[0].CurrGrade = 1;
        var row = QV_PlayerSelect.Required.reinforcementRow;
        Assert.Equal("200", row.gold.Text);

        game.Press("ShipReinforce");
        GameServiceMgr.Required.GDR_OnDataLoad(CloudCopy.Compression(RecordJson.Write(copy)));
        game.Press(Terms.Translate("확인"));
        game.Press("Upgrade Yes");
        Assert.Equal((0, 0, 0), Spent);

        // The row must show the new price before the second Yes, so that the player agrees to what
        // is then taken.
        Assert.Equal("400", row.gold.Text);
        game.Press("Upgrade Yes");
        game.Press("Upgrade OK");
        Assert.Equal((400, 0, 0), Spent);
        Assert.Equal(1, Record.ShipTeamTab[0].CurrRFLevel);
    }

    [Fact]
    public void YesChecksThePriceAgainAndTheMaximumCostsNothing()
    {
        game.Press("ShipLevel");
        // The step costs 100, so the purse falls one short after the question was asked and before
        // it is answered.
        game.EditRecord(_ => Purse.gold = 99);
        game.Press("Upgrade Yes");
        Assert.Equal(99, Purse.gold);
        Assert.Equal(1, Record.ShipTeamTab[0].CurrLevel);

        game.EditRecord(record =>
        {
            Purse.gold = Plenty;
            // Level 5 is the highest. The step is then started on its component, and the wait ends
            // when the notice of the maximum shows.
            record.ShipTeamTab[0].CurrLevel = 5;
        });
        Scenes.FindComponent<QV_Player_Flight_LevelUp>()!.SetUpgradeMenu();
        game.WaitUntil(() => GameDriver.Shows("레벨Max"));
        Assert.Equal(Plenty, Purse.gold);
        Assert.Equal(5, Record.ShipTeamTab[0].CurrLevel);
    }

    [Fact]
    public void UnlockWaitsForItsStageAndFindsTheShipWhateverTheUnitScreenShows()
    {
        game.OpenUnits();
        // Leaves the unit screen on the drones, so an unlock that looked for its ship in the list
        // shown there would not find it.
        game.Press(TabNames.Drones);
        game.Press("Back");
        game.Press("Next ship");
        game.Press("Unlock ship");
        // Gives the question time to open, since a check made at once would pass even if it were
        // on its way.
        game.Seconds(0.5f);
        Assert.False(GameDriver.CanPress("Upgrade Yes"), "The unlock can be confirmed before its stage is cleared.");

        game.EditRecord(_ => Purse.openStageMax = 8);
        game.Upgrade("Unlock ship");
        game.Upgrade("ShipLevel");
        Crash();
        var ship = Record.ShipTeamTab[1];
        Assert.Equal(2, ship.CurrLevel);
        Assert.Equal(1, StatText.Get(ship.Stat, SlotItem.CardCountKey));
        // The unlock takes 1200 stars and 400 crystals and leaves the ship at level 1; the 200
        // gold are for the level after it.
        Assert.Equal((200, 1200, 400), Spent);
    }

    [Fact]
    public void DrawnCardsAreKeptThroughAPilotsUpgrade()
    {
        var before = CardsOwned;
        game.Press("Gacha");
        game.Press("Draw eleven");
        game.Press("Gacha Yes");
        // Every drawn card is pressed in turn before the OK.
        for (var card = 0; card < QV_Player_Gacha_UnLock.BigDraw; card++)
            game.Press($"Card {card}");
        game.Press("Gacha OK");
        game.Press("Leave gacha");
        game.Press("Pilots");
        // The last save before the crash is made by this step, so it must hold the eleven cards as
        // well as the pilot's new level.
        game.Upgrade("Pilot level");
        Crash();

        var pilot = Record.EquippedItems[(int)LoadoutSlot.Pilot];
        Assert.Equal(before + 11, CardsOwned);
        // The pilot's level costs 100 gold and 2 stars, the draw of eleven 1000 crystals.
        Assert.Equal((100, 2, 1000), Spent);
        Assert.Equal(2, pilot.CurrLevel);
        Assert.Equal(12, StatText.Get(pilot.Stat, "SKFUL"));
        Assert.Equal(9, StatText.Get(pilot.StatExt, "CNTAT"));
    }

    [Fact]
    public void ThePilotsCardNamesTheirReinforcementOnceThereIsOne()
    {
        game.Press("Pilots");
        game.WaitUntil(() => GameDriver.CanPress("Pilot level"));
        Assert.Equal("Lv. 1", PilotCardLevel());
        game.Upgrade("Pilot reinforcement");
        game.Upgrade("Pilot level");
        Assert.Equal("Lv. 2  <color=#35D6FF>+1</color>", PilotCardLevel());

        // The card has no name to look up, so it is reached from the actions beside it: up to
        // their parent, then the first label that begins with the level.
        static string PilotCardLevel() => Scenes.Require("Pilot actions").Parent!.GetAllInChildren<Label>().First(label => label.Text.StartsWith("Lv.")).Text;
    }

    [Fact]
    public void AFullInventoryRefusesADrawButKeepsAGift()
    {
        game.EditRecord(record =>
        {
            foreach (var id in (int[])[1001, 2001, 3001, 4001])
            {
                var (list, tab) = GachaRules.HomeOf(record, DataManager.Required.shipEquipItemDctn[id])!.Value;
                list.Clear();
                // Fills each list to its capacity. At level 2 the stacks are no fresh twins, so a
                // drawn card cannot join one and would need a place of its own.
                list.AddRange(Enumerable.Range(0, TabManager.Required[tab].Capacity).Select(_ => MainRoad.Stack(id, 1, level: 2)));
            }
        });
        var before = CardsOwned;
        game.Press("Gacha");
        game.Press("Draw one");
        game.Press("Gacha Yes");
        Assert.Equal(before, CardsOwned);
        Assert.Equal((0, 0, 0), Spent);

        // Grants a card by its id without the draw's question, which is how it gets past the full
        // list.
        Scenes.FindComponent<QV_Player_Gacha_UnLock>()!.UpdateGameDataForCardNum(4002);
        game.Press("Leave gacha");
        // Opening the equipment and saving its tabs writes the lists back from the screen; the
        // card beyond the capacity must not be dropped there.
        game.OpenEquipment().SaveTabs();
        Assert.Equal(before + 1, CardsOwned);
    }

    [Theory]
    [InlineData(0, 1, 500)]
    [InlineData(9, 9, 5000)] // Two in a hundred: with this seed it fails.
    public void EnhancementSpendsGoldAndMaterialWhetherOrNotItSucceeds(int reinforcement, int afterwards, int gold)
    {
        var card = MainRoad.Stack(1002, 1);
        card.CurrRFLevel = reinforcement;
        // The order matters: slot 0 is the card to raise and slot 1 its material.
        game.EditRecord(record => record.frontWeaponTab = [card, MainRoad.Stack(1003, 1)]);
        var slots = game.OpenEquipment().slotManager.slotList;
        game.TapSlot(slots[0]);
        game.Press("Reinforce card");
        game.TapSlot(slots[1]);
        game.Upgrade("Confirm enhancement");
        Assert.False(GameDriver.CanPress("Confirm enhancement"), "The enhancement can be confirmed without its gold and material.");
        Crash();
        // A single card is left in either case, as the material goes even when the attempt at 9
        // fails and the reinforcement stays at 9.
        Assert.Equal(afterwards, Assert.Single(Record.frontWeaponTab).CurrRFLevel);
        Assert.Equal(gold, Spent.Gold);
    }

    [Fact]
    public void TranscendenceTakesOnlyAGrownTwin()
    {
        game.EditRecord(record => record.frontWeaponTab = [MainRoad.GrownCard(1011), MainRoad.GrownCard(1011), MainRoad.Stack(1011, 1)]);
        var grid = game.OpenEquipment().slotManager;
        game.TapSlot(grid.slotList[0]);
        game.Press("Transcend card");
        grid.Redraw();
        // This card has the right id but is not grown, so choosing it must not free the button.
        game.TapSlot(grid.slotList[2]);
        Assert.False(GameDriver.CanPress("Confirm transcendence"), "The transcendence can be confirmed without a grown twin.");

        game.TapSlot(grid.slotList[1]);
        game.Upgrade("Confirm transcendence");
        Crash();
        // The first card has gone up to grade 4 and starts again at level 1 without reinforcement.
        // The grown twin is used up, and the one left at grade 3 is the card that was refused.
        Assert.Equal([(4, 1, 0), (3, 1, 0)], Record.frontWeaponTab.Select(card => (card.CurrGrade, card.CurrLevel, card.CurrRFLevel)));
        Assert.Equal(20_000, Spent.Gold);
    }

    [Theory]
    [InlineData("ShipLevel")]
    [InlineData("ShipLaser")]
    [InlineData("Pilot level")]
    [InlineData("Confirm enhancement")]
    [InlineData("Confirm transcendence")]
    [InlineData("Level up card")]
    public void NoSaveHoldsAStepWithoutItsPriceOrAPriceWithoutItsStep(string step)
    {
        game.EditRecord(record => record.frontWeaponTab =
            [MainRoad.GrownCard(1011), MainRoad.GrownCard(1011), MainRoad.Stack(1002, 1), MainRoad.Stack(1003, 1)]);
        // Gives the slot to tap, the button that opens the work on it and the slot of its
        // material. A card of -1 skips the equipment screen, and without an opener no material is
        // chosen.
        var (card, opener, material) = step switch
        {
            "Confirm enhancement" => (2, "Reinforce card", 3),
            "Confirm transcendence" => (0, "Transcend card", 1),
            "Level up card" => (2, null, -1),
            _ => (-1, null, -1),
        };
        if (card >= 0)
        {
            var slots = game.OpenEquipment().slotManager.slotList;
            game.TapSlot(slots[card]);
            if (opener is not null)
            {
                game.Press(opener);
                game.TapSlot(slots[material]);
            }
        }
        if (step == "Pilot level")
        {
            game.Press("Pilots");
            game.WaitUntil(() => GameDriver.CanPress(step));
        }

        var before = ((0, 0, 0), Holdings());
        var saves = new List<((int, int, int), string)>();
        void Note() => saves.Add((Spent, Holdings()));
        // Notes purse and holdings at every save made during the step, and only then: the handler
        // is taken off before the final state is read.
        DataManager.Required.Saved += Note;
        game.Upgrade(step);
        DataManager.Required.Saved -= Note;
        var after = (Spent, Holdings());

        // Were the step refused, before and after would be the same and the check of the saves
        // would say nothing.
        Assert.NotEqual(before.Item2, after.Item2);
        Assert.NotEqual((0, 0, 0), after.Spent);
        // A save may hold the state before the step or the state after it. Gold taken with the
        // level not yet raised matches neither.
        Assert.All(saves, save => Assert.True(save == before || save == after, $"A save held {save.Item1} spent and the step half done."));

        static string Holdings() => RecordJson.Write((Record.ShipTeamTab, Record.quickSlotTab, Record.pilotTab, Record.frontWeaponTab));
    }

    /// <summary>
    /// The laser and the multi-missile show their own figures: the attack in percent with its gain of 5, the level with its gain of 1,
    /// and after the step the two new figures with no break after the last; the result sets both columns off by a blank.
    /// </summary>
    [Theory]
    [InlineData("ShipLaser", "LSRLV", "시간")]
    [InlineData("ShipMissile", "MMSLV", "속도")]
    public void TheSkillStepsPreviewTheirOwnFigures(string step, string key, string secondTerm)
    {
        // Level 3 stands for 110 percent at 5 a level, so the step must promise 115 percent and
        // level 4.
        game.EditRecord(record => record.ShipTeamTab[0].Stat = StatText.Set(record.ShipTeamTab[0].Stat, key, 3));
        var confirm = Scenes.Require("Upgrade Confirm").Require<QV_UpgradeMenu>();
        var result = Scenes.Require("Upgrade Result").Require<QV_UpgradeMenu>();

        game.Press(step);
        game.Seconds(0.7f);
        var names = $"{Terms.Translate("공격력")}\n{Terms.Translate(secondTerm)}\n";
        Assert.Equal(
            (names, "   110% <color=orange> +5%</color>\n     3 <color=orange> +1</color>\n", "   115%\n     4"),
            (confirm.basicStatNameIn, confirm.basicStat1In, confirm.basicStat2In));
        // The row splits the same line into two labels, without the blanks that set it off in the
        // text.
        Assert.Equal(("110%", "<color=orange>+5%</color>"), (confirm.rows[0].basicStat1.Text, confirm.rows[0].gain.Text));

        game.Press("Upgrade Yes");
        // The result pads both columns by one blank more than the question did, leaves out the
        // gain and ends each column with a break.
        Assert.Equal((names, "    110%\n      3\n", "    115%\n      4\n"), (result.basicStatNameIn, result.basicStat1In, result.basicStat2In));
    }

    private void ChooseTheSecondShip()
    {
        game.Press("Next ship");
        // The id changes only when the ship has arrived; a step pressed before that would be asked
        // about the first ship.
        game.WaitUntil(() => QV_PlayerSelect.Required.playerShipID == 1);
    }

    private void Crash()
    {
        // Restarts as after a kill, so what had not been saved is lost, and then goes back to the
        // lobby, where the tests can read the record or press on.
        game.Restart(crash: true);
        game.EnterLobby();
    }
}
