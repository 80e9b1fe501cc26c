namespace Brastell.Game;

/// <summary>A pattern that draws each bullet's angle, speed and pause. It does not use <see cref="PyxBaseShot.m_bulletSpeed"/>.</summary>
public abstract class PyxScatterShot(float rangeSize) : PyxPatternShot
{
    public float m_randomRangeSize = rangeSize;
    public float m_randomSpeedMin = 1f, m_randomSpeedMax = 3f;
    public float m_randomDelayMin = 0.01f, m_randomDelayMax = 0.1f;

    protected override string Essentials => "BulletNum or RandomSpeedMin or RandomSpeedMax";
    protected override bool IsSetUp => m_bulletNum >= 1 && m_randomSpeedMin > 0f && m_randomSpeedMax > 0f;

    protected override float NextPause() =>
        m_randomDelayMin >= 0f && m_randomDelayMax > 0f ? Dice.Game.Range(m_randomDelayMin, m_randomDelayMax) : 0f;

    protected PyxLaunch Scatter(float centerAngle, float width) =>
        new(centerAngle + Dice.Game.Spread(width / 2f), Dice.Game.Range(m_randomSpeedMin, m_randomSpeedMax));
}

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

/// <summary>A spray from a turning gun.</summary>
public class PyxRandomSpiralShot() : PyxScatterShot(rangeSize: 30f)
{
    public float m_startAngle = 180f;
    public float m_shiftAngle = 5f;

    protected override PyxLaunch? Plot(int line, int place) =>
        Scatter(m_startAngle + 360f / LineLength * place + m_shiftAngle * line, m_randomRangeSize);
}

/// <summary>A turning spray with several arms.</summary>
public sealed class PyxRandomSpiralMultiShot : PyxRandomSpiralShot
{
    public int m_spiralWayNum = 4;

    protected override string Essentials => base.Essentials + " or SpiralWayNum";
    protected override bool IsSetUp => base.IsSetUp && m_spiralWayNum >= 1;
    protected override int LineLength => m_spiralWayNum;
}
