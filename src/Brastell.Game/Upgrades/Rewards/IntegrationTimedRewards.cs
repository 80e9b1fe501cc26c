/*
 * Supplies the claim total kept by its base class with the reward at the claimed index.
 */
namespace Brastell.Game;

public sealed class IntegrationTimedRewards : RewardIntegration<TimedRewards>
{
    protected override Reward Claimed(TimedRewards rewards, int which) => rewards.GetReward(which);
}
