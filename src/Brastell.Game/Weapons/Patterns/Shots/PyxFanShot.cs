/*
 * Gives each line one place per way, so m_bulletNum counts bullets, not fans: 12 bullets in 5 ways
 * make two whole fans and one of two.
 */
namespace Brastell.Game;

/// <summary>A pattern whose lines are fans.</summary>
public abstract class PyxFanShot(int ways, float between) : PyxPatternShot
{
    public int m_wayNum = ways;
    public float m_betweenAngle = between;

    protected override string Essentials => CountAndSpeed + " or WayNum";
    /// <summary>
    /// A line length of zero would make the division in ShotCoroutine throw.
    /// </summary>
    protected override bool IsSetUp => base.IsSetUp && m_wayNum >= 1;
    protected override int LineLength => m_wayNum;

    protected PyxLaunch Fan(int way, float centerAngle) => Toward(PyxUtil.GetFanAngle(way, m_wayNum, centerAngle, m_betweenAngle));
}
