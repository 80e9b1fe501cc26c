/*
 * Ties the shared skill step to the hangar's laser check and charge.
 */
namespace Brastell.Game;

public sealed class QV_Player_Laser_LevelUp() : SkillUpgradeScreen("LSRLV", "시간")
{
    protected override bool CanPay(SlotItem item) => Hangar.CanLvUpLaser();

    protected override Action Bill(SlotItem item) => Hangar.ProcessLvLaserUpgrade;
}
