namespace Brastell.Game;

/// <summary>The hit points of anything that can be shot down, short of a capital ship. Every weapon ends in <see cref="HpDown"/>.</summary>
public sealed partial class QV_ContactForEnemy : Component
{
    public enum UnitType { Asteroid, Ship, Elite, MidBoss, Turret, Item, LastBoss, WavePortal, Tank, BuildingV1, SeaBoat, SeaShip, SubDrones }

    public const string BarName = "HP Canvas";
    public const string BarBackName = "HealthBG";
    public const string BarFillName = "Health";
    public const string HitZonePath = "ColliderPivot/Collider";
    public const string FlamesName = "DebrisFlamesSmoke";
    public const string DishName = "Satellite_dish";

    /// <summary>The child that holds the guns of a unit whose wreck stays, and which must then fall silent.</summary>
    public const string ArmamentName = "Armament";

    private const float FullDamageRange = 80f;
    private const float DamageLostPerUnit = 0.02f;
    private const float LeastDamageShare = 0.1f;
    private const int LastBossRamDamage = 1_000_000;

    public UnitType unitType;

    /// <summary>The stage file's code for this kind of unit.</summary>
    public int utype;

    public int hpValue = 100;

    /// <summary>What ramming it costs a shield.</summary>
    public int damageValue;

    public int scoreValue;
    public int bonusValue;
    public int selfExpID = EffectIds.UnitExplosion;
    public int wreckID = EffectIds.LandWreck;

    /// <summary>Too big for the common explosion to cover: a large one goes off with it.</summary>
    public bool isLarge;

    /// <summary>The pickups that it drops, as <see cref="ItemIds"/>.</summary>
    public int[] rewordID = [];

    public bool isMidBoss;
    public bool isLastBoss;

    /// <summary>The land placement that it stands on, or −1.</summary>
    public int installedId = -1;

    /// <summary>An escort drone's own root.</summary>
    public Node? parentObj;

    /// <summary>The node that counts an escort drone's group.</summary>
    public Node? groupObj;

    private DamageFlash flash = null!;
    private Node? hpCanvas;
    private Node? healthBG;
    private Node? health;
    private bool isHpHalf;
    private bool isHpQuad;

    public int currentHP { get; private set; }

    private bool IsSeaUnit => unitType is UnitType.SeaBoat or UnitType.SeaShip;

    private bool IsInSky => Node.Tag == Tags.EnemySky;

    protected override void OnCreate() => flash = new(Node);

    protected override void OnEnable()
    {
        hpCanvas = Node.Child(BarName);
        healthBG = hpCanvas?.Child(BarBackName);
        health = healthBG?.Child(BarFillName);
        hpCanvas?.Active = true;
        healthBG?.Active = false;
        Node.Child(HitZonePath)?.Active = true;
        if (unitType == UnitType.Turret)
            Node.Get<Body>()?.IsKinematic = false;
        ClearRemains();
        currentHP = hpValue;
        isHpHalf = false;
        isHpQuad = false;
    }

    protected override void OnStart()
    {
        // Sea units belong to the scenery, so no spawner has counted them or filled their holds.
        if (!IsSeaUnit || QV_GameController.instance is not { } stage)
            return;
        FillSeaRewards(stage, isPost: false);
        stage.AddToScoreMax(scoreValue + bonusValue);
        stage.CountEnemy();
    }

    protected override void OnFrame() => flash.Update();

    protected override void OnDisable() => flash.End();

    protected override void OnContactEnter(in Contact contact)
    {
        if (contact.OtherNode.Tag is Tags.Player or Tags.PlayerShield && Node.Tag is not (Tags.EnemyLand or Tags.EnemyBoat) && currentHP > 0)
            Ram(contact.OtherNode);
    }

    public int GetHP() => currentHP;

    /// <summary>The share of a hit that counts, this far ahead of the player: units cannot be picked off as they come into view.</summary>
    public static float DamageShareAt(float distanceAhead) =>
        Maths.Clamp(1f - DamageLostPerUnit * (distanceAhead - FullDamageRange), LeastDamageShare, 1f);

    public void HpDown(int damage)
    {
        if (currentHP == 0)
            return;
        var share = QV_GameController.instance?.playerT is { } player ? DamageShareAt(Node.Position.Z - player.Position.Z) : 1f;
        var attackUpRate = QV_PlayerSkillMgr.instance?.attackUpRate ?? 1f;
        currentHP = Math.Max(0, currentHP - (int)(share * (attackUpRate * damage)));

        if (Node.Tag is Tags.EnemySky or Tags.EnemyLand)
            flash.Begin();
        ShowBar();
        ShowWear();
        if (currentHP == 0)
            Die();
    }

    private void ShowBar()
    {
        hpCanvas?.Active = true;
        healthBG?.Active = true;
        health?.LocalScale = health.LocalScale with { X = (float)currentHP / hpValue };
    }

    private void ShowWear()
    {
        if (unitType != UnitType.LastBoss)
            return;
        if (!isHpHalf && currentHP < hpValue * 0.5f)
        {
            isHpHalf = true;
            Run(SmallSmoke());
            QV_GameController.instance?.BossAttackerAcvite();
        }
        if (!isHpQuad && currentHP < hpValue * 0.25f)
        {
            isHpQuad = true;
            Run(SmallSmoke());
        }
    }

    /// <summary>Adds a plume every seven seconds, and keeps the newest leaning aft however the boss banks.</summary>
    private IEnumerator<Wait> SmallSmoke()
    {
        const int TurnsPerPlume = 70;
        while (true)
        {
            var plume = QV_PoolMgr.instance?.explosionPool.Take(ExplosionIds.BossSmoke);
            if (plume is not null)
            {
                plume.SetParent(Node);
                plume.LocalPosition = new(Dice.Game.Spread(0.8f), Dice.Game.Spread(0.3f), Dice.Game.Range(-1.7f, -0.5f));

                // Bosses are all of a size, but scaled up from very different models.
                plume.Rotation = Quaternion.Euler(-90f, 0f, 0f);
                plume.LocalScale = Vector3.One / Node.WorldScale;
                plume.Active = true;
            }
            for (var turn = 0; turn < TurnsPerPlume; turn++)
            {
                yield return Wait.Seconds(0.1f);
                plume?.Rotation = Quaternion.Euler(-150f, 0f, 0f);
            }
        }
    }

    private void Ram(Node struck)
    {
        QV_PoolMgr.instance?.effectPool.Show(EffectIds.HitSpark, struck.Position, struck.Rotation);
        var level = QV_GameController.instance?._contStageLevel ?? 1;
        var ship = struck.Get<QV_PlayerController>();
        if (unitType == UnitType.Asteroid)
            ship?.HpDown(level * 150 + 100);
        else if (struck.Tag == Tags.PlayerShield)
            struck.Get<QV_ContactForPlayerShild>()?.HpDown(damageValue);
        else
            ship?.HpDown(level * 10 + 100);

        // The last boss survives the crash, so it scores no kill.
        if (unitType == UnitType.LastBoss)
        {
            damageValue = LastBossRamDamage;
            ship?.HpDown(damageValue);
            return;
        }
        CountKill();
        Park();
    }
}
