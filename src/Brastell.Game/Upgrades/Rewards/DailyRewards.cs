namespace Brastell.Game;

/// <summary>A cycle of days, of which the next can be claimed 24 hours after the last.</summary>
public sealed class DailyRewards : DailyRewardsCore<DailyRewards>
{
    public const string LAST_REWARD_TIME = "LastRewardTime";
    public const string LAST_REWARD = "LastReward";
    public const string DEBUG_TIME = "DebugTime";

    /// <summary>The window opens even with nothing to claim, and stays open after a claim.</summary>
    public bool keepOpen = true;

    /// <summary>A missed day also takes the ticks off the days already claimed.</summary>
    public bool resetPrize = true;

    public Notice? messageText;

    private DateTimeOffset lastRewardTime;

    /// <summary>The day that can be claimed now, from 1; 0 if none can.</summary>
    public int availableReward { get; private set; }

    public int lastReward { get; private set; }

    /// <summary>How far the test panel has put the clock forward.</summary>
    public TimeSpan debugTime { get; set; }

    public Reward GetReward(int day) => rewards[day - 1];

    /// <summary>The time left until the next claim.</summary>
    public TimeSpan GetTimeDifference() => lastRewardTime.AddDays(1) - (now + debugTime);

    public void CheckRewards()
    {
        lastReward = Preferences.GetInt(Key(LAST_REWARD));
        if (LoadTime(LAST_REWARD_TIME) is not { } claimedAt)
        {
            availableReward = 1;
            return;
        }
        lastRewardTime = claimedAt;
        // Whole days from the moment of the claim. A clock put back before it gives nothing until a day after it.
        var since = now + debugTime - claimedAt;
        (availableReward, lastReward) = (since < TimeSpan.Zero ? 0 : since.Days) switch
        {
            0 => (0, lastReward),
            1 => lastReward >= rewards.Count ? (1, 0) : (lastReward + 1, lastReward),
            _ => (1, resetPrize ? 0 : lastReward),
        };
    }

    public void ClaimPrize()
    {
        if (DataManager.ClaimMustWait())
            return;
        if (availableReward > 0)
        {
            // Noted first: the grant saves the game, and the note must go to the disk with it.
            Preferences.SetInt(Key(LAST_REWARD), availableReward);
            StoreTime(LAST_REWARD_TIME, now + debugTime);
            Preferences.SetInt(Key(DEBUG_TIME), (int)debugTime.TotalHours);
            RaiseClaim(availableReward);
        }
        else
        {
            Log.Error("Error! The player is trying to claim the same reward twice.");
        }
        CheckRewards();
    }

    public void Reset()
    {
        foreach (var name in (string[])[LAST_REWARD, LAST_REWARD_TIME, DEBUG_TIME])
            Preferences.Delete(Key(name));
        debugTime = TimeSpan.Zero;
        lastRewardTime = DateTimeOffset.MinValue;
    }

    protected override void Recheck() => CheckRewards();

    protected override void OnClockStarted()
    {
        debugTime = TimeSpan.FromHours(Preferences.GetInt(Key(DEBUG_TIME)));
        CheckRewards();
    }

    protected override void OnClockFailed() => messageText?.ShowTerm(Platform.OfflineTerm);
}
