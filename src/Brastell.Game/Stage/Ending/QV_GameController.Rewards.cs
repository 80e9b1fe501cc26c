namespace Brastell.Game;

// The panel that follows the results, and the crystals that it pays, once.
public sealed partial class QV_GameController : IStageEnding
{
    /// <summary>A first victory pays this many times its crystals for watching a video.</summary>
    public const int VideoFactor = 5;

    /// <summary>What a video pays after a repeated victory.</summary>
    public const int RepeatVictoryCrystals = 10;

    /// <summary>Nobody is asked for a rating before they have opened more stages than this.</summary>
    private const int StagesBeforeRating = 3;

    private static readonly int[] victoryRewardCrystalByPlaneID = [10, 15, 20, 25, 30, 35, 40];

    public RateGame rateGame = null!;

    /// <summary>After a first victory, and after a repeated one.</summary>
    public RewardPanel rewardCanvas = null!, rewardCanvas1Normal = null!;

    /// <summary>After a defeat.</summary>
    public Node nonRewardCanvas = null!;

    private int victoryRewardCrystal;

    /// <summary>The crystals of a first victory on this planet, before any video.</summary>
    public static int FirstVictoryCrystals(int planet) => victoryRewardCrystalByPlaneID[Math.Clamp(planet, 0, victoryRewardCrystalByPlaneID.Length - 1)];

    private RewardPanel Offered => isStageFirstVictory ? rewardCanvas : rewardCanvas1Normal;

    private bool CanChooseReward => Offered.IsUndecided && !isAdShow10xProcess;

    /// <summary>Closes the results. The rating prompt may come before the reward.</summary>
    public void RewardShow()
    {
        if (!stageComplete.Active)
            return;
        stageComplete.Active = false;
        if (ProgressKeys.HighestOpenStage <= StagesBeforeRating || !rateGame.Init(CountVisit()))
            RewardShowDirect();
    }

    public void RewardShowDirect() => Delay(1f, isVictory ? RewardCanvasStart : () => nonRewardCanvas.Active = !isLoadCall);

    public void NotePageOpening() => keys.isOpenPage = true;

    public void SetBtnAdShow1xReward() => TakeFree(victoryRewardCrystal);

    public void SetBtnAdShowNextMenu() => TakeFree(0);

    public void SetBtnAdShow10xReward() => AskForVideo(mAds.OnBtnViewAd_10XReward_Clicked);

    public void SetBtnAd1NormalShow10Reward() => AskForVideo(mAds.OnBtnViewAd_10Reward_Clicked);

    public void AdReword10xReward() => Pay(victoryRewardCrystal * VideoFactor, isForVideo: true);

    public void AdReword10Reward() => Pay(RepeatVictoryCrystals, isForVideo: true);

    private int CountVisit()
    {
        if (!Preferences.Has(GameManager.OpenCounterKey))
            return rateGame.remindRating;
        var visits = Preferences.GetInt(GameManager.OpenCounterKey) + 1;
        Preferences.SetInt(GameManager.OpenCounterKey, visits);
        return visits;
    }

    private void RewardCanvasStart()
    {
        victoryRewardCrystal = FirstVictoryCrystals(_currPlanetID);
        Offered.Show(victoryRewardCrystal, isStageFirstVictory ? victoryRewardCrystal * VideoFactor : RepeatVictoryCrystals);
    }

    private void TakeFree(int crystals)
    {
        if (CanChooseReward)
            Pay(crystals, isForVideo: false);
    }

    private void AskForVideo(Action show)
    {
        if (!Platform.Device.IsOnline)
            MessageBoxShow(Terms.Translate(Platform.OfflineTerm));
        else if (CanChooseReward)
        {
            Set_IsAdShow10xProcess(true);
            show();
        }
    }

    private void Pay(int crystals, bool isForVideo)
    {
        if (!Offered.IsUndecided)
            return;
        Offered.Settle(crystals, isForVideo);
        AddCrystals(crystals);
    }
}
