/*
 * Offers ReachAtPlayer with an empty body, so calling it changes nothing.
 */
namespace Brastell.Game;

public partial class QV_ItemsByContact : Component
{
    public void ReachAtPlayer() { }
}
