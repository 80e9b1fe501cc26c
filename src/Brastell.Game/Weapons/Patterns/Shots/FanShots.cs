namespace Brastell.Game;

/// <summary>A pattern whose lines are fans.</summary>
public abstract class PyxFanShot(int ways, float between) : PyxPatternShot
{
    public int m_wayNum = ways;
    public float m_betweenAngle = between;

    protected override string Essentials => CountAndSpeed + " or WayNum";
    protected override bool IsSetUp => base.IsSetUp && m_wayNum >= 1;
    protected override int LineLength => m_wayNum;

    protected PyxLaunch Fan(int way, float centerAngle) => Toward(PyxUtil.GetFanAngle(way, m_wayNum, centerAngle, m_betweenAngle));
}

/// <summary>Fans that follow one another.</summary>
public abstract class PyxTimedFanShot(int ways, float between) : PyxFanShot(ways, between)
{
    public float m_nextLineDelay = 0.1f;

    protected override float NextPause() => m_nextLineDelay;
}

/// <summary>The same fan, again and again.</summary>
public class PyxNwayShot() : PyxTimedFanShot(ways: 5, between: 10f)
{
    public float m_centerAngle = 180f;

    protected override PyxLaunch? Plot(int line, int place) => Fan(place, isAngleAdj ? -Node.EulerAngles.Y : m_centerAngle);
}

/// <summary>Each fan is faster than the last, and passes through it.</summary>
public class PyxOverTakeNwayShot() : PyxTimedFanShot(ways: 8, between: 10f)
{
    public float m_centerAngle = 180f;
    public float m_diffSpeed = 0.5f;
    public float m_shiftAngle;

    protected override PyxLaunch? Plot(int line, int place) =>
        Fan(place, m_centerAngle + m_shiftAngle * line) with { Speed = m_bulletSpeed + m_diffSpeed * line };
}

/// <summary>Fans that leave together, each slower than the last, down to the slowest that still moves.</summary>
public class PyxSpreadNwayShot() : PyxFanShot(ways: 8, between: 10f)
{
    public float m_centerAngle = 180f;
    public float m_diffSpeed = 0.5f;

    protected override PyxLaunch? Plot(int line, int place)
    {
        var slowings = m_diffSpeed > 0f ? MathF.Min(line, MathF.Ceiling(m_bulletSpeed / m_diffSpeed) - 1f) : line;
        return Fan(place, m_centerAngle) with { Speed = m_bulletSpeed - m_diffSpeed * slowings };
    }
}

/// <summary>A fan that sways from side to side.</summary>
public class PyxWavingNwayShot() : PyxTimedFanShot(ways: 5, between: 5f)
{
    public float m_waveCenterAngle = 180f;
    public float m_waveRangeSize = 40f;
    public float m_waveSpeed = 5f;

    protected override PyxLaunch? Plot(int line, int place) =>
        Fan(place, m_waveCenterAngle + PyxUtil.GetSway(m_waveRangeSize, m_waveSpeed, PyxTimer.instance.frameCount));
}

/// <summary>Fans of bullets that weave. Its centre is a wave angle: 180 flies at the player.</summary>
public class PyxSinWaveBulletNwayShot() : PyxTimedFanShot(ways: 4, between: 10f)
{
    public float m_centerAngle = 180f;
    public float m_waveRangeSize = 40f;
    public float m_waveSpeed = 10f;

    protected override PyxLaunch? Plot(int line, int place) => Fan(place, m_centerAngle) with { Wave = (m_waveSpeed, m_waveRangeSize) };
}
