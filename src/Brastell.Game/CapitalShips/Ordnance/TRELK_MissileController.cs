namespace Brastell.Game;

public enum RocketGuidanceTypes { Homing, Balistic, Free }

/// <summary>A capital ship's missile or torpedo. It homes or is lobbed, and explodes on what it meets or at the screen's edge.</summary>
public sealed class TRELK_MissileController : Component
{
    private const float FeelerLength = 2.5f;

    /// <summary>It steers only while it is this far up the track from its target, which leaves the player room to dodge.</summary>
    private const float SteersBeyond = 50f;

    public RocketGuidanceTypes GuidanceType = RocketGuidanceTypes.Balistic;
    public float RocketDamage = 10f;
    public float RocketSpeed = 10f;
    public float LifeTime = 160f;
    public float BalisticTimeToTarget = 5f;
    public int CollisionMask;
    public float collisionCheckTimerFreq = 0.2f;

    public Template? explosionPrefab;
    public int explosionPoolID = -1;
    public ParticleSystem? myThrusterParticleSystem;
    public TrailRenderer? myTrailRenderer;

    /// <summary>How long it flies straight before it steers.</summary>
    public float targetAquisitionDelay = 6f;
    public bool RandomizeGuidanceStart;

    /// <summary>Nothing flies before the game's clock shows this.</summary>
    public float IgnitionStartDelay = 1f;

    public float MaxThrust = 10f;
    public float MaxTurnRate = 180f;
    public float ThrustRamp = 3f;
    public float TurnRamp = 3f;
    public float NC = 3f;

    /// <summary>Whether it first swerves out to a point beside its target. The offset is redrawn from the last at each launch.</summary>
    public bool UseCrazyFlightPath;
    public Vector3 GuideOffset = new(35f, 50f, 35f);

    private Node? target;
    private Pursuit pursuit;
    private PeriodTimer collisionCheckTimer;
    private bool rocketLaunched;
    private float currentLifeTime;
    private float targetAquTimer;
    private float currentThrust;
    private float currentTurnRate;

    /// <summary>While it swerves: the point's offset from the target, and how near to it the missile must come.</summary>
    private (Vector3 Offset, float DistanceToResumeTargeting)? swerve;

    protected override void OnCreate()
    {
        if (RandomizeGuidanceStart)
            targetAquisitionDelay = Dice.Game.Range(0.05f, 0.2f);
        myTrailRenderer?.Enabled = false;
    }

    protected override void OnStart() => Node.EulerAngles = Node.EulerAngles with { Z = Dice.Game.Range(0, 360) };

    protected override void OnDisable() => rocketLaunched = false;

    protected override void OnFrame()
    {
        if (!rocketLaunched)
            return;
        currentLifeTime += Time.Delta;
        if (collisionCheckTimer.Tick(collisionCheckTimerFreq))
            CheckForCollisions();
        if (!target.IsLive() && currentLifeTime > LifeTime)
            Detonate();
    }

    protected override void OnStep()
    {
        if (!rocketLaunched || Time.Now < IgnitionStartDelay)
            return;
        var acquired = targetAquTimer >= targetAquisitionDelay;
        targetAquTimer += Time.Delta;
        if (acquired && myThrusterParticleSystem is { IsEmitting: false })
            myThrusterParticleSystem.Play();

        if (ProvingGround.IsOpen ? currentLifeTime > LifeTime : Battlefield.IsOffScreen(Node.Position)) // In open space the screen is no boundary.
            Detonate();
        else if (GuidanceType == RocketGuidanceTypes.Homing)
            Home(acquired);
        else if (Node.Get<Body>() is { } body && body.Velocity != Vector3.Zero)
            Node.Rotation = Quaternion.Look(body.Velocity);
    }

    protected override void OnContactEnter(in Contact contact)
    {
        if (!StageEffects.IsPlayerOrShield(contact.OtherNode))
            return;
        StageEffects.SparkOver(Node);
        RocketDamage = QV_BossSelMgr.ContactDamage;
        StageEffects.HurtPlayer(contact.OtherNode, QV_BossSelMgr.ContactDamage);
        Detonate(contact.OtherNode);
    }

