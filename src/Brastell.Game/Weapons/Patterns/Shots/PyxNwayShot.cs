namespace Brastell.Game;

/// <summary>The same fan, again and again.</summary>
public class PyxNwayShot() : PyxTimedFanShot(ways: 5, between: 10f)
{
    public float m_centerAngle = 180f;

    protected override PyxLaunch? Plot(int line, int place) => Fan(place, isAngleAdj ? -Node.EulerAngles.Y : m_centerAngle);
}
