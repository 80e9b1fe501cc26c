/*
 * Drives the lobby's ship room through GameDriver and checks what it shows against the player's
 * record, the preferences and the save on disk. xUnit builds a new instance for each test, so each
 * has its own driver: the constructor enters the lobby and runs a second of game time, and Dispose
 * ends the game. The static properties look the managers and the record up on each use, so nothing
 * stale is held across a restart or a loaded game. Tests press buttons by name or call the
 * managers directly, then run game time before looking.
 */
namespace Brastell.Game.Tests;

public sealed class HangarTests : IDisposable
{
    private readonly GameDriver game = new(new() { Scene = SceneNames.Lobby });

    public HangarTests()
    {
        game.EnterLobby();
        game.Seconds(1f);
    }

    private static QV_PlayerSelect Hangar => QV_PlayerSelect.Required;
    private static QV_MainMenuCTRL Menu => QV_MainMenuCTRL.Required;
    private static GameDataIO Record => DataManager.Required.GetGameData();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnAFreshGameTheEquippedPilotWaitsInTheHangar()
    {
        var stand = Scenes.FindComponent<QV_VRMFadeAlpha>()!;
        // With no choice stored under pilotKey, the pilot expected on the stand is the equipped
        // one.
        Assert.Equal(QV_PilotGeneratorUi.None, Preferences.GetInt(QV_PilotGeneratorUi.pilotKey, QV_PilotGeneratorUi.None));
        var shown = Assert.Single(stand.characters, character => character.Active);
        // CharacterOf counts from one and the array from zero, hence the minus one.
        Assert.Equal(QV_VRMFadeAlpha.CharacterOf(Record.EquippedId(LoadoutSlot.Pilot)) - 1, Array.IndexOf(stand.characters, shown));
    }

    [Fact]
    public void TheFirstShipsSideWeaponsHangFromItsWings()
    {
        var equipped = Record.EquippedItems;
        equipped[(int)LoadoutSlot.MiddleLeft].Id = 2002;
        equipped[(int)LoadoutSlot.MiddleRight].Id = 2004;
        // The ids were written straight into the equipped items, so this call, with isWeapon set,
        // comes after them and the half second lets the weapons be hung.
        Hangar.SetFlightInfo(0, isWeapon: true);
        game.Seconds(0.5f);

        var ship = Hangar.GetPlayerT();
        foreach (var name in (string[])["sideWeaponLeft", "sideWeaponRight"])
        {
            // Single fails on a missing weapon and on two of the same name, so a leftover from an
            // earlier hanging would show too.
            var weapon = ship.Children.Single(child => child.Name == name);
            Assert.True(weapon.LocalPosition.Y > -1.5f, $"{name} was not lifted to the wing");
            // The gap is compared to three decimals: the weapon must touch the wing, neither sunk
            // into it nor floating below.
            Assert.Equal(0f, Pylons.GapBelowWing(ship, weapon), 3);
        }
    }

    [Fact]
    public void OnlyTheFirstThirdFifthSeventhAndTenthReinforcementAreReported()
    {
        var card = ItemFactory.GetItem(1001)!;
        // Eleven attempts go one past the last reported count, so a wrongly reported eleventh
        // would show up in the list.
        for (var attempt = 0; attempt < 11; attempt++)
            Hangar.ProcessEquipRFLvUpgrade(card);

        // The event's name is the second word of each log line, and its last two characters are
        // the count, so 01 to 10 are compared in the order they were written.
        var events = File.ReadAllLines(Path.Join(game.DataFolder, "device", "analytics.log")).Select(line => line.Split(' ')[1]);
        Assert.Equal(["01", "03", "05", "07", "10"],
            events.Where(name => name.StartsWith("Weapon_Reinforce", StringComparison.Ordinal)).Select(name => name[^2..]));
    }

