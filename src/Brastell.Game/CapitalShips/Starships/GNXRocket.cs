namespace Brastell.Game;

/// <summary>
/// A starship's rocket or torpedo. Lobbed, it falls on a point scattered about its target; homing, it closes by proportional
/// navigation. It goes off near its target, on what its nose touches, or when its life runs out, and hands its damage to the
/// root of what it hit.
/// </summary>
public sealed class GNXRocket : Component
{
    private const float FeelerLength = 0.5f;

    /// <summary>How far a homing rocket goes off from a target that draws nothing.</summary>
    private const float BareTargetReach = 2f;

    public RocketGuidanceTypes GuidanceType = RocketGuidanceTypes.Balistic;
    public Template? explosionPrefab;
    public float RocketDamage = 10f;
    public float RocketSpeed = 10f;
    public float LifeTime = 160f;
    public float BalisticTimeToTarget = 5f;

    /// <summary>A homing rocket flies straight for this long before it turns.</summary>
    public float targetAquisitionDelay = 6f;

    /// <summary>Nothing flies before the game's clock shows this.</summary>
    public float IgnitionStartDelay = 1f;

    public float MaxTurnRate = 180f;
    public float TurnRamp = 3f;
    public float MaxThrust = 10f;
    public float ThrustRamp = 3f;
    public float NC = 3f;

    /// <summary>A homing rocket's is set at launch from the size of what it chases.</summary>
    public float DistanceToDetonate = 3f;
    public int CollisionMask = Layers.All;
    public float collisionCheckTimerFreq = 0.2f;

    /// <summary>Whether the trail goes with the rocket. Otherwise it is left to fade where it was.</summary>
    public bool DestroyTrail = true;
    public float DestroyTrailTime = 3f;
    public ParticleSystem? myThrusterParticleSystem;
    public TrailRenderer? myTrailRenderer;

    private Pursuit pursuit;
    private PeriodTimer collisionCheckTimer;
    private float targetAquTimer;
    private float currentThrust;
    private float currentTurnRate;
    private bool detonated;

    public Node? target { get; private set; }
    public bool GotTarget { get; private set; }
    public bool rocketLaunched { get; private set; }
    public float currentLifeTime { get; private set; }
    public Vector3 startingPosition { get; private set; }
    public Vector3 throwSpeed { get; private set; }
    public float distanceToTarget { get; private set; }

    /// <summary>The point on the ground that a lobbed rocket falls on.</summary>
    public Node? modTargetTrans { get; private set; }
    public Node? meshTransform { get; private set; }

    protected override void OnCreate()
    {
        Node.EulerAngles = Node.EulerAngles with { Z = Dice.Game.Range(0, 360) };
        myTrailRenderer?.Enabled = false;
        meshTransform = Node.GetAllInChildren<MeshRenderer>().Select(mesh => mesh.Node).FirstOrDefault(node => node != Node);
        meshTransform?.Name = "myMeshTransform";
    }

    protected override void OnFrame()
    {
        if (!rocketLaunched)
            return;
        if (collisionCheckTimer.Tick(collisionCheckTimerFreq) && Physics.Raycast(Node.Position, Node.Forward, out var hit, FeelerLength, CollisionMask))
            Detonate(hit.Node);
        if (target.Live() is { } chased)
        {
            distanceToTarget = Vector3.Distance(Node.Position, chased.Position);
            if (distanceToTarget < DistanceToDetonate)
                Detonate(chased);
        }
        else if (currentLifeTime > LifeTime)
        {
            Detonate(null);
        }
        currentLifeTime += Time.Delta;
    }

