/*
 * Holds a single public number, which starts at zero.
 */
namespace Brastell.Game;

public partial class QV_ObjectShake : Component
{
    public float shake;
}
