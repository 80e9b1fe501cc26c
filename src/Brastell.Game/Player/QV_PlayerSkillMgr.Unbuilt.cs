/*
 * Shares the player's node, which QV_PoolMgr stores here after assembling the ship.
 */
namespace Brastell.Game;

public partial class QV_PlayerSkillMgr : Singleton<QV_PlayerSkillMgr>
{
    public float attackUpRate = 1f;
    public Node? playerT;

    public void ChainLightning(Node enemy) { }
    public void UpdateChainLgtList(Node enemy) { }
}
