/*
 * Runs the lobby's account screen through its buttons on a simulated device, covering cloud save
 * and load, sign-in, consent withdrawal, push switches and the reminder left behind on exit. xUnit
 * makes a fresh instance for each test case, so the constructor brings every case to an open
 * account screen and Dispose ends that game. Tests choose a misbehaving service through
 * LocalDevice.Current.Faults, act through the buttons or the managers, and then read shown texts,
 * preferences, saved data or device state. Time moves only as the driver is told to wait, so waits
 * are in game seconds unless a Stopwatch is used.
 */
using System.Diagnostics;
using Brastell.Device;

namespace Brastell.Game.Tests;

public sealed class AccountTests : IDisposable
{
    private readonly GameDriver game = new(new() { Scene = SceneNames.Lobby, Country = "DE" });

    public AccountTests()
    {
        game.EnterLobby();
        game.OpenAccount();
    }

    /// <summary>
    /// Looked up again on each use, so after a load it gives the data the manager holds then, not
    /// an object kept from before.
    /// </summary>
    private static PlayerResource Purse => DataManager.Required.GetGameData().playerResource;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The copy holds 500 gold and stage 4, and the live values are then moved to 0 and 9. Stage 9
    /// must fall back to 4, so a load replaces progress rather than keeping the higher value. The
    /// results are read from the save file and the preferences, not from Purse, to cover what is
    /// stored.
    /// </summary>
    [Fact]
    public void TheCloudCopyBringsBackWhatWasSpent()
    {
        Purse.gold = 500;
        Purse.openStageMax = 4;
        SaveToCloud();
        Purse.gold = 0;
        Purse.openStageMax = 9;

        LoadFromCloud();
        game.WaitUntil(() => GameDriver.Shows("불러오기완료"));
        Assert.Equal(500, SaveFile.Read(SaveFile.Path).playerResource.gold);
        Assert.Equal(4, Preferences.GetInt(ProgressKeys.OpenStageMax));
    }

    [Theory]
    [InlineData(Service.GameServices, Fault.Fails, "Loading Failed. (logIn Fail)")]
    [InlineData(Service.Drive, Fault.Fails, "Load Fail.")]
    [InlineData(Service.Drive, Fault.Rubbish, "불러오기실패A")]
    public void AFailedLoadSaysSoAndChangesNothing(Service service, Fault fault, string message)
    {
        // The copy is made before the gold changes and before the fault is set, so the save itself
        // goes through, and a load that wrongly succeeded would put back the earlier amount.
        SaveToCloud();
        Purse.gold = 500;
        LocalDevice.Current.Faults[service] = fault;

        LoadFromCloud();
        game.WaitUntil(() => GameDriver.Shows(message));
        Assert.Equal(500, Purse.gold);
        Assert.False(GameServiceMgr.Required.onLoading, "The failed load is still loading.");
    }

    [Fact]
    public void AQuietSaveDoesNotOverwriteTheCopyBeingFetched()
    {
        Purse.gold = 500;
        SaveToCloud();
        Purse.gold = 0;
        // The load is under way when a save carrying 0 gold is asked for. Had that save replaced
        // the copy first, the load would bring back 0 instead of 500.
        DataManager.Required.StartLoad();
        GameServiceMgr.Required.SaveToCloudAtMainTime(RecordJson.Write(DataManager.Required.GetGameData()));
        Assert.False(GameServiceMgr.Required.onSaving, "The quiet save is still saving.");
        game.Seconds(1f);
        Assert.Equal(500, Purse.gold);
    }

    [Fact]
    public void ADriveThatNeverSignsInLeavesNothingBusy()
    {
        LocalDevice.Current.Faults[Service.DriveSignIn] = Fault.Fails;
        game.Press("CloudSave");
        // Gives the failed sign-in time to be abandoned. The save after it is the real check: it
        // waits for the success notice, which a leftover busy state would keep away.
        game.Seconds(11f);
        LocalDevice.Current.Faults.Clear();
        SaveToCloud();
    }

