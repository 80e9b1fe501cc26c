namespace Brastell.Game;

/// <summary>A beam on a turret's barrel. It warns with a guide line for a second, then burns wherever the muzzle points.</summary>
public abstract class BeamWeapon : Component
{
    /// <summary>The shares of a firing between which the beam does damage.</summary>
    protected const float BurnsFrom = 0.05f, BurnsUntil = 0.75f;

    private const float WarningSeconds = 1f;

    /// <summary>The guide line stays this long after the beam has started, unless the beam strikes something.</summary>
    private const float GuideLingers = 1f;

    public TRELK_TurretController? ParentTurretController;
    public Node FireFromTransform = null!;
    public int layerMask = LayerMasks.Players;
    public float TargetRangeMAX = 120f;
    public float firingLifetime = 1f;

    /// <summary>Dealt in every frame of the burn.</summary>
    public int beamDamageValue = 50;

    private Node? newGuidLine;
    private int guideLife;

    public bool BeamFiring { get; private set; }

    /// <summary>Whether its guide line is up: from the warning until a little after the beam has started.</summary>
    public bool IsWarning => GuideLine is not null;

    /// <summary>How far from its line the beam hurts.</summary>
    public float HitRadius => Radius;

    protected float firingTimer { get; set; }

    protected abstract float Radius { get; }

    /// <summary>How long the beam is drawn when it strikes nothing.</summary>
    protected abstract float MissLength { get; }

    private float Reach => TargetRangeMAX * 10f;

    /// <summary>The guide line, unless it has gone back to its pool and may be someone else's by now.</summary>
    private Node? GuideLine => newGuidLine.Live() is { Active: true } line && line.Activations == guideLife ? line : null;

    protected override void OnFrame()
    {
        if (!BeamFiring || Time.Delta == 0f)
            return;
        if (ParentTurretController is null or { CurrentTarget: null, ActiveCurrentTarget: null })
        {
            EndBeamFiring();
            return;
        }
        var objectHit = LockBeamToTarget();
        firingTimer += Time.Delta;
        var share = firingTimer / firingLifetime;
        if (share is > BurnsFrom and < BurnsUntil && objectHit is not null)
            DamageTarget(objectHit);
        Animate(share);
        if (share > 1f)
            EndBeamFiring();
    }

    protected override void OnDisable() => GuideLine?.Active = false;

    public virtual void FireBeam() => Run(GuideLineAndBeamFiring());

    protected abstract void SwitchOn();

    protected abstract void SwitchOff();

    protected abstract void DrawTo(Vector3 end);

    /// <param name="share">How much of the firing has passed.</param>
    protected virtual void Animate(float share) { }

    private IEnumerator<Wait> GuideLineAndBeamFiring()
    {
        // On a stage no beam comes unannounced. The line stays out of the turret's tree, so that the pool never loses it.
        GuideLine?.Active = false;
        newGuidLine = StageEffects.ShowEffect(EffectIds.GuideLine, Node.Position, Quaternion.Identity);
        if (newGuidLine is null && QV_PoolMgr.instance is not null)
            yield break;
        guideLife = newGuidLine?.Activations ?? 0;
        newGuidLine?.Get<QV_DisappearAfterSec>()?.secWait = WarningSeconds + GuideLingers;

        var (line, burnsAt, started) = (newGuidLine, Time.Now + WarningSeconds, false);
        while (!started || Time.Now < burnsAt + GuideLingers)
        {
            if (!started && Time.Now > burnsAt)
            {
                started = true;
                BeamFiring = true;
                firingTimer = 0f;
                SwitchOn();
            }
            LayGuideLine();
            yield return Wait.Frame;
        }
        if (line == GuideLine)
            line?.Active = false;
    }

    private void LayGuideLine()
    {
        if (GuideLine?.Get<LineRenderer>() is not { } line)
            return;
        line.Node.Position = FireFromTransform.Position;
        line.SetWidth(1f);
        line.SetPoints(FireFromTransform.Position, FireFromTransform.Position + FireFromTransform.Forward * Reach);
    }

    private Node? LockBeamToTarget()
    {
        var (from, along) = (FireFromTransform.Position, FireFromTransform.Forward);
        var struck = Physics.SphereCast(from, Radius, along, out var hit, Reach, layerMask);
        DrawTo(struck ? hit.Point : from + along * MissLength);
        if (!struck)
            return null;
        GuideLine?.Active = false;
        return hit.Node;
    }

    private void DamageTarget(Node objectHit)
    {
        if (!StageEffects.IsPlayerOrShield(objectHit))
            return;
        StageEffects.SparkOver(objectHit);
        StageEffects.HurtPlayer(objectHit, beamDamageValue);
    }

    private void EndBeamFiring()
    {
        BeamFiring = false;
        SwitchOff();
    }
}
