namespace Brastell.Game;

/// <summary>Earns the player a bolt a minute, time away included, and counts down to the next.</summary>
public sealed class QV_BoltMgr : Singleton<QV_BoltMgr>
{
    private const string LastEarnedKey = "BeforeBoltAddedTime";

    public int maxBolt = 5;
    public int boltWaitingTime = 60;
    public Label? textBolt;
    public Label? textProcessTime;

    private static int Bolts => DataManager.Required.GetGameData().playerResource.bolt;

    protected override void OnStart() => Repeat(2f, 1f, CheckBoltTime);

    /// <summary>Takes a bolt if there is one. A stage launches all the same.</summary>
    public void Spend()
    {
        if (Bolts > 0)
            Store(Bolts - 1);
    }

    public void CheckBoltTime()
    {
        if (boltWaitingTime <= 0)
            return;

        // The very first tick counts from the epoch, and so fills the counter.
        var now = Platform.UnixSeconds;
        var (earned, towardNext) = Math.DivRem(Math.Max(now - Preferences.GetInt(LastEarnedKey, 1), 0), boltWaitingTime);
        if (earned > 0)
        {
            Preferences.SetInt(LastEarnedKey, now);
            if (Bolts < maxBolt)
                Store(Math.Min(Bolts + earned, maxBolt));
        }
        var (minutes, seconds) = Math.DivRem(boltWaitingTime - towardNext, 60);
        textProcessTime?.Text = $"{minutes:D2}:{seconds:D2}";
    }

    /// <summary>The counter is redrawn from the record, so that has to agree with the player file.</summary>
    private void Store(int count)
    {
        var data = DataManager.Required;
        data.GetGameData().playerResource.bolt = count;
        data.SaveFromGameDataIO(data.GetGameData());
        textBolt?.Text = count.ToString();
        try
        {
            QV_StageMakerMgr.Required.SavePlayerBoltToJson(count, isAdd: false);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"The bolts could not be written to the player file: {failure.Message}"); // The record has them, and is what counts.
        }
    }
}
