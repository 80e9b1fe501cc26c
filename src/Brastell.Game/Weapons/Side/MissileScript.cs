/*
 * Steers one missile from OnEnable, which clears what an earlier flight left, until it switches
 * its own node off. In each frame the radar may renew targetT and TargetPos, then a point far
 * ahead replaces TargetPos if no target lives, and only then does the missile turn and move, so it
 * steers by this frame's aim. The phases go by Age: wander, steer, then steer with the final
 * share.
 */
namespace Brastell.Game;

/// <summary>Flies a pod's missile: it wanders for a moment, and then steers at the nearest enemy ahead of the ship.</summary>
public sealed class MissileScript : Component
{
    private const float RadarDelay = 0.5f;
    private const float OffScreenSeconds = 3f;

    private static readonly Vector3 FarAhead = new(0f, 0f, 20_000f);

    public float MissileSpeed = 20f;

    /// <summary>The share of a turn that it makes in a second, before and after <see cref="SteeringEndTime"/>.</summary>
    public float MissileSteering = 1.5f, FinalSteering = 0.2f;

    /// <summary>Degrees a second, to the left.</summary>
    public float WanderSteering = 1.5f;

    public float WanderTime = 1f;
    public float SteeringEndTime = 5f;
    public TrailRenderer Trailrenderer = null!;
    public float range = 5f;

    /// <summary>How far to either side of the ship's heading the radar looks.</summary>
    public float angle = 30f;

    private Vector3 TargetPos;
    private float launchedAt;
    private float? parkAt;

    public Node? targetT { get => field.Live(); private set; }

    public bool EndWandering => Age >= WanderTime;
    public bool EndSteering => Age >= SteeringEndTime;

    private float Age => Time.Now - launchedAt;

    protected override void OnEnable()
    {
        Trailrenderer.Clear();
        targetT = null;
        TargetPos = FarAhead;
        launchedAt = Time.Now;
        parkAt = null;
    }

    protected override void OnFrame()
    {
        if (Age >= RadarDelay)
            SelectTargetInEnemies(range, angle);
        // The point is far along the z axis from the player, or from the missile itself if there
        // is no player.
        if (!Battlefield.IsAlive(targetT))
            TargetPos = (Battlefield.Player ?? Node).Position + FarAhead;

        if (EndWandering)
        {
            var steering = EndSteering ? FinalSteering : MissileSteering;
            // The share is of the turn still left: 1.5 over a frame of 0.02 seconds covers 3
            // percent of it.
            Node.Rotation = Maths.Slerp(Node.Rotation, Quaternion.Look(TargetPos - Node.Position), steering * Time.Delta);
        }
        else
        {
            Node.Rotate(0f, -WanderSteering * Time.Delta, 0f);
        }
        Node.Translate(Vector3.Forward * (MissileSpeed * Time.Delta));

        // The first frame out of view sets the deadline, and ??= keeps later frames from pushing
        // it on.
        if (Battlefield.IsOffScreen(Node.Position))
            parkAt ??= Time.Now + OffScreenSeconds;
        // While parkAt is null this comparison is false.
        if (Time.Now >= parkAt)
            Node.Active = false;
    }

    public void SelectTargetInEnemies(float range, float angle)
    {
        var heading = (Battlefield.Player ?? Node).Forward with { Y = 0f };
        var isBossTime = QV_GameController.instance is { isBossTime: true };
        var nearest = new NearestTarget();
        using var near = Scratch<Collider>.Borrow();
        foreach (var collider in Physics.OverlapSphere(Node.Position, range, LayerMasks.Enemys, near.Items))
        {
            // Height is dropped, so both the angle and the distance are measured on the level.
            var way = (collider.Node.Position - Node.Position) with { Y = 0f };
            if ((isBossTime || collider.Node.Tag != Tags.EnemySkyBoss) && Vector3.Angle(heading, way) <= angle)
                nearest.Consider(collider.Node, way.LengthSquared());
        }
        // A sweep that finds nothing keeps the earlier target and its last known position.
        if (nearest.Node is not { } found)
            return;
        targetT = Battlefield.OwnerOf(found);
        TargetPos = targetT.Position;
    }
}
