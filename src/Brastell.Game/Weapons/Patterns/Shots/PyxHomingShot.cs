/*
 * Looks the target up again for each bullet, so each leaves toward where the target is then.
 */
namespace Brastell.Game;

/// <summary>A string of bullets that turn after their target.</summary>
public sealed class PyxHomingShot : PyxPatternShot
{
    public float m_betweenDelay = 0.1f;
    public float m_homingAngleSpeed = 20f;
    public PyxLockOn lockOn = new();

    /// <summary>
    /// Without a target Plot leaves gaps, and no time is spent pausing between them.
    /// </summary>
    protected override float NextPause() => lockOn.FindTarget() is null ? 0f : m_betweenDelay;

    protected override PyxLaunch? Plot(int line, int place) =>
        lockOn.FindTarget() is { } target ? Toward(LaunchAngleTo(target)) with { Homing = (target, m_homingAngleSpeed) } : null;
}
