namespace Brastell.Content;

// The capital ship that ends some stages, and the point that it flies after.
public sealed partial class BattleScene
{
    private const float SwayReach = 42f;
    private const float SwaySeconds = 32f;

    private static readonly Template[] BossUnits = [.. Bosses.All.Select((boss, id) => new Template(() => boss.Build(id)))];

    private static readonly AnimatorController BossPointSway = new(
        new("Still") { Transitions = [new("Swaying", When.True(QV_BossPosMover.MoveParameter))] },
        new("Swaying", new(SwaySeconds, Track.Position("",
            (0f, Vector3.Zero), (SwaySeconds * 0.25f, Vector3.Right * SwayReach), (SwaySeconds * 0.75f, Vector3.Left * SwayReach),
            (SwaySeconds, Vector3.Zero)))
        {
            Loop = true,
        }));

    partial void AddCapitalShips()
    {
        var waiting = new Vector3(0f, 12f, 340f);
        var carrier = scene.Add("Boss Target Pos", waiting).With(new QV_BossPosMoverPivot());
        stage.bossPointT = carrier.AddChild("Boss Point").With(new Animator { Controller = BossPointSway }, new QV_BossPosMover());

        // Just fast enough to keep up with a boss under full power. Any faster, and its wreck is passed before it has broken up.
        rig.scrollSpeedBoss = 58f;
        scene.Add(CapitalEffects.Managers(BossDesign.WorldScale)).With(new QV_BossSelMgr
        {
            BossUnits = BossUnits,
            BossTargetInitPos = [.. BossUnits.Select(_ => waiting)],
            BossTargetPos = carrier,
            cameraMover = rig,
            boostSkill = boost,
        });
    }
}
