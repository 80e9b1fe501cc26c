/*
 * Turns the stage's lists of sky groups and land placements into pooled units once the camera has
 * come far enough. The two ByCondition methods are repeated checks: each entry carries a flag, so
 * it is brought in once. A sky group then runs as its own routine, which spaces out its units and,
 * for the last boss, first waits for the sky to clear. Units are taken from Pools, set up, given
 * their loot through GenReword and only then activated. Clouds use the same pools but no
 * conditions of distance.
 */
using EnemyType = Brastell.Game.QV_ContactForEnemy.UnitType;

namespace Brastell.Game;

// Brings sky groups, land units and clouds into play as the camera advances.
public sealed partial class QV_GameController
{
    /// <summary>How far beyond the place of entry a group's line, or a land unit, comes into reach.</summary>
    private const float SkyLookAhead = 113f;

    /// <inheritdoc cref="SkyLookAhead"/>
    private const float LandLookAhead = 350f;

    /// <summary>The lull between a wave's line and the first group of the next.</summary>
    private const float LullAfterWave = 400f;

    private const float FormationSpacing = 20f;
    private const float ChanceToHoldFire = 0.3f;
    private const int MostChecksForClearSky = 20;

    private const float GroundProbeRadius = 24f;
    private const float HeightWithoutGround = 20f;

    /// <summary>
    /// Computed from the camera on each read, so it moves forward as the camera does.
    /// </summary>
    private float EntryZ => camraPivotT.Position.Z + spawnZCamera;

    /// <summary>The x of each unit of a group that flies abreast: the middle, then right and left in turn.</summary>
    public static float FormationX(int unit) => (unit % 2 == 1 ? 1 : -1) * ((unit + 1) / 2) * FormationSpacing;

    /// <summary>Lets clouds pass for a while.</summary>
    public IEnumerator<Wait> StartCloudBG(float sec, int num)
    {
        // Makes num + 1 attempts, each with a 60% chance of a cloud. A larger num also means
        // smaller and slower clouds: at 10 the sizes run from 17 to 27 with a speed scale of 3.7.
        for (var i = 0; i <= num; i++)
        {
            if (Dice.Game.Chance(0.6f))
                PoolGenCloud(20f - num * 0.3f, 30f - num * 0.3f, 4f - num * 0.03f, alpha: 1f);
            yield return Wait.Seconds(sec / num * Dice.Game.Range(0.8f, 1.2f));
        }
    }

    /// <summary>Larger clouds are higher and faster, as if nearer.</summary>
    public Node? PoolGenCloud(float size1, float size2, float speedScale, float alpha)
    {
        if (Pools.GetObjInEnvPool(Dice.Game.Range(0, Pools.envPool.Count)) is not { } cloud)
            return null;
        var size = Dice.Game.Range(size1, size2);
        var puffs = cloud.RequireChild("Particle System").Require<ParticleSystem>();
        puffs.Size = size * 2.2f;
        puffs.Color.A = alpha;
        cloud.Require<QV_Mover>().speed = (size - 1f) * speedScale;
        // Faster clouds start further ahead: size 30 at scale 4 begins 135 beyond the spawn depth,
        // size 20 only 95.
        var place = new Vector3(Dice.Game.Spread(spawnValues.X + 1f), (size - 14f) * 0.1f - 4f, size * speedScale + 15f);
        // X of spawnValues is zeroed because the spread above has already used it as the width;
        // only height and depth are added.
        cloud.SetPose(place + spawnValues with { X = 0f }, Quaternion.Identity);
        cloud.Active = true;
        return cloud;
    }

    /// <summary>Looks at every wave, not only the current one: distance alone decides.</summary>
    private void PoolGenEnemySkyUnitsByCondition()
    {
        // Measured relative to the environment, as wave barriers and group positions are.
        var reach = EntryZ + SkyLookAhead - environmentT.Position.Z;
        // Each wave after the first starts from the barrier before it, so the loop must not run
        // past the barriers known so far.
        for (var wave = 0; wave < totalWave && wave <= waveBarrierV.Count && !gameOver; wave++)
        {
            var waveStart = wave == 0 ? 0f : waveBarrierV[wave - 1] + LullAfterWave;
            foreach (var entry in genSkyUnitsWave[wave])
            {
                // With the previous barrier at 1000 and genPosY 50, the group starts once reach
                // exceeds 1000 + 400 + 50 = 1450.
                if (entry.isGenerated || reach <= waveStart + entry.genPosY)
                    continue;
                // Marked before the routine starts, so the next check cannot launch the group
                // again.
                entry.isGenerated = true;
                Run(PoolGenSkyUnitGroupSub(entry));
            }
        }
    }

    private IEnumerator<Wait> PoolGenSkyUnitGroupSub(GenSkyUnit entry)
    {
        for (var i = 0; i < entry.unitNum && !gameOver; i++)
        {
            passMidBoss = false;
            if (entry.isLastBoss)
                yield return Wait.For(isBossSpecial ? MakingWayForCapitalShip() : HeraldingBoss());

            // On a special boss stage the last boss's own unit is not spawned, and nothing else is
            // once isBossTimeBefore is set. The loop still waits out each unit's time.
            if (!(isBossSpecial && (entry.isLastBoss || isBossTimeBefore)))
            {
                // Flying abreast wins over a random place, and that over the fixed x. FormationX
                // gives 0, 20, -20, 40, -40 for units 0 to 4.
                var x = entry.isHorizontal ? FormationX(i) : entry.isRandPos ? Dice.Game.Spread(spawnValues.X) : entry.genPosX;
                var holdsFire = entry.moveUnitType == QV_Mover.UnitType.Ship && Dice.Game.Chance(ChanceToHoldFire);
                // EntryZ is read after any wait for the boss, so the unit enters ahead of where
                // the camera is now.
                var unit = PoolGenEnemySkyUnit(entry, new(x, spawnValues.Y, EntryZ), holdsFire);
                if (entry.isLastBoss)
                    attacker = unit?.Child("Attacker");
            }
            yield return Wait.Seconds(entry.waitTime);
        }
    }

