/*
 * Turns a particle system into homing shots. Each frame OnFrame looks for the nearest prey within
 * range and angle of the ship's heading, stores it as the target and switches emission on. Each
 * step OnStep goes through the particles, ending those that strike or are out of play and bending
 * the rest towards that target. The two share only the target, so steering goes on at the last one
 * found.
 */
namespace Brastell.Game;

/// <summary>Makes shots of a world-space particle system: it emits while there is prey ahead, and steers every particle at it.</summary>
public abstract class HomingSwarm : Component
{
    private const float HitRadius = 0.5f;
    private const float HullDamage = 400f;
    private const float TopSpeedFactor = 1.2f;

    /// <summary>Its launcher lends the hit effects.</summary>
    public Node controlObj = null!;

    public float homingDelay = 1f;
    public bool isShake;
    public float range = 120f;

    /// <summary>How far to either side of the ship's heading it looks.</summary>
    public float angle = 70f;

    public int damageValue = 500;

    private ParticleSystem m_System = null!;
    private float AttackerSpeed = 10f;

    public Node? target { get => field.Live(); private set; }

    protected override void OnCreate() => (m_System = Node.Require<ParticleSystem>()).EmissionEnabled = false;

    /// <summary>
    /// Read anew at each enabling; without a manager the last value stays, at first 10.
    /// </summary>
    protected override void OnEnable() => AttackerSpeed = QV_PlayerDmgMgr.instance?.AttackerSpeed ?? AttackerSpeed;

    protected override void OnFrame()
    {
        if (!Battlefield.IsInBattle || Battlefield.Player is not { } ship)
            m_System.EmissionEnabled = false;
        else if (NearestPrey(ship.Forward) is { } prey)
        {
            // With no prey ahead, the last target is kept, and emission goes on only if it was
            // already on and that target is alive.
            target = prey;
            m_System.EmissionEnabled = true;
        }
        else
            m_System.EmissionEnabled &= Battlefield.IsAlive(target);
    }

    protected override void OnStep()
    {
        // Without a living target or a ship, shots keep their velocity and are not tested for
        // hits.
        if (!Battlefield.IsAlive(target) || Battlefield.Player is not { } ship)
            return;
        var aim = target.Position;
        var isBehind = Vector3.Angle(ship.Forward, aim - ship.Position) > 90f;
        foreach (ref var shot in m_System.Particles)
        {
            if (shot.HasEnded)
                continue;
            // Strike comes first, so a shot that touches an enemy deals its damage even when it
            // would end anyway. isBehind concerns the target, not the shot, so it ends them all.
            if (Strike(shot.Position) || isBehind || Battlefield.IsOffScreen(shot.Position))
                shot.End();
            else
                shot.Velocity = Steered(shot, aim);
        }
    }

    private Node? NearestPrey(Vector3 heading)
    {
        var nearest = new NearestTarget();
        using var near = Scratch<Collider>.Borrow();
        foreach (var collider in Physics.OverlapSphere(Node.Position, range, LayerMasks.Enemys, near.Items))
        {
            var way = collider.Node.Position - Node.Position;
            if (Tags.IsPrey(collider.Node.Tag) && Vector3.Angle(heading, way) <= angle)
                nearest.Consider(collider.Node, way.LengthSquared());
        }
        return nearest.Node;
    }

    /// <summary>
    /// Damages each collider within reach, so one shot can hurt several; when no effect is free,
    /// the damage still falls.
    /// </summary>
    private bool Strike(Vector3 place)
    {
        using var touched = Scratch<Collider>.Borrow();
        foreach (var collider in Physics.OverlapSphere(place, HitRadius, LayerMasks.Enemys, touched.Items))
        {
            var effect = controlObj.Require<QV_ParticleHoming>().GetObjInTriggerEffPool();
            effect?.SetPose(HitScan.FlashPlace(collider.Node), Node.Rotation);
            effect?.Active = true;
            EnemyDamage.Deal(collider.Node, damageValue, isShake, HullDamage);
        }
        return touched.Items.Count > 0;
    }

    /// <summary>The pull grows as a shot leaves its drone, and is weakest while it flies away from the target.</summary>
    private Vector3 Steered(in Particle shot, Vector3 aim)
    {
        var way = aim - shot.Position;
        // With the drone 10 from the target and the shot 6 from it, this is |100.001 - 36| =
        // 64.001; at the drone it is only 0.001.
        var progress = MathF.Abs(Vector3.DistanceSquared(Node.Position, aim) + 0.001f - way.LengthSquared());
        var alignment = Vector3.Dot(shot.Velocity.Normalized, way.Normalized) + 1.001f;
        var pulled = shot.Velocity + way * (AttackerSpeed * 0.01f * progress * alignment);
        return Maths.Slerp(shot.Velocity, pulled, Time.Step / (homingDelay + 0.0001f) * 100f).ClampLength(AttackerSpeed * TopSpeedFactor);
    }
}
