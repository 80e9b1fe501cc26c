namespace Brastell.Game;

/// <summary>A carrier's fighter: its flight, guns and health. What it flies toward is the business of the sortie.</summary>
public sealed partial class TRELK_FighterController : Component, IDamageMessage
{
    public Template? ProjectilePrefab;
    public Template? ExplosionPrefab;
    public Node[] WeaponBarrels = [];
    public Node[] EngineEffectTransforms = [];
    public Node? LineOfSightTransform;

    /// <summary>How far off its line of sight a target may be.</summary>
    public float SightRadius = 0.1f;

    public float FighterHealth = 10f;
    public float WeaponReloadTime = 1f;
    public float BarrelFiringDelay = 1f;

    /// <summary>Its cruising speed. It launches at a quarter of that.</summary>
    public float FighterSpeed = 10f;
    public float MaxTurnRate = 180f;
    public float MaxThrust = 10f;
    public float ThrustRamp = 3f;
    public float TurnRamp = 3f;
    public float NC = 3f;

    /// <summary>Nothing flies before the game's clock shows this.</summary>
    public float IgnitionStartDelay = 1f;

    private Pursuit pursuit;
    private float speed;
    private float currentThrust;
    private float currentTurnRate;
    private float targetAquTimer;
    private int CurrentBarrel;
    private float nextShotIn;

    public bool Alive => !IsDestroyed;

    protected override void OnStep()
    {
        if (berth is null || CurrentGuideState is FighterGuidanceStates.Docked or FighterGuidanceStates.Landed
            || Time.Now < IgnitionStartDelay)
            return;
        var acquired = (targetAquTimer += Time.Delta) > LaunchingTimeFreq;
        if (acquired)
            currentThrust = Maths.MoveTowards(currentThrust, MaxThrust, Time.Delta * MaxThrust / ThrustRamp);
        currentTurnRate = Maths.MoveTowards(currentTurnRate, MaxTurnRate, Time.Delta * MaxTurnRate / TurnRamp);
        if (Destination is { } destination)
        {
            pursuit.Observe(destination - Node.Position, NC, currentThrust, MaxThrust);
            if (acquired)
                pursuit.Steer(Node, currentTurnRate);
        }
        Node.Position += Node.Forward * (speed * Time.Delta);
    }

    /// <summary>A fighter that the player shoots down is parked like any enemy, but belongs to no pool.</summary>
    protected override void OnDisable() => Node.Destroy();

    /// <summary>Exactly 0 health is still alive.</summary>
    public void Damage(float damage)
    {
        if ((FighterHealth -= damage) < 0f)
            Explode();
    }

    private void Explode()
    {
        if (!Alive)
            return;
        FighterHealth = 0f;
        ExplosionPrefab?.Spawn(Node.Position, Node.Rotation).Name = "Fighter_Explosion";
        Node.Destroy();
    }

    private void ShowEngines(bool on)
    {
        foreach (var engine in EngineEffectTransforms)
            engine.Active = on;
    }

    /// <summary>A turn to fire that finds no clear line of sight is lost.</summary>
    private void WorkGuns(Node target)
    {
        if ((nextShotIn -= Time.Delta) > 0f || WeaponBarrels.Length == 0)
            return;
        nextShotIn = BarrelFiringDelay;
        var sight = LineOfSightTransform ?? Node;
        if (!Physics.SphereCast(sight.Position, SightRadius, sight.Forward, out var hit, AttackDistanceMAX + 10f, LayerMasks.Sight)
            || hit.Node.Root != target.Root)
        {
            return;
        }

        var barrel = WeaponBarrels[CurrentBarrel];
        if (ProjectilePrefab is not null)
            TRELK_PoolingManager.GlobalAccess?.SpawnNewObject(ProjectilePrefab, barrel.Position, barrel.Rotation);
        CurrentBarrel = (CurrentBarrel + 1) % WeaponBarrels.Length;
        if (CurrentBarrel == 0)
            nextShotIn += WeaponReloadTime;
    }
}
