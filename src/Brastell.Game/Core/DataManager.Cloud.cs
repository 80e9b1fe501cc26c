namespace Brastell.Game;

public sealed partial class DataManager
{
    private const string NoInternet = "No Internet available!";

    /// <summary>Asks the player whether the cloud's copy may replace their game. Its Yes calls <see cref="SetAgreeLoad"/>.</summary>
    public Node? m_LoadQAMenu;

    /// <summary>
    /// Raised when a copy from the cloud has replaced the record, or something outside the screens has moved the player's place in it,
    /// as the stage map's reset does. Whatever shows or holds part of it must read it again: the hangar puts its ship on the mount anew.
    /// </summary>
    public event Action? RecordReplaced;

    private static GameServiceMgr m_GSMgr => GameServiceMgr.Required;

    public void SaveToCloud()
    {
        if (!Platform.Device.IsOnline)
            IHangar.Current?.MessageShow(NoInternet);
        else if (m_GSMgr.onLoading)
            IHangar.Current?.MessageShow("Still Loading.....");
        else
            m_GSMgr.SaveToCloud(RecordJson.Write(gameData));
    }

    /// <summary>Saves without a word if the player is signed in, once whatever else changes the record at this moment has done so.</summary>
    public void SaveToCloudAtMainTime() => Run(SavingQuietly());

    public void StartLoadFromCloud()
    {
        if (CanLoadFromCloud())
            m_LoadQAMenu?.Active = true;
    }

    public void SetAgreeLoad(bool isOn)
    {
        m_LoadQAMenu?.Active = false;
        if (isOn && CanLoadFromCloud())
            StartLoad();
    }

    public void StartLoad() => m_GSMgr.LoadFromCloud();

    /// <summary>
    /// Replaces the saved game. Returns false, and changes nothing, if the text holds no playable record or the record cannot be saved:
    /// a copy that a restart would not bring back is not loaded.
    /// </summary>
    public bool SaveAndLoadFromJson(string json)
    {
        if (RecordJson.ReadSavedGame(json) is not { } record)
            return false;
        var before = Preferences.Snapshot();
        ProgressKeys.Store(record.playerResource);
        if (!isThrowaway && TryWrite(record) is { } failure)
        {
            Preferences.Restore(before);
            Log.Error($"The copy from the cloud could not be saved, so it was not loaded: {failure.Message}");
            return false;
        }
        Move(gameData, record);
        if (!isThrowaway)
            lastLive = gameData;
        Saved?.Invoke();
        Move(m_GameDataIO, gameData);
        AnnounceReplaced();
        return true;
    }

    /// <summary>Has everything that shows the record read it again, once the record has been saved as it now stands.</summary>
    public void AnnounceReplaced() => RecordReplaced?.Invoke();

    private static bool CanLoadFromCloud()
    {
        var obstacle = !Platform.Device.IsOnline ? NoInternet : m_GSMgr.onSaving ? "Still Saving....." : null;
        if (obstacle is not null)
            IHangar.Current?.MessageShow(obstacle);
        return obstacle is null;
    }

    private IEnumerator<Wait> SavingQuietly()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        GameServiceMgr.instance?.SaveToCloudAtMainTime(RecordJson.Write(gameData));
    }
}
