namespace Brastell.Game;

/// <summary>A spray from a turning gun.</summary>
public class PyxRandomSpiralShot() : PyxScatterShot(rangeSize: 30f)
{
    public float m_startAngle = 180f;
    public float m_shiftAngle = 5f;

    protected override PyxLaunch? Plot(int line, int place) =>
        Scatter(m_startAngle + 360f / LineLength * place + m_shiftAngle * line, m_randomRangeSize);
}
