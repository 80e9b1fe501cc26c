/*
 * Draws angle and speed as each bullet is plotted but the pause only between lines, so bullets of
 * one line differ yet leave together.
 */
namespace Brastell.Game;

/// <summary>A pattern that draws each bullet's angle, speed and pause. It does not use <see cref="PyxBaseShot.m_bulletSpeed"/>.</summary>
public abstract class PyxScatterShot(float rangeSize) : PyxPatternShot
{
    public float m_randomRangeSize = rangeSize;
    public float m_randomSpeedMin = 1f, m_randomSpeedMax = 3f;
    public float m_randomDelayMin = 0.01f, m_randomDelayMax = 0.1f;

    protected override string Essentials => "BulletNum or RandomSpeedMin or RandomSpeedMax";
    protected override bool IsSetUp => m_bulletNum >= 1 && m_randomSpeedMin > 0f && m_randomSpeedMax > 0f;

    /// <summary>
    /// A negative minimum, or a maximum of 0 or less, turns the pauses off.
    /// </summary>
    protected override float NextPause() =>
        m_randomDelayMin >= 0f && m_randomDelayMax > 0f ? Dice.Game.Range(m_randomDelayMin, m_randomDelayMax) : 0f;

    /// <summary>
    /// The width is the whole range, halved for Spread: 30 passes 15.
    /// </summary>
    protected PyxLaunch Scatter(float centerAngle, float width) =>
        new(centerAngle + Dice.Game.Spread(width / 2f), Dice.Game.Range(m_randomSpeedMin, m_randomSpeedMax));
}
