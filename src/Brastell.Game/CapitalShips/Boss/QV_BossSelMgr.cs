namespace Brastell.Game;

/// <summary>Decides whether a stage ends with a capital ship, sizes that ship's strength to the stage, and brings it in.</summary>
[RunOrder(BattleOrder.Stage + 1)]
public sealed class QV_BossSelMgr : Singleton<QV_BossSelMgr>
{
    public const string BossName = "EnemyBoss_0_0";
    public const float BossScale = 1.2f;

    private const float ChaseSpeedFactor = 2.2f;
    private const float BossMoveScale = 0.6f;

    /// <summary>One ship for each of the <see cref="BossStages"/>.</summary>
    public Template[] BossUnits = [];

    /// <summary>Where <see cref="BossTargetPos"/> waits for each boss.</summary>
    public Vector3[] BossTargetInitPos = [];

    /// <summary>The marker that runs ahead of the boss.</summary>
    public Node BossTargetPos = null!;

    public QV_CameraMover cameraMover = null!;
    public QV_BoostSkill boostSkill = null!;

    /// <summary>The continuous numbers of the stages that end with a capital ship. A boss's id is its place here.</summary>
    public static ReadOnlySpan<int> BossStages => [3, 7, 10, 14, 17, 21, 24, 28, 31, 35, 38, 42, 45, 48, 49];

    public int bossID { get; private set; }
    public int CurrBossHullStrength { get; private set; }
    public int CurrBossBulletDamage { get; private set; }
    public int CurrBossMissileDamage { get; private set; }

    /// <summary>The capital ship: parked until <see cref="BossStart"/>, and null again once it has broken in two.</summary>
    public Node? Boss { get => field.Live(); private set; }

    /// <summary>What one missile or bolt does to the player on contact: a quarter of the missile strength.</summary>
    public static int ContactDamage => (instance?.CurrBossMissileDamage ?? 0) / 4;

    public static bool IsSpecialBossStage(int stage) => BossStages.Contains(stage);

    public static int GetSpecialBossID(int stage) => Math.Max(BossStages.IndexOf(stage), 0);

    protected override void OnStart()
    {
        var (stage, pools) = (QV_GameController.Required, QV_PoolMgr.Required);
        bossID = GetSpecialBossID(stage._contStageLevel);
        SetBossHullStrength(pools.lastBossHullStrength);
        SetBossBulletDamage(pools.lastBossBulletDamage);
        stage.isBossSpecial = IsSpecialBossStage(stage._contStageLevel);
        if (stage.isBossSpecial)
            BossInit();
    }

    /// <summary>Sends the boss down from above at this z, and speeds the scroll up for the chase.</summary>
    public void BossStart(float zpos)
    {
        if (Boss is not { } boss)
            return;
        boss.Position = new(-10f, 60f, zpos);
        boss.Active = true;
        BossTargetPos.Position = new(0f, 12f, zpos + 100f);

        var stage = QV_GameController.Required;
        stage.bossActionType = boss.Require<QV_ColliderTriggerOnOff>().bossType;
        stage.bossMvScale = BossMoveScale;
        cameraMover.scrollSpeed = boostSkill.oldSpeed *= ChaseSpeedFactor;
    }

    private void SetBossHullStrength(int lastBossHullStrength) => CurrBossHullStrength = lastBossHullStrength * 5;

    private void SetBossBulletDamage(int lastBossBulletDamage)
    {
        CurrBossBulletDamage = lastBossBulletDamage * 2;
        CurrBossMissileDamage = (int)(lastBossBulletDamage * 2.5f);
    }

    private void BossInit()
    {
        var boss = BossUnits[bossID].Clone();
        boss.Name = BossName;
        boss.Active = false;
        boss.LocalPosition = new(0f, -100f, 0f);
        boss.LocalScale *= BossScale;
        cameraMover.bossT = Boss = Node.Scene!.Add(boss);
        BossTargetPos.Position = BossTargetInitPos[bossID];
    }
}
