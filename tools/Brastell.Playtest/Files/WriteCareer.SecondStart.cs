namespace Brastell.Playtest;

// The second start: after the career, a start on a disk that fails again, before the start with the fault gone.
public sealed partial class WriteCareer
{
    private const string SecondStartStep = "a start on a failing disk once more";

    private int startReads, startWrites, startFolderSyncs;
    private List<string> startFolderSyncFiles = [];

    /// <summary>
    /// Two faults in one run: the career over, the game starts once more on a disk that fails again, a journal left waiting that the
    /// start cannot read, a file that it cannot read after a write failed, or an outdated data version on a disk that refuses its
    /// writes. The start is judged as any step (a save there is one more that the disk must keep, or the game must say it could
    /// not), and the start after it, with the fault gone, as ever.
    /// </summary>
    private void SecondStart()
    {
        Step(SecondStartStep);
        var outdated = disk.Fault.IsOutdatedStart;
        if (outdated && !MakeTheVersionOld())
        {
            cutShort.Add($"{SecondStartStep}: no game to make outdated");
            return;
        }
        if (disk.Fault.Sweep == WriteSweep.SettingsGone)
            RemoveTheSettings();
        disk.InSecondStart = true;
        try
        {
            watched = null;
            var started = game is null ? TryNewGame() : TryRestart();
            if (!started || game is null)
                return;
            if (!Start(out var asked))
            {
                Find($"the game did not start on the failing disk: {WayHome.Describe()}");
                return;
            }
            ConsentAskedAgain(asked);
            consentWithdrawn &= !asked;
            if (outdated)
            {
                game.Seconds(1f);
                return;
            }

            // What it read must be what the disk was last told to keep, unless the game said that it could not read the save.
            Settle();
            if (lastKept is { } kept && DataManager.instance is { } manager && !toldInStep.Contains(Terms.Translate(DataManager.SaveUnreadableTerm))
                && Verdict.On(kept, Snapshot(manager.GetGameData())) is var verdict && HoldsLess(verdict))
            {
                Find($"the start holds less than the last save that reached the disk: {verdict.Change}");
            }

            // With the settings went the claims of the gifts, which a player may take again. Then a save written there, on what the
            // start could read: the disk must keep it, or the game say that it could not.
            if (disk.Fault.Sweep == WriteSweep.SettingsGone && game.TryWaitUntil(() => GameDriver.CanPress("Claim gift"), 3f))
                game.TakeGifts();
            if (!GoHome())
                return;
            if (!SavingSteps.Take(game, "ship level", Nothing, Nothing))
                cutShort.Add($"{SecondStartStep}: ship level");
            game.Seconds(1f);
            Settle();
        }
        catch (PlaytestException trouble)
        {
            cutShort.Add($"{SecondStartStep}: {trouble.Message}");
        }
        finally
        {
            startReads = disk.StartReads;
            startWrites = disk.StartWrites;
            startFolderSyncs = disk.StartFolderSyncs;
            startFolderSyncFiles = [.. disk.StartFolderSyncFiles];
            disk.InSecondStart = false;
        }
    }

    /// <summary>
    /// Both copies of the preferences removed from outside, as a player resetting the settings does, while the game is down: once it
    /// has quit, which puts what waits in the journal in place.
    /// </summary>
    private void RemoveTheSettings()
    {
        PastTheFaults(() =>
        {
            SafeFile.Settle();
            return true;
        });
        foreach (var file in Directory.GetFiles(folder, "preferences.json*"))
            File.Delete(file);
    }

    /// <summary>The career's data version made an old one, as an earlier install would have left it: its save is now one to wipe.</summary>
    private bool MakeTheVersionOld()
    {
        if (game is null)
            return false;
        var flushed = PastTheFaults(() =>
        {
            Preferences.SetInt(DataVersion.LVer, DataVersion.CurrLVer - 1);
            return Preferences.Flush();
        });

        // The books were of the save that the next start wipes.
        ledger = null;
        return flushed;
    }
}
