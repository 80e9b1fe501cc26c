namespace Brastell.Game;

/// <summary>A spray.</summary>
public class PyxRandomShot() : PyxScatterShot(rangeSize: 360f)
{
    private const int Quarters = 4;

    public float m_randomCenterAngle = 180f;

    /// <summary>Each quarter of the range gets as many bullets as the next. Those left over fly beyond the range.</summary>
    public bool m_evenlyDistribute;

    /// <summary>The quarter of each bullet that is still to come.</summary>
    private readonly List<int> bag = [];

    protected override int Begin()
    {
        bag.Clear();
        for (var i = 0; i < m_bulletNum; i++)
            bag.Add(i / Math.Max(1, m_bulletNum / Quarters));
        return m_bulletNum;
    }

    protected override PyxLaunch? Plot(int line, int place)
    {
        if (!m_evenlyDistribute)
            return Scatter(m_randomCenterAngle, m_randomRangeSize);
        var drawn = Dice.Game.Range(0, bag.Count);
        var (quarter, width) = (bag[drawn], MathF.Abs(m_randomRangeSize) / Quarters);
        bag.RemoveAt(drawn);
        return Scatter(m_randomCenterAngle - m_randomRangeSize / 2f + width * (quarter + 0.5f), width);
    }
}
