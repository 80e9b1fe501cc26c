/*
 * Holds projectile numbers for the player's guns; the lookups here return 0 for any argument.
 */
namespace Brastell.Game;

public partial class QV_PlayerDmgMgr : Singleton<QV_PlayerDmgMgr>
{
    public int basicProjectileID;
    public float basicProjectileBaseID;

    public int GetDamageName(string name) => 0;
    public int GetPlayerProjectileID(QV_PlayerWeapon id) => 0;
    public int GetExplosionEffectName(string name) => 0;
}
