/*
 * Plays the arc demos one after another from their menu scene, pressing a demo's button, acting in
 * it, taking pictures and going back with Escape. The next button exists only on the menu, so each
 * demo must end with the wait for the switcher scene. The mirror field and the bank shot are
 * played inside Walk, while the other three go through Visit, which takes what to do there as a
 * callback. A PlaytestException ends the leg if no mirror warms, the first shot's cost is wrong or
 * the orb stays put.
 */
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
        // The total must be exactly -1 after this single shot, so it is read before the loop below
        // fires more.
        if (manager.points != -1)
            throw new PlaytestException($"a shot with three mirrors cost {-manager.points} points, not 1");
        // Stops once the mirror count is no longer 3; using up all 80 shots is not a failure.
        for (var shot = 0; shot < 80 && manager.mirrorGen!.mirrorCount == 3; shot++)
        {
            // Shots 0 to 9 turn with A, 10 to 19 with D, then A again; the release must work out
            // the same key.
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

        WalkTheCourse(game);
        Visit(game, "아크 글자", ArcDemos.Letter, "arcs-letter", _ => game.Seconds(1.5f));
        Visit(game, "아크 꼬리", ArcDemos.Trails, "arcs-trails", _ => DragTheOrb(game));
    }

    private static void WalkTheCourse(GameDriver game)
    {
        Visit(game, "아크 산책", ArcDemos.Walk, "arcs-walk", found =>
        {
            var walker = found!;
            game.Hold(Key.W);
            game.WaitUntil(() => walker.Position.Y > 1.9f, 20f);
            game.Seconds(0.8f);
            game.Release(Key.W);
            game.Shot("arcs-walk-terrace");
            game.Hold(Key.W);
            game.WaitUntil(() => walker.Position.Z < 0f, 20f);
            game.Release(Key.W);
        });
    }

    private static void DragTheOrb(GameDriver game)
    {
        var orb = Scenes.Require("Trail orb");
        var start = orb.Position;
        var from = Camera.Main!.WorldToScreen(orb.Position + Vector3.Up * 2.5f).XY;
        game.MoveTo(from);
        game.Hold(Key.MouseLeft);
        // The angle runs from 0.16 to 3.2, about half a circle: the pointer swings some 240 pixels
        // right, then ends near (-14, +240) from its start. A full circle would bring the orb back
        // and fail the distance check below.
        for (var i = 1; i <= 20; i++)
            game.MoveTo(from + new Vector2(MathF.Sin(i * 0.16f) * 240f, (1f - MathF.Cos(i * 0.16f)) * 120f));
        game.Shot("arcs-trails-drag");
        game.Release(Key.MouseLeft);
        if (Vector3.Distance(start, orb.Position) < 5f)
            throw new PlaytestException("the orb was not dragged");
        game.Tap(Key.Digit3);
        game.Hold(Key.Left);
        game.Seconds(1f);
        game.Release(Key.Left);
    }

    /// <summary>Opens a demo from the menu, does something there, takes its picture and goes back with Escape.</summary>
    private static void Visit(GameDriver game, string button, string scene, string shot, Action<Node?> act)
    {
        game.Press(button);
        game.WaitForScene(scene);
        game.Seconds(1f);
        // Null in a scene without a walker, so only a callback for a scene that has one may use
        // it.
        act(Scenes.Find("Walker"));
        game.Shot(shot);
        game.Tap(Key.Escape);
        game.WaitForScene(ArcDemos.Switcher);
    }
}
