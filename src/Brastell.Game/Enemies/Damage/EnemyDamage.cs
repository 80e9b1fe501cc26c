namespace Brastell.Game;

/// <summary>How any weapon of the player hurts what it has struck.</summary>
public static class EnemyDamage
{
    /// <summary>Strikes each kind of receiver on a collider's node.</summary>
    /// <param name="hullDamage">What a capital ship's hull takes, if that differs.</param>
    /// <returns>The piece of hull that was struck, if it was one.</returns>
    public static TRELK_DamageCatcher? Deal(Node struck, int damage, bool isShake = false, float? hullDamage = null)
    {
        struck.Get<QV_ContactForEnemy>()?.HpDown(damage);
        struck.Get<QV_Child_OnTriggerEnter>()?.HpDown(damage);
        // The targets of the demo ranges take the blow as they take any shot's.
        struck.Send<IDemoTarget, float>(damage, static (target, damage) => target.Struck(damage));
        var hull = struck.Get<TRELK_DamageCatcher>();
        hull?.isShake = isShake;
        hull?.DamageFromProjectile(hullDamage ?? damage);
        return hull;
    }

    /// <summary>Whether a shot ends on what carries this tag.</summary>
    public static bool StopsShots(string tag) => Tags.IsEnemy(tag) || tag == Tags.Terrain;
}
