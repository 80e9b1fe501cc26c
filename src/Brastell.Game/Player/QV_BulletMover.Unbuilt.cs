/*
 * Carries a pattern number and a speed as plain public fields.
 */
namespace Brastell.Game;

public partial class QV_BulletMover : Component
{
    public int typeOfPattern;
    public float speed;
}
