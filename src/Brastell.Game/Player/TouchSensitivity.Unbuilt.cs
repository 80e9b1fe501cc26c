/*
 * Gives the player controller a touch-sensitivity method whose empty body changes nothing.
 */
namespace Brastell.Game;

public partial class QV_PlayerController
{
    public void AdjustTouchSensitivity() { }
}
