/*
 * Holds a wait of 1 by default, which nothing here counts down.
 */
namespace Brastell.Game;

public partial class QV_DisappearAfterSec : Component
{
    public float secWait = 1f;
}
