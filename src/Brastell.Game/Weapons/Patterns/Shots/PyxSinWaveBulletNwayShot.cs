namespace Brastell.Game;

/// <summary>Fans of bullets that weave. Its centre is a wave angle: 180 flies at the player.</summary>
public class PyxSinWaveBulletNwayShot() : PyxTimedFanShot(ways: 4, between: 10f)
{
    public float m_centerAngle = 180f;
    public float m_waveRangeSize = 40f;
    public float m_waveSpeed = 10f;

    protected override PyxLaunch? Plot(int line, int place) => Fan(place, m_centerAngle) with { Wave = (m_waveSpeed, m_waveRangeSize) };
}
