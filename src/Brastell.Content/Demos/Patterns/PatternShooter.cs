/*
 * Builds a vertical shooter on the shared flat stage: title, score row, player, and three waves of
 * enemies. Build wires the parts by reference: the manager gets the player template, score and
 * title panel, and the emitter gets the waves and the manager. Every enemy comes from Ship, which
 * joins a gun, its trigger, hit points and a flinch animation; the player has a template of its
 * own. Enemy ships are built once, when the static fields are set, and each wave hands out clones
 * of them.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>A small shooter built from the bullet patterns: a tap starts it, the keys or a finger fly the ship, waves come round and round.</summary>
public static class PatternShooter
{
    public const string Name = "PatternShooter";

    /// <summary>
    /// The view ends at 45, so this is 57, and the emitter placed here is out of sight.
    /// </summary>
    private const float Top = FlatStage.HalfHeight + 12f;

    /// <summary>
    /// Both clips scale the child called "Turn", which FlatStage.Lying adds only to ships that face
    /// down. The hull's own scale sits below it and is left alone.
    /// </summary>
    private static readonly AnimatorController Flinch = new(
        new("Idle", new AnimationClip(0.1f, Track.Scale("Turn", (0f, Vector3.One)))) { Transitions = [new("Hit", When.Trigger("Damage"))] },
        new("Hit", new AnimationClip(0.16f, Track.Scale("Turn", (0f, new(1.18f)), (0.16f, Vector3.One))))
        {
            // The second transition leads back to this state, so a hit during the flinch starts it
            // again at 1.18.
            Transitions = [new("Idle", When.Finished), new("Hit", When.Trigger("Damage"))],
        });

    /// <summary>
    /// The empty path aims the track at the animator's own node, not at a child.
    /// </summary>
    private static readonly AnimatorController Burst = new(new AnimatorState("Blast", new AnimationClip(1.2f, Track.Scale("", (0f, Vector3.One), (1.2f, new(1.3f))))));

    private static readonly Template EnemyBlast = new(() => Effects.Explosion(7f).With(new Animator { Controller = Burst }, new PyxExplosion()));

    private static readonly Template PlayerBlast = new(() => Effects.Explosion(12f, EffectColors.Cyan).With(new PyxAutoDespawnParticle()));

    /// <summary>
    /// Angle 90 fires up the view, where the enemy fans use 270. The ship starts at -30, which is
    /// 15 above the lower edge.
    /// </summary>
    private static readonly Template Player = new(() =>
    {
        var ship = FlatStage.Lying(PlayerShips.Kestrel, 1.5f, name: "Player");
        ship.Tag = Tags.Player;
        ship.Layer = GameLayers.Players;
        ship.LocalPosition = new(0f, -30f, 0f);
        var guns = new PyxNwayShot { m_centerAngle = 90f, m_wayNum = 3, m_betweenAngle = 5f, m_bulletNum = 1, m_bulletSpeed = 90f, m_bulletPrefab = FlatStage.PlayerBullet };
        var trigger = new PyxShotCtrl { m_axisMove = PyxUtil.AXIS.X_AND_Y, m_startOnAwakeDelay = 0.3f, m_playerSideOff = false };
        trigger.m_shotList.Add(new() { m_shotObj = guns, m_afterDelay = 0.11f });
        ship.AddChild("Muzzle", new(0f, 3f, 0f)).With(guns, trigger);
        return ship.With(new SphereCollider { Radius = 1.2f, IsTrigger = true }, new PyxSpaceship { m_speed = 45f, m_explosionPrefab = PlayerBlast }, new PyxPlayer());
    });

    /// <summary>
    /// Must stay below Flinch and EnemyBlast: static fields are set in textual order, and Ship
    /// reads both while this array is built. The five divers stand 12 apart at heights 12, 6, 0, 6
    /// and 12, a V with the middle ship leading.
    /// </summary>
    private static readonly Template[] Waves =
    [
        Wave(Enumerable.Range(0, 5).Select(i => Diver(new(-24f + i * 12f, MathF.Abs(i - 2) * 6f, 0f))).ToArray()),
        Wave(Gunship(new(-22f, 0f, 0f)), Gunship(new(0f, 8f, 0f)), Gunship(new(22f, 0f, 0f))),
        Wave(Flagship()),
    ];

    public static void Register() => Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        FlatStage.AddTo(scene, scrolling: true);
        scene.Add(FlatStage.DestroyArea(centre: true));
        // Score and title are made before the panels because the labels write their text handles
        // straight into these objects through out arguments.
        var score = new PyxScore();
        var title = new PyxTitle();
        var manager = new PyxManager { m_scaleToFit = true, m_playerPrefab = Player, m_score = score };
        var titlePanel = Panel(
                Title(Term("탄막 슈터")),
                Label(out title.m_text).Large().Bold().Tinted(Theme.Amber),
                Paragraph(Term("탄막 슈터 안내")).Wide())
            .Width(520f).At(Anchor.Center, 0, 60).InPortrait(static panel => panel.Width(640f)).With(title);
        manager.m_goTitle = titlePanel;
        var scores = Row(Amount(Icons.Star, out score.m_scoreText), Spacer(), Row(Note(Term("최고 점수")), Label(out score.m_highScoreText).Bold()).Spaced(12))
            .Docked(Anchor.Top, 64f, 24f).Padded(24, 0);
        scene.Add(ScreenCanvas("Shooter", 10, scores, titlePanel, PatternShowcase.DebugLines().At(Anchor.TopRight, -24, -100)));
        scene.Add("Manager").With(manager, score);
        // The spread gives the emitter a collection of its own, though the templates in it are
        // still the shared ones.
        scene.Add("Emitter", new(0f, Top, 0f)).With(new PyxEmitter { m_waves = [.. Waves], m_manager = manager });
    }

    /// <summary>
    /// Cloning keeps the ships passed in as untouched patterns, so the same wave can come round
    /// again.
    /// </summary>
    private static Template Wave(params Node[] ships) => new(() => new Node("Wave").With([.. ships.Select(ship => ship.Clone())]));

    /// <summary>A light ship that dives through the view and fires at the player as it passes.</summary>
    private static Node Diver(Vector3 place) => Ship(EnemyShips.Gnat, 2.4f, place, hp: 1, point: 100, speed: 16f, stopAt: null,
        new PyxNwayLockOnShot { lockOn = new() { m_setTargetFromTag = true }, m_wayNum = 1, m_bulletNum = 1, m_bulletSpeed = 22f }, pause: 1.4f);

    /// <summary>Comes down, holds its place and throws fans until it is shot down.</summary>
    private static Node Gunship(Vector3 place) => Ship(EnemyShips.Hornet, 2.8f, place, hp: 6, point: 300, speed: 14f, stopAt: 22f,
        new PyxNwayShot { m_centerAngle = 270f, m_wayNum = 5, m_betweenAngle = 14f, m_bulletNum = 2, m_bulletSpeed = 18f }, pause: 1.1f);

    /// <summary>
    /// Ten times a gunship in both hit points and score: 60 against 6, and 3000 against 300.
    /// </summary>
    private static Node Flagship() => Ship(EnemyShips.Ironclaw, 2.4f, new(0f, 6f, 0f), hp: 60, point: 3000, speed: 10f, stopAt: 24f,
        new PyxSpiralMultiShot { m_spiralWayNum = 4, m_startAngle = 270f, m_shiftAngle = 9f, m_betweenDelay = 0.12f, m_bulletNum = 24, m_bulletSpeed = 16f }, pause: 0.8f);

    /// <summary>
    /// Sets the gun's bullet itself, so callers leave it out. A null stopAt turns stopping off, and
    /// the 0 stored in its place is only a filler.
    /// </summary>
    private static Node Ship(Model model, float scale, Vector3 place, int hp, int point, float speed, float? stopAt, PyxBaseShot gun, float pause)
    {
        var ship = FlatStage.Lying(model, scale, facingDown: true, name: "Enemy " + model.Name);
        ship.Layer = GameLayers.Enemys;
        ship.LocalPosition = place;
        gun.m_bulletPrefab = FlatStage.EnemyBullet;
        var trigger = new PyxShotCtrl { m_axisMove = PyxUtil.AXIS.X_AND_Y, m_startOnAwakeDelay = 1.2f, m_playerSideOff = false };
        trigger.m_shotList.Add(new() { m_shotObj = gun, m_afterDelay = pause });
        var animator = new Animator { Controller = Flinch };
        // The root is not scaled, only the hull below it, so the radius has to include the scale:
        // a model 2 wide at scale 2.4 gets 1.92. The animator given to PyxSpaceship must be the
        // one added here.
        return ship.With(
            new SphereCollider { Radius = model.Mesh.Bounds.Size.X * scale * 0.4f, IsTrigger = true },
            new Body { IsKinematic = true }, animator, gun, trigger,
            new PyxSpaceship { m_speed = speed, m_explosionPrefab = EnemyBlast, m_animator = animator },
            new PyxEnemy { m_hp = hp, m_point = point, m_useStop = stopAt is not null, m_stopPoint = stopAt ?? 0f });
    }
}
