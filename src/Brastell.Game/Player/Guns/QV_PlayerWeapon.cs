namespace Brastell.Game;

/// <summary>The kinds of the player's weapons and projectiles.</summary>
public enum QV_PlayerWeapon
{
    None,
    BasicBullet,
    BasicMissile,

    GreenLaser = 39,
    RedLaser = 42,
    AcidBullet,
    BaseBullet,
    ElectricBullet,
    FieryRocket,
    Meteor,
    MiniRocket,
    PlasmaMissile,
    PurpleBullet,
    SmokyRocket,
    SonicWave,
    StarBullet,
    VulcanBullet,

    // The main guns, which have pools of their own.
    ProjectileLaserBlue = 58,
    ProjectileFeather,
    ProjectileArrowGreen,
    ProjectileFireball,
    ProjectilePinkGum,
    ProjectileSpinBlue,
    ProjectileElectricOrangeBall,
    ProjectileElectricPurpleBall,
    ProjectileRadioactiveBall,
    ProjectileBubbleBlue,
    ProjectileBubbleRose,
    ProjectileShockwavePurpleBall,
    ProjectileSpellViolet,
}