    [Fact]
    public void TheArrowsWrapRoundAndALockedShipCannotFly()
    {
        // The game starts on ship 0, so one step back wraps to ship 11, the last.
        game.Press("Previous ship");
        game.Seconds(2f);
        Assert.Equal(11, ProgressKeys.CurrentShip);
        Assert.Equal(11, Record.playerResource.playershipID);
        Assert.Equal("Locked", Hangar.levelText.Text);
        // The very same material object is expected, not one that merely looks alike.
        Assert.Same(Hangar.mLockedMats, Hangar.GetPlayerT().Require<MeshRenderer>().SharedMaterial);
        Assert.False(GameDriver.CanPress("Missions"), "A locked ship can fly the missions.");
        Assert.True(GameDriver.CanPress("Unlock ship"), "A locked ship cannot be unlocked.");

        // The second tap abandons the first swap, and the ship that comes must stay.
        var equipped = Record.EquippedItems;
        // Both side slots are filled before the swaps, so that the weapons can be counted on the
        // ship that ends up on the mount.
        equipped[(int)LoadoutSlot.MiddleLeft].Id = 2002;
        equipped[(int)LoadoutSlot.MiddleRight].Id = 2004;
        game.Press("Next ship");
        game.Press("Next ship");
        game.Seconds(2.5f);
        // Two quick taps from ship 11 move on by one ship only: the result is 0, not 1.
        Assert.Equal(0, ProgressKeys.CurrentShip);
        Assert.Equal("Hovering", Hangar.GetPlayerT().Require<Animator>().State);
        // One child on the mount means that the abandoned swap left no second ship behind.
        Assert.Single(Hangar.playerPT.Children);
        Assert.True(GameDriver.CanPress("Missions"), "An unlocked ship cannot fly the missions.");

        // The weapons move from ship to ship with the swaps, and the counter settles on the panel's hit points.
        Assert.Equal(2, Hangar.GetPlayerT().Children.Count(child => child.Name.StartsWith("sideWeapon", StringComparison.Ordinal)));
        // The same hit points are looked for in the panel's text and in the menu's counter, which
        // needs the time run above to reach them.
        var hp = QV_StageMakerMgr.Required.GetPlayerHP();
        Assert.EndsWith($"HP             {hp}", Hangar.flightInfo.Text, StringComparison.Ordinal);
        Assert.Equal(hp, QV_MainMenuCTRL.Required._hpVal!.displayScore);
    }

    [Fact]
    public void AShipIsForSaleOnlyOnceItsStageIsCleared()
    {
        Hangar.PlayerShipNextChange();
        // The purse holds exactly the price of ship 1, 400 crystals and 1200 stars, so only the
        // stage can refuse the sale and the purchase must leave both at zero.
        Record.playerResource.crystal = 400;
        Record.playerResource.star = 1200;
        Preferences.SetInt(ProgressKeys.OpenStageMax, 7);
        Assert.False(Hangar.CanUnLock(), "The ship is for sale before its stage is cleared.");
        Assert.StartsWith("(Stage 7, Normal) ", Hangar.messageText!.text.Text);

        // The highest open stage must be past 7: at 7 that stage is open but not yet cleared, at 8
        // it is.
        Preferences.SetInt(ProgressKeys.OpenStageMax, 8);
        Assert.True(Hangar.CanUnLock(), "The ship is not for sale after its stage is cleared.");
        Hangar.ProcessUnLock();
        Assert.Equal(0, Record.playerResource.crystal);
        Assert.Equal(0, Record.playerResource.star);
    }

    [Fact]
    public void TheGoldShopRefusesAShortPurseAndAPurchaseSurvivesACrash()
    {
        game.EditRecord(record =>
        {
            record.playerResource.gold = 0;
            record.playerResource.crystal = 0;
        });
        // From an empty purse, 499 crystals are one short of the 500 that this offer costs; the
        // single crystal added later makes the same button work.
        Hangar.ProcessDailyCrystals(499);
        game.Press("Shop");
        game.Press("Buy gold 2");
        Assert.True(GameDriver.Shows(Price.NoCrystalsTerm), "The gold shop did not refuse a short purse.");

        Hangar.ProcessDailyCrystals(1);
        game.Press("Buy gold 2");
        // Only two frames run between the purchase and the crash, so the 5000 gold read after the
        // restart must come from a save made by the purchase itself.
        game.Frames(2);
        Assert.EndsWith(" : 5000Golds", Hangar.messageBox!.text.Text);

        game.Restart(crash: true);
        game.EnterLobby();
        Assert.Equal("5000", Menu._gold!.Text);
        Assert.Equal("0", Menu._ruby!.Text);
    }

    [Fact]
    public void TheBackKeyUndoesOneThingAtATime()
    {
        game.OpenAccount();
        Back();
        // The button can be pressed again only when the panel over it is gone while the screen
        // that holds it is still open, so one key press closed one layer.
        Assert.True(GameDriver.CanPress("Account"), "The back key did not close the account panel.");
        Back();
        game.Press("Missions");
        Back();
        Assert.Equal(Room.Ship, Menu.roomID);
        Assert.False(Menu.IsCovered, "The menu is still covered after the back key.");
        // In the bare ship room nothing is left to undo, so the key brings up the quit question,
        // whose button is pressed next.
        Back();
        game.Press("Quit");
        game.WaitUntil(() => App.QuitRequested, 2f);

        void Back()
        {
            // The first wait lets whatever was just opened settle and the second lets the key take
            // effect, so that each call counts as one step.
            game.Seconds(0.5f);
            game.Tap(Key.Escape);
            game.Seconds(0.5f);
        }
    }

