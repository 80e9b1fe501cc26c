/*
 * Lengthens each line to one bullet per arm, which the base spaces evenly: 4 arms start 90 degrees
 * apart.
 */
namespace Brastell.Game;

/// <summary>A turning spray with several arms.</summary>
public sealed class PyxRandomSpiralMultiShot : PyxRandomSpiralShot
{
    public int m_spiralWayNum = 4;

    protected override string Essentials => base.Essentials + " or SpiralWayNum";
    protected override bool IsSetUp => base.IsSetUp && m_spiralWayNum >= 1;
    protected override int LineLength => m_spiralWayNum;
}