    /// <param name="damageIn">Replaces the missile's own damage, unless it is 0.</param>
    public void Fire(Node? targetIn, Vector3 startingPos, float volleySpread = 0.25f, float damageIn = 0f)
    {
        currentLifeTime = 0f;
        targetAquTimer = 0f;
        currentThrust = 0f;
        currentTurnRate = 0f;
        rocketLaunched = true;
        pursuit = default;
        swerve = null;
        if (damageIn != 0f)
            RocketDamage = damageIn;
        myTrailRenderer?.Enabled = true;
        target = targetIn?.Get<TRELK_Target>()?.GetActiveTargetTransform() ?? targetIn;
        if (targetIn is null)
            return;

        if (GuidanceType == RocketGuidanceTypes.Balistic)
        {
            var landing = new Vector3(targetIn.Position.X + Dice.Game.Spread(volleySpread), 0f,
                targetIn.Position.Z + Dice.Game.Spread(volleySpread));
            Node.Get<Body>()?.AddForce(calculateBestThrowSpeed(startingPos, landing, BalisticTimeToTarget), ForceMode.VelocityChange);
        }
        else if (GuidanceType == RocketGuidanceTypes.Homing && UseCrazyFlightPath)
        {
            SetupGuideTransform(targetIn);
        }
    }

    /// <summary>The velocity that carries a thrown thing from the origin to the target in that time.</summary>
    public static Vector3 calculateBestThrowSpeed(Vector3 origin, Vector3 target, float timeToTarget) =>
        (target - origin) / timeToTarget - Physics.Gravity * (0.5f * timeToTarget);

    public void Detonate(Node? hit = null)
    {
        if (!Node.Active)
            return;
        if (hit?.Get<TRELK_DamageCatcher>() is { } piece)
            piece.DamageFromMissile(RocketDamage);
        else if (hit is not null)
            IDamageMessage.SendTo(hit, RocketDamage);
        StageEffects.ShowExplosion(explosionPrefab, explosionPoolID, Node);
        TRELK_PoolObject.Despawn(Node);
    }

    private void CheckForCollisions()
    {
        if (Physics.Raycast(Node.Position, Node.Forward, out var hit, FeelerLength, CollisionMask))
            Detonate(hit.Node);
    }

    private void SetupGuideTransform(Node mainTarget)
    {
        var dice = Dice.Game;
        var side = dice.Chance(0.5f) ? 1f : -1f;
        GuideOffset = side * new Vector3(dice.Range(0f, GuideOffset.X + 10f), dice.Range(0f, GuideOffset.Y + 10f),
            dice.Range(0f, GuideOffset.Z + 10f));
        var guideAbove = Node.Position.Y < mainTarget.Position.Y;
        swerve = (guideAbove ? GuideOffset : -GuideOffset, Vector3.Distance(Node.Position, mainTarget.Position) * 0.25f);
    }

    private void Home(bool acquired)
    {
        currentThrust = Ramp(currentThrust, MaxThrust, ThrustRamp);
        currentTurnRate = Ramp(currentTurnRate, MaxTurnRate, TurnRamp);
        if (target.IsLive())
        {
            var sight = target.Position + (swerve?.Offset ?? Vector3.Zero) - Node.Position;
            if (sight.Length() < swerve?.DistanceToResumeTargeting)
                swerve = null;
            pursuit.Observe(sight, NC, currentThrust, MaxThrust);
            if (acquired && (ProvingGround.IsOpen || -sight.Z > SteersBeyond))
                pursuit.Steer(Node, currentTurnRate);
        }
        Node.Position += Node.Forward * (RocketSpeed * Time.Delta);
    }

    /// <summary>All but full in the first step, unless the ramp is hardly longer than a step.</summary>
    private static float Ramp(float current, float max, float ramp) =>
        MathF.Min(current + MathF.Max(max - Time.Delta * max / ramp, 0f), max);
}
