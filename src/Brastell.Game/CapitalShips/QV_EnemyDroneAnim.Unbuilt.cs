/*
 * Carries a settable drone count that starts at four.
 */
namespace Brastell.Game;

public partial class QV_EnemyDroneAnim : Component
{
    public int dronsNum = 4;
}
