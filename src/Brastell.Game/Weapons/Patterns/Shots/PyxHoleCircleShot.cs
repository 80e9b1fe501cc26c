namespace Brastell.Game;

/// <summary>A ring with a gap. The gap does not reach across angle 0.</summary>
public class PyxHoleCircleShot : PyxCircleShot
{
    public float m_holeCenterAngle = 180f;
    public float m_holeSize = 20f;

    protected override PyxLaunch? Plot(int line, int place) =>
        MathF.Abs(AngleOf(line) - PyxUtil.Get360Angle(m_holeCenterAngle)) <= m_holeSize / 2f ? null : base.Plot(line, place);
}
