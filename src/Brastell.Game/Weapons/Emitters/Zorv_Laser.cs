/*
 * Each frame sweeps a capsule forward from the node, and the one hit it returns decides where the
 * beam ends, what is hurt and where an effect shows. Two clocks run side by side: effectTime paces
 * the muzzle and hit effects, cTime the blows on enemies. Switching the beam on runs a frame at
 * once, so that it is drawn and can strike without delay. With isBulletDestroy set, a bullet is
 * switched off on the frame that hits it, outside both clocks.
 */
namespace Brastell.Game;

/// <summary>A short beam that kills ordinary enemies outright, and can burn their bullets away.</summary>
public sealed class Zorv_Laser : Component
{
    /// <summary>The one beam whose hits come from a pool.</summary>
    private const string PooledName = "Green Laser";

    private const int UnitDamage = 10000;
    private const int HullDamage = 50;

    // The sweep hangs far below the beam, so that it finds ground units too.
    private const float SweepRadius = 6f;
    private const float SweepDepth = 100f;

    public string projectileName = PooledName;
    public QV_PlayerWeaponType weaponTypeID = QV_PlayerWeaponType.BasicProjectile;
    public Template? HitEffect, muzzleFire;

    /// <summary>If above 0, the muzzle effect comes from this effect pool.</summary>
    public int muzzleFireID = -1;

    /// <summary>Seconds between effects, and between blows.</summary>
    public float HitEffectRate = 0.1f, dmTime = 0.1f;

    public float length = 35f;
    public bool isBulletDestroy;

    /// <summary>Where the beam ends if nothing stops it.</summary>
    public Node theoreticalEnd = null!;

    /// <summary>It is drawn at full length even when it hits.</summary>
    public bool isMultiLaser;

    public LineRenderer[] myLines = [];
    public float[] myLineWidths = [];
    public bool uvCorrection;
    public float uvCorrectionLength = 10f;
    public float uvScroll;
    public bool useEffectAlongLine;
    public ParticleSystem? effectAlongLine;
    public float particleDensityPerUnit = 10f;

    private float effectTime, timeWentX, cTime;

    protected override void OnEnable()
    {
        // A full clock makes the first frame with any time in it show effects.
        effectTime = HitEffectRate;
        OnFrame();
        // Set after that frame, whose own blow is timed from the older value; the next blow now
        // waits longer than dmTime.
        cTime = Time.Now;
    }

    protected override void OnFrame()
    {
        effectTime += Time.Delta;
        timeWentX += Time.Delta * uvScroll;
        var doEffects = effectTime > HitEffectRate;
        if (doEffects)
        {
            // Taking off one interval keeps the remainder: at a rate of 0.1, a clock of 0.12 goes
            // on from 0.02.
            effectTime -= HitEffectRate;
            ShowMuzzle();
        }

        var (from, mask) = (Node.Position, LayerMasks.Enemys | (isBulletDestroy ? LayerMasks.EnemyBullet : LayerMasks.Default));
        var hits = Physics.CapsuleCast(from, from + Vector3.Down * SweepDepth, SweepRadius, Node.Forward, out var hit, length, mask);
        if (hits)
        {
            if (doEffects)
                ShowHit(hit.Point);
            Burn(hit.BodyNode);
        }
        // The hit point can lie far below the node, as the sweep reaches 100 down, and the beam
        // then slopes to it.
        Stretch(from, hits && !isMultiLaser ? hit.Point : theoreticalEnd.Position);
    }

    private void ShowMuzzle()
    {
        if (muzzleFire is null || Node.Parent is not { } mount)
            return;
        if (muzzleFireID < 1)
            muzzleFire.Spawn(Node.Position, mount.Rotation);
        else
            QV_PoolMgr.instance?.effectPool.Show(muzzleFireID, Node.Position, mount.Rotation);
    }

    private void ShowHit(Vector3 point)
    {
        if (projectileName != PooledName)
        {
            HitEffect?.Spawn(point, Quaternion.Identity);
        }
        else if (QV_PlayerDmgMgr.instance is { } table
            && QV_PoolMgr.instance?.GetObjInExplosionPool(weaponTypeID, table.GetExplosionEffectName(projectileName)) is { } explosion)
        {
            explosion.SetPose(point, Node.Rotation);
            explosion.Active = true;
        }
    }

    private void Burn(Node struck)
    {
        if (Time.Now > cTime + dmTime)
        {
            cTime = Time.Now;
            if (Tags.IsEnemy(struck.Tag))
                EnemyDamage.Deal(struck, UnitDamage, isShake: false, HullDamage);
        }
        // A bullet struck on a node named Collider is switched off two levels up; otherwise the
        // struck node itself is.
        if (isBulletDestroy && struck.Tag == Tags.EnemyBullet)
            (struck.Name == "Collider" ? struck.Parent?.Parent : struck)?.Active = false;
    }

    private void Stretch(Vector3 from, Vector3 to)
    {
        var dist = Vector3.Distance(from, to);
        for (var i = 0; i < myLines.Length; i++)
        {
            var line = myLines[i];
            line.SetPoints(from, to);
            // Widths are set only when there is one for each line; otherwise the lines keep their
            // own.
            if (myLineWidths.Length == myLines.Length)
                line.SetWidth(myLineWidths[i]);
            if (uvCorrection)
            {
                line.OwnMaterial.TextureScale = new(dist * uvCorrectionLength, 1f);
                line.OwnMaterial.TextureOffset = new(timeWentX, 0f);
            }
        }

        if (useEffectAlongLine && effectAlongLine is { } effect)
        {
            // The box is as long as the beam and centred halfway: a beam of 35 gets its centre at
            // 17.5 and, at a density of 10, a rate of 350.
            effect.Shape = EmitterShape.Box(new(1f, 1f, dist));
            effect.Rate = particleDensityPerUnit * dist;
            effect.Node.LocalPosition = Vector3.Forward * (dist / 2f);
        }
    }
}
