using Brastell.Device;

namespace Brastell.Game.Tests;

public sealed class StartupTests
{
    [Fact]
    public void BothConsentsAreAskedOnceAndOnlyTheRequiredBoxesOpenTheGate()
    {
        using var game = new GameDriver(new() { Country = "DE", Language = "ko", Offline = true });
        game.Press("Agree", patience: 10f);
        game.Press("Terms of service");
        game.Seconds(5f);
        Assert.False(Preferences.Has(Consent.ProvisionAgreeKey), "The gate opened with only the terms of service agreed.");

        game.Press("Privacy policy");
        Assert.True(game.TryWaitUntil(() => GameDriver.Shows("2030년 03월 14일"), 1f), "The consent notice did not show the day it was given.");
        game.Press("확인");
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(0, Preferences.GetInt(Consent.NightPushKey, -1));

        game.Restart(crash: true);
        game.WaitForScene(SceneNames.Lobby);
    }

    [Fact]
    public void AgreeingToTheTermsSchedulesTheDailyGift()
    {
        using var game = new GameDriver(new() { Language = "ko", Scene = SceneNames.StartUp });
        game.Press("Terms of service");
        game.Press("Privacy policy");
        game.Seconds(1f);
        var gift = Assert.Single(LocalDevice.Current.Notifications.Scheduled);
        Assert.Equal(1, gift.Id);
        Assert.Equal(TimeSpan.FromDays(1), gift.Interval);
        Assert.Equal("Brastell", gift.Title);
    }

    [Theory]
    [InlineData("current", 77)]
    [InlineData("older", 0)]
    [InlineData("missing", 0)]
    [InlineData("unreadable", 77)]
    [InlineData("refused", 77)]
    public void OnlyAnOlderOrMissingDataVersionWipesTheSave(string version, int goldAfterwards)
    {
        using var game = new GameDriver(new() { Scene = SceneNames.StartUp, Offline = true });
        game.WaitForScene(SceneNames.Lobby);
        // Saved twice, so that the copy kept of the save before holds the gold too: a wipe takes it with the save.
        DataManager.Required.GetGameData().playerResource.gold = 77;
        DataManager.Required.SaveFromGameDataIO(DataManager.Required.GetGameData());
        DataManager.Required.SaveFromGameDataIO(DataManager.Required.GetGameData());
        if (version == "older")
            Preferences.SetInt(DataVersion.LVer, DataVersion.CurrLVer - 1);
        else if (version == "missing")
            Preferences.Delete(DataVersion.LVer);
        Preferences.Flush();
        foreach (var file in version == "unreadable" ? Directory.GetFiles(game.DataFolder, "preferences*") : [])
            File.WriteAllText(file, "rubbish");
        // Preferences that the disk will not give may be newer than any the game could write over them: that start stops, and the
        // next one, on a disk that gives them, goes on.
        using (SafeFile.FailWith(new FailingDisk((operation, path) =>
            version == "refused" && operation == FileOperation.Read && Path.GetFileName(path).StartsWith("preferences", StringComparison.Ordinal))))
        {
            if (version == "refused")
                Assert.Throws<DataUnreadableException>(() => game.Restart(crash: true));
        }

        game.Restart(crash: true);
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(goldAfterwards, DataManager.Required.GetGameData().playerResource.gold);
    }

    /// <summary>
    /// The outdated save goes as the new version is stored, or neither does. A disk that will not remove it just then, but takes the
    /// journal that carries the removal, has it removed as far as the game can tell, and a save in that run is the player's game. One
    /// that takes neither leaves the version as old as the save: the run plays afresh, says that nothing is saved, saves nothing
    /// though the disk heals, and the next start removes the old save, as if it had never been refused.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void AnOutdatedSaveThatTheDiskWillNotRemoveIsNeverTakenForANewOne(bool refusesJournal, int goldAfterwards)
    {
        using var game = new GameDriver(new() { Scene = SceneNames.StartUp, Offline = true });
        game.WaitForScene(SceneNames.Lobby);
        // Saved twice, so that the copy kept of the save before holds the gold too.
        DataManager.Required.GetGameData().playerResource.gold = 77;
        DataManager.Required.SaveFromGameDataIO(DataManager.Required.GetGameData());
        DataManager.Required.SaveFromGameDataIO(DataManager.Required.GetGameData());
        Preferences.SetInt(DataVersion.LVer, DataVersion.CurrLVer - 1);
        Preferences.Flush();

        var save = Path.GetFullPath(SaveFile.Path);
        var disk = new FailingDisk((operation, path) =>
            (operation == FileOperation.Delete && path == save) || (refusesJournal && operation.ChangesFile() && Path.GetFileName(path).StartsWith("pending.journal", StringComparison.Ordinal)));
        using (SafeFile.FailWith(disk))
        {
            game.Restart(crash: true);
            Assert.Equal(refusesJournal, game.TryWaitUntil(() => GameDriver.Shows(DataVersion.OutdatedSaveStandsTerm), 10f));
            if (refusesJournal)
                game.Press(Terms.Translate("확인"));
            game.WaitForScene(SceneNames.Lobby);
            Assert.Equal(0, DataManager.Required.GetGameData().playerResource.gold);
        }
        Assert.True(disk.Refused > 0, "The outdated save was never removed.");

        // The disk heals while the game runs: what the player now earns is saved only where the removal went before it.
        DataManager.Required.GetGameData().playerResource.gold += 5;
        DataManager.Required.SaveFromGameDataIO(DataManager.Required.GetGameData());
        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(goldAfterwards, DataManager.Required.GetGameData().playerResource.gold);
        Assert.Equal(DataVersion.CurrLVer, Preferences.GetInt(DataVersion.LVer));
        if (File.Exists(SaveFile.KeptPath(SaveFile.Path)))
            Assert.NotEqual(77, SaveFile.ReadKept(SaveFile.Path).playerResource.gold);
    }

