/*
 * Strikes in pulses, one when enabled and then one each time Ldelay has passed. A pulse lays the
 * beam out at full length, sweeps for enemies and bullets, finds the nearest capital ship, and
 * strikes what lies no further than that. Striking a ship also cuts the drawn beam short, so the
 * next pulse must restore it before it sweeps.
 */
namespace Brastell.Game;

/// <summary>The laser skill's beam: it burns through enemies and their bullets, and stops only at a capital ship.</summary>
public sealed class LaserController : LayeredLaser
{
    private const float SweepDistance = 1000f;
    private const float DamageShare = 0.8f, GainPerLevel = 0.05f;

    /// <summary>A blocked beam sinks a little into the hull, and its texture is drawn out.</summary>
    private const float Overshoot = 1.02f, BlockedTiling = 0.25f;

    public string projectileName = "LaserWater";

    /// <summary>Seconds between two hit tests.</summary>
    public float Ldelay = 0.3f;

    public Vector2 addTilingScale = new(8f, 1f), alphaTilingScale = new(8f, 1f);

    private readonly List<CastHit> hits = [];
    private float nextTime;

    /// <summary>
    /// Both steps drop fractions, and level 1 adds nothing. A table damage of 200 at level 3 gives
    /// 160, plus 2 * 160 * 0.05 = 16, so 176.
    /// </summary>
    public static int DamageAt(int tableDamage, int level)
    {
        var damage = (int)(tableDamage * DamageShare);
        return damage + (int)((level - 1) * damage * GainPerLevel);
    }

    protected override void OnEnable() => Pulse();

    protected override void OnStart() => LaserLengthSet();

    protected override void OnFrame()
    {
        if (Time.Now > nextTime)
            Pulse();
    }

    /// <summary>Lays the beam out and strikes everything in it once.</summary>
    public void LaserLengthSet()
    {
        LayOut();
        // LayOut restores the length but not the tiling that a blocked pulse left behind.
        Tile(1f);
        hits.Clear();
        HitScan.All(Node.Position, Node.Forward, SweepDistance, LayerMasks.Enemys | LayerMasks.EnemyBullet, hits);

        var reach = MathF.Min(SweepDistance, length * OvarAll_Size);
        // The reach must be final before anything is struck, or units behind a ship could be hurt,
        // depending on the order of the hits.
        foreach (var hit in hits)
        {
            if (hit.BodyNode is { Layer: GameLayers.Enemys, Tag: Tags.EnemySkyBoss })
                reach = MathF.Min(reach, hit.Distance);
        }
        foreach (var hit in hits)
        {
            // The ship itself lies exactly at the reach, so the comparison includes it. An earlier
            // strike in this loop may have switched a node off, and it is then passed over.
            if (hit.Distance <= reach && hit.Node.ActiveInScene)
                Strike(hit);
        }
    }

    private void Pulse()
    {
        nextTime = Time.Now + Ldelay;
        LaserLengthSet();
    }

    private void Tile(float share)
    {
        laser_add?.Tiling = addTilingScale.X * share;
        laser_alpha?.Tiling = alphaTilingScale.X * share;
    }

    private void Strike(in CastHit hit)
    {
        if (hit.BodyNode.Tag == Tags.EnemySkyBoss)
        {
            var shipScale = Node.Parent?.Parent?.LocalScale.Z ?? 1f;
            // The beam's length is scaled by its grandparent, so the distance is divided by that
            // scale: a hit at 100 under a scale of 2 gives 1.02 * 100 / 2 = 51. A scale of zero is
            // not divided by.
            CutAt(Overshoot * hit.Distance * (shipScale > 0f ? 1f / shipScale : shipScale));
            Tile(BlockedTiling);
        }

        var struck = hit.Node;
        ShowHit(EffectPlace(hit), struck.Layer == GameLayers.EnemyBullet ? 0.4f : 0.8f);
        if (Tags.IsEnemy(struck.Tag))
            EnemyDamage.Deal(struck,
                DamageAt(QV_PlayerDmgMgr.Required.GetDamageName(projectileName), QV_PoolMgr.Required.GetPlayerLaserLvValue()));
        else if (struck.Tag == Tags.EnemyBullet)
            Battlefield.OwnerOf(struck).Active = false;
    }

    /// <summary>
    /// The flash is drawn clear of what was struck: half a unit short of a ship's hull along the
    /// beam, and for other targets in the air two units from the hit toward the player, or toward
    /// the beam if there is no player.
    /// </summary>
    private Vector3 EffectPlace(in CastHit hit) => hit.Node.Tag switch
    {
        Tags.EnemyLand => HitScan.FlashPlace(hit.Node),
        Tags.EnemySkyBoss => Node.Position + Node.Forward * (Vector3.Distance(Node.Position, hit.Point) - 0.5f),
        _ => hit.Point - (hit.Point - (Battlefield.Player ?? Node).Position).Normalized * 2f,
    };
}
