/*
 * Listens to rewards instance 0 of type T while enabled, and adds each claimed amount to one
 * stored total; subclasses only look up the reward.
 */
namespace Brastell.Game;

/// <summary>Shows how to listen for claims: it adds up their amounts in one preference.</summary>
public abstract class RewardIntegration<T> : Component where T : DailyRewardsCore<T>
{
    public const string TotalKey = "MY_REWARD_KEY";

    private T? source;

    protected override void OnEnable()
    {
        source = DailyRewardsCore<T>.GetInstance(0);
        source?.onClaimPrize += OnClaimPrize;
    }

    protected override void OnDisable() => source?.onClaimPrize -= OnClaimPrize;

    protected abstract Reward Claimed(T rewards, int which);

    /// <summary>
    /// The source is set here, since only its event leads to this handler. With 200 stored, a prize
    /// of 50 stores 250.
    /// </summary>
    private void OnClaimPrize(int which)
    {
        var prize = Claimed(source!, which);
        Log.Info($"{prize.unit} {prize.reward}");
        Preferences.SetInt(TotalKey, Preferences.GetInt(TotalKey) + prize.reward);
        Preferences.FlushLater();
    }
}
