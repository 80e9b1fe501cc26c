/*
 * Carries the Alive flag by which targeting picks ship pieces to aim at.
 */
namespace Brastell.Game;

public partial class TRELK_DamageCatcher : Component
{
    public bool Alive = true, isShake;

    public void DamageFromProjectile(float damage) { }
    public void SetDamageDir(Vector3 direction, float scale) { }
}
