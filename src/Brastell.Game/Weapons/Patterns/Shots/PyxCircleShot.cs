namespace Brastell.Game;

/// <summary>A ring, all at once.</summary>
public class PyxCircleShot : PyxPatternShot
{
    protected override PyxLaunch? Plot(int line, int place) => Toward(AngleOf(line));

    protected float AngleOf(int bullet) => 360f / m_bulletNum * bullet;
}
