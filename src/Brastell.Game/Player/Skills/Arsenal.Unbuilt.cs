/*
 * Gives the skill manager and five components members that callers can compile against: the
 * methods have empty bodies, so a call returns at once and changes nothing, and the fields just
 * hold what is written to them.
 */
namespace Brastell.Game;

public sealed partial class QV_PlayerSkillMgr
{
    public void ChainLightning(Node enemy) { }
    public void UpdateChainLgtList(Node enemy) { }
    private void ChainLightningInit() { }
}

public partial class QV_AttrackerCTRL : Component
{
    public void SetActive(int id1, int id2, int missileNum, float firstDelayTime, float fireRateTime, int launchType) { }
}

public partial class QV_MagicShiled : Component
{
    public int magicShield_L, magicShield_R;
}

public partial class QV_CloneAttackModule : Component
{
    public bool shoot;
}

public partial class QV_LaserSkillShoot : Component
{
    public int laserNum;

    public void ShootLaser() { }
}

public partial class QV_BoostSkill : Component
{
    public float oldSpeed;

    public void BoostSkill() { }
}
