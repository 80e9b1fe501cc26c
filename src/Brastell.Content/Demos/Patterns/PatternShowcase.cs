/*
 * Fills one "Shooters" node with a child for each bullet pattern and lets a single PyxShowcaseCtrl
 * step through them. Register ties Build to the scene name; Build lays out the stage, the warship
 * and a decoy, then gives each pattern a shot and a controller and puts its node in the showcase's
 * list. The Prev and Next buttons and the label work on that same showcase object, so it is made
 * before the interface and joins the scene last.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>Every kind of bullet pattern, fired in turn from one warship, with buttons to step through them.</summary>
public static class PatternShowcase
{
    public const string Name = "PatternShowcase";

    private static readonly Template TentacleStar = new(() =>
    {
        var star = new Node("EnemyBullet") { Layer = GameLayers.EnemyBullet }.With(new Body { IsKinematic = true }, new PyxBullet());
        var centre = star.AddChild("Centre bullet").With(BulletLooks.Enemy(EnemyShot.Halo, 2.2f));
        return star.With(new PyxTentacleBullet
        {
            m_centerBullet = centre,
            m_numOfTentacles = 4,
            m_numOfBulletsForOneTentacle = 3,
            m_distanceBetweenBullets = 2.4f,
            m_axisMove = PyxUtil.AXIS.X_AND_Y,
            m_rotationSpeed = 70f,
        });
    });

    public static void Register() => Scenes.Register(Name, Build);

    private static void Build(Scene scene)
    {
        FlatStage.AddTo(scene, scrolling: false);
        scene.Add(FlatStage.DestroyArea(centre: false));
        var warship = scene.Add(FlatStage.Lying(EnemyShips.Maelstrom, 2.4f));
        warship.Position = new(0f, 20f, 4f);
        warship.EulerAngles = new(0f, 0f, 180f);
        var decoy = scene.Add(FlatStage.Lying(PlayerShips.Kestrel, 1.6f));
        decoy.Position = new(0f, -32f, 0f);
        // The tag lets whatever looks for the player by tag find this ship, though nobody flies
        // it.
        decoy.Tag = Tags.Player;

        var showcase = new PyxShowcaseCtrl();
        var shooters = scene.Add("Shooters", new(0f, 16f, 0f));
        var patterns = EnemyPatterns.Showcase().Append(("Tentacle stars", new PyxCircleShot { m_bulletPrefab = TentacleStar, m_bulletNum = 8 }));
        foreach (var (name, shot) in patterns)
        {
            shot.m_bulletPrefab ??= FlatStage.EnemyBullet;
            // Runs after the null prefab has been filled in, and replaces the count a pattern came
            // with: 8 for the tentacle stars, each of them a cluster of bullets, and 16 for the
            // rest.
            shot.m_bulletNum = shot.m_bulletPrefab == TentacleStar ? 8 : 16;
            shot.m_bulletSpeed = 16f;
            // Starting on awake is off, so that the patterns don't all open fire together when the
            // scene loads.
            var controller = new PyxShotCtrl { m_axisMove = PyxUtil.AXIS.X_AND_Y, m_startOnAwake = false, m_playerSideOff = false };
            controller.m_shotList.Add(new() { m_shotObj = shot, m_afterDelay = 0.9f });
            showcase.m_goShotCtrlList.Add(shooters.AddChild(name).With(shot, controller));
        }

        var bar = Row(
                Secondary(Term("이전"), showcase.Prev).Width(180f),
                Label(out showcase.m_label).Large().Bold().Outlined().Wide(),
                Secondary(Term("다음"), showcase.Next).Width(180f))
            .Spaced(16).Width(860f).At(Anchor.Bottom, 0, 40).InPortrait(static row => row.Width(680f));
        var title = Title(Term("탄막 쇼케이스")).Outlined().At(Anchor.Top, 0, -32);
        scene.Add(ScreenCanvas("Showcase", 10, title, bar, DebugLines()));
        // By now the loop has filled the list and the row's out argument has set the label, so the
        // showcase enters the scene complete.
        scene.Add("Showcase").With(showcase);
    }

    /// <summary>Frames a second and bullets in flight, for a developer.</summary>
    public static Node DebugLines()
    {
        // The two notes write their labels into this object through out arguments before With
        // attaches it to the column.
        var info = new PyxDebugInfo();
        return Column(Note(out info.m_fpsText), Note(out info.m_bulletText)).Named("Debug info").At(Anchor.TopRight, -24, -24).With(info);
    }
}
