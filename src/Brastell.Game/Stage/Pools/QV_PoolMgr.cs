namespace Brastell.Game;

/// <summary>Owns everything that a battle uses again and again. All of it is made while the stage loads.</summary>
[RunOrder(BattleOrder.Pools)]
public sealed partial class QV_PoolMgr : Singleton<QV_PoolMgr>
{
    public const string TemplatesNodeName = "PoolAllPrefabs";
    public const string PlayerParentName = "QV_Player";

    /// <summary>The enemies' bullet patterns; a demo, which loads no stage, has none.</summary>
    public QV_WeaponMgr? m_QV_WeaponMgr;

    /// <summary>Missile launchers for elites and bosses. Only the first is used.</summary>
    public Template[] EnemyMultiMissile = [];

    /// <summary>Off in a scene that is no stage, such as a demo: it then holds only the effects stocked before it was added.</summary>
    public bool LoadsStage = true;

    public PoolKind playerBulletPool { get; } = new("PoolPlayerBullets", "playerBullet");
    public PoolKind playerBasicBulletPool { get; } = new("PoolPlayerBasicBullets", "playerBasicBullet");
    public PoolKind enemyBulletPool { get; } = new("PoolEnemyBullets", "enemyBullet", scale: 1.2f);
    public PoolKind enemyBoltPool { get; } = new("PoolEnemyBolts", "enemyBolt", scale: 1.2f);
    public PoolKind enemySkyUnitPool { get; } = new("PoolEnemySkyUnits", "enemySkyUnit");
    public PoolKind enemyLandUnitPool { get; } = new("PoolEnemyLandUnits", "enemyLandUnit");
    public PoolKind effectPool { get; } = new("PoolEffects", "effect", scale: 2f);
    public PoolKind explosionPool { get; } = new("PoolExplosions", "explosion");
    public PoolKind explosionPlayerBasicBulletPool { get; } = new("PoolPlayerBasicBulletExplosions", "PBB explosion");
    public PoolKind envPool { get; } = new("PoolEnvs", "env");
    public PoolKind itemPool { get; } = new("PoolItems", "item");

    /// <summary>Every kind, in the order of filling.</summary>
    public PoolKind[] Kinds =>
    [
        playerBulletPool, playerBasicBulletPool, enemyBulletPool, enemyBoltPool, enemySkyUnitPool, enemyLandUnitPool,
        effectPool, explosionPool, explosionPlayerBasicBulletPool, envPool, itemPool,
    ];

    /// <summary>The parent of the player's ship; null in a demo.</summary>
    public Node? playerPT { get; private set; }

    /// <summary>The configured sky units of the stage file, by pool id. They are never spawned themselves.</summary>
    public Node[] objEnemySkyUnit { get; private set; } = [];

    public Node[] objEnemyLandUnit { get; private set; } = [];
    public int[] enemyLandUnitMax { get; private set; } = [];

    public int lastBossHullStrength { get; private set; }
    public int lastBossBulletDamage { get; private set; }

    protected override void OnCreate()
    {
        if (!LoadsStage)
        {
            // Only what was stocked, under parents of its own.
            foreach (var kind in Kinds.Where(kind => kind.Count > 0))
                kind.Fill(Node.AddChild(kind.ParentName));
            return;
        }
        playerPT = Scenes.Require(PlayerParentName);
        LoadUnits(StageFile.LoadCurrent());
        foreach (var kind in Kinds)
            kind.Fill(Scenes.Require(kind.ParentName));
    }

    private QV_WeaponMgr Patterns => m_QV_WeaponMgr ?? throw new InvalidOperationException("A stage's pools need the enemies' bullet patterns.");

    public Node? GetObjInPalyerBasicBulletPool(int id) => playerBasicBulletPool.Take(id);
    public Node? GetObjInPalyerBulletPool(int id) => playerBulletPool.Take(id);
    public Node? GetObjInEnemyBulletPool(int id) => enemyBulletPool.Take(id);
    public Node? GetObjInEnemyBoltPool(int id) => enemyBoltPool.Take(id);
    public Node? GetObjInEnemySkyUnitPool(int id) => enemySkyUnitPool.Take(id);
    public Node? GetObjInEnemyLandUnitPool(int id) => enemyLandUnitPool.Take(id);
    public Node? GetObjInEffectPool(int id) => effectPool.Take(id);
    public Node? GetObjInEnvPool(int id) => envPool.Take(id);
    public Node? GetObjInItemPool(int id) => itemPool.Take(id);

    /// <summary>The main gun's hits have explosions of their own.</summary>
    public Node? GetObjInExplosionPool(QV_PlayerWeaponType Tid, int id) =>
        (Tid == QV_PlayerWeaponType.BasicProjectile ? explosionPlayerBasicBulletPool : explosionPool).Take(id);

    /// <summary>A free explosion, placed but not yet active.</summary>
    public Node? GetObjInExplosionPool(Vector3 pos, Quaternion angle, int id) => explosionPool.Take(id, pos, angle);

    public int GetActiveEnemySkyUnitNum() => enemySkyUnitPool.CountActive();

    /// <summary>The template registered as "Prefabs/" + <paramref name="path"/>, without its ".prefab".</summary>
    public static Template? LoadResourcePrefab(string path) => Resources.Find<Template>(PrefabName(path));

    /// <summary>The same, for a template that the stage cannot do without.</summary>
    public static Template RequirePrefab(string path) => Resources.Require<Template>(PrefabName(path));

    private static string PrefabName(string path) => "Prefabs/" + path.Replace(".prefab", "");
}
