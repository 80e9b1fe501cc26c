/*
 * Declares two mine calls whose empty bodies have no effect.
 */
namespace Brastell.Game;

public partial class QV_MineGenerator : Component
{
    public void DetectionPlayerXRange() { }
    public void OnSpawnMultiMines(int Percent) { }
}
