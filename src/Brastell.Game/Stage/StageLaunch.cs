namespace Brastell.Game;

/// <summary>
/// Every way into a battle that writes first, from the stage map or from a result: what the battle reads is written before anything
/// is spent, and a disk that refuses it (full or read-only) turns the launch back to a fresh lobby, which says why.
/// </summary>
public static class StageLaunch
{
    public const string FailedTerm = "LaunchFailed";

    /// <summary>Set when a launch was turned back. The lobby that comes next says so.</summary>
    private static bool isTurnedBack;

    static StageLaunch() => Statics.ResetWith(() => isTurnedBack = false);

    /// <summary>
    /// Writes what the battle will read. When the disk refuses, nothing has been spent yet: the lobby opens afresh and this returns
    /// false, and the caller goes no further. Spend only once this has returned true.
    /// </summary>
    public static bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"The stage could not be made ready: {failure.Message}");
            isTurnedBack = true;
            Scenes.Load(SceneNames.LoadLobby);
            return false;
        }
    }

    /// <summary>Called as the lobby opens: tells the player of a launch that was turned back, once.</summary>
    public static void TellIfTurnedBack()
    {
        if (!isTurnedBack)
            return;
        isTurnedBack = false;
        DataManager.instance?.showTrouble?.Invoke(FailedTerm, []);
    }
}
