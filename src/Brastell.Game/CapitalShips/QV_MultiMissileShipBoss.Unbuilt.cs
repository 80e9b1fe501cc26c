/*
 * Carries a settable missile count that starts at zero.
 */
namespace Brastell.Game;

public sealed partial class QV_MultiMissileShipBoss : Component
{
    public int missileNum;
}
