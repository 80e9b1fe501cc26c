namespace Brastell.Game;

/// <summary>How instant weapons find what is ahead: with a column that hangs from the muzzle, and so also meets units on the ground.</summary>
public static class HitScan
{
    private const float Radius = 6f;
    private const float Depth = 100f;

    /// <summary>How far above a land unit's feet it is seen to be struck.</summary>
    private const float LandHeight = 6f;

    public static bool First(Vector3 from, Vector3 direction, float distance, int mask, out CastHit hit) =>
        Physics.CapsuleCast(from, from + Vector3.Down * Depth, Radius, direction, out hit, distance, mask);

    public static List<CastHit> All(Vector3 from, Vector3 direction, float distance, int mask, List<CastHit> into) =>
        Physics.CapsuleCastAll(from, from + Vector3.Down * Depth, Radius, direction, distance, mask, into);

    public static Vector3 ImpactOf(in CastHit hit) =>
        hit.BodyNode.Tag == Tags.EnemyLand ? hit.BodyNode.Position + Vector3.Up * LandHeight : hit.Point;

    /// <summary>Where the flash of a hit on a unit shows best: on land, a little above it and toward the camera.</summary>
    public static Vector3 FlashPlace(Node unit) => unit.Position + (unit.Tag == Tags.EnemyLand ? new Vector3(0f, 3f, -1f) : Vector3.Zero);

    /// <summary>Deals a projectile's damage, if what was struck is an enemy.</summary>
    public static void Hurt(Node struck, string projectileName)
    {
        if (Tags.IsEnemy(struck.Tag))
            EnemyDamage.Deal(struck, QV_PlayerDmgMgr.Required.GetDamageName(projectileName));
    }
}
