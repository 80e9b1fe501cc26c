/*
 * Gives an assembled boss its bullet patterns, missile salvos, rocket turret and escorts, all
 * scaled by its id. Fit hangs the shooters on section cores, passes the same instances to a new AI
 * controller, and gives the helm two groups of escorts. Shooter serves both the boss and its
 * drones. The ship must already have its destruction manager and helm, and Fit must run before
 * BossDesign.Crew, which requires the AI controller added here.
 */
namespace Brastell.Content;

/// <summary>What a boss's AI attacks with, and its escorts.</summary>
internal static class BossWeapons
{
    private const float EscortLoop = 12f;

    /// <summary>
    /// One drone per entry, in the ship's space. The flight tracks, the drones and their tally are
    /// all taken from this array, so they stay in step when it changes.
    /// </summary>
    private static readonly Vector3[] Stations = [new(-42f, 6f, -64f), new(-26f, 6f, -76f), new(26f, 6f, -76f), new(42f, 6f, -64f)];

    /// <summary>The escorts drop to their stations behind their shields, and then weave about them.</summary>
    private static readonly AnimatorController EscortFlight = new(
        new("Arriving", new(2.5f,
            [.. Stations.Select((at, i) => Track.Position(Drone(i), (0f, at + new Vector3(at.X, 60f, 70f)), (2.5f, at)))])
        {
            // The shields go off at 2.4 seconds because the clip ends at 2.5, and the drones must
            // arrive without them.
            Events = [ClipEvent.At<QV_EnemyDroneAnim>(0.01f, group => group.DroneShildOn()),
                ClipEvent.At<QV_EnemyDroneAnim>(2.4f, group => group.DroneShildOff())],
        })
        {
            Transitions = [new("Guarding", When.Finished)],
        },
        new("Guarding", new(EscortLoop, [.. Stations.Select((at, i) => Track.Position(Drone(i),
            (0f, at), (EscortLoop * 0.3f, at * new Vector3(0.45f, 1f, 1.08f)), (EscortLoop * 0.65f, at * new Vector3(1.15f, 1f, 1.05f)),
            (EscortLoop, at)))])
        {
            // The path closes because its first and last keys are both the station. The station at
            // (-42, 6, -64) swings in to (-18.9, 6, -69.1) at 3.6 seconds and out to (-48.3, 6,
            // -67.2) at 7.8.
            Loop = true,
        }));

    public static void Fit(Node ship, int id, Livery livery)
    {
        var sections = ship.Require<TRELK_DestructionManager>().DestructionControllerArray;
        // Sections run from the stern: body, coupling, bow. Counting from the end, ^3 is the last
        // of the body and ^4 the one before it, so the body needs at least two sections.
        var cores = Array.ConvertAll(sections, section => section.DamageCatcherArray[0]);

        // Each core shields the next from the player's fire, so the shooter, on the last before the coupling, lasts longest.
        var (gunMount, launcherMount) = (cores[^3], cores[^4]);
        // The pause shrinks by 0.06 seconds per id: 2.6 for the first boss, 2.3 for id 5.
        gunMount.m_PyxShot = Shooter(gunMount.Node, Patterns(id), pause: 2.6f - id * 0.06f);
        launcherMount.m_MultiMissile = launcherMount.Node.AddChild("Salvo launcher", Vector3.Up)
            .Add(new QV_MultiMissileShipBoss { mDamageCatcher = launcherMount, missileNum = 6 + id / 2 });
        ship.Add(new TRELK_AIController
        {
            m_PyxShot = gunMount.m_PyxShot,
            m_MultiMissile = launcherMount.m_MultiMissile,
            shootPattern = id % 2
        });
        if (id > 0)
            cores[0].Node.AddChild("Rocket mount", new(0f, 0.9f, -1.5f)).Add(Turrets.RocketTurret());

        var helm = ship.Require<TRELK_StarshipController>();
        helm.subDrones = ship.Add(Escorts(id, livery));
        helm.subDrones2 = ship.Add(Escorts(id, livery));
    }

