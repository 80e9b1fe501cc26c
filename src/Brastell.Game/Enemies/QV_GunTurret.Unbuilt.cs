/*
 * Holds a gun turret's settings as plain data; target may be null.
 */
namespace Brastell.Game;

public partial class QV_GunTurret : Component
{
    public int damage, confireNum;
    public float bulletSpeed;
    public Node? target;
}
