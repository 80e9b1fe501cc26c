/*
 * Draws one day's tile in the daily reward window. DailyRewardsInterface clones it for each
 * reward, calls Initialize once with a day counted from 1, then Refresh at each redraw.
 */
namespace Brastell.Game;

/// <summary>One day of the daily rewards.</summary>
public sealed class DailyRewardUI : Component
{
    public bool showRewardName;
    public Label textDay = null!, textReward = null!;
    public Image imageRewardBackground = null!, imageReward = null!;
    public Color colorClaim, colorUnclaimed;

    /// <summary>The tick on a claimed day, and the light around the day that can be claimed.</summary>
    public Node checkImg = null!, glow = null!;

    private RewardCardInfo mItemInfo = null!;
    private Reward reward = null!;

    public enum DailyRewardState { UNCLAIMED_AVAILABLE, UNCLAIMED_UNAVAILABLE, CLAIMED }

    public int day { get; private set; }

    public void Initialize(int number, Reward prize, RewardCardInfo itemInfo)
    {
        day = number;
        reward = prize;
        mItemInfo = itemInfo;
        imageReward.Sprite = prize.sprite;
        textDay.Text = string.Format(Terms.Translate("DailyDay"), day);
        // An amount of zero or less shows the unit alone; 50 Coins reads "50 Coins", or just "50"
        // when showRewardName is off.
        textReward.Text = prize.reward <= 0 ? prize.unit : showRewardName ? $"{prize.reward} {prize.unit}" : $"{prize.reward}";
    }

    public void Refresh(DailyRewardState state)
    {
        // Claimed and claimable days share a colour, so only the tick and the glow tell them
        // apart.
        imageRewardBackground.Color = state == DailyRewardState.UNCLAIMED_UNAVAILABLE ? colorUnclaimed : colorClaim;
        checkImg.Active = state == DailyRewardState.CLAIMED;
        glow.Active = state == DailyRewardState.UNCLAIMED_AVAILABLE;
    }

    public void OnButtonReward() => mItemInfo.Show(reward);
}
