/*
 * Drives the TimedRewards on its own node and shows its state. OnFrame ticks the timer, whose
 * onCanClaim event unlocks the claim button. A click then either claims at once or opens the panel
 * of choices, whose cards call Claim with their own index. Claim passes the index on and shows the
 * reward, and a restarted timer brings the countdown back.
 */
namespace Brastell.Game;

/// <summary>The countdown to a timed reward, and its claim. It pays nothing itself.</summary>
public sealed class TimedRewardsInterface : Component
{
    public Node canvas = null!, panelDebug = null!, panelReward = null!, panelAvailableRewards = null!, rewardsGroup = null!;
    public bool isDebug;
    public Button buttonClaim = null!;
    public Label textInfo = null!, textReward = null!;
    public Image imageRewardMessage = null!;
    public Template rewardTemplate = null!;

    private TimedRewards timedRewards = null!;
    private long shownSeconds;

    protected override void OnCreate()
    {
        timedRewards = Node.Require<TimedRewards>();
        // Stays hidden until OnInitialize reports no error.
        canvas.Active = false;
        panelDebug.Active = isDebug;
        buttonClaim.Interactable = false;
    }

    protected override void OnEnable()
    {
        timedRewards.onCanClaim += OnCanClaim;
        timedRewards.onInitialize += OnInitialize;
    }

    protected override void OnDisable()
    {
        timedRewards.onCanClaim -= OnCanClaim;
        timedRewards.onInitialize -= OnInitialize;
    }

    protected override void OnStart()
    {
        // With fewer than two rewards there is nothing to choose, so no cards are made.
        if (timedRewards.rewards.Count < 2)
            return;
        foreach (var (index, reward) in timedRewards.rewards.Index())
            rewardTemplate.Spawn(rewardsGroup).Require<TimedRewardUI>().Initialize(reward, () => Claim(index));
    }

    protected override void OnFrame()
    {
        timedRewards.TickTime();
        var seconds = (long)timedRewards.timer.TotalSeconds;
        // Writes the label only when the whole second changes, and leaves it alone once the time
        // is up, so that the ready text stays.
        if (timedRewards.timer > TimeSpan.Zero && seconds != shownSeconds)
        {
            shownSeconds = seconds;
            textInfo.Text = timedRewards.GetFormattedTime();
        }
    }

    public void OnClaimButton()
    {
        buttonClaim.Interactable = false;
        // A single reward or a random draw needs no choice, so the claim follows at once.
        if (timedRewards.rewards.Count == 1 || timedRewards.isRewardRandom)
            Claim(Dice.Game.Range(0, timedRewards.rewards.Count));
        else
            panelAvailableRewards.Active = true;
    }

    public void CloseChoice()
    {
        panelAvailableRewards.Active = false;
        // Closing the choice claims nothing, so the button that opened it is unlocked again.
        buttonClaim.Interactable = true;
    }

    public void CloseReward() => panelReward.Active = false;

    private void OnInitialize(bool error, string message) => canvas.Active = !error;

    private void OnCanClaim()
    {
        buttonClaim.Interactable = true;
        textInfo.Text = "Reward Ready!";
    }

    private void Claim(int index)
    {
        timedRewards.ClaimReward(index);
        var reward = timedRewards.GetReward(index);
        panelAvailableRewards.Active = false;
        panelReward.Active = true;
        imageRewardMessage.Sprite = reward.sprite;
        // An amount of 50 with the unit Gold reads "You got 50 Gold!"; an amount of zero leaves
        // the number out.
        textReward.Text = reward.reward > 0 ? $"You got {reward.reward} {reward.unit}!" : $"You got {reward.unit}!";
    }
}
