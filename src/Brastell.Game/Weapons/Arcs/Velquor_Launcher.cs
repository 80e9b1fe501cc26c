namespace Brastell.Game;

/// <summary>An arc weapon. Its arc clings to what is ahead, and hurts it again and again.</summary>
public sealed class Velquor_Launcher : ArcLauncher
{
    /// <summary>Seconds between two ticks of damage.</summary>
    public float Ldelay = 0.3f;

    /// <summary>Fires one ray from its own node as soon as it starts, as the arc demos want.</summary>
    public bool launchOnStart;

    private Node? startTrans;
    private float nextTime;

    /// <summary>Which life of the pooled unit the arc took hold of.</summary>
    private (Node? Unit, int Activations) held;

    protected override void OnEnable() => nextTime = Time.Now + Ldelay;

    protected override void OnStart()
    {
        if (launchOnStart)
            LaunchRay();
    }

    /// <param name="start">Its own node, if none.</param>
    public void LaunchRay(Node? start = null) => Launch(startTrans = start ?? Node);

    protected override bool Cast(Vector3 from, Vector3 direction, float distance, int mask, out CastHit hit) =>
        Physics.Raycast(from, direction, out hit, distance, mask);

    protected override (Vector3 Place, Node? Struck) Aim(Node start, Vector3 direction)
    {
        if (!HitScan.First(start.Position, direction, Distance, layers, out var hit))
            return (start.Position + direction * Distance, null);
        held = (hit.BodyNode, hit.BodyNode.Activations);
        return (HitScan.ImpactOf(hit), hit.BodyNode);
    }

    protected override void Straighten(RayInfo ray)
    {
        base.Straighten(ray);
        var end = ray.shape[^1];
        Track(end, startTrans.Live() ?? Node);
        if (nextTime >= Time.Now)
            return;
        nextTime = Time.Now + Ldelay;
        if (end.Parent is { } victim && Tags.IsEnemy(victim.Tag))
            Hurt(victim);
    }

    /// <summary>The end leaps to whatever comes ahead, stays on a victim that slips aside, and lets go of one that has been parked.</summary>
    private void Track(Node end, Node start)
    {
        var (place, struck) = Aim(start, start.Forward);
        var isHolding = end.Parent is { ActiveInScene: true } victim && held == (victim, victim.Activations);
        if (struck is null && (isHolding || endBehaviour != RayTransformBehaivour.stick && end.Parent == globalSpaceTransform))
            return;
        end.SetParent(struck ?? globalSpaceTransform);
        end.SetPose(place, start.Rotation);
    }

    private void Hurt(Node victim)
    {
        var place = victim.Tag == Tags.EnemyLand ? victim.Position + Vector3.Up * 3f : Node.Position;
        HitScan.Hurt(victim, "GreenLaser");
        QV_PoolMgr.instance?.effectPool.Show(EffectIds.HitSpark, place + Vector3.Up, Node.Rotation);
    }
}
