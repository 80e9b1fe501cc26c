/*
 * Holds a damage figure and a shot control that may be null.
 */
namespace Brastell.Game;

public partial class Zorv_ContinuousPrefabGeneratorEnemy : Component
{
    public PyxShotCtrl? mPyxShot;
    public int mDamage;
}
