namespace Brastell.Game;

// The pace of a stage: the take-off, the waves one after another, and the mines between them.
public sealed partial class QV_GameController
{
    private const float CheckSeconds = 1f;

    /// <summary>A wave that is never passed gives up after so many checks, and so many more once its mines are laid.</summary>
    private const int ChecksBeforeMines = 500;

    /// <inheritdoc cref="ChecksBeforeMines"/>
    private const int ChecksAfterMines = 240;

    /// <summary>Chances of a cloud on the way up from the deck.</summary>
    private const int TakeOffClouds = 10;

    /// <summary>At the end of these waves (from 0), each lane gets a line of mines with this chance.</summary>
    private static readonly (int Stage, int Wave, int Percent)[] MineStageWave =
    [
        (3, 2, 65), (3, 3, 65), (6, 1, 68), (6, 3, 68), (10, 2, 70), (10, 3, 80), (12, 2, 75), (12, 3, 75), (15, 2, 80), (15, 3, 80),
        (20, 1, 85), (20, 3, 85), (23, 2, 87), (23, 3, 87), (30, 1, 90), (30, 3, 90), (32, 1, 92), (32, 3, 92), (36, 1, 85), (36, 4, 92),
        (42, 1, 80), (42, 3, 92), (45, 1, 80), (45, 3, 92), (49, 1, 80), (49, 3, 92),
    ];

    private List<GenSkyUnit>[] genSkyUnitsWave = [];
    private float sTime;

    /// <summary>The last wave cannot be passed: it lasts until the boss or the player is dead.</summary>
    private bool WaveGoesOn => !gameOver && (currWave == totalWave || !isPassWave);

    private void GenEnemySkyUnitsFromJsonStageData()
    {
        var spawns = StageFile.LoadCurrent().skyUnitGen;
        totalWave = spawns.timeW.Count;
        genSkyUnitsWave = [.. spawns.timeW.Select(_ => new List<GenSkyUnit>())];
        FxI_destroyedEnemys = new int[totalWave];

        isBossSpecial = QV_BossSelMgr.IsSpecialBossStage(_contStageLevel);
        foreach (var entry in Enumerable.Range(0, spawns.totalGroupNum).Select(spawns.Row))
        {
            genSkyUnitsWave[entry.waveN].Add(entry);
            FxI_EnemysTotal[entry.waveN] += entry.unitNum;
            FxI_totalEnemy += entry.unitNum;

            var unit = Pools.objEnemySkyUnit[entry.unitType].Require<QV_ContactForEnemy>();
            if (entry.isLastBoss)
            {
                bossScoreVal = unit.scoreValue;
                bossBonusVal = unit.bonusValue;
            }
            scoreMax += entry.isLastBoss && isBossSpecial ? CapitalShipScore : entry.unitNum * (unit.scoreValue + unit.bonusValue);
        }
    }

    private IEnumerator<Wait> SpawnWavesNew()
    {
        yield return Wait.For(TakingOff());
        for (var wave = 0; wave < totalWave; wave++)
            yield return Wait.For(PlayingWave(wave));

        isBattleState = false;
        if (restart)
            yield break;
        yield return Wait.Seconds(1f);
        GameOverProcess();
    }

    private IEnumerator<Wait> TakingOff()
    {
        Buff.SpendHeld(); // The flight has begun: whatever ends it now, the bought buffs were flown with.
        Player?.isStartAction = true;
        sTime = Time.Now;
        yield return Wait.Seconds(0.5f);

        UpdateScore(); // By now the land and sea units have added to the maximum.
        if (!isLoadCall)
            fadingIn = Run(FadeFromBlack(0.5f, 10));
        if (isLandUnitGen)
            Run(StartCloudBG(startWait, TakeOffClouds)); // The ship climbs through them as it leaves the deck. Space has none.
        playerT?.Child("Shot Spawn")?.Get<PyxShotCtrl>()?.StopShotRoutine();
        playerT?.Child("Shot Spawn2")?.Get<PyxShotCtrl>()?.StopShotRoutine();
        yield return Wait.Seconds(startWait);

        Player?.SetControls(steering: true, firing: true);
        isStartGame = true;
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> PlayingWave(int wave)
    {
        currWave = wave + 1;
        unitCountInWave = genSkyUnitsWave[wave].Sum(entry => entry.unitNum);
        isPassWave = false;
        AnnounceWave();
        yield return Wait.For(Watching(ChecksBeforeMines, mMineGen));

        foreach (var row in MineStageWave.Where(row => row.Stage == _contStageLevel && row.Wave == wave))
            mMineGen?.OnSpawnMultiMines(row.Percent);
        yield return Wait.Frame;
        yield return Wait.For(Watching(ChecksAfterMines, edgeMines: null));
    }

    /// <summary>Once a second, brings in whatever the camera has come near. It lasts at least one second.</summary>
    private IEnumerator<Wait> Watching(int mostChecks, QV_MineGenerator? edgeMines)
    {
        var checks = 0;
        do
        {
            PoolGenEnemyLandUnitsByCondition();
            PoolGenEnemySkyUnitsByCondition();
            yield return Wait.Seconds(CheckSeconds);
            edgeMines?.DetectionPlayerXRange();
            FxI_playTime = Time.Now - sTime;
        }
        while (WaveGoesOn && ++checks < mostChecks);
    }
}
