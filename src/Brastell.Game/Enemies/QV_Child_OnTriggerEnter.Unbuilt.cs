/*
 * Accepts damage through HpDown, whose empty body changes nothing.
 */
namespace Brastell.Game;

public partial class QV_Child_OnTriggerEnter : Component
{
    public void HpDown(int damage) { }
}
