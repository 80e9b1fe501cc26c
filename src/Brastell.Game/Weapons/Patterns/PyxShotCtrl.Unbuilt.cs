/*
 * Offers a stop call that returns at once and changes nothing.
 */
namespace Brastell.Game;

public partial class PyxShotCtrl : Component
{
    public void StopShotRoutine() { }
}