    [Fact]
    public void TheQuitQuestionSaysProgressIsSavedOnceTheOwedSaveLandsWhileItIsOpen()
    {
        // Writes fail only inside this block. Once it ends the disk works again, and the later
        // retry can land without the test saving anew.
        using (SafeFile.FailWith(FailingDisk.Full()))
        {
            Record.playerResource.gold = 4_000;
            DataManager.Required.SaveFromGameDataIO(Record);
            game.Seconds(0.5f);
        }
        Assert.True(Preferences.Owes, "The refused save is not owed.");
        Assert.True(GameDriver.Shows(DataManager.SaveFailedTerm), "The refused save was not told.");
        // The first back closes the notice, the second asks whether to quit.
        game.Tap(Key.Escape);
        game.Seconds(0.5f);
        game.Tap(Key.Escape);
        game.Seconds(0.5f);
        Assert.True(GameDriver.Shows(QuitWords.UnsavedTerm), "The quit question says progress is saved while the save is owed.");
        // The owed save is tried again while the question stands open; once it lands, the words say so.
        game.WaitUntil(() => !Preferences.Owes, 15f);
        game.Seconds(0.5f);
        Assert.True(GameDriver.Shows(QuitWords.SavedTerm), "The quit question still says progress is not saved after the owed save landed.");
    }

    /// <summary>The quit waits for a save on its way, so the question says that progress is saved while one is, on a disk that takes its time.</summary>
    [Fact]
    public void TheQuitQuestionSaysProgressIsSavedWhileASaveIsOnItsWay()
    {
        // The writes as a player has them: the driver's own way waits for each, to number them alike in every run.
        Runtime.Storage.WaitsForEachWrite = false;
        using var disk = new HeldSync();
        using (SafeFile.FailWith(disk))
        {
            Record.playerResource.gold = 4_000;
            DataManager.Required.SaveFromGameDataIO(Record);
            // The save must be held at the sync before the question is opened; otherwise it could
            // already be finished, and the test would not see a save on its way.
            Assert.True(disk.WaitUntilHeld(), "The save never reached the disk's sync.");
            game.Tap(Key.Escape);
            game.Seconds(0.5f);
            Assert.False(DataManager.IsProgressKept, "The save was told kept while the disk held it.");
            Assert.True(GameDriver.Shows(QuitWords.SavedTerm), "The quit question says progress could not be saved while a save is on its way.");
            // The release has to come before Settle, which would otherwise wait for a write that
            // cannot end.
            disk.Release();
            // The frames run far faster than the disk here: the save is told kept once the writer has made it.
            Assert.True(SafeFile.Settle(TimeSpan.FromSeconds(10)), "The save did not end.");
            Assert.True(DataManager.IsProgressKept, "The save was not told kept once it landed.");
        }
        game.Seconds(0.5f);
        Assert.True(GameDriver.Shows(QuitWords.SavedTerm), "The quit question does not say progress is saved once the save landed.");
        // The file itself is read back, so the words on the screen are checked against what
        // reached the disk.
        Assert.Equal(4_000, SaveFile.Read(SaveFile.Path).playerResource.gold);
    }

    [Fact]
    public void ComingBackToTheWindowLiftsABlackFade()
    {
        Menu.FadeToBlack(0f, 0.1f, 2);
        game.Seconds(0.5f);
        // The fade is first shown to be fully black, as its lifting afterwards would prove nothing
        // otherwise.
        Assert.True(Menu.FadePanelArea!.Active, "The black fade does not show.");
        Assert.Equal(1f, Menu.fadePanelT.Alpha);
        game.Minimise();
        Assert.False(Menu.bPaused, "The menu is still paused after coming back to the window.");
        Assert.False(Menu.FadePanelArea.Active, "The black fade did not lift after coming back to the window.");
    }

