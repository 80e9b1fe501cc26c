/*
 * Makes a line as long as the number of arms, so the inherited Plot spaces them evenly: 4 arms
 * stand 90 degrees apart.
 */
namespace Brastell.Game;

/// <summary>A spiral with several arms.</summary>
public sealed class PyxSpiralMultiShot : PyxSpiralShot
{
    public int m_spiralWayNum = 4;

    protected override string Essentials => CountAndSpeed + " or SpiralWayNum";
    protected override bool IsSetUp => base.IsSetUp && m_spiralWayNum >= 1;
    protected override int LineLength => m_spiralWayNum;
}
