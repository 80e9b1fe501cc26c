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
        textReward.Text = prize.reward <= 0 ? prize.unit : showRewardName ? $"{prize.reward} {prize.unit}" : $"{prize.reward}";
    }

    public void Refresh(DailyRewardState state)
    {
        imageRewardBackground.Color = state == DailyRewardState.UNCLAIMED_UNAVAILABLE ? colorUnclaimed : colorClaim;
        checkImg.Active = state == DailyRewardState.CLAIMED;
        glow.Active = state == DailyRewardState.UNCLAIMED_AVAILABLE;
    }

    public void OnButtonReward() => mItemInfo.Show(reward);
}

/// <summary>The panel that says what a day's card is.</summary>
public sealed class RewardCardInfo : Component
{
    public Label nameTxt = null!, basicStat = null!, extStat = null!;
    public Image iconImg = null!;

    public void Show(Reward reward)
    {
        Node.Active = reward.CardId is not null;
        if (reward.CardId is not { } id)
            return;
        var card = ItemFactory.GetItem(id)!;
        nameTxt.Text = $"Lv.1  {Terms.Translate(card.Name)}\n{Terms.Translate("등급")}: {Terms.Translate(card.Row.BaseGrade)}";
        basicStat.Text = StatLines(card, card.Stat);
        extStat.Text = StatLines(card, card.StatExt);
        iconImg.Sprite = reward.sprite;
    }

    public void Close() => Node.Active = false;

    private static string StatLines(SlotItem card, string? stats) => string.Join('\n',
        from key in StatText.Parse(stats).Keys
        let term = StatNames.OfCards.GetValueOrDefault(key)
        where term is not null && key != SlotItem.CardCountKey
        select $"{Terms.Translate(term)} +{StatText.Get(stats, key) + CardStats.GetDamageFromItemID(card, key)}");
}
