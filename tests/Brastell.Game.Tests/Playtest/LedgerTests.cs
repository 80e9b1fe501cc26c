namespace Brastell.Game.Tests;

public sealed class LedgerTests
{
    private static GameDataIO Record => DataManager.Required.GetGameData();

    private static ShipInventoryItem Front(int index) => Record.frontWeaponTab[index];

    /// <summary>Faults planted in a save, each of which the books must report; and one sound step beside each, which they must not.</summary>
    public static TheoryData<string, Action<GameDataIO>> Faults => new()
    {
        { "a card removed while gold moves", record => { record.frontWeaponTab.RemoveAt(1); record.playerResource.gold += 1; } },
        { "eight cards gone for one gold", record => { record.frontWeaponTab[1].Stat = StatText.Set(record.frontWeaponTab[1].Stat, SlotItem.CardCountKey, 0); record.playerResource.gold += 1; } },
        { "a stack emptied", record => record.frontWeaponTab[0].Stat = StatText.Set(record.frontWeaponTab[0].Stat, SlotItem.CardCountKey, 0) },
        { "an open stage lowered", record => record.playerResource.openStageMax = 1 },
        { "a stage's stars taken", record => record.planetsInfo[0].stages[0].starNum = StageInfo.NoStars },
        { "crystals taken away", record => record.playerResource.crystal = 0 },
        { "an owned ship vanishing", record => record.ShipTeamTab.RemoveAt(record.ShipTeamTab.Count - 1) },
        { "a pilot vanishing", record => record.pilotTab.RemoveAll(pilot => pilot.Id > 0) },
        { "a drone vanishing", record => record.DronTab.RemoveAll(drone => drone.Id > 0) },
        { "a sale paid one gold short", record => Sell(record, shortBy: 1) },
        { "a sale of two stacks paid for one", record => { var gold = SaleGold(record.frontWeaponTab[0]); record.frontWeaponTab.RemoveRange(0, 2); record.playerResource.gold += gold; } },
        { "a card's level paid but not raised", record => record.playerResource.gold -= Prices.EquipLevel(record.frontWeaponTab[0].CurrGrade, record.frontWeaponTab[0].CurrLevel).Gold },
        { "a ship's level raised for nothing", record => record.ShipTeamTab[0].CurrLevel++ },
        { "a bought buff lost", record => record.playerResource.skills = "" },
        { "a bought buff given up with no refund", record => record.playerResource.skills = "AttackUp=0;HpUp=10;HpUpPaid=100" },
        { "a buff bought for less than its price", record => { record.playerResource.skills = "AttackUp=30;AttackUpPaid=300;HpUp=10;HpUpPaid=100"; record.playerResource.gold -= 50; } },
        { "a buff's gold held but not taken", record => { record.playerResource.skills = "AttackUp=30;AttackUpPaid=300;HpUp=10;HpUpPaid=100"; } },
        { "a buff's gold held cleared outside a launch", record => record.playerResource.skills = "AttackUp=20;HpUp=10" },
        { "a pilot's card level paid but not raised", record => record.playerResource.gold -= Prices.EquipLevel(record.pilotTab[0].CurrGrade, record.pilotTab[0].CurrLevel).Gold },
        { "a free reinforcement outside the developer aids", record => record.ShipTeamTab[0].CurrRFLevel++ },
        { "every stage opened outside the developer aids", OpenEveryStage },
        { "a draw paid with a card short", record => { GachaRules.Grant(record, DataManager.Required.shipEquipItemDctn[1001]); record.playerResource.crystal -= Prices.ElevenCards.Crystals; } },
        { "eleven cards of a kind for nothing", record => Give(record, (2001, 11)) },
        { "cards of two kinds for nothing", record => Give(record, (2001, 2), (1001, 1)) },
        { "a day's cards with gold besides", record => { Give(record, (2001, 3)); record.playerResource.gold += 1000; } },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void EveryPlantedFaultIsReported(string fault, Action<GameDataIO> plant)
    {
        using var game = RichLobby();
        var ledger = Watching(game);
        Save(game, ledger, plant);
        Assert.False(ledger.IsClean, $"The books missed {fault}");
        Assert.NotEmpty(ledger.Faults);
    }

    public static TheoryData<string, Action<GameDataIO>> SoundSteps => new()
    {
        { "a sale of two stacks", record => { var gold = SaleGold(record.frontWeaponTab[0]) * 3 + SaleGold(record.frontWeaponTab[1]) * 8; record.frontWeaponTab.RemoveRange(0, 2); record.playerResource.gold += gold; } },
        { "a card's level", record => { var card = record.frontWeaponTab[0]; record.playerResource.gold -= Prices.EquipLevel(card.CurrGrade, card.CurrLevel).Gold; card.CurrLevel++; } },
        { "a ship's level", record => { record.playerResource.gold -= Prices.ShipLevel(PriceBasis.Of(record, 0)).Gold; record.ShipTeamTab[0].CurrLevel++; } },
        { "cards moved between stacks", record => { record.frontWeaponTab.Add(MainRoad.Stack(1001, cards: 1)); record.frontWeaponTab[0].Stat = StatText.Set(record.frontWeaponTab[0].Stat, SlotItem.CardCountKey, 2); } },
        { "a stage's results", record => { record.playerResource.gold += 500; record.playerResource.openStageMax++; record.playerResource.skills = "AttackUp=0"; } },
        { "a daily reward", record => record.playerResource.crystal += 57 },
        { "a day of the daily rewards that gives cards", record => Give(record, (2001, 3)) },
        { "a buff bought", record => { record.playerResource.skills = "AttackUp=30;AttackUpPaid=300;HpUp=10;HpUpPaid=100"; record.playerResource.gold -= 100; } },
        { "a buff refunded", record => { record.playerResource.skills = "AttackUp=0;HpUp=10;HpUpPaid=100"; record.playerResource.gold += 200; } },
        { "the briefing giving back every buff", record => { record.playerResource.skills = ""; record.playerResource.gold += 300; } },
        { "a pilot's card level", record => { var pilot = record.pilotTab[0]; record.playerResource.gold -= Prices.EquipLevel(pilot.CurrGrade, pilot.CurrLevel).Gold; pilot.CurrLevel++; } },
    };

    [Theory]
    [MemberData(nameof(SoundSteps))]
    public void SoundStepsPass(string step, Action<GameDataIO> take)
    {
        using var game = RichLobby();
        var ledger = Watching(game);
        Save(game, ledger, take);
        Assert.True(ledger.IsClean, $"{step}: {string.Join(" | ", ledger.Faults)}");
        Assert.True(ledger.SavesAudited >= 2, $"{step}: only {ledger.SavesAudited} saves audited");
    }

    /// <summary>The screens' own steps, pressed as a player would, all balance.</summary>
    [Fact]
    public void TheScreensOwnStepsBalance()
    {
        using var game = RichLobby(withStacks: false);
        var ledger = Watching(game);
        game.Upgrade("ShipLevel");
        game.Upgrade("ShipReinforce");
        game.Upgrade("ShipLaser");
        game.Upgrade("ShipMissile");
        game.Press("Next ship");
        game.Upgrade("Unlock ship");
        game.Press("Previous ship");

        var slots = game.OpenEquipment().slotManager.slotList;
        game.TapSlot(slots[2]);
        game.Press("Reinforce card");
        game.TapSlot(slots[3]);
        game.Upgrade("Confirm enhancement");
        game.Tap(Key.Escape);
        game.Frames(4);
        game.TapSlot(slots[0]);
        game.Press("Transcend card");
        game.TapSlot(slots[1]);
        game.Upgrade("Confirm transcendence");
        Scenes.FindComponent<InventoryManager>()!.Close();

        game.Press("Gacha");
        game.Press("Draw eleven");
        game.Press("Gacha Yes");
        game.Press("Open all");
        game.Seconds(2f);
        game.Press("Gacha OK");
        game.Press("Leave gacha");

        game.Press("Pilots");
        game.WaitUntil(() => GameDriver.CanPress("Pilot level"));
        game.Upgrade("Pilot level");
        game.Upgrade("Pilot reinforcement");

        Assert.True(ledger.SavesAudited > 10, $"Only {ledger.SavesAudited} saves audited");
        Assert.True(ledger.IsClean, string.Join(" | ", ledger.Faults));
    }

    /// <summary>
    /// A bought buff lasts until a stage is flown with it, and may then go with nothing saved for the flight; before that its gold
    /// comes back with it. The gold held for it goes at a launch, from the stage map or from the battle's own briefing.
    /// </summary>
    [Fact]
    public void BuffsMayBeUsedUpOnlyByAFlight()
    {
        using var game = RichLobby();
        var ledger = Watching(game);
        game.LaunchStage(1);
        ledger.Check();
        Assert.True(ledger.IsClean, string.Join(" | ", ledger.Faults));
        Assert.Equal(1, ledger.Steps.GetValueOrDefault("bought buffs taken off with"));

        var battle = QV_GameController.Required;
        battle.BriefRetry();
        game.Press("Choose buffs");
        game.Press("Buy BuffAttack");
        game.Press("Launch");
        game.WaitUntil(() => QV_GameController.instance is { playerT: not null } again && again != battle);
        ledger.Check();
        Assert.True(ledger.IsClean, string.Join(" | ", ledger.Faults));
        Assert.Equal(2, ledger.Steps.GetValueOrDefault("bought buffs taken off with"));

        Scenes.Load(SceneNames.Lobby);
        game.EnterLobby();
        Save(game, ledger, record => record.playerResource.skills = "");
        Assert.True(ledger.IsClean, string.Join(" | ", ledger.Faults));

        Save(game, ledger, record => record.playerResource.skills = "AttackUp=10;AttackUpPaid=100");
        Save(game, ledger, record => record.playerResource.skills = "");
        Assert.Equal(2, ledger.Unexplained); // Given for nothing, then lost without a flight.
    }

    /// <summary>
    /// The gold held for bought buffs cleared in the lobby is no take-off, though the player launches a stage soon after: a kill or a
    /// power cut before the battle begins would leave the gold spent and no flight for it.
    /// </summary>
    [Fact]
    public void AClearingIsATakeOffOnlyOnceTheBattleHasBegun()
    {
        using var game = RichLobby();
        var ledger = Watching(game);
        Save(game, ledger, record => record.playerResource.skills = "AttackUp=20;HpUp=10");
        Assert.Equal(1, ledger.Unexplained);

        game.OpenStageMap();
        game.Press("Go");
        game.Press("Choose buffs");
        game.Press("Launch");
        game.WaitUntil(() => QV_GameController.instance?.playerT is not null);
        ledger.Check();
        Assert.Equal(1, ledger.Unexplained);
        Assert.Contains(ledger.Faults, fault => fault.Contains("gold held for AttackUp 200 to 0", StringComparison.Ordinal));
        Assert.Equal(0, ledger.Steps.GetValueOrDefault("bought buffs taken off with"));
    }

    /// <summary>The developer's free level and reinforcement and short cut to every stage balance while the developer aids are on.</summary>
    [Fact]
    public void TheDeveloperAidsStepsBalanceWhileTheAidsAreOn()
    {
        using var game = RichLobby(withAids: true);
        var ledger = Watching(game);
        Save(game, ledger, record => record.ShipTeamTab[0].CurrRFLevel++);
        Save(game, ledger, record => record.ShipTeamTab[^1].CurrLevel++);
        Save(game, ledger, OpenEveryStage);
        Assert.True(ledger.IsClean, string.Join(" | ", ledger.Faults));

        Save(game, ledger, record => { OpenEveryStage(record); record.planetsInfo[0].stages[0].starNum = StageInfo.NoStars; });
        Assert.Equal(1, ledger.ProgressLost); // The short cut leaves the stars alone.
    }

    /// <summary>
    /// The units' free level has no cap, but the unit screen holds every ship within its grade's level and its reinforcement cap
    /// when it loads them again; the next save of its tabs writes that, beside whatever step it saves.
    /// </summary>
    [Fact]
    public void AShipPastItsCapsMayComeBackWithinThemAtTheNextSaveOfTheUnits()
    {
        using var game = RichLobby(withAids: true);
        var last = SavedFleet.FirstShipId + Record.ShipTeamTab.Count - 1;
        game.EditRecord(record => record.ShipTeamTab[^1].CurrLevel = StatRules.GetMaxLevel(record.ShipTeamTab[^1].CurrGrade));
        var ledger = Watching(game);

        var units = game.OpenUnits();
        game.TapSlot(units.slotManager.slotList.First(slot => slot.Item?.Number == last));
        game.Press("Unit upgrades");
        game.Press("UnitLevel");
        game.Upgrade("Upgrade unit");
        game.Press("Close");
        game.Press("Close detail");
        units.Close();
        var past = Record.ShipTeamTab[^1].CurrLevel;
        Assert.True(past > StatRules.GetMaxLevel(Record.ShipTeamTab[^1].CurrGrade), $"The free level left the ship at Lv.{past}");

        game.OpenUnits().Close(); // Loaded again, and held within its caps.
        game.Upgrade("Free reinforcement");
        Assert.Equal(past - 1, Record.ShipTeamTab[^1].CurrLevel);
        Assert.True(ledger.IsClean, string.Join(" | ", ledger.Faults));
        Assert.Equal(1, ledger.Steps.GetValueOrDefault("a developer's free reinforcement"));

        // Held within its caps with nothing else, and never below them.
        var held = Books.Of(Copy(Record));
        Record.ShipTeamTab[^1].CurrLevel = past;
        var above = Books.Of(Copy(Record));
        Assert.True(Verdict.On(above, held).IsSound, "The books took a ship held within its caps, alone, for a fault.");
        Record.ShipTeamTab[^1].CurrLevel = past - 2;
        var below = Books.Of(Copy(Record));
        Assert.False(Verdict.On(above, below).IsSound, "The books let a ship past its cap fall below it.");

        // After a restart the books judge what the disk holds before any scene with its data manager has loaded.
        Verdict? atStart = null;
        game.Restarted += () => atStart = Verdict.On(above, below);
        game.Restart();
        Assert.False(atStart?.IsSound, "The books let a ship past its cap fall below it at a restart.");
    }

    [Fact]
    public void ACopyFromTheCloudMayReplaceTheBooksOnlyWithWhatItHolds()
    {
        using var game = RichLobby();
        var copy = Books.Of(RecordJson.ReadSavedGame(RecordJson.Write(Record))!);
        var cloud = Steps.CloudCopies;
        Steps.CloudCopies = () => [copy];
        try
        {
            var ledger = Watching(game);
            Save(game, ledger, record => record.playerResource.openStageMax = 9);
            Assert.True(ledger.IsClean, string.Join(" | ", ledger.Faults)); // Back to the copy's progress.

            Save(game, ledger, record => { record.playerResource.openStageMax = 2; record.playerResource.gold += 5; });
            Assert.Equal(1, ledger.ProgressLost);
        }
        finally
        {
            Steps.CloudCopies = cloud;
        }
    }

    /// <summary>
    /// A player with money, buffs bought, a stage won, a drone, the last ship, and stacks of three and eight cards before those of the
    /// upgrades tour.
    /// </summary>
    private static GameDriver RichLobby(bool withStacks = true, bool withAids = false)
    {
        var game = new GameDriver(new() { Scene = SceneNames.Lobby, TestKeys = withAids });
        game.EnterLobby();
        game.EditRecord(record =>
        {
            var purse = record.playerResource;
            purse.gold = 90_000;
            purse.star = 9_000;
            purse.crystal = 3_000;
            purse.openStageMax = 8;
            purse.skills = "AttackUp=20;AttackUpPaid=200;HpUp=10;HpUpPaid=100";
            record.frontWeaponTab = [MainRoad.GrownCard(1011), MainRoad.GrownCard(1011), MainRoad.Stack(1008, 1), MainRoad.Stack(1003, 1)];
            if (withStacks)
                record.frontWeaponTab.InsertRange(0, [MainRoad.Stack(1001, cards: 3), MainRoad.Stack(1002, cards: 8)]);
            record.planetsInfo[0].stages[0].starNum = "L1=3;L2=-1;L3=-1";
            record.planetsInfo[0].stages[0].currMode = "CURR=0;MAX=1;V1=1";
            record.DronTab[0].CurrLevel = 1;
            record.ShipTeamTab[^1].CurrLevel = 1;
        });
        return game;
    }

    /// <summary>The second stage's results save, judged against how the stage ended.</summary>
    public static TheoryData<string, bool, Action<GameDataIO>, bool> ResultsSaves => new()
    {
        { "a victory's pickings without its stars and the stage it opens", true, record => record.playerResource.gold += 300, false },
        { "a victory with its stars and the stage it opens", true, record => { record.playerResource.gold += 300; WinSecondStage(record); }, true },
        { "a defeat saved as a victory", false, WinSecondStage, false },
        { "a defeat's pickings", false, record => record.playerResource.gold += 300, true },
    };

    [Theory]
    [MemberData(nameof(ResultsSaves))]
    public void AResultsSaveMustHoldWhatTheStageOutcomeLeaves(string results, bool won, Action<GameDataIO> save, bool sound)
    {
        using var game = RichLobby();
        var before = Copy(Record);
        var after = Copy(Record);
        save(after);
        var verdict = Verdict.On(Books.Of(before), Books.Of(after), outcome: new StageOutcome(2, won));
        Assert.True(verdict.IsSound == sound, $"The books took {results} for {(verdict.IsSound ? "sound" : "a fault")}: {verdict.Change}");
    }

    /// <summary>
    /// A save that the game said had failed may be missing from the disk, whole, even after a restart; one that it did not say had
    /// failed must be on disk as the game held it.
    /// </summary>
    [Fact]
    public void TheBooksJudgeAFailedSaveByWhatTheGameSaid()
    {
        using var game = RichLobby();
        var ledger = Watching(game);
        game.Restarted += ledger.Restarted;
        // The save goes with its check, through the journal: a disk too full for the journal fails the save.
        using (SafeFile.FailWith(FailingDisk.Writing("pending.journal")))
            Save(game, ledger, LevelFirstCard);
        Assert.True(ledger.SavesFailed == 1 && ledger.IsClean, $"{ledger.SavesFailed} saves said to have failed: {string.Join(" | ", ledger.Faults)}");

        game.Restart();
        game.EnterLobby();
        ledger.Check();
        Assert.True(ledger.IsClean, "The books counted against the game a save that it had said could not be made: " + string.Join(" | ", ledger.Faults));

        // The disk loses the save and its check alike as they are put in place, so that what it holds reads whole.
        var older = new[] { SaveFile.Path, SaveFile.CheckPath(SaveFile.Path) }.ToDictionary(Path.GetFullPath, File.ReadAllBytes);
        Save(game, ledger, LevelFirstCard);
        using (SafeFile.FailWith(new PutsBack(older)))
            Save(game, ledger, LevelFirstCard, settle: true);
        // The save was kept in the journal, and lost as it was put in place: the books, which read the disk once it is, see the loss.
        Assert.True(!ledger.IsClean, $"The books missed a save that the disk lost, of which the game said nothing: {ledger.SavesMissing} missing, {ledger.ProgressLost} lost, {ledger.Unexplained} unexplained, {ledger.LostItems} items.");
    }

    /// <summary>
    /// A start that cannot read the save from the disk tells the player so, and plays on a fresh record that it never saves over
    /// theirs: its saves are not the player's game, and a start on a sound disk finds the player's save as it was.
    /// </summary>
    [Fact]
    public void TheBooksLeaveTheSaveAloneWhileTheGameCannotReadIt()
    {
        using var game = RichLobby();
        var ledger = Watching(game);
        game.Restarted += ledger.Restarted;
        using (SafeFile.FailWith(FailingDisk.Unreadable(SaveFile.Path)))
        {
            game.Restart();
            game.EnterLobby();
            ledger.Check();
            Save(game, ledger, record => record.playerResource.gold += 10);
        }
        Assert.True(ledger.SavesFailed > 0 && ledger.IsClean, $"{ledger.SavesFailed} saves said to have failed: {string.Join(" | ", ledger.Faults)}");

        game.Restart();
        game.EnterLobby();
        ledger.Check();
        Assert.Equal(90_000, Record.playerResource.gold);
        Assert.True(ledger.IsClean, string.Join(" | ", ledger.Faults));
    }

    private static void LevelFirstCard(GameDataIO record)
    {
        var card = record.frontWeaponTab[0];
        record.playerResource.gold -= Prices.EquipLevel(card.CurrGrade, card.CurrLevel).Gold;
        card.CurrLevel++;
    }

    private static void WinSecondStage(GameDataIO record)
    {
        new StageProgress(record.planetsInfo[0].stages[1]).RecordVictory(2);
        record.playerResource.openStageMax = Math.Max(record.playerResource.openStageMax, 3);
    }

    private static GameDataIO Copy(GameDataIO record) => RecordJson.Read<GameDataIO>(RecordJson.Write(record));

    /// <summary>A disk that loses writes without a word: the older content, by full path, is what it puts in place.</summary>
    private sealed class PutsBack(Dictionary<string, byte[]> older) : IFileFaults
    {
        public void Before(FileCall call)
        {
            if (call.Operation == FileOperation.Move && older.TryGetValue(call.Path, out var content))
                File.WriteAllBytes(call.Source!, content);
        }
    }

    private static Ledger Watching(GameDriver game)
    {
        var ledger = new Ledger();
        ledger.Check();
        game.Frames();
        return ledger;
    }

    /// <summary>
    /// Saves a change, and has the ledger look at the file as well, with a time stamp that the disk may not give it within a frame;
    /// with <paramref name="settle"/>, what waits in the journal is put in place first, as at a scene change.
    /// </summary>
    private static void Save(GameDriver game, Ledger ledger, Action<GameDataIO> change, bool settle = false)
    {
        change(Record);
        DataManager.Required.SaveFromGameDataIO(Record);
        if (settle)
            SafeFile.Settle();
        game.Frames();
        Stamp(DateTime.UtcNow.AddMinutes(ledger.SavesAudited + 1));
        ledger.Check();
    }

    /// <summary>Stamps the save and the journal that it waits in, whichever are there, as changed at <paramref name="time"/>.</summary>
    internal static void Stamp(DateTime time)
    {
        foreach (var file in (string[])[SaveFile.Path, App.DataPath("pending.journal")])
        {
            if (File.Exists(file))
                File.SetLastWriteTimeUtc(file, time);
        }
    }

    /// <summary>As the developer's short cut does it.</summary>
    private static void OpenEveryStage(GameDataIO record)
    {
        record.playerResource.openStageMax = ProgressKeys.LastStage;
        foreach (var stage in record.planetsInfo.SelectMany(planet => planet.stages))
            stage.currMode = StageInfo.EveryModeOpen;
    }

    /// <summary>Fresh cards, as a gift or a draw hands them out.</summary>
    private static void Give(GameDataIO record, params (int Id, int Count)[] cards)
    {
        foreach (var (id, count) in cards)
        {
            for (var card = 0; card < count; card++)
                GachaRules.Grant(record, DataManager.Required.shipEquipItemDctn[id]);
        }
    }

    private static int SaleGold(ShipInventoryItem card) => Prices.EquipSale(card.CurrGrade, card.CurrLevel, card.CurrRFLevel);

    private static void Sell(GameDataIO record, int shortBy)
    {
        var gold = SaleGold(record.frontWeaponTab[0]) * 3;
        record.frontWeaponTab.RemoveAt(0);
        record.playerResource.gold += gold - shortBy;
    }
}
