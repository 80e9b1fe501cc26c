/*
 * Holds a bullet's numbers and a node list that starts empty, not null.
 */
namespace Brastell.Game;

public partial class QV_ContactForEnemyBullet : Component
{
    public int playerExpID, damageValue;
    public List<Node> bulletObj = [];
}
