/*
 * Reports false always, so this check alone never holds back the pause menu.
 */
namespace Brastell.Game;

public sealed partial class QV_GameController
{
    public bool GetQAMenuActivity() => false;
}