    [Fact]
    public void SigningInCatchesUpOnEarnedAchievements()
    {
        DataManager.Required.GetGameData().planetsInfo[1].stages[2].currMode = "CURR=0;MAX=1";
        game.Press("로그인");
        game.Seconds(0.5f);
        // Starts empty and is filled by a callback, hence the frames before the check. If the
        // callback never came, the empty list would fail against the five expected values.
        IEnumerable<bool> completed = [];
        App.Service<IGameServices>().LoadAchievements(all => completed = all.Select(achievement => achievement.Completed));
        game.Frames();
        Assert.Equal([false, true, false, false, false], completed);
    }

    [Fact]
    public void WithdrawingConsentForgetsItAndQuits()
    {
        Preferences.SetInt(Consent.GDPRAgreeKey, 1);
        foreach (var button in (string[])["AccountAlerts", "Privacy", "PrivacyWithdraw", "Yes"])
            game.Press(button);
        game.WaitUntil(() => App.QuitRequested, 3f);
        // Restarting as after a crash means the missing key has to come from what was stored by
        // the time the quit was asked for.
        game.Restart(crash: true);
        Assert.False(Preferences.Has(Consent.GDPRAgreeKey), "The consent was not forgotten.");
    }

    /// <summary>The withdrawal goes to the disk beside the game, which runs on meanwhile, and the quit waits until it is there.</summary>
    [Fact]
    public void AWithdrawalOnADiskThatHoldsUpItsSyncLeavesTheFramesRunningAndQuitsOnlyOnceItLands()
    {
        Preferences.SetInt(Consent.GDPRAgreeKey, 1);
        foreach (var button in (string[])["AccountAlerts", "Privacy", "PrivacyWithdraw"])
            game.Press(button);
        // The writes as a player has them: the driver's own way waits for each, to number them alike in every run.
        Runtime.Storage.WaitsForEachWrite = false;
        using var disk = new HeldSync();
        using (SafeFile.FailWith(disk))
        {
            // Real time, unlike game.Seconds: a press that waited for the held sync would stall
            // here however little game time passed.
            var pressed = Stopwatch.StartNew();
            game.Press("Yes");
            Assert.True(disk.WaitUntilHeld(), "The withdrawal never reached the disk's sync.");
            game.Frames(30);
            Assert.True(pressed.Elapsed < TimeSpan.FromSeconds(2), $"The press and 30 frames took {pressed.Elapsed.TotalMilliseconds:0} ms while the disk held the sync.");
            // The withdrawal tests allow three seconds for the quit, so none in that time shows
            // that it is waiting for the disk.
            game.Seconds(3f);
            Assert.False(App.QuitRequested, "The game quit before the withdrawal was on the disk.");
            disk.Release();
            // The frames run far faster than the disk here: the withdrawal is told once the writer has made it.
            Assert.True(SafeFile.Settle(TimeSpan.FromSeconds(10)), "The withdrawal did not end.");
            game.WaitUntil(() => App.QuitRequested, 3f);
        }
        game.Restart(crash: true);
        Assert.False(Preferences.Has(Consent.GDPRAgreeKey), "The consent was not forgotten.");
    }

