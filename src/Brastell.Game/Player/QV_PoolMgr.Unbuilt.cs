namespace Brastell.Game;

public sealed partial class QV_PoolMgr
{
    public Node? GetPlayerT() => null;
}