    /// <summary>
    /// A first start has no outdated save to remove: a disk that refuses the new version's first write just then costs nothing. The
    /// player is not told of an old save that there never was, the run is saved, and its first save carries the version with it.
    /// </summary>
    [Fact]
    public void AFirstStartWhoseVersionTheDiskRefusesOnceSavesTheRunAllTheSame()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.StartUp, Offline = true });
        var journalWrites = 0;
        var disk = new FailingDisk((operation, path) => operation == FileOperation.Write && Path.GetFileName(path).StartsWith("pending.journal", StringComparison.Ordinal) && journalWrites++ == 0);
        using (SafeFile.FailWith(disk))
            game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(1, disk.Refused);
        Assert.False(GameDriver.Shows(DataVersion.OutdatedSaveStandsTerm));

        DataManager.Required.GetGameData().playerResource.gold = 4_321;
        DataManager.Required.SaveFromGameDataIO(DataManager.Required.GetGameData());
        game.Restart();
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(4_321, DataManager.Required.GetGameData().playerResource.gold);
        Assert.Equal(DataVersion.CurrLVer, Preferences.GetInt(DataVersion.LVer));
    }

    /// <summary>
    /// Settings removed beside a save, as a player resetting them does, cost the settings and not the game: the save and its place stay,
    /// and the player is told, in their language, before the lobby opens.
    /// </summary>
    [Theory]
    [InlineData("en", "Your settings were not found")]
    [InlineData("ko", "설정을 찾을 수 없어")]
    public void RemovedSettingsBesideASaveAreResetAndTheGameIsKept(string language, string told)
    {
        using var game = new GameDriver(new() { Scene = SceneNames.StartUp, Offline = true, Language = language, Country = "US" });
        AgreeToTheTerms();
        game.WaitForScene(SceneNames.Lobby);
        game.EditRecord(record =>
        {
            record.playerResource.gold = 4_242;
            record.playerResource.openStageMax = 9;
        });
        Preferences.Flush();
        // Put in place, as a game that quits puts them: a journal left by a crash would bring them back, as it holds the newer.
        SafeFile.Settle();
        foreach (var file in Directory.GetFiles(game.DataFolder, "preferences*"))
            File.Delete(file);

        game.Restart(crash: true);
        AgreeToTheTerms();
        Assert.True(game.TryWaitUntil(() => GameDriver.Shows(told), 20f), "The player was not told that the settings were reset.");
        game.Press(Terms.Translate("확인"));
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(4_242, DataManager.Required.GetGameData().playerResource.gold);
        Assert.Equal(9, ProgressKeys.HighestOpenStage);

        // A Korean device asks for the terms again, since their consent went with the settings.
        void AgreeToTheTerms()
        {
            if (language != "ko")
                return;
            game.Press("Terms of service", patience: 10f);
            game.Press("Privacy policy");
            game.Press("확인", patience: 5f);
        }
    }

    /// <summary>The version goes to the disk with the save, so a save that landed is never taken for an old one.</summary>
    [Fact]
    public void ASaveKeptWhileThePreferencesCouldNotBeWrittenOutlivesTheNextStarts()
    {
        using var lockedPreferences = SafeFile.FailWith(FailingDisk.Writing("preferences"));
        using var game = new GameDriver(new() { Scene = SceneNames.StartUp, Offline = true });
        game.WaitForScene(SceneNames.Lobby);
        game.EditRecord(record => record.playerResource.gold = 12_345);

        game.Restart(crash: true);
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(12_345, DataManager.Required.GetGameData().playerResource.gold);
        lockedPreferences.Dispose();
        game.Restart(crash: true);
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(12_345, DataManager.Required.GetGameData().playerResource.gold);
    }

    [Fact]
    public void AGameSavedByAStartStraightIntoTheLobbyIsNotTakenForAnOldOne()
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby, Offline = true });
        game.EnterLobby();
        game.EditRecord(record => record.playerResource.gold = 77);

        game.Restart(game.Options with { Scene = SceneNames.StartUp }, crash: true);
        game.WaitForScene(SceneNames.Lobby);
        Assert.Equal(77, DataManager.Required.GetGameData().playerResource.gold);
    }

    [Theory]
    [InlineData(0, 6, "Quavirel_Stage1")]
    [InlineData(3, 5, "Quavirel_Stage4")]
    [InlineData(9, 5, "Quavirel_Stage5")]
    public void EachStageHasItsWorld(int planet, int stage, string scene) => Assert.Equal(scene, SceneNames.Terrain(planet, stage));

    [Theory]
    [InlineData("de", true)]
    [InlineData("DE", true)]
    [InlineData("De", false)]
    [InlineData("gb", true)]
    [InlineData("us", false)]
    [InlineData("", false)]
    public void ThePrivacyGateKnowsItsCountriesInSmallLettersOrCapitals(string code, bool asks) => Assert.Equal(asks, Consent.IsGdprCountry(code));
}
