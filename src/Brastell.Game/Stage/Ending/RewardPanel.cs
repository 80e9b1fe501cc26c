namespace Brastell.Game;

/// <summary>A crate with two ways to answer it. Once one is taken, the ways out of the stage take their place.</summary>
public sealed class RewardPanel : Component
{
    public const string ShowTrigger = "show";
    public const string FreeState = "Reward1x";
    public const string VideoState = "Reward10x";
    public const string DeclinedState = "showoff";

    /// <summary>So that a double click on a choice does not land on an exit.</summary>
    private const float ExitsDelay = 0.5f;

    public Animator rewardAnim = null!;

    /// <summary>What each choice pays. The free one may pay nothing, and then has no label.</summary>
    public Label? rewardCrystal;

    /// <inheritdoc cref="rewardCrystal"/>
    public Label rewardCrystal10x = null!;

    public Label paidText = null!;
    public Button m1xRewardBtn = null!, m10xRewardBtn = null!;

    /// <summary>The choices, and the exits.</summary>
    public Node mCenter1Btn = null!, mCenter2Btn = null!;

    public bool IsUndecided { get; private set; }

    public void Show(int freeCrystals, int videoCrystals)
    {
        rewardCrystal?.Text = Worded(freeCrystals);
        rewardCrystal10x.Text = Worded(videoCrystals);
        mCenter1Btn.Active = true;
        mCenter2Btn.Active = false;
        Node.Active = IsUndecided = m1xRewardBtn.Interactable = m10xRewardBtn.Interactable = true;
        rewardAnim.SetTrigger(ShowTrigger);
    }

    public void Settle(int crystals, bool isForVideo)
    {
        IsUndecided = m1xRewardBtn.Interactable = m10xRewardBtn.Interactable = false;
        paidText.Text = "+" + Worded(crystals);
        rewardAnim.Play(isForVideo ? VideoState : crystals > 0 ? FreeState : DeclinedState);
        Delay(isForVideo ? 0f : ExitsDelay, CenterBtnsOnGo);
    }

    private static string Worded(int crystals) => crystals + Terms.Translate(crystals > 1 ? " Crystals" : " Crystal");

    private void CenterBtnsOnGo()
    {
        mCenter1Btn.Active = false;
        mCenter2Btn.Active = true;
    }
}