    [Fact]
    public void AWithdrawalThatCannotBeKeptSaysSoLeavesTheGameOpenAndCanBeMadeAgain()
    {
        Preferences.SetInt(Consent.GDPRAgreeKey, 1);
        // The consent has to be on disk before the failures begin, or its presence after the
        // restart would prove nothing.
        Preferences.Flush();
        // The journal too: once it has landed, the withdrawal is on disk, and is kept.
        using (SafeFile.FailWith(FailingDisk.Named("preferences.json", "preferences.json.spare", "pending.journal", "pending.journal.2")))
        {
            foreach (var button in (string[])["AccountAlerts", "Privacy", "PrivacyWithdraw", "Yes"])
            {
                // A save that goes with the preferences is refused with them, and says so.
                if (game.TryWaitUntil(() => GameDriver.CanPress("OK"), 1f))
                    game.Press("OK");
                game.Press(button);
            }
            game.WaitUntil(() => GameDriver.Shows(QV_GDPR_PopUP_CTRL.NotKeptTerm), 3f);
            game.Seconds(3f);
            Assert.False(App.QuitRequested, "The game quit as if the withdrawal had been kept.");
            game.Press("확인");
        }
        game.Restart(); // Left as a player would leave it, with the disk working again.
        Assert.True(Preferences.Has(Consent.GDPRAgreeKey), "A withdrawal the player was told had failed was kept after all.");

        // The restart leaves the account screen behind, so it is opened again before the same
        // withdrawal is repeated on a working disk.
        game.EnterLobby();
        game.OpenAccount();
        foreach (var button in (string[])["AccountAlerts", "Privacy", "PrivacyWithdraw", "Yes"])
            game.Press(button);
        game.WaitUntil(() => App.QuitRequested, 3f);
        game.Restart(crash: true);
        Assert.False(Preferences.Has(Consent.GDPRAgreeKey), "The consent was not forgotten.");
    }

    [Fact]
    public void APushSwitchFlipsItsPreferenceAndGivesADatedReceipt()
    {
        game.Press("AccountAlerts");
        game.Press("Push switch");
        game.WaitUntil(() => GameDriver.Shows("14/3/2030"), 1f);
        // The fallback of -1 tells a stored 0 from a missing key, so this shows that one press
        // wrote both preferences.
        Assert.Equal(0, Preferences.GetInt(Consent.PushKey, -1));
        Assert.Equal(0, Preferences.GetInt(Consent.NightPushKey, -1));
    }

    /// <summary>
    /// With push off nothing is scheduled. The 13-hour rows start at ten at night, so the usual 24
    /// hours would land at ten at night again; with night reminders off the delay becomes 12 hours,
    /// which lands at ten in the morning.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, null)]
    [InlineData(1, 0, 0, 24.0)]
    [InlineData(1, 0, 13, 12.0)] // Ten at night, with no reminders wanted at night.
    [InlineData(1, 1, 13, 24.0)]
    public void LeavingTheGameSchedulesTheReminderThatTheSwitchesAskFor(int push, int night, int hoursLater, double? firstInHours)
    {
        Preferences.SetInt(Consent.PushKey, push);
        Preferences.SetInt(Consent.NightPushKey, night);
        game.Clock.Skip(TimeSpan.FromHours(hoursLater));
        csCameraSize.Required.NotiProcess();

        var scheduled = LocalDevice.Current.Notifications.Scheduled;
        // Null stands for no reminder, and Assert.Single also fails if more than one was
        // scheduled.
        Assert.Equal(firstInHours, scheduled.Count == 0 ? null : Assert.Single(scheduled).Delay.TotalHours);
    }

    [Fact]
    public void TheBackKeySaysNoToTheCloudLoadQuestion()
    {
        game.Press("CloudLoad");
        game.WaitUntil(() => GameDriver.CanPress("Yes"));
        game.Tap(Key.Escape);
        game.WaitUntil(() => !GameDriver.Shows("CloudLoadAsk"), 2f);
        // Either button will do: what matters is that nothing left over from the question still
        // covers the lobby.
        Assert.True(GameDriver.CanPress("Account") || GameDriver.CanPress("CloudSave"), "The lobby's account buttons cannot be pressed after the question was refused.");
    }

    /// <summary>
    /// Dismisses the success notice before returning, so that the caller's next press is not met by
    /// it.
    /// </summary>
    private void SaveToCloud()
    {
        game.Press("CloudSave");
        game.WaitUntil(() => GameDriver.Shows("저장완료"));
        game.Press("확인");
    }

    /// <summary>
    /// Returns as soon as the question is answered. The caller has to wait for the outcome, which
    /// differs between success and failure.
    /// </summary>
    private void LoadFromCloud()
    {
        game.Press("CloudLoad");
        game.Press("Yes");
    }
}