    protected override void OnStep()
    {
        // Measured from the clock alone: a rocket fired in the game's first second waits for ignition, then flies.
        if (!rocketLaunched || Time.Now < IgnitionStartDelay)
            return;
        if (targetAquTimer < targetAquisitionDelay)
            targetAquTimer += Time.Delta;
        var acquired = targetAquTimer >= targetAquisitionDelay;
        if (acquired && myThrusterParticleSystem is { IsEmitting: false })
            myThrusterParticleSystem.Play();
        myTrailRenderer?.Enabled = true;
        currentThrust = Ramp(currentThrust, MaxThrust, ThrustRamp);
        currentTurnRate = Ramp(currentTurnRate, MaxTurnRate, TurnRamp);

        var chased = target.Live();
        if (GuidanceType == RocketGuidanceTypes.Homing)
            pursuit.Observe(chased is null ? Node.Forward : chased.Position - Node.Position, NC, currentThrust, MaxThrust);
        if (GotTarget && chased is null)
        {
            GotTarget = false;
            if (currentLifeTime > LifeTime)
                Detonate(null);
            return;
        }
        if (GuidanceType != RocketGuidanceTypes.Homing)
            return; // Its body carries it.
        if (acquired && chased is not null)
            pursuit.Steer(Node, currentTurnRate);
        Node.Position += Node.Forward * (RocketSpeed * Time.Delta);
    }

    protected override void OnDestroy() => modTargetTrans.Live()?.Destroy();

    /// <summary>Launches the rocket. The launcher and <paramref name="canFollowTarget"/> are the launcher's business, not the rocket's.</summary>
    public void Fire(Node? launcher, Node? targetIn, bool canFollowTarget, Vector3 startingPos, float volleySpread, float damageIn)
    {
        rocketLaunched = true;
        startingPosition = startingPos;
        RocketDamage = damageIn;
        if (GuidanceType == RocketGuidanceTypes.Balistic && targetIn is not null)
        {
            var aim = targetIn.Position + new Vector3(Dice.Game.Spread(volleySpread), 0f, Dice.Game.Spread(volleySpread));
            target = modTargetTrans = Node.Create("RocketTargetPosition");
            modTargetTrans.Position = aim with { Y = 0f };
            throwSpeed = BalisticThrowSpeed(startingPosition, modTargetTrans.Position, BalisticTimeToTarget);
            Node.Get<Body>()?.AddForce(throwSpeed, ForceMode.VelocityChange);
        }
        else if (GuidanceType == RocketGuidanceTypes.Homing && targetIn is not null)
        {
            target = targetIn;
            DistanceToDetonate = targetIn.GetInChildren<Renderer>() is { } look ? look.Bounds.Size.X / 2f : BareTargetReach;
        }
        myTrailRenderer?.Enabled = true;
        GotTarget = targetIn is not null;
    }

    public void SetStartingPosition(Vector3 position) => startingPosition = position;

    /// <summary>The launch velocity that carries a lobbed rocket from <paramref name="from"/> to <paramref name="to"/> in that time.</summary>
    public static Vector3 BalisticThrowSpeed(Vector3 from, Vector3 to, float seconds)
    {
        var along = to - from;
        var level = along with { Y = 0f };
        return level.Normalized * (level.Length() / seconds)
            + Vector3.UnitY * (along.Y / seconds + 0.5f * MathF.Abs(Physics.Gravity.Y) * seconds);
    }

    /// <summary>Goes off once: a second reason in the same frame, such as the nose and the distance, finds it already spent.</summary>
    public void Detonate(Node? hit)
    {
        if (detonated)
            return;
        detonated = true;
        if (hit is not null)
            IDamageMessage.SendTo(hit, RocketDamage);
        modTargetTrans.Live()?.Destroy();
        GNX_DestroyObjectTimed.LeaveBehind(myThrusterParticleSystem, DestroyTrail ? DestroyTrailTime : 3f * DestroyTrailTime);
        if (!DestroyTrail && myTrailRenderer.Live() is { } trail)
        {
            trail.Seconds = 0.1f;
            trail.Node.SetParent(null);
            trail.Node.Destroy(DestroyTrailTime);
        }
        explosionPrefab?.Spawn(Node.Position, Quaternion.Identity).Name = "RocketExplosion";
        Node.Destroy();
    }

    private static float Ramp(float current, float max, float ramp) => MathF.Min(current + Time.Delta * max / ramp, max);
}
