/*
 * Adds two members that touch no state: an empty method and a constant answer.
 */
namespace Brastell.Game;

public sealed partial class QV_GameController
{
    public void BossAttackerAcvite() { }
    public bool GetQAMenuActivity() => false;
}
