/*
 * Draws a new RandomOffset at start and after each random interval; Movement adds it to the
 * target's position when it steers.
 */
namespace Brastell.Game;

/// <summary>Makes a missile wander, by moving the point that it aims at every so often.</summary>
public sealed class Offset : SkarvelBase
{
    private float m_timeCount, interval;

    protected override void OnStart() => Draw();

    protected override void OnFrame()
    {
        m_timeCount += Time.Delta;
        if (m_timeCount > interval)
            Draw();
    }

    private void Draw()
    {
        // Without a target the last offset stays, but the wait still starts over.
        if (parent.FollowTarget is not null)
            parent.RandomOffset = new(Along(parent.RandomOffsetX), Along(parent.RandomOffsetY), Along(parent.RandomOffsetZ));
        m_timeCount = 0f;
        interval = Dice.Game.Range(parent.RandomOffsetIntervalMin, parent.RandomOffsetIntervalMax);
    }

    /// <summary>
    /// Only the curve's value at 1 matters: 0.5 with an amplitude of 4 gives a spread of 2.
    /// </summary>
    private float Along(Curve weight) => Dice.Game.Spread(weight.Evaluate(1f) * parent.RandomAmplitude);
}
