namespace Brastell.Game;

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
