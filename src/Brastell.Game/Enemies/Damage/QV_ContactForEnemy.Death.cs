namespace Brastell.Game;

// The kill: its bookkeeping, its explosions and its drops.
public sealed partial class QV_ContactForEnemy
{
    private const float DropDelay = 0.15f;
    private const float LastBossLingers = 0.6f;
    private const int BoatReward = 10;
    private const int ShipReward = 40;

    /// <summary>Up and toward the camera, where a wreck that stays does not hide it.</summary>
    private static readonly Vector3 LargeBlastOffset = new(0f, 14f, -14f);

    /// <summary>The blasts that tear the last boss apart, and when each goes off.</summary>
    private static readonly (bool IsMain, FloatRange Delay)[] LastBossVolley =
    [
        (true, 0f), (false, 0f), (false, (0.1f, 0.3f)), (true, (0.1f, 0.3f)), (false, (0.1f, 0.3f)), (false, (0.1f, 0.3f)),
        (true, (0.2f, 1f)), (false, (0.1f, 0.3f)), (false, (0.1f, 0.3f)), (false, (0.1f, 0.3f)), (false, (0.1f, 0.4f)), (false, (0.1f, 0.4f)),
    ];

    /// <summary>Where it died. It is parked, and may be in use again, by the time its pickups appear.</summary>
    private Vector3 posC;

    private void Die()
    {
        StopRoutines();
        flash.End();
        CountKill();
        Node.Child(HitZonePath)?.Active = false;
        hpCanvas?.Active = false;
        if (QV_GameController.instance is { } stage)
            ReportProgress(stage);

        posC = Node.Position;
        Delay(DropDelay, RewordGen);
        Explode();
        if (Node.Tag == Tags.EnemyLand)
            LeaveLandRemains();
        if (IsSeaUnit)
            Sink();
        QV_PlayerSkillMgr.instance?.UpdateChainLgtList(Node);

        if (unitType == UnitType.LastBoss)
            Delay(LastBossLingers, Park);
        else if (!StaysAsRemains)
            Park();
    }

    private void CountKill()
    {
        if (QV_GameController.instance is not { } stage)
            return;
        stage.AddScore(scoreValue, bonusValue, false);
        stage.IncDestroyedEnemyCount();
        stage.IncDestroyedSkyLandCount(IsInSky);
        if (IsInSky)
        {
            stage.LoseUnitInWave();
            // The last boss goes with the elites, once: the pie's total must agree with the count of kills.
            if (unitType is UnitType.Elite or UnitType.MidBoss || isLastBoss)
                stage.CountEliteKill();
            else
                stage.FxI_dronUnit++;
        }
        else
        {
            if (Node.Tag == Tags.EnemyLand && installedId >= 0)
                stage.landEnemyInfo[installedId].isDestroyed = true;

            // Boats are counted among the ground units, or the pie would fall short of the kills.
            if (unitType == UnitType.BuildingV1)
                stage.FxI_buildingUnit++;
            else
                stage.FxI_landUnit++;
        }
    }

    private void ReportProgress(QV_GameController stage)
    {
        if (unitType == UnitType.WavePortal)
            stage.PassWave();
        if (isMidBoss)
            stage.SetPassMidBossTime();
        if (isLastBoss)
            stage.SetStageComplete();
        if (IsSeaUnit && stage.isBossTime)
            FillSeaRewards(stage, isPost: true);
    }

    private void FillSeaRewards(QV_GameController stage, bool isPost) =>
        stage.GenReword(this, unitType == UnitType.SeaBoat ? BoatReward : ShipReward, unitType, false, true, isPost);

    private void Explode()
    {
        if (unitType != UnitType.LastBoss)
        {
            QV_PoolMgr.instance?.effectPool.Show(selfExpID, posC, Quaternion.Identity);
            if (isLarge)
                QV_PoolMgr.instance?.explosionPool.Show(ExplosionIds.Large, posC + LargeBlastOffset, Quaternion.Identity);
            return;
        }
        foreach (var (isMain, delay) in LastBossVolley)
            Delay(delay.Roll(Dice.Game), isMain ? ShipExplosion : SmallExplosion);
    }

    private void ShipExplosion() => Blast(ExplosionIds.ShipExplosion, new(15f, 15f, 12f));

    private void SmallExplosion() => Blast(ExplosionIds.SmallShipExplosion, new(20f, 12f, 14f));

    /// <summary>Somewhere to either side, above and in front, where the hull does not hide it.</summary>
    private void Blast(int id, Vector3 reach)
    {
        var offset = new Vector3(Dice.Game.Spread(reach.X), Dice.Game.Range(0f, reach.Y), Dice.Game.Range(-reach.Z, 0f));
        QV_PoolMgr.instance?.explosionPool.Show(id, Node.Position + offset, Quaternion.Identity);
    }

    private void RewordGen() => DropField.Scatter(rewordID, posC + Vector3.Up * (Node.Tag == Tags.EnemyLand ? 10f : -0.5f));

    private void Park()
    {
        if (unitType != UnitType.SubDrones)
        {
            Node.Active = false;
            return;
        }
        groupObj.Live()?.Get<QV_EnemyDroneAnim>()?.dronsNum -= 1;
        parentObj.Live()?.Active = false;
    }
}