    /// <summary>A copy whose ship is none of the game's brings the first ship, the default, and not the last one in the list.</summary>
    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    public void ALoadedGameWhoseShipIsNoneOfTheGamesBringsTheFirstShip(int ship)
    {
        var firstShip = Hangar.GetPlayerT();
        // The second ship is put on the mount first, so that the return to the first is a change
        // that can be seen.
        ChooseTheSecondShip();
        // Writing and reading the record as JSON gives a separate copy, so the bad ship number
        // reaches the game only through the load.
        var copy = RecordJson.ReadSavedGame(RecordJson.Write(Record))!;
        copy.playerResource.playershipID = ship;
        GameServiceMgr.Required.GDR_OnDataLoad(CloudCopy.Compression(RecordJson.Write(copy)));
        game.Seconds(2f);
        Assert.Equal((0, 0), (ProgressKeys.CurrentShip, Record.playerResource.playershipID));
        Assert.Equal("1) Star Fighter", Hangar.flightName.Text);
        // The mount must hold the same ship object as at the start, and nothing beside it.
        Assert.Same(firstShip, Assert.Single(Hangar.playerPT.Children));
    }

    /// <summary>The stage map's reset of the progress takes the player back to the first ship: the mount shows it with the panel.</summary>
    [Fact]
    public void AResetOfProgressBringsTheFirstShipToTheMount()
    {
        var firstShip = Hangar.GetPlayerT();
        // The second ship gets a level of its own, so a panel left on it could be told from one
        // showing the first ship at Lv.1.
        game.EditRecord(record => (record.ShipTeamTab[1].CurrLevel, record.ShipTeamTab[1].CurrGrade) = (2, 1));
        ChooseTheSecondShip();
        Assert.NotSame(firstShip, Hangar.GetPlayerT());

        QV_PlanetMakerMgr.Required.ResetCurrentPlanetStar();
        game.Seconds(2f);
        Assert.Same(firstShip, Assert.Single(Hangar.playerPT.Children));
        Assert.Equal("Hovering", firstShip.Require<Animator>().State);
        Assert.Equal("1) Star Fighter", Hangar.flightName.Text);
        Assert.Equal("Lv.1", Hangar.levelText.Text);
        // The upgrade price must follow the ship as well: 100 gold is what the first ship costs at
        // level 1.
        Assert.Equal(100, Hangar.GetLvUpgradeGold());
    }

    private void ChooseTheSecondShip()
    {
        game.Press("Next ship");
        // The ship's number is waited for first, then the swap gets time to finish, so callers
        // find the second ship on the mount.
        game.WaitUntil(() => Hangar.playerShipID == 1);
        game.Seconds(1.5f);
    }

    [Fact]
    public void ALoadedGameBringsItsOwnShipAndPurse()
    {
        var copy = RecordJson.ReadSavedGame(RecordJson.Write(Record))!;
        copy.playerResource.playershipID = 3;
        copy.playerResource.gold = 77;
        // Levels are kept by ship number from zero, while the displayed name counts from one:
        // entry 3 belongs to the ship shown as 4.
        copy.ShipTeamTab[3].CurrLevel = 4;
        Assert.True(DataManager.Required.SaveAndLoadFromJson(RecordJson.Write(copy)), "The copy of the game did not load.");
        game.Seconds(2f);
        Assert.Equal("4) Phoenix", Hangar.flightName.Text);
        Assert.Equal("Lv.4", Hangar.levelText.Text);
        Assert.Equal("77", Menu._gold!.Text);
    }

    [Fact]
    public void ACloudCopyThatCannotBeSavedSaysOnlyThatItFailedAndChangesNothing()
    {
        var copy = RecordJson.ReadSavedGame(RecordJson.Write(Record))!;
        copy.playerResource.gold = 77;
        // The whole record is kept as text, so that a change to any written field would show in
        // the comparison below.
        var before = RecordJson.Write(Record);

        using (SafeFile.FailWith(FailingDisk.Writing("")))
        {
            Assert.False(DataManager.Required.SaveAndLoadFromJson(RecordJson.Write(copy)), "A copy that could not be saved was reported loaded.");
            // The same copy is tried again by the cloud's way in, which has to tell the player
            // about the failure.
            GameServiceMgr.Required.GDR_OnDataLoad(CloudCopy.Compression(RecordJson.Write(copy)));
            game.Seconds(0.5f);
        }
        Assert.True(GameDriver.Shows("불러오기실패A"), "The failed load was not told.");
        Assert.False(GameDriver.Shows("불러오기완료") || GameDriver.Shows(DataManager.SaveFailedTerm), "The failed load was also told as something else.");
        Assert.Equal(before, RecordJson.Write(Record));
        // Memory was compared above; the crash and restart check that the save on disk was not
        // replaced either.
        game.Restart(crash: true);
        game.EnterLobby();
        Assert.NotEqual(77, Record.playerResource.gold);
    }
}
