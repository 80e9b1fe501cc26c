/*
 * Puts one bullet in each line, so m_betweenDelay parts every two bullets; at 0 they leave
 * together.
 */
namespace Brastell.Game;

/// <summary>A string of bullets.</summary>
public class PyxLinearShot : PyxPatternShot
{
    public float m_angle = 180f;
    public float m_betweenDelay = 0.1f;

    protected override float NextPause() => m_betweenDelay;

    protected override PyxLaunch? Plot(int line, int place) => Toward(m_angle);
}
