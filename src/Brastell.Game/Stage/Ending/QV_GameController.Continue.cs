namespace Brastell.Game;

// The offer to continue, which stops time when the ship has no hit points left.
public sealed partial class QV_GameController
{
    private const int FullRepair = 100_000_000;

    /// <summary>The last price holds for every further continue.</summary>
    private static readonly int[] gameContCrystalTable = [25, 30, 40, 50, 100];

    public Node continueQAMenu = null!;
    public Label ui_play_crystal = null!;
    public Node shopMenu = null!;
    public QV_GameMainKeyCTRL keys = null!;
    public RewardedAdsMgr mAds = null!;

    private int gameContCount;

    /// <summary>An ad has been asked for and is not over yet. No other choice counts meanwhile.</summary>
    public bool isAdShow10xProcess { get; private set; }

    /// <summary>A menu or the way out has set the time scale, and slow motion must leave it alone.</summary>
    public bool HoldsTime => GetQAMenuActivity() || keys.isQuitMenuProcessing || isLoadCall;

    private bool CanAnswerOffer => GetQAMenuActivity() && !shopMenu.Active && !isAdShow10xProcess;

    private static PlayerResource Owned => DataManager.Required.GetGameData().playerResource;

    public bool GetQAMenuActivity() => continueQAMenu.Active;

    public int GetGameContCrystal() => gameContCrystalTable[Math.Min(gameContCount, gameContCrystalTable.Length - 1)];

    public bool CanGameContCrystal() => Owned.crystal >= GetGameContCrystal();

    /// <summary>The ship has no hit points left.</summary>
    public void GameOver()
    {
        if (isLoadCall || gameOver)
            return;
        keys.ResumeGame();
        continueQAMenu.Active = true;
        UpdtatePlayerResource();
        ui_play_crystal.SetNumber(GetGameContCrystal(), prefix: Terms.Translate("소모") + " : ");
        Time.Scale = 0f;
        Player?.StopShake();
    }

    /// <summary>The player gives up.</summary>
    public void SetGameOverProcess()
    {
        if (!CanAnswerOffer)
            return;
        CloseOffer();
        Player?.DestroyPlayer();
        GameOverProcess();
    }

    public void BuyCrystalGameCont()
    {
        if (!CanAnswerOffer)
            return;
        if (CanGameContCrystal())
        {
            ProcessGameContCrystal();
            FlyOn();
        }
        else
            shopMenu.Active = true;
    }

    public void SetBtnAdShowGameCont()
    {
        if (!CanAnswerOffer)
            return;
        Set_IsAdShow10xProcess(true);
        mAds.OnBtnViewAd_GameCont_Clicked();
    }

    public void AdRewordGameCont() => FlyOn();

    public void Set_IsAdShow10xProcess(bool isShowing) => keys.isAdQuit = isAdShow10xProcess = isShowing;

    private void ProcessGameContCrystal()
    {
        AddCrystals(-GetGameContCrystal());
        gameContCount++;
        AnalyticsEventMgr.instance?.OnEvent_Contents_Retry();
    }

    private void FlyOn()
    {
        CloseOffer();
        Player?.HpRecovery(FullRepair);
        Player?.AbsoluteDefenceModeForSec();
    }

    private void CloseOffer()
    {
        continueQAMenu.Active = false;
        Time.Scale = 1f;
    }

    private void AddCrystals(int crystals)
    {
        Owned.crystal += crystals;
        SaveRecord();
    }

    private void SaveRecord()
    {
        DataManager.Required.SaveFromGameDataIO(DataManager.Required.GetGameData());
        UpdtatePlayerResource();
    }
}
