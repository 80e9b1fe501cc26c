namespace Brastell.Game;

/// <summary>Sends mines down lanes, each announced by a guide line: at set waves, and at a player who hugs an edge.</summary>
public sealed class QV_MineGenerator : Component
{
    private const float EdgeWidth = 10f;
    private const float GuideAhead = 1000f;
    private const float GuideBehind = 400f;

    /// <summary>Whether mines are announced.</summary>
    public bool guideLine = true;

    /// <summary>The left and the right edge's lanes. Their z counts from the camera rig.</summary>
    public Node[] spawnPositions = [];

    /// <summary>The lanes across the field.</summary>
    public Node[] spawnPosObs = [];

    /// <summary>The mines in one wave down an edge.</summary>
    public int hazardCount;

    /// <summary>The seconds before the first wave, from its line to its first mine, between mines, and between waves.</summary>
    public float startWait, fireWait, spawnWait, waveWait;

    private bool isCont = true;
    private bool isSpawing;

    public void DetectionPlayerXRange()
    {
        if (QV_GameController.instance?.playerT is not { } player)
            return;
        if (player.Position.X < spawnPositions[0].Position.X + EdgeWidth)
            KeepMining(0);
        else if (player.Position.X > spawnPositions[1].Position.X - EdgeWidth)
            KeepMining(1);
        else
            StopSpawnMines();
    }

    public void OnSpawnMines(int side)
    {
        isCont = true;
        Run(SpawnWaves(spawnPositions[side]));
    }

    public void StopSpawnMines() => isCont = false;

    /// <summary>Sends a mine down about this many of a hundred lanes.</summary>
    public void OnSpawnMultiMines(int Percent)
    {
        foreach (var lane in spawnPosObs)
        {
            if (Dice.Game.Range(0, 100) < Percent)
                Run(SpawnLine(lane, count: 1, firstWait: Dice.Game.Range(0, 2), guideLingers: 2f));
        }
    }

    private void KeepMining(int side)
    {
        if (!isSpawing)
            OnSpawnMines(side);
    }

    private IEnumerator<Wait> SpawnWaves(Node lane)
    {
        isSpawing = true;
        yield return Wait.Seconds(startWait);
        while (isCont)
            yield return Wait.For(SpawnLine(lane, hazardCount, fireWait, guideLingers: 3f));
        isSpawing = false;
    }

    private IEnumerator<Wait> SpawnLine(Node lane, int count, float firstWait, float guideLingers)
    {
        GuideLine(firstWait + spawnWait * count + guideLingers, lane);
        yield return Wait.Seconds(firstWait);
        for (var i = 0; i < count; i++)
        {
            QV_PoolMgr.instance?.enemyBulletPool.Show(EnemyBulletIds.Mine, StartOf(lane), Quaternion.Identity);
            yield return Wait.Seconds(spawnWait);
        }
        yield return Wait.Seconds(waveWait);
    }

    private void GuideLine(float seconds, Node lane)
    {
        if (!guideLine || QV_PoolMgr.instance?.effectPool.Take(EffectIds.GuideLine, Node.Position, Quaternion.Identity) is not { } guide)
            return;
        var line = guide.Get<LineRenderer>();
        line?.SetWidth(1f);
        line?.SetPoints(StartOf(lane) + Vector3.Forward * GuideAhead, StartOf(lane) + Vector3.Back * GuideBehind);
        guide.Get<QV_DisappearAfterSec>()?.secWait = seconds;
        guide.Active = true;
    }

    private static Vector3 StartOf(Node lane) =>
        lane.Position + new Vector3(0f, QV_GameController.instance?.playerT?.Position.Y ?? 0f, QV_CameraMover.instance?.Node.Position.Z ?? 0f);
}
