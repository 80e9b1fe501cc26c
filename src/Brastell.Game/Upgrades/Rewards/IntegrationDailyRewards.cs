/*
 * Tells RewardIntegration which prize a claimed day stands for.
 */
namespace Brastell.Game;

public sealed class IntegrationDailyRewards : RewardIntegration<DailyRewards>
{
    protected override Reward Claimed(DailyRewards rewards, int which) => rewards.GetReward(which);
}
