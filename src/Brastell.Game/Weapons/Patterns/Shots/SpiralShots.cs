namespace Brastell.Game;

/// <summary>A string of bullets from a turning gun.</summary>
public class PyxSpiralShot : PyxPatternShot
{
    public float m_startAngle = 180f;
    public float m_shiftAngle = 5f;
    public float m_betweenDelay = 0.2f;

    protected override float NextPause() => m_betweenDelay;

    protected override PyxLaunch? Plot(int line, int place) => Toward(m_startAngle + 360f / LineLength * place + m_shiftAngle * line);
}

/// <summary>A spiral with several arms.</summary>
public sealed class PyxSpiralMultiShot : PyxSpiralShot
{
    public int m_spiralWayNum = 4;

    protected override string Essentials => CountAndSpeed + " or SpiralWayNum";
    protected override bool IsSetUp => base.IsSetUp && m_spiralWayNum >= 1;
    protected override int LineLength => m_spiralWayNum;
}

/// <summary>Fans from a turning gun.</summary>
public class PyxSpiralNwayShot() : PyxTimedFanShot(ways: 5, between: 5f)
{
    public float m_startAngle = 180f;
    public float m_shiftAngle = 5f;

    protected override PyxLaunch? Plot(int line, int place) => Fan(place, m_startAngle + m_shiftAngle * line);
}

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
