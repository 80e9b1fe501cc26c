namespace Brastell.Game;

/// <summary>Starts the player afresh when their data comes from a version of the game that this one cannot use.</summary>
public static class DataVersion
{
    public const string LVer = "LVersion";
    public const int CurrLVer = 14;

    public static void Check()
    {
        // Preferences that were there but could not be read say nothing about the save's age, so they cost no progress.
        if (Preferences.WereLost && !Preferences.Has(LVer) && File.Exists(SaveFile.Path))
            Preferences.SetInt(LVer, CurrLVer);
        if (Preferences.GetInt(LVer) >= CurrLVer)
            return;

        try
        {
            File.Delete(SaveFile.Path);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"The outdated saved game could not be removed: {failure.Message}");
        }
        Preferences.SetInt(LVer, CurrLVer);
        ProgressKeys.Store(new PlayerResource { stageLevel = 1, openStageMax = 1 });
        Preferences.SetInt("versionDataInit", 1);
        Preferences.SetInt("ReStartDailyRW", 1);
    }
}
