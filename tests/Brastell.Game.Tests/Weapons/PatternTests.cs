/*
 * Fires bullet patterns from a gun at the origin and checks where their bullets go, when they
 * leave and how they are reused. Mount joins a shot to a control that does not start by itself, so
 * a test starts it with Shot or StartShotRoutine. Flying then lists the active bullets of the
 * shared template from the pool, and tests match them by position in firing order. Angles are in
 * degrees and become directions through GetDirection.
 */
using static Brastell.Game.PyxUtil;

namespace Brastell.Game.Tests;

public sealed class PatternTests : EngineTest
{
    private static readonly Template Bullet = new(() => new Node("Bullet").With(new QV_ContactForEnemyBullet()));

    /// <summary>
    /// Angles stand in firing order. The even fan has ways 10 degrees apart: its first line sends
    /// four bullets around 270, the inner pair first, and its second line the two left over. The
    /// gap drops 0 and 90 from a circle of four. In the odd picture rows fire from the bottom up,
    /// columns are 3 degrees apart, and the row starting with # fires nothing. The last two entries
    /// must fire no bullet.
    /// </summary>
    private static readonly Dictionary<string, (Func<PyxBaseShot> Shot, float[] Angles)> Figures = new()
    {
        ["even fan"] = (() => new PyxNwayShot { m_bulletNum = 6, m_wayNum = 4, m_centerAngle = 270f }, [265, 275, 255, 285, 265, 275]),
        ["fan from the yaw"] = (() => new PyxNwayShot { m_bulletNum = 2, isAngleAdj = true }, [0, 10]),
        ["gap at 0"] = (() => new PyxHoleCircleShot { m_bulletNum = 4, m_holeCenterAngle = 0f, m_holeSize = 180f }, [180, 270]),
        ["two arms"] = (() => new PyxSpiralMultiShot { m_bulletNum = 4, m_spiralWayNum = 2 }, [180, 0, 185, 5]),
        ["fans on arms"] = (() => new PyxSpiralMultiNwayShot { m_bulletNum = 3, m_spiralWayNum = 2, m_wayNum = 1 }, [180, 5, 190]),
        ["overtaking"] = (() => new PyxOverTakeNwayShot { m_bulletNum = 3, m_wayNum = 1, m_shiftAngle = 4f }, [180, 184, 188]),
        ["odd picture"] = (() => new PyxPaintShot { m_paintDataText = "#*\n.*\r\n*.*" }, [177, 183, 180]),
        ["even picture"] = (() => new PyxPaintShot { m_paintDataText = "**" }, [175.5f, 178.5f]),
        ["no target"] = (() => new PyxNwayLockOnShot(), []),
        ["no speed"] = (() => new PyxCircleShot { m_bulletSpeed = 0f }, []),
    };

    public static TheoryData<string> FigureNames => [.. Figures.Keys];

    private static List<PyxBullet> Flying => PyxObjectPool.instance.GetActiveBulletsList(Bullet);

    [Theory, MemberData(nameof(FigureNames))]
    public void FiguresFlyAtTheirAngles(string name)
    {
        var (shot, angles) = Figures[name];
        Mount(shot()).Shot();
        // Gives later lines time to leave and move; a bullet still at the origin would have no
        // direction.
        Seconds(1f);

        // Checked first because Zip stops at the shorter list and would hide missing or extra
        // bullets.
        Assert.Equal(angles.Length, Flying.Count);
        foreach (var (angle, bullet) in angles.Zip(Flying))
            AssertNear(GetDirection(angle, AXIS.X_AND_Z), bullet.Node.Position.Normalized);
    }

