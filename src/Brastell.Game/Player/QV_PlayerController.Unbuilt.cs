/*
 * Holds three flags and a counter; both damage methods leave them unchanged.
 */
namespace Brastell.Game;

public partial class QV_PlayerController : Component
{
    public bool isTouchActive, isFireActive, isStartAction;
    public int spValue;

    public void HpDown(int damage) { }
    public void HpDownbyEnemyLaser(int damage) { }
}
