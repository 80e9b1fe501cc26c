namespace Brastell.Game;

/// <summary>The player's ship in a stage: it flies, fires, takes hits and collects. <see cref="QV_PoolMgr"/> assembles it.</summary>
public sealed partial class QV_PlayerController : Component
{
    public const string StartPosName = "Player Start Pos";
    public const string EndPosName = "Player End Pos";

    private const float SensitivityPerStep = 0.5f;

    /// <summary>The most hit points. The pre-stage buff raises it at the start.</summary>
    public int hpValue = 100;

    /// <summary>The most that the shield can hold.</summary>
    public int spValue = 100;

    public int defValue;
    public float speed;
    public float tilt;

    /// <summary>Seconds between volleys. The speed bonus shortens it at the start.</summary>
    public float fireRate;

    public Template? shotBomb;
    public Node shotSpawn = null!;

    private QV_GameController gameController = null!;
    private QV_PoolMgr pools = null!;
    private Body rBody = null!;

    public bool isTouchActive { get; private set; } = true;
    public bool isFireActive { get; private set; } = true;

    /// <summary>It is diving to the flight plane.</summary>
    public bool isStartAction { get; set; }

    /// <summary>It is leaving after a victory.</summary>
    public bool isEndAction { get; set; }

    public float sensitivity { get; private set; } = 1f;

    protected override void OnCreate() => AdjustTouchSensitivity();

    /// <summary>Hands the player the ship's steering and its guns, or takes them away.</summary>
    public void SetControls(bool steering, bool firing)
    {
        isTouchActive = steering;
        isFireActive = firing;
    }

    protected override void OnStart()
    {
        gameController = QV_GameController.Required;
        pools = QV_PoolMgr.Required;
        rBody = Node.Require<Body>();
        gameController.SetBattleState(false);
        PrepareFlight();
        PrepareHealth();
        PrepareGuns();
    }

    protected override void OnStep()
    {
        Fly();
        Fire();
    }

    public void AdjustTouchSensitivity() => sensitivity = 1f + SensitivityPerStep * Math.Max(Preferences.GetInt(QV_TouchSensMode.Key), 0);

    public void BombUp(int num)
    {
        WearEffect(EffectIds.Recovery);
        QV_PlayerSkillMgr.Required.BombAdd(num);
    }

    public void StarEffect() => WearEffect(EffectIds.Star);

    public void ShootBumb()
    {
        if (shotBomb is not null)
            Run(BombRun.Drop(shotBomb, Node, Node));
    }

    public void DestroyPlayer() => Node.Destroy();

    private void WearEffect(int id) => pools.effectPool.Show(id, Node.Position, Node.Rotation)?.SetParent(Node);
}
