namespace Brastell.Game;

/// <summary>Each fan is faster than the last, and passes through it.</summary>
public class PyxOverTakeNwayShot() : PyxTimedFanShot(ways: 8, between: 10f)
{
    public float m_centerAngle = 180f;
    public float m_diffSpeed = 0.5f;
    public float m_shiftAngle;

    protected override PyxLaunch? Plot(int line, int place) =>
        Fan(place, m_centerAngle + m_shiftAngle * line) with { Speed = m_bulletSpeed + m_diffSpeed * line };
}
