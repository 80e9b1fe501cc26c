/*
 * Checks the bullet pattern demo: its clamped settings, the showcase that shows shooters in turn,
 * enemies and score, the destroy area, and the emitter that sends waves. Components are added to
 * fresh nodes, driven by frames or seconds, and judged by their fields and by which nodes are
 * still live. Counting stands in for a real shot where only the moment of firing matters.
 */
namespace Brastell.Game.Tests;

public sealed class PatternDemoTests : EngineTest
{
    /// <summary>
    /// The rate is held between 1 and 120 and the sync between 0 and 2: 200 comes down to 120, 0
    /// goes up to 1, and 30 with 1 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(200, 3, 120, 2)]
    [InlineData(0, -1, 1, 0)]
    [InlineData(30, 1, 30, 1)]
    public void ThePatternSettingKeepsTheRateAndSyncWithinBounds(int rate, int sync, int storedRate, int storedSync)
    {
        var setting = Node.Create("Setting").Add(new PyxSetting { m_frameRate = rate, m_vsyncCount = sync });
        Frames();
        Assert.Equal(storedRate, setting.m_frameRate);
        Assert.Equal(storedSync, setting.m_vsyncCount);
        // The clamped rate must also reach the engine, not just the field.
        Assert.Equal(storedRate, App.FrameRate);
    }

    [Fact]
    public void TheShowcaseShowsOneControllerAtATimeAndWrapsBothWays()
    {
        var showcase = new PyxShowcaseCtrl();
        for (var i = 0; i < 3; i++)
            showcase.m_goShotCtrlList.Add(Node.Create($"Shooter {i}"));
        Node.Create("Showcase").Add(showcase);
        Frames();
        // Two steps from index 0 reach index 2, which the caption counts from one as No.3. A third
        // step wraps to 0, and Prev from there wraps to 2.
        showcase.Next();
        showcase.Next();
        Assert.Equal("No.3 : Shooter 2", PyxShowcaseCtrl.Caption(showcase.m_nowIndex, showcase.m_nowGoName));
        Assert.Equal([false, false, true], showcase.m_goShotCtrlList.Select(shooter => shooter.Active));
        showcase.Next();
        Assert.Equal(0, showcase.m_nowIndex);
        showcase.Prev();
        Assert.Equal(2, showcase.m_nowIndex);
    }

    [Fact]
    public void AShownControllerFiresAfterASecondEvenWithoutAStage()
    {
        var shot = new Counting();
        // With m_startOnAwake off, the controller does not start itself, so the shot must come
        // from the showcase.
        var controller = new PyxShotCtrl { m_startOnAwake = false, m_loop = false };
        controller.m_shotList.Add(new() { m_shotObj = shot, m_afterDelay = 0.5f });
        var showcase = new PyxShowcaseCtrl { m_goShotCtrlList = [Node.Create("Shooter").With(shot, controller)] };
        Node.Create("Showcase").Add(showcase);
        // The shot falls between 0.9 and 1.2 seconds. The half second of m_afterDelay therefore
        // does not hold back the first shot, which would otherwise come at about 1.5.
        Seconds(0.9f);
        Assert.Equal(0, shot.Shots);
        Seconds(0.3f);
        Assert.Equal(1, shot.Shots);
    }

    /// <summary>
    /// 1 - 1 leaves 0 and destroys, 3 - 1 leaves 2 and spares, and 2 - 5 overshoots to -3 but still
    /// scores 100 once.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, 100)]
    [InlineData(3, 1, false, 0)]
    [InlineData(2, 5, true, 100)]
    public void ADemoEnemyFallsWhenItsHitPointsDropBelowOne(int hp, int power, bool destroyed, int score)
    {
        var points = Node.Create("Score").Add(new PyxScore());
        var enemy = Node.Create("Enemy").With(new PyxSpaceship(), new PyxEnemy { m_hp = hp });
        Frames();
        enemy.Require<PyxEnemy>().TakeHit(power);
        Frames();
        Assert.Equal(destroyed, !enemy.IsLive());
        Assert.Equal(score, points.m_score);
    }

    [Fact]
    public void TheDestroyAreaSparesThePlayerAndDestroysTheRest()
    {
        // The two nodes differ in nothing but their names, so the name alone decides which one is
        // spared.
        var (player, rock) = (Node.Create("Player ship"), Node.Create("Rock"));
        PyxDestroyArea.HitCheck(player);
        PyxDestroyArea.HitCheck(rock);
        Frames();
        Assert.True(player.IsLive(), "The destroy area destroyed the player.");
        Assert.False(rock.IsLive(), "The destroy area spared the rock.");
    }

    [Fact]
    public void TheEmitterWaitsForAGameAndSendsTheNextWaveOnceOneIsGone()
    {
        var title = Node.Create("Title");
        var manager = Node.Create("Manager").Add(new PyxManager { m_goTitle = title });
        // Each wave holds one ship, so the wave is over as soon as that child is gone.
        var waves = new[] { "First", "Second" }.Select(name => new Template(() => new Node(name).With(new Node("Ship")))).ToList();
        var emitter = Node.Create("Emitter").Add(new PyxEmitter { m_waves = waves, m_manager = manager });
        // An active title means that no game is running, so the emitter has to stay empty.
        Frames(3);
        Assert.Empty(emitter.Node.Children);

        title.Active = false;
        Frames(2);
        Assert.Equal(["First"], emitter.Node.Children.Select(wave => wave.Name));
        // Only the ship is destroyed here. The emitter must notice the empty wave, remove it and
        // bring the second.
        emitter.Node.Children[0].Children[0].Destroy();
        Frames(3);
        Assert.Equal(["Second"], emitter.Node.Children.Select(wave => wave.Name));
    }

    private sealed class Counting : PyxBaseShot
    {
        public int Shots { get; private set; }

        /// <summary>
        /// Counts the call and fires nothing, so the test needs no bullets.
        /// </summary>
        public override void Shot() => Shots++;
    }
}
