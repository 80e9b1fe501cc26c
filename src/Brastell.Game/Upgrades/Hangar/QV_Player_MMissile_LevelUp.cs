/*
 * Ties the shared skill step to the hangar's MMissile check and charge.
 */
namespace Brastell.Game;

public sealed class QV_Player_MMissile_LevelUp() : SkillUpgradeScreen("MMSLV", "속도")
{
    protected override bool CanPay(SlotItem item) => Hangar.CanLvUpMMissile();

    protected override Action Bill(SlotItem item) => Hangar.ProcessLvMMissileUpgrade;
}