    [Fact]
    public void LinesWaitTheirTurnAndCarryTheDamage()
    {
        var volleys = 0;
        var shot = Mount(new PyxNwayShot { m_bulletNum = 12, m_damage = 77, m_shotFiredCallbackEvents = () => volleys++ });
        shot.Shot();
        // A call during shooting is ignored; otherwise ten bullets would be out after the first
        // frames.
        shot.Shot();
        Frames(3);
        Assert.Equal(5, Flying.Count);

        Seconds(0.3f);
        Assert.Equal(12, Flying.Count);
        // Twelve bullets in lines of five make volleys of 5, 5 and 2.
        Assert.Equal(3, volleys);
        Assert.False(shot.shooting, "The shot is still shooting after its lines.");
        Assert.All(Flying, bullet => Assert.Equal(77, bullet.Node.Require<QV_ContactForEnemyBullet>().damageValue));
    }

    [Fact]
    public void TheSlowestLayerOfASpreadRepeats()
    {
        Mount(new PyxSpreadNwayShot { m_bulletNum = 6, m_wayNum = 1 }).Shot();
        Seconds(1f);
        // After one second the distance equals the speed. Layers lose 0.5 from 2 down to 0.5, and
        // the rest keep that speed instead of reaching 0.
        Assert.Equal([2f, 1.5f, 1f, 0.5f, 0.5f, 0.5f], Flying.Select(bullet => MathF.Round(bullet.Node.Position.Length(), 2)));
    }

    [Theory, InlineData(AXIS.X_AND_Y), InlineData(AXIS.X_AND_Z)]
    public void AimedWeavingAndHomingBulletsHeadForTheTarget(AXIS plane)
    {
        var target = Node.Create("Target");
        target.Position = GetDirection(300f, plane) * 100f;
        Mount(new PyxLinearLockOnShot { m_bulletNum = 1, lockOn = { m_targetTransform = target } }, plane).Shot();
        Mount(new PyxSinWaveBulletNwayLockOnShot { m_bulletNum = 1, m_wayNum = 1, m_waveRangeSize = 1f, lockOn = { m_targetTransform = target } }, plane).Shot();
        Mount(new PyxHomingShot { m_bulletNum = 1, m_homingAngleSpeed = 90f, lockOn = { m_targetTransform = target } }, plane).Shot();
        Seconds(1f);
        Assert.Equal(3, Flying.Count);
        // The wave is narrow enough for the weaving bullet to pass the same tolerance as the
        // straight ones.
        Assert.All(Flying, bullet => AssertNear(target.Position.Normalized * 2f, bullet.Node.Position, 0.05f));

        // Turns the aim by 100 degrees, which takes about 1.1 of the 2 seconds at 90 a second. The
        // great distance makes the direction from the bullet nearly that from the origin.
        target.Position = GetDirection(200f, plane) * 1000f;
        Seconds(2f);
        var seeker = Flying[2].Node;
        // The bullet's nose is its forward axis in the X and Z plane, and its up axis in X and Y.
        AssertNear(target.Position.Normalized, plane == AXIS.X_AND_Z ? seeker.Forward : seeker.Up, 0.02f);
    }

    [Fact]
    public void ABulletPausesAndIsReleasedAndReused()
    {
        var shot = Mount(new PyxCircleShot
        {
            m_bulletNum = 1,
            m_usePauseAndResume = true,
            m_pauseTime = 1f,
            m_resumeTime = 2f,
            m_useAutoRelease = true,
            m_autoReleaseTime = 3f,
        });
        shot.Shot();
        var first = Flying.Single();
        Seconds(2.5f);
        // One of the 2.5 seconds was spent paused, so 1.5 seconds at speed 2 make 3 units.
        AssertNear(new(3f, 0f, 0f), first.Node.Position, 0.1f);

        Seconds(0.6f);
        Assert.Empty(Flying);
        shot.Shot();
        Frames(30);
        // The same bullet has flown one unit in half a second, so its place and timers began
        // again.
        AssertNear(Vector3.Right, first.Node.Position, 0.05f);
    }

