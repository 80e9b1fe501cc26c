namespace Brastell.Playtest;

// The judgement: the start with the fault gone, which must hold what the game last said it had saved.
public sealed partial class WriteCareer
{
    /// <summary>The fault gone, the game started again on what it left on disk, which must hold what the game last said it saved.</summary>
    private void JudgeTheDisk()
    {
        disk.IsOn = false;
        Settle();
        var (kept, keptIndex) = durable is { IsCut: true } ? savedAtTheCut : (lastKept, lastKeptIndex);
        watched = null;
        if (durable is { IsCut: true })
        {
            // The game died with the power, and let go of its folder with its process.
            Runtime.Abandon();
            durable.Survivors().LandIn(folder);
            if (IsLying)
                TellTheLie();
        }
        var wholeSaveKept = lieTold && IsAWholeSaveKept();
        if (game is null)
        {
            disk.BringBackTheFolder();
            game = NewGame();
        }
        else if (!TryRestart())
            return;
        if (!Start(out consentAsked))
        {
            Find($"the game did not start with the fault gone: {WayHome.Describe()}");
            return;
        }
        Settle();
        ConsentAskedAgain(consentAsked);
        LeftBehind();
        if (lieTold && !JudgeTheLie(keptIndex, wholeSaveKept))
        {
            // A save lost, as the player was told: what it paid for goes with it. The books take the game up from what was loaded.
            game.TakeGifts();
            game.Frames(2);
            ledger?.Check();
            foreach (var fault in ledger?.Faults ?? [])
                Find($"books: {fault}");
            return;
        }
        if (disk.Fault.IsOutdatedStart)
        {
            // Its save was an outdated one: whatever the disk refused on the way, it must not come back.
            if (DataManager.instance?.GetGameData().playerResource is { openStageMax: > 1 } outdated)
                Find($"the outdated saved game came back, with stage {outdated.openStageMax} open");
            return;
        }
        // As the game reads it: a save that waits in the journal is the game's save.
        if (!SafeFile.Exists(SaveFile.Path))
        {
            if (kept is not null)
                Find("the saved game is gone");
            return;
        }
        var onDisk = OnDisk();
        if (kept is not null)
        {
            var verdict = Verdict.On(kept, onDisk, launched: durable is { IsCut: true } && launchedAtTheCut);
            if (HoldsLess(verdict))
                Find($"the start holds less than the last save that reached the disk: {verdict.Change}");
            else if (verdict.Unexplained)
                Find($"the start holds what no save wrote: {verdict.Change}");
        }
        // One at a time, in the order that they come: the welcome gift covers the day's reward until it is taken. Their claims are
        // settings, so a player who removed the settings may claim them again.
        var claimsKept = disk.Fault.Sweep != WriteSweep.SettingsGone;
        foreach (var (reward, button) in claimsKept ? (ReadOnlySpan<(string, string)>)[("welcome gift", "Claim gift"), ("daily reward", "Claim daily")] : [])
        {
            var offered = game.TryWaitUntil(() => GameDriver.CanPress(button), 2f);
            var paidOnDisk = rewardSaves.TryGetValue(reward, out var paidAt) && keptIndex >= paidAt;
            if (offered && paidOnDisk)
                Find($"the {reward} is offered again, though its payment was saved");
            else if (!offered && rewardSaves.ContainsKey(reward) && !paidOnDisk)
                Find($"the {reward} is taken, but its payment never reached the disk{(toldOfAFailedSave ? "" : ", and nothing said so")}");
            if (offered)
            {
                game.Press(button);
                game.Frames(2);
            }
        }
        game.TakeGifts();
        game.Frames(2);
        ledger?.Check();
        foreach (var fault in ledger?.Faults ?? [])
            Find($"books: {fault}");
    }

    /// <summary>The books go on from the save on the disk; one that a power cut left damaged is a fault, which the start must survive.</summary>
    private void ExpectOnDisk()
    {
        try
        {
            ledger!.Expect(OnDisk());
        }
        catch (InvalidDataException damage)
        {
            Find($"the save on the disk is damaged: {damage.Message}");
        }
    }

    /// <summary>The save as the next start reads it, read past the faults.</summary>
    private Books OnDisk() => PastTheFaults(() => NextStart.Reads(NextStart.In(disk.FolderNow), save =>
        File.Exists(save) ? Books.Of(SaveFile.Read(save)) : throw new FileNotFoundException("No save is on the disk.", SaveFile.Path)));

    /// <summary>Whether the later of two records holds less than the earlier: progress undone, or something taken with no step to explain it.</summary>
    private static bool HoldsLess(Verdict verdict) => verdict.ProgressLost || verdict.PaidNotGiven;

    /// <summary>A start after the consent was withdrawn must ask for it again.</summary>
    private void ConsentAskedAgain(bool asked)
    {
        if (consentWithdrawn && !asked)
            Find("the privacy consent was withdrawn, yet the next start did not ask for it");
    }
}
