namespace Brastell.Game;

/// <summary>Starts the player afresh when their data comes from a version of the game that this one cannot use.</summary>
public static class DataVersion
{
    public const string LVer = "LVersion";
    public const int CurrLVer = 14;

    /// <summary>Tells the player that their settings were gone, and that their game was kept.</summary>
    public const string SettingsResetTerm = "SettingsReset";

    /// <summary>Tells the player that the outdated save could not be removed, so that nothing of this run is saved.</summary>
    public const string OutdatedSaveStandsTerm = "OutdatedSaveStands";

    /// <summary>Notes that the saved game is in this version's form. Whatever writes it calls this first.</summary>
    public static void MarkCurrent() => Preferences.SetInt(LVer, CurrLVer);

    static DataVersion() => Statics.ResetWith(() => IsOutdatedSaveInTheWay = false);

    /// <summary>
    /// Set when the save is outdated and the disk would not remove it: the reset is owed to the next start, so nothing of this run
    /// reads that save as this version's, nor saves over it.
    /// </summary>
    public static bool IsOutdatedSaveInTheWay { get; private set; }

    /// <returns>The term to tell the player before the lobby opens: that the settings were reset, or that the outdated save stands.</returns>
    public static string? Check()
    {
        // Preferences that were there but damaged say nothing about the save's age, so they cost no progress.
        if (Preferences.WereLost && !Preferences.Has(LVer) && SaveFile.Exists(SaveFile.Path))
            MarkCurrent();

        // An old install has its preferences, without the version or with an older one. None at all beside a save of this version's
        // are settings that were removed, as a player resetting them does: they cost the settings, not the game.
        if (Preferences.WereMissing && !Preferences.Has(LVer) && KeepsTheSave())
        {
            MarkCurrent();
            return SettingsResetTerm;
        }
        if (Preferences.GetInt(LVer) >= CurrLVer)
            return null;

        var outdatedSave = SaveFile.Exists(SaveFile.Path);
        var before = Preferences.Snapshot();
        MarkCurrent();
        ProgressKeys.Store(new PlayerResource { stageLevel = 1, openStageMax = 1 });
        Preferences.SetInt("versionDataInit", 1);
        Preferences.SetInt("ReStartDailyRW", 1);
        // The old save goes with the new version, or neither does: a version without the removal would pass the old save off as new.
        // Its check and the copy kept of the one before it go with it.
        try
        {
            Preferences.FlushWith(SaveFile.Removal(SaveFile.Path));
            return null;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure) && !outdatedSave)
        {
            // A first start has nothing to remove, so nothing can pass for this version's: the new version and the fresh progress
            // wait in memory, and go with the first save or flush that the disk takes.
            Log.Warning($"The new version's settings could not be written yet: {failure.Message}");
            return null;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // Nothing reached the disk. The version stays as old as the save, in memory too, so that no flush of this run writes the
            // new one over it, and the next start resets again.
            Log.Error($"The outdated saved game could not be removed, and nothing of this game will be saved: {failure.Message}");
            Preferences.Restore(before);
            IsOutdatedSaveInTheWay = true;
            DataManager.HoldSaveKeys();
            return OutdatedSaveStandsTerm;
        }
    }

    /// <summary>Whether there is a save to keep: one that reads as this version's, whose place the settings take again, or one that the disk would not give.</summary>
    private static bool KeepsTheSave()
    {
        if (!SaveFile.Exists(SaveFile.Path))
            return false;
        try
        {
            ProgressKeys.Store(SaveFile.ReadOrKept(SaveFile.Path).playerResource);
            return true;
        }
        catch (InvalidDataException damage)
        {
            Log.Warning($"The settings are gone, and the saved game beside them is not of this version: {damage.Message}");
            return false;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            // A refused read says nothing of the save's age: it stays, and the lobby tells the player that it cannot be read.
            Log.Warning($"The settings are gone, and the saved game beside them cannot be read from the disk just now: {failure.Message}");
            return true;
        }
    }
}