    [Fact]
    public void FlyingBulletsAllocateNothing()
    {
        Mount(new PyxCircleShot { m_bulletNum = 500, m_accelerationTurn = 10f, m_useAutoRelease = true }).Shot();
        // Creating the bullets allocates, so that is done before measuring starts.
        Frames(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(60);
        // Sixty frames of 500 bullets leave room for far less than one byte per bullet and frame.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 500);
    }

    [Theory, InlineData(3, true, 4), InlineData(0, false, 2)]
    public void ARoutineEndsAtItsLimitOrWithItsList(int limit, bool loops, int steps)
    {
        var finishedAt = 0f;
        var shot = Mount(new PyxCircleShot());
        var ctrl = shot.shotCtrl!;
        ctrl.m_shootMaxCount = limit;
        ctrl.m_loop = loops;
        ctrl.m_shotRoutineFinishedCallbackEvents = () => finishedAt = Time.Now;
        // The second entry has no shot and merely waits, without counting towards the limit. With
        // looping, shots fall at 0, 2 and 4 seconds and the third ends the routine at 4; without
        // it the list ends after its two delays. A limit of 0 sets no bound.
        ctrl.m_shotList = [new() { m_shotObj = shot, m_afterDelay = 1f }, new() { m_afterDelay = 1f }];
        ctrl.StartShotRoutine();
        Seconds(6f);
        Assert.Equal(steps, finishedAt, 0.1f);
    }

    [Fact]
    public void TheHighestAttributeChoosesTheListAndSmallShipsStopAtItsEnd()
    {
        var chooser = Node.Create("Chooser").Add(new QV_WeaponMgr { objSpShotWed = [Of(new PyxCircleShot()), Of(new PyxSpiralShot())] });
        // 0x05 has bits 0 and 2 set, and the higher one picks this list. Index 7 lies beyond its
        // two patterns, yet still yields the second.
        Assert.IsType<PyxSpiralShot>(chooser.SetPyxShotFromWeaponType(chooser.Node, 0, 0x05, 7));
        // No pattern comes back as null, so callers must allow for it.
        Assert.Null(chooser.SetPyxShotFromWeaponType(chooser.Node, 1, 0x05, 0));
        Assert.Null(chooser.SetPyxShotFromWeaponType(chooser.Node, 0, 0x80, 0));

        static Template Of(PyxBaseShot shot) => Template.Of(new Node("Shot").With(shot));
    }

    [Fact]
    public void TheListsUseEveryTypeAndEveryPatternSendsSomethingDownTheScreen()
    {
        Node.Create("Player").Tag = Tags.Player;
        var gun = Mount(new PyxCircleShot()).Node;
        gun.Position = new(0f, 0f, 100f);
        var lists = EnemyPatterns.Chooser();
        // Reads the public fields by reflection, so a new list is covered at once, but a public
        // field of another type would make the cast throw.
        var patterns = typeof(QV_WeaponMgr).GetFields().SelectMany(list => (Template[])list.GetValue(lists)!);

        var used = new HashSet<Type>();
        foreach (var shot in patterns.Select(pattern => pattern.Spawn(gun).Require<PyxBaseShot>()))
        {
            shot.m_bulletPrefab = Bullet;
            shot.m_bulletNum = 6;
            shot.m_bulletSpeed = 28f;
            shot.Shot();
            Seconds(3f);
            // A bullet can cover 84 units in this time and must come at least 40 down from the gun
            // at 100.
            Assert.True(Flying.Exists(bullet => bullet.Node.Position.Z < 60f), $"{shot.GetType().Name} threatens nobody.");
            // Clears the field so that the next pattern is judged by its own bullets.
            Flying.ForEach(bullet => bullet.Node.Active = false);
            used.Add(shot.GetType());
        }
        Assert.Equal(26, used.Count);
    }

    private static PyxBaseShot Mount(PyxBaseShot shot, AXIS plane = AXIS.X_AND_Z)
    {
        shot.m_bulletPrefab = Bullet;
        Node.Create("Gun").With(new PyxShotCtrl { m_axisMove = plane, m_startOnAwake = false }, shot);
        return shot;
    }
}
