namespace Brastell.Game;

/// <summary>A capital ship's turret. It keeps a target, swings toward it, and fires its barrels in turn or all together.</summary>
public sealed partial class TRELK_TurretController : Component
{
    /// <summary>The share of the target's last frame of movement by which it is led.</summary>
    private const float LeadTargetAmount = 0.1f;

    /// <summary>A line of sight reaches this much farther than the guns.</summary>
    private const float SightMargin = 10f;

    public bool turretAct = true;
    public TurretSlotDirections TurretDirection;
    public int FactionNumber = 1;

    /// <summary>Whether a pilot gives it its targets.</summary>
    public bool IndependentTurret;

    /// <summary>Whether it keeps aiming at the whole target instead of picking a piece of it.</summary>
    public bool WeaponFiringOverride;

    public bool UseLoS = true;
    public bool DelayActivation = true;
    public float TargetRangeMAX = 120f;
    public float TurretRotationSpeed = 2.5f;
    public float timeWithoutTargetFreq = 1f;
    public float scanForSubTimerFreq = 5f;
    public float losTimerFreq = 0.25f;

    /// <summary>The part that turns fully toward the aim, and two that copy only its yaw and only its pitch.</summary>
    public Node? TurretRotationTransform;
    public Node? TurretYRotationTransform;
    public Node? TurretXRotationTransform;

    private TRELK_Target? activeTargetScript;
    private Quaternion restingRotation;
    private Vector3? lastTargetPosition;
    private float activeFrom;
    private float timeWithoutTarget;
    private PeriodTimer searchTimer;
    private PeriodTimer scanForSubTimer;
    private PeriodTimer losTimer;
    private bool HasLOSOnTarget;

    /// <summary>The target that it was given or has found.</summary>
    public Node? CurrentTarget { get => field.Live(); private set; }

    /// <summary>The point of that target that it aims at; null while it is out of range or sight.</summary>
    public Node? ActiveCurrentTarget { get => field.Live(); private set; }

    public bool Activated => turretAct && Time.Now >= activeFrom && CapitalCombat.MayFire(Node.Root);

    private Node Eye => TurretRotationTransform ?? Node;

    protected override void OnCreate() => activeFrom = Time.Now + (DelayActivation ? Dice.Game.Range(0.5f, 1.5f) : 0f);

    protected override void OnStart()
    {
        FactionNumber = Node.Root.Get<TRELK_Target>()?.FactionNumber ?? FactionNumber;
        restingRotation = Eye.LocalRotation;
        PrepareGuns();
    }

    protected override void OnFrame()
    {
        linkedBlast?.UpdateMuzzleFlash();
        if (!Activated)
            return;
        KeepTarget();
        if (ActiveCurrentTarget is { } target)
            AimAt(target);
        else
            ReturnToRest();
        FireOrReload();
    }

    public void AssignNewTarget(Node? newTarget)
    {
        CurrentTarget = newTarget;
        if (newTarget is not null)
        {
            ActiveCurrentTarget = newTarget;
            activeTargetScript = newTarget.Get<TRELK_Target>();
        }
    }

    private void KeepTarget()
    {
        if (activeTargetScript is { TargetDestroyed: true } or { IsDestroyed: true })
        {
            CurrentTarget = null;
            ActiveCurrentTarget = null;
            activeTargetScript = null;
        }
        ActiveCurrentTarget ??= CurrentTarget;
        if (ActiveCurrentTarget is null && searchTimer.Tick(timeWithoutTargetFreq))
            AssignNewTarget(TRELK_TargetManager.GlobalAccess?.GetActiveTarget(Eye, TargetRangeMAX, FactionNumber));
        if (ActiveCurrentTarget is not { } aim)
            return;

        if (!WeaponFiringOverride && scanForSubTimer.Tick(scanForSubTimerFreq))
            ActiveCurrentTarget = aim = activeTargetScript?.GetActiveTargetTransform() ?? aim;
        if (!CheckLOSOnTarget(aim) || Vector3.Distance(Eye.Position, aim.Position) > TargetRangeMAX)
            ActiveCurrentTarget = null;
    }

    /// <summary>Looks only now and then. In between, and when the ray meets nothing, the last answer stands.</summary>
    private bool CheckLOSOnTarget(Node aim)
    {
        if (UseLoS && losTimer.Tick(losTimerFreq))
            HasLOSOnTarget = Sees(Eye, aim) ?? HasLOSOnTarget;
        return HasLOSOnTarget || !UseLoS;
    }

    /// <summary>Whether the first thing on the way to the aim belongs to the target; null if there is nothing.</summary>
    private bool? Sees(Node from, Node aim) =>
        Physics.Raycast(from.Position, aim.Position - from.Position, out var hit, TargetRangeMAX + SightMargin, LayerMasks.Sight)
            ? hit.Node.Root == CurrentTarget
            : null;

    private void AimAt(Node target)
    {
        var position = target.Position;
        var aim = position + (position - (lastTargetPosition ?? position)) * LeadTargetAmount;
        lastTargetPosition = position;
        timeWithoutTarget = 0f;
        Swing(Quaternion.Look(aim - Eye.Position, Node.Up), TurretRotationSpeed);
    }

    private void ReturnToRest()
    {
        if ((timeWithoutTarget += Time.Delta) >= timeWithoutTargetFreq && TurretRotationTransform?.Parent is { } mount)
            Swing(mount.Rotation * restingRotation, TurretRotationSpeed * 0.5f);
    }

    private void Swing(Quaternion toward, float rate)
    {
        if (TurretRotationTransform is not { } swivel)
            return;
        swivel.Rotation = Maths.Lerp(swivel.Rotation, toward, rate * Time.Delta);

        // Measured against the turret's own base, so that it points true on a ship that has turned.
        var angles = (Node.Rotation.Inverted * swivel.Rotation).EulerAngles;
        TurretYRotationTransform?.LocalEulerAngles = new(0f, angles.Y, 0f);
        TurretXRotationTransform?.LocalEulerAngles = new(angles.X, 0f, 0f);
    }
}