    /// <summary>
    /// Animation tracks find their drones by this name, so the clips and Escorts must both use it.
    /// </summary>
    private static string Drone(int index) => $"Drone {index}";

    /// <summary>Four of the patterns of the boss's world, a different four for each of its bosses.</summary>
    private static IEnumerable<PyxBaseShot> Patterns(int id)
    {
        var lists = EnemyPatterns.Chooser();
        Template[][] byWorld =
            [lists.objLpShotMon, lists.objLpShotTue, lists.objLpShotWed, lists.objLpShotThu, lists.objLpShotFri, lists.objLpShotSat,
                lists.objLpShotSun];
        // Seven lists, seven stages to a world: stages 1 to 7 give index 0, 8 to 14 give 1. Stages
        // past 49 would run off the array.
        var patterns = byWorld[(QV_BossSelMgr.BossStages[id] - 1) / byWorld.Length];
        for (var i = 0; i < 4; i++)
        {
            // The offsets for i are 0, 2, 5 and 7, so id 1 takes entries 3, 5, 8 and 10, wrapped
            // to the list's length. They are four different ones if the list has at least eight.
            // The clone keeps the changes below off the shared template.
            var shot = patterns[(id * 3 + i * 2 + i / 2) % patterns.Length].Clone().Require<PyxBaseShot>();
            shot.m_bulletNum = 24 + id;
            shot.m_bulletSpeed = 22f + id * 0.6f;
            yield return shot;
        }
    }

    private static PyxShotCtrl Shooter(Node mount, IEnumerable<PyxBaseShot> shots, float pause)
    {
        // Bullets move in x and z only, so they must start at the player's height to be able to
        // hit.
        var muzzle = mount.AddChild("Shot Spawn").With(new AtPlayerHeight());
        var shooter = muzzle.Add(new PyxShotCtrl { m_axisMove = PyxUtil.AXIS.X_AND_Z, isBossBullet = true });
        foreach (var shot in shots)
        {
            shot.m_bulletPrefab = EnemyFire.CapitalBullet;
            shot.mvScale = 1f;
            muzzle.Add(shot.Node);
            // The list order is the order the shots were passed in, with the same pause after
            // each.
            shooter.m_shotList.Add(new() { m_shotObj = shot, m_afterDelay = pause });
        }
        return shooter;
    }

    private static Node Escorts(int id, Livery livery)
    {
        // The group starts inactive with its animator off, so the arrival does not play while the
        // boss is being built.
        var group = new Node("Escorts") { Active = false }.With(new Animator { Controller = EscortFlight, Enabled = false });
        var tally = group.Add(new QV_EnemyDroneAnim { dronsNum = Stations.Length });
        foreach (var (index, station) in Stations.Index())
        {
            var drone = group.AddChild(Drone(index), station + Vector3.Up * 60f)
                .With(SmallCraft.Escort.ToNode(material: livery.Materials[1]));
            drone.Layer = GameLayers.Enemys;
            drone.Tag = Tags.EnemySky;
            // Hit points grow with the boss's stage, not its id: 850 at stage 1 and 3100 at stage
            // 10.
            drone.With(
                new CapsuleCollider { Radius = 4.5f, Height = 24f, IsTrigger = true },
                new QV_ContactForEnemy
                {
                    unitType = QV_ContactForEnemy.UnitType.SubDrones,
                    hpValue = 600 + 250 * QV_BossSelMgr.BossStages[id],
                    damageValue = 200,
                    parentObj = drone,
                    groupObj = group,
                });
            tally.droneShild.Add(drone.Add(Effects.ShieldBubble(13f, livery.Glow)));

            var shot = new Node("Aimed shot").Add(new PyxLinearLockOnShot
            {
                lockOn = new() { m_setTargetFromTag = true },
                m_bulletNum = 1 + id / 6,
                m_bulletSpeed = 28f,
                m_betweenDelay = 0.2f,
            });
            // The drones begin at 3, 4, 5 and 6 seconds. With the same pause of 4 they keep firing
            // in turn rather than together.
            Shooter(drone, [shot], pause: 4f).m_startOnAwakeDelay = 3f + index;
        }
        return group;
    }
}
