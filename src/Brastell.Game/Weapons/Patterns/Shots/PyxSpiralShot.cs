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
