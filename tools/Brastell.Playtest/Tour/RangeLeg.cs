/*
 * Walks the row of bays in the weapon range, checking after each move that the guide's current
 * index is the expected one. The loop leaves the guide on the last bay, and both the beam check
 * and the final step back start from there. A wrong index throws PlaytestException, which the tour
 * command records as this leg's failure.
 */
using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>The weapon range: every bay by the arrow keys and the buttons, and a jump by number.</summary>
internal sealed class RangeLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = WeaponRange.Name };

    public override void Walk(GameDriver game)
    {
        game.WaitUntil(() => Scenes.FindComponent<RangeGuide>() is not null);
        var guide = Scenes.FindComponent<RangeGuide>()!;
        game.Seconds(3f);
        game.Shot("range-showcase");
        game.Tap(Key.Digit1);
        if (guide.current != 0)
            throw new PlaytestException("key 1 did not go to the first bay");
        game.Seconds(3f);
        game.WaitUntil(() => Scenes.FindComponents<Zorv_Projectile>().Count >= 2, seconds: 8f);
        game.Seconds(0.3f);
        game.Shot("range-platform");
        // The row must not wrap or go below zero, so left from bay 0 has to leave the index at 0.
        game.Tap(Key.Left);
        if (guide.current != 0)
            throw new PlaytestException("left from the first bay left the row");
        for (var bay = 1; bay < guide.bays.Count; bay++)
        {
            // Odd bays are reached by the arrow key and even ones by the button, so one pass tests
            // both.
            if (bay % 2 == 0)
                game.Press("Next bay");
            else
                game.Tap(Key.Right);
            game.Seconds(4f);
            if (guide.current != bay)
                throw new PlaytestException($"the walk stopped at bay {guide.current}, not {bay}");
            if (guide.bays[bay].Name == "RangeBolts")
            {
                game.WaitUntil(() => QV_PoolMgr.instance!.enemyBoltPool.CountActive() > 3, seconds: 6f);
                game.WaitUntil(() => QV_PoolMgr.instance!.enemyBulletPool.CountActive() > 3, seconds: 6f);
                game.Seconds(0.6f);
            }
            game.Shot($"range-{guide.bays[bay].Name.ToLowerInvariant()}");
        }
        // Uncut, the beam is its whole length in tens of units.
        var laser = Scenes.FindComponent<LaserController2D>()!;
        // With a length of 200 the reach is 20, and the wait ends once the beam is shorter than
        // 16, which shows that something is cutting it.
        var (beam, reach) = (laser.laser_add!, laser.length / 10f);
        game.WaitUntil(() => beam.Length < reach * 0.8f, seconds: 10f);
        game.Shot("range-flat-beam-cut");
        game.Press("Previous bay");
        if (guide.current != guide.bays.Count - 2)
            throw new PlaytestException("the previous-bay button did not go back");
    }
}
