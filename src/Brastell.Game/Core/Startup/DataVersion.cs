namespace Brastell.Game;

/// <summary>Starts the player afresh when their data comes from a version of the game that this one cannot use.</summary>
public static class DataVersion
{
    public const string LVer = "LVersion";
    public const int CurrLVer = 14;

    /// <summary>Notes that the saved game is in this version's form. Whatever writes it calls this first.</summary>
    public static void MarkCurrent() => Preferences.SetInt(LVer, CurrLVer);

    public static void Check()
    {
        // Preferences that were there but could not be read say nothing about the save's age, so they cost no progress.
        if (Preferences.WereLost && !Preferences.Has(LVer) && SafeFile.Exists(SaveFile.Path))
            MarkCurrent();
        if (Preferences.GetInt(LVer) >= CurrLVer)
            return;

        MarkCurrent();
        ProgressKeys.Store(new PlayerResource { stageLevel = 1, openStageMax = 1 });
        Preferences.SetInt("versionDataInit", 1);
        Preferences.SetInt("ReStartDailyRW", 1);
        // The old save goes with the new version, or neither does: a version without the removal would pass the old save off as new.
        var removal = FileChange.Removal(SaveFile.Path);
        try
        {
            Preferences.FlushWith(removal);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"The outdated saved game could not be removed: {failure.Message}");
            Preferences.Alongside = () => removal;
        }
    }
}
