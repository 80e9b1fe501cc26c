/*
 * Answers with no ship node and a missile level of 1.
 */
namespace Brastell.Game;

public sealed partial class QV_PoolMgr
{
    public Node? GetPlayerT() => null;
    public int GetPlayerMMissileLvValue() => 1;
}
