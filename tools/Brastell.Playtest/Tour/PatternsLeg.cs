/*
 * Steps through the pattern showcase, checks that bullets are in play for each pattern, and checks
 * that the list wraps in both directions. The showcase holds the current index and name, and
 * PyxObjectPool counts the active bullets.
 */
using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>The pattern showcase, through every pattern and back round to the first.</summary>
internal sealed class PatternsLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = PatternShowcase.Name };

    public override void Walk(GameDriver game)
    {
        game.WaitUntil(() => Scenes.FindComponent<PyxShowcaseCtrl>() is not null);
        var showcase = Scenes.FindComponent<PyxShowcaseCtrl>()!;
        var count = showcase.m_goShotCtrlList.Count;
        for (var i = 0; i < count; i++)
        {
            // The pattern needs this time to fire before its bullets are counted.
            game.Seconds(2.2f);
            // Picture numbers start at 1, so index 6 gives a name beginning with "patterns-7-".
            if (i is 0 or 6 or 11 or 17 or 19 or 26 or 28)
                game.Shot($"patterns-{i + 1}-{showcase.m_nowGoName.ToLowerInvariant().Replace(' ', '-')}");
            if (PyxObjectPool.instance.GetActiveBulletsCount() == 0)
                throw new PlaytestException($"\"{showcase.m_nowGoName}\" fired nothing");
            // Korean for "Next"; count presses from index 0 end at 0 again.
            game.Press("다음");
        }
        if (showcase.m_nowIndex != 0)
            throw new PlaytestException("Next did not wrap round to the first pattern");
        game.Press("이전");
        if (showcase.m_nowIndex != count - 1)
            throw new PlaytestException("Previous did not wrap round to the last pattern");
    }
}
