namespace Brastell.Game;

/// <summary>What a shot of the player does to the first thing that it meets.</summary>
public sealed class QV_ContactForPlayerBullet : Component
{
    private const float GainPerSkillLevel = 0.05f;
    private const float TrailFadeSeconds = 2f;

    public IHitEffectSource? m_ParticleHome;
    public QV_PlayerWeaponType weaponTypeID = QV_PlayerWeaponType.BasicProjectile;
    public QV_PlayerWeapon weaponID = QV_PlayerWeapon.BasicBullet;

    /// <summary>Its row in the projectile table.</summary>
    public string projectileName = "Basic Bullet";

    public bool isShake;

    /// <summary>If set, a hit hides only this, and the shot lingers while its trail fades.</summary>
    public Node? model;

    public float dmgScale = 1f;
    public float damageAddtive;
    public float dmgMultiBoltSkillScale = 2f;

    /// <summary>The damage of its last hit.</summary>
    public int damageValue = 10;

    private Collider? col;
    private bool isSpent;

    protected override void OnCreate() => col = Node.Child(QV_ContactForEnemy.HitZonePath)?.Get<Collider>();

    protected override void OnEnable()
    {
        isSpent = false;
        model?.Active = true;
        col?.Node.Active = true;
    }

    protected override void OnContactEnter(in Contact contact) => Strike(contact.Other);

    public static int MultiBoltDamage(int tableDamage, float scale, int skillLevel)
    {
        var damage = (int)(scale * tableDamage);
        return damage + (int)((skillLevel - 1) * damage * GainPerSkillLevel);
    }

    /// <summary>Also takes the contacts of its hit zone. However many colliders report a hit, it strikes once.</summary>
    public void Strike(Collider other)
    {
        var struck = other.Node;
        if (isSpent || !EnemyDamage.StopsShots(struck.Tag))
            return;
        isSpent = true;
        damageValue = Damage();

        // The effect comes first: a ray can only find a land unit while it lives.
        ShowHit(struck);
        var hull = EnemyDamage.Deal(struck, damageValue, isShake);
        if (weaponID == QV_PlayerWeapon.MiniRocket)
            hull?.SetDamageDir(Node.Forward, 0.5f);
        if (weaponID == QV_PlayerWeapon.ElectricBullet)
            QV_PlayerSkillMgr.instance?.ChainLightning(struck);
        End();
    }

    private int Damage()
    {
        var damage = QV_PlayerDmgMgr.instance?.GetDamageName(projectileName) ?? 0;
        if (weaponTypeID == QV_PlayerWeaponType.MultiBoltSkill)
            damage = MultiBoltDamage(damage, dmgMultiBoltSkillScale, (int)(QV_PoolMgr.instance?.GetPlayerMMissileLvValue() ?? 1));
        return (int)(dmgScale * damage + damageAddtive);
    }

    private void ShowHit(Node struck)
    {
        var effect = m_ParticleHome is { } launcher
            ? launcher.GetObjInTriggerEffPool()
            : QV_PoolMgr.instance?.GetObjInExplosionPool(weaponTypeID, QV_PlayerDmgMgr.instance?.GetExplosionEffectName(projectileName) ?? 0);
        if (effect is null)
            return;

        // The ground is far below, so a hit there is drawn larger.
        var onLand = struck.Tag == Tags.EnemyLand;
        effect.SetPose(onLand ? PlaceOnLand(struck) : (col?.Node ?? Node).Position - Node.Forward * 1.5f, Node.Rotation);
        effect.LocalScale = new(onLand ? 2f : 1f);
        effect.Active = true;
        if (projectileName.Contains("Sub", StringComparison.Ordinal))
            QV_SoundMgr.instance?.PlaySfx(Node.Position, AudioIds.SoundsNames.skill04_Snd);
    }

    /// <summary>Where the player sees the shot meet the unit. The ray starts at the shot, since hit zones reach up to the eye.</summary>
    private Vector3 PlaceOnLand(Node struck)
    {
        if (Camera.Main?.Node is { } eye && Physics.Raycast(Node.Position, Node.Position - eye.Position, out var seen, 1000f, LayerMasks.Enemys))
            return seen.Point;
        var nearest = col?.Bounds.ClosestPoint(struck.Position) ?? Node.Position;
        return nearest + (Node.Position - nearest).Normalized * 5f;
    }

    private void End()
    {
        if (Node.Get<Zorv_Projectile>() is { } projectile)
            projectile.TriggerEnter();
        else if (model is not null)
            Run(Fading(model));
        else
            Node.Active = false;
    }

    private IEnumerator<Wait> Fading(Node look)
    {
        look.Active = false;
        yield return Wait.Seconds(TrailFadeSeconds);
        Node.Active = false;
    }
}
