namespace Brastell.Game;

/// <summary>A spiral with a fan on each arm. The gun turns on after every fan, not only between lines.</summary>
public sealed class PyxSpiralMultiNwayShot : PyxSpiralNwayShot
{
    public int m_spiralWayNum = 4;

    protected override string Essentials => base.Essentials + " or SpiralWayNum";
    protected override bool IsSetUp => base.IsSetUp && m_spiralWayNum >= 1;
    protected override int LineLength => m_wayNum * m_spiralWayNum;

    protected override PyxLaunch? Plot(int line, int place)
    {
        var (arm, way) = Math.DivRem(place, m_wayNum);
        return Fan(way, m_startAngle + 360f / m_spiralWayNum * arm + m_shiftAngle * (line * m_spiralWayNum + arm));
    }
}
