namespace Brastell.Game;

/// <summary>Fans from a turning gun.</summary>
public class PyxSpiralNwayShot() : PyxTimedFanShot(ways: 5, between: 5f)
{
    public float m_startAngle = 180f;
    public float m_shiftAngle = 5f;

    protected override PyxLaunch? Plot(int line, int place) => Fan(place, m_startAngle + m_shiftAngle * line);
}
