using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>The arc demos: the menu, the mirror field, and a round of the bank shot, with Escape back to the menu between them.</summary>
internal sealed class ArcsLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = ArcDemos.Switcher };

    public override void Walk(GameDriver game)
    {
        game.Seconds(0.5f);
        game.Shot("arcs-menu");
        game.Press("거울 들판");
        game.WaitForScene(ArcDemos.MirrorField);
        game.Seconds(2f);
        var hot = Scenes.FindComponents<VelquorDemo3Mirror>().Count(mirror => mirror.temperature > 0f);
        if (hot == 0)
            throw new PlaytestException("the arc warmed no mirror");
        game.Shot("arcs-mirror-field");
        game.Drag(new(700f, 360f), new(820f, 380f), Key.MouseRight);
        game.Tap(Key.Q);
        game.Seconds(1f);
        game.Shot("arcs-mirror-field-again");
        game.Tap(Key.Escape);
        game.WaitForScene(ArcDemos.Switcher);

        game.Press("반사 사격");
        game.WaitForScene(ArcDemos.BankShot);
        game.Seconds(0.5f);
        var manager = Scenes.FindComponent<VelquorDemo4_Manager>()!;
        game.Tap(Key.Space);
        game.Seconds(0.3f);
        game.Shot("arcs-bank-shot");
        if (manager.points != -1)
            throw new PlaytestException($"a shot with three mirrors cost {-manager.points} points, not 1");
        for (var shot = 0; shot < 80 && manager.mirrorGen!.mirrorCount == 3; shot++)
        {
            game.Hold(shot / 10 % 2 == 0 ? Key.A : Key.D);
            game.Seconds(0.15f);
            game.Release(shot / 10 % 2 == 0 ? Key.A : Key.D);
            game.Tap(Key.Space);
            game.Seconds(0.5f);
        }
        game.Frames(2);
        game.Shot("arcs-bank-shot-later");
        game.Tap(Key.Escape);
        game.WaitForScene(ArcDemos.Switcher);
    }
}
