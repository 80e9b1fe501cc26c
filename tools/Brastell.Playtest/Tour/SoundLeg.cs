using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>The sound yard: a strike on each fixture, and each of the weathers switched on.</summary>
internal sealed class SoundLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = SoundYard.Name };

    public override void Walk(GameDriver game)
    {
        game.Seconds(0.5f);
        var demo = Scenes.FindComponent<SoundDemoCode>()!;
        foreach (var node in demo.switches.Select(loop => loop.Node).Concat(demo.targets.Select(target => target.Node)))
        {
            game.Click(Camera.Main!.WorldToScreen(node.Position + Vector3.Up * 2.5f).XY);
            game.Frames(8);
        }
        game.Seconds(0.4f);
        game.Shot("sound-yard");
    }
}