    private IEnumerator<Wait> MakingWayForCapitalShip()
    {
        yield return Wait.For(WaitingForClearSky(MostChecksForClearSky));
        // The wait gives up after its last check, so the count is cleared even when units are
        // still flying.
        FxI_activeSkyUnit = 0;
    }

    private IEnumerator<Wait> HeraldingBoss()
    {
        boostSkillBtn?.Active = false;
        yield return Wait.Seconds(CheckSeconds);
        // One check's time has already passed above, hence one check fewer here.
        yield return Wait.For(WaitingForClearSky(MostChecksForClearSky - 1));
        yield return Wait.Seconds(3f);
        bossWarningMessage();
        // The warning's second text comes two seconds after its first, so the boss enters while
        // the first is still showing.
        yield return Wait.Seconds(1f);
        bossMvScale = 0.8f;
    }

    private IEnumerator<Wait> WaitingForClearSky(int mostChecks)
    {
        // The condition also refreshes the shared count on each pass, including the last, so it is
        // current whether the sky cleared or the checks ran out.
        for (var check = 0; (FxI_activeSkyUnit = Pools.GetActiveEnemySkyUnitNum()) > 0 && check < mostChecks; check++)
            yield return Wait.Seconds(CheckSeconds);
    }

    private Node? PoolGenEnemySkyUnit(GenSkyUnit entry, Vector3 position, bool isStopBullet)
    {
        if (Pools.enemySkyUnitPool.Take(entry.unitType, position, Quaternion.Identity) is not { } unit)
        {
            // The unit will not come, so the wave must stop counting on it.
            unitCountInWave--;
            return null;
        }

        var (mover, enemy) = (unit.Require<QV_Mover>(), unit.Require<QV_ContactForEnemy>());
        // Pooled units keep the values of their last use, so the movement settings are written
        // again for each entry.
        mover.tilt = 6f;
        mover.dodge = 7f;
        mover.smoothing = 20f;
        mover.unitType = entry.moveUnitType;
        mover.moveType = entry.moveType;
        mover.speed = entry.moveSpeed;
        mover.curvePathN = entry.pathN;
        mover.isPathLR = entry.isPathLR;
        if (entry.moveUnitType is QV_Mover.UnitType.MidBoss or QV_Mover.UnitType.LastBoss)
            mover.bossTime = entry.bossTime;
        unit.Require<PyxShotCtrl>().Enabled = !isStopBullet;
        GenReword(enemy, entry.rewordNum, enemy.unitType, entry.isLastBoss, entry.moveUnitType != QV_Mover.UnitType.Ship, isPost: false);
        unit.Active = true;
        Pools.effectPool.Show(EffectIds.Arrival, position, Quaternion.Identity); // The place of entry is within sight.
        return unit;
    }

    /// <summary>A placement whose pool is empty waits for a later check.</summary>
    private void PoolGenEnemyLandUnitsByCondition()
    {
        for (var i = 0; i < landEnemyInfo.Count && isLandUnitGen; i++)
        {
            var placement = landEnemyInfo[i];
            var position = placement.position + environmentT.Position;
            // Skips what already stands, what was destroyed and what is still too far ahead.
            if (placement.isInstalled || placement.isDestroyed || position.Z >= EntryZ + LandLookAhead)
                continue;
            // The placement is left unmarked here, which is what lets a later check try it again.
            if (Pools.GetObjInEnemyLandUnitPool(placement.unitPoolID) is not { } unit)
                continue;

            var enemy = unit.Require<QV_ContactForEnemy>();
            var isBuilding = enemy.unitType == EnemyType.BuildingV1;
            var isRich = isBuilding || placement.unitType == LandUnitInfo.Gate;
            // Drops multiplies this by half the stage number: a building in wave 3 of stage 2 asks
            // for 30 and yields 2 * 30 / 2 = 30 items, while an ordinary unit there yields one.
            GenReword(enemy, isRich ? currWave * 10 : 1, enemy.unitType, isLastBoss: false, ablitiyItem: isRich, isPost: false);
            enemy.installedId = i;
            unit.Get<QV_GunTurret>()?.target = playerT;
            unit.Get<RocketTurret>()?.target = playerT;

            // The pool id doubles as the kind of unit. Over ground at height 3 a tank starts at 13
            // and anything else at 3.05; where the cast finds no ground, the height is 20.
            position.Y = StandingHeight(position, (LandKind)placement.unitPoolID);
            unit.SetPose(position, Quaternion.Euler(0f, isBuilding ? 90f : 0f, 0f));
            // Setting isInstalled together with activation keeps later checks from placing a
            // second unit here.
            unit.Active = placement.isInstalled = true;
        }
    }

    /// <summary>The highest ground nearby. A tank is dropped from above it, to settle on its wheels.</summary>
    private static float StandingHeight(Vector3 place, LandKind kind) =>
        Physics.CapsuleCast(place with { Y = 20f }, place with { Y = 30f }, GroundProbeRadius, Vector3.Down, out var hit, 1000f, LayerMasks.Ground)
            ? hit.Point.Y + (kind == LandKind.Tank ? 10f : 0.05f)
            : HeightWithoutGround;
}
