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

        var now = Platform.UnixSeconds;
        var since = SinceLastEarned(now);
        if (since < 0)
        {
            // The time kept lies ahead, as after the clock was put back, or cannot be read: counting from now keeps the bolts coming.
            Preferences.SetInt(LastEarnedKey, now);
            since = 0;
        }
        var (earned, towardNext) = Math.DivRem(since, (long)boltWaitingTime);
        if (earned > 0)
        {
            Preferences.SetInt(LastEarnedKey, now);
            if (Bolts < maxBolt)
                Store((int)Math.Min(Bolts + earned, maxBolt));
        }
        var (minutes, seconds) = Math.DivRem(boltWaitingTime - towardNext, 60);
        textProcessTime?.Text = $"{minutes:D2}:{seconds:D2}";
    }

    /// <summary>
    /// Seconds since the last bolt was earned, below zero if that cannot be told. The very first tick counts from the epoch, and so
    /// fills the counter. From 2038 the seconds wrap around in the preferences' whole numbers; the difference of two, wrapped alike,
    /// still holds for 68 years.
    /// </summary>
    private static long SinceLastEarned(int now) =>
        Preferences.TryGetInt(LastEarnedKey, out var before) ? unchecked(now - before)
        : Preferences.Has(LastEarnedKey) ? -1
        : Platform.Clock.GetUtcNow().ToUnixTimeSeconds() - 1;

    /// <summary>
    /// The counter is redrawn from the record, so that has to agree with the player file. Both are handed on to the writer; a player
    /// file that the disk refuses is logged there, and the record, which has the bolts too, is what counts.
    /// </summary>
    private void Store(int count)
    {
        var data = DataManager.Required;
        data.GetGameData().playerResource.bolt = count;
        data.SaveFromGameDataIO(data.GetGameData());
        textBolt?.Text = count.ToString();
        QV_StageMakerMgr.Required.SavePlayerBoltToJson(count, isAdd: false);
    }
}
