namespace Brastell.Game;

/// <summary>
/// The course of every pattern: bullets leave in lines, with a pause between two lines. A pattern says how long a line and a
/// pause are, and <see cref="Plot"/>s each bullet. One without pauses is over inside <see cref="Shot"/>.
/// </summary>
public abstract class PyxPatternShot : PyxBaseShot
{
    protected const string CountAndSpeed = "BulletNum or BulletSpeed";

    /// <summary>The settings that it cannot do without, for the warning.</summary>
    protected virtual string Essentials => CountAndSpeed;

    protected virtual bool IsSetUp => m_bulletNum >= 1 && m_bulletSpeed > 0f;
    protected virtual int LineLength => 1;

    /// <summary>What a lock-on pattern aims at.</summary>
    protected virtual PyxLockOn? LockOn => null;

    public sealed override void Shot()
    {
        if (shooting)
            return;
        if (LockOn is not null && !AimTarget())
            Log.Warning("Cannot shot because TargetTransform is not set.");
        else if (!IsSetUp)
            Log.Warning($"Cannot shot because {Essentials} is not set.");
        else
            Run(ShotCoroutine());
    }

    /// <summary>Readies a firing, and says how many places it has.</summary>
    protected virtual int Begin() => m_bulletNum;

    /// <summary>The pause before the next line.</summary>
    protected virtual float NextPause() => 0f;

    /// <summary>The bullet at one place of one line; null leaves a gap.</summary>
    protected abstract PyxLaunch? Plot(int line, int place);

    /// <summary>Turns a lock-on pattern to a launch angle.</summary>
    protected virtual void AimAt(float angle) { }

    protected PyxLaunch Toward(float angle) => new(angle, m_bulletSpeed);

    protected float LaunchAngleTo(Node target) => PyxUtil.Mirrored(PyxUtil.GetAngleFromTwoPosition(Node, target, Plane), Plane);

    private bool AimTarget()
    {
        if (LockOn?.FindTarget() is not { } target)
            return false;
        AimAt(LaunchAngleTo(target));
        return true;
    }

    private IEnumerator<Wait> ShotCoroutine()
    {
        shooting = true;
        for (int i = 0, count = Begin(); i < count; i++)
        {
            var (line, place) = Math.DivRem(i, LineLength);
            if (line > 0 && place == 0 && NextPause() is > 0f and var pause)
            {
                FiredShot();
                for (var waited = 0f; PyxTimer.IsWaiting(ref waited, pause);)
                    yield return Wait.Frame;
                if (LockOn is PyxTracker { m_aiming: true })
                    AimTarget();
            }
            if (Plot(line, place) is { } launch && !TryFire(launch))
                break;
        }
        FiredShot();
        FinishedShot();
    }

    private bool TryFire(in PyxLaunch launch)
    {
        if (GetBullet(Node.Position, Node.Rotation) is not { } bullet)
            return false;
        ShotBullet(bullet, launch);
        AutoReleaseBullet(bullet);
        return true;
    }
}
