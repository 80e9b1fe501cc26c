/*
 * Counts down from a stored start time, and opens a claim when the period has run out. Recheck
 * restores the countdown, TickTime lowers it, and CheckCanClaim opens the claim and raises
 * onCanClaim. ClaimReward starts the next period and passes the claim to the base class.
 */
namespace Brastell.Game;

/// <summary>A reward that can be claimed again a fixed time after each claim.</summary>
public sealed class TimedRewards : DailyRewardsCore<TimedRewards>
{
    public const string TIMED_REWARDS_TIME = "TimedRewardsTime";

    /// <summary>The period, in seconds.</summary>
    public float maxTime = 3600f;

    /// <summary>Of several rewards, one is drawn instead of chosen.</summary>
    public bool isRewardRandom;

    public event Action? onCanClaim;

    /// <summary>The time left.</summary>
    public TimeSpan timer { get; private set; }

    public bool canClaim { get; private set; }

    private TimeSpan Period => TimeSpan.FromSeconds(maxTime);

    public Reward GetReward(int index) => rewards[index];

    public string GetFormattedTime() => (timer.Days > 0 ? $"{timer.Days:D2} days " : "") + GetFormattedTime(timer);

    public override void TickTime()
    {
        base.TickTime();
        // Once a claim is open the timer rests, so ticking does not raise onCanClaim again.
        if (!isInitialized || canClaim)
            return;
        timer -= TimeSpan.FromSeconds(Time.RealDelta);
        CheckCanClaim();
    }

    public void ClaimReward(int index)
    {
        if (DataManager.ClaimMustWait())
            return;
        // The new period is stored before listeners hear of the claim.
        StartPeriod(now);
        RaiseClaim(index);
    }

    public void Reset()
    {
        Preferences.Delete(Key(TIMED_REWARDS_TIME));
        timer = TimeSpan.Zero;
        CheckCanClaim();
    }

    protected override void Recheck()
    {
        // With no stored time, the period starts now and runs in full.
        StartPeriod(LoadTime(TIMED_REWARDS_TIME) ?? now);
        CheckCanClaim();
    }

    private void StartPeriod(DateTimeOffset start)
    {
        // A start 600 seconds ago with a period of 3600 leaves 3000. A start older than the period
        // gives a negative timer, which CheckCanClaim takes as ready.
        timer = start + Period - now;
        canClaim = false;
        StoreTime(TIMED_REWARDS_TIME, start);
    }

    private void CheckCanClaim()
    {
        canClaim = timer <= TimeSpan.Zero;
        if (canClaim)
            onCanClaim?.Invoke();
    }
}
