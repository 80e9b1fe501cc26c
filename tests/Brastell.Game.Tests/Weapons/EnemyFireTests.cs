/*
 * Runs the whole game through GameDriver, launches a stage and sets enemy or player weapons down
 * in it. Results are read from what the game itself keeps: the bolt pools, the ship's hit points
 * and the shots found in the scene. Tests that need the player's ship wait for isStartGame before
 * they touch it.
 */
namespace Brastell.Game.Tests;

/// <summary>Weapons set down in a real stage, during its take-off, when nothing else fires.</summary>
public sealed class EnemyFireTests
{
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(2, new[] { 3, 1 })]
    public void AnEmitterWithoutPatternsStillFiresTheBoltsOfItsMode(int mode, int[] expected)
    {
        using var game = new GameDriver();
        var stage = game.LaunchStage(8, mode);
        EnemyFire.BoltEmitter.Spawn(stage.camraPivotT.Position + new Vector3(0f, 0f, 100f), Quaternion.Identity, stage.camraPivotT);

        var seen = new List<int>();
        for (var i = 0; i < 16; i++)
        {
            game.Seconds(0.5f);
            // Looks at the first slot of each kind's pool, twice a second for eight seconds. A
            // bolt that came and went between two looks would be missed.
            seen.AddRange(Enumerable.Range(0, EnemyFire.BoltKinds).Where(id => QV_PoolMgr.Required.enemyBoltPool[id][0].Active));
        }
        // Distinct keeps the order of first sight, so in mode 2 kind 3 must appear before kind 1.
        Assert.Equal(expected, seen.Distinct());
    }

    [Theory, InlineData(true), InlineData(false)]
    public void ASalvoFiredAsTheGameClosesOrTheSceneChangesGoesQuietly(bool closes)
    {
        using var game = new GameDriver();
        var stage = game.LaunchStage(1);
        // ToList fires the twenty missiles here; without it the lazy query would fire them later,
        // in the assertion.
        var salvo = Enumerable.Range(0, 20)
            .Select(_ => MultiMissileEmitter.PoolFire(EnemyBulletIds.GuidedMissile, stage.camraPivotT.Position, Quaternion.Identity, damage: 10))
            .ToList();
        Assert.All(salvo, Assert.NotNull);

        if (closes)
            game.Restart();
        else
            Scenes.Load(SceneNames.Lobby);
        // Nothing is asserted afterwards: the test passes if neither the change nor these frames
        // throw.
        game.Frames(2);
    }

    [Theory, InlineData(0f), InlineData(6f)]
    public void ABoltHurtsTheShipThatItCoversOnce(float height)
    {
        using var game = new GameDriver();
        var stage = game.LaunchStage(1);
        game.WaitUntil(() => stage.isStartGame);
        var ship = stage.playerT!.Require<QV_PlayerController>();
        var before = ship.currentHP;

        var bolt = QV_PoolMgr.Required.enemyBoltPool.Show(0, ship.Node.Position + new Vector3(0f, height, 20f), Quaternion.Look(Vector3.Back))!;
        bolt.Require<QV_ContactForEnemyBullet>().damageValue = 400;
        game.Seconds(0.8f);
        // The ship must lose something, but no more than one bolt's 400; two full hits would take
        // 800.
        Assert.InRange(before - ship.currentHP, 1, 400);
    }

    [Fact]
    public void ThePlayersEmitterFiresBothStreamsUntilTheyStop()
    {
        using var game = new GameDriver();
        var stage = game.LaunchStage(1);
        game.WaitUntil(() => stage.isStartGame);
        stage.playerT!.Add(new Zorv_ContinuousPrefabGenerator
        {
            weaponsID = [QV_PlayerWeapon.FieryRocket],
            createTimeIntervals = 0.1f,
            stopAfter = 0.35f,
            weaponsID2 = [QV_PlayerWeapon.AcidBullet],
            createTimeIntervals2 = 0.2f,
            stopAfter2 = 0.3f,
        });
        // Runs past both stops. The first shot comes after one interval, so the streams fire at
        // 0.1, 0.2 and 0.3 before 0.35, and at 0.2 before 0.3.
        game.Seconds(0.6f);
        Assert.Equal(3, Flying(QV_PlayerWeapon.FieryRocket));
        Assert.Equal(1, Flying(QV_PlayerWeapon.AcidBullet));

        static int Flying(QV_PlayerWeapon weapon) => Scenes.FindComponents<QV_ContactForPlayerBullet>().Count(shot => shot.weaponID == weapon);
    }
}
