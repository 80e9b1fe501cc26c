/*
 * Holds a rocket turret's settings as plain data; target may be null.
 */
namespace Brastell.Game;

public partial class RocketTurret : Component
{
    public int damage;
    public float mSpeed;
    public Node? target;
}
