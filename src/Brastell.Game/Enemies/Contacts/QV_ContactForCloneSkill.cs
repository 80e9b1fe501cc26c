namespace Brastell.Game;

/// <summary>A clone of the ship, which destroys any ordinary unit that it passes through and flies on.</summary>
public sealed class QV_ContactForCloneSkill : Component
{
    private const int UnitDamage = 100_000;
    private const float HullDamage = 400f;

    public QV_PlayerWeaponType weaponTypeID = QV_PlayerWeaponType.BasicProjectile;
    public QV_PlayerWeapon weaponID = QV_PlayerWeapon.BasicBullet;

    /// <summary>The explosion of a hit. The id after it is used on land units.</summary>
    public int damageExpID;

    public bool isShake;

    protected override void OnContactEnter(in Contact contact)
    {
        var struck = contact.OtherNode;
        if (!EnemyDamage.StopsShots(struck.Tag))
            return;
        EnemyDamage.Deal(struck, UnitDamage, isShake, HullDamage)?.SetDamageDir(Node.Forward, 0.5f);
        if (weaponID == QV_PlayerWeapon.ElectricBullet)
            QV_PlayerSkillMgr.instance?.ChainLightning(struck);

        var onLand = struck.Tag == Tags.EnemyLand;
        var effect = QV_PoolMgr.instance?.GetObjInExplosionPool(weaponTypeID, onLand ? damageExpID + 1 : damageExpID);
        effect?.SetPose(struck.Position + (onLand ? Node.Up : Vector3.Zero) - Node.Forward * 1.5f, Node.Rotation);
        effect?.Active = true;
    }
}
