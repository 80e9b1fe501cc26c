/*
 * Takes the sway from the global frame count and not from the line, so a fan's centre depends on
 * when it is plotted.
 */
namespace Brastell.Game;

/// <summary>A fan that sways from side to side.</summary>
public class PyxWavingNwayShot() : PyxTimedFanShot(ways: 5, between: 5f)
{
    public float m_waveCenterAngle = 180f;
    public float m_waveRangeSize = 40f;
    public float m_waveSpeed = 5f;

    protected override PyxLaunch? Plot(int line, int place) =>
        Fan(place, m_waveCenterAngle + PyxUtil.GetSway(m_waveRangeSize, m_waveSpeed, PyxTimer.instance.frameCount));
}
