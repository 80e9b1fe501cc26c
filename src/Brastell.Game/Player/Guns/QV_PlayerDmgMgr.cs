using static Brastell.Game.QV_PlayerWeapon;

namespace Brastell.Game;

/// <summary>Says what the player's projectiles do, and which of them the ship's guns fire.</summary>
public sealed class QV_PlayerDmgMgr : Singleton<QV_PlayerDmgMgr>
{
    /// <summary>Multiplies every damage of the table.</summary>
    public float basicProjectileDMRate = 1f;

    /// <summary>The speed of the drones' shots and of homing swarms.</summary>
    public float AttackerSpeed = 40f;

    public int shotBombDM = 100;

    /// <summary>The main gun's pool.</summary>
    public int basicProjectileID { get; set; }

    /// <summary>The same, as the ship was assembled.</summary>
    public float basicProjectileBaseID { get; set; }

    /// <summary>The left side gun's pool among the main bullets; −1 for no gun.</summary>
    public int sideLeftProjectileID { get; set; } = -1;

    public int sideRightProjectileID { get; set; } = -1;

    private Dictionary<string, ProjectilesInfoRowData> m_ProjectilesDctn =>
        field ??= ProjectilesInfoDataTable.Load().elements.ToDictionary(row => row.Name);

    /// <summary>A weapon's pool among the side bullets.</summary>
    public int GetPlayerProjectileID(QV_PlayerWeapon id) => id switch
    {
        None or BasicBullet or >= ProjectileLaserBlue => 0,
        MiniRocket => 3,
        GreenLaser => 4,
        BaseBullet => 5,
        SonicWave => 6,
        RedLaser => 7,
        ElectricBullet => 8,
        StarBullet => 9,
        Meteor => 10,
        PurpleBullet => 11,
        FieryRocket => 12,
        SmokyRocket => 13,
        VulcanBullet => 14,
        PlasmaMissile => 15,
        AcidBullet => 16,
        _ => 1,
    };

    public int GetDamageName(string projectileName)
    {
        if (m_ProjectilesDctn.TryGetValue(projectileName, out var row))
            return (int)(basicProjectileDMRate * row.Damage);
        Log.Warning($"GetDamageName : {projectileName} not exsit.");
        return 0;
    }

    /// <summary>The pool of a projectile's hit explosion.</summary>
    public int GetExplosionEffectName(string projectileName) => m_ProjectilesDctn.GetValueOrDefault(projectileName)?.ExplosionPoolID ?? 0;
}
