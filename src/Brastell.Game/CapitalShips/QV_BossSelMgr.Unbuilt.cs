/*
 * Holds boss settings; every stage number is reported as not special, and BossStart does nothing.
 */
namespace Brastell.Game;

public partial class QV_BossSelMgr : Singleton<QV_BossSelMgr>
{
    public Node BossTargetPos = null!;
    public int CurrBossBulletDamage { get; set; }

    public bool IsSpecialBossStage(int stage) => false;
    public void BossStart(float z) { }
}
