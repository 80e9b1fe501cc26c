/*
 * Builds one ship to its launch in the stardock, then interrupts a second build and checks that
 * nothing of it remains. The first half depends on waiting for the dock to be empty, the second on
 * acting before it is.
 */
using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>The stardock viewer: a medium dock builds a ship, and a change of colour scraps the next one half built.</summary>
internal sealed class StardockLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = DemoController.StardockScene };

    public override void Walk(GameDriver game)
    {
        game.Seconds(1f);
        game.Tap(Key.T);
        game.Seconds(1f);
        var demo = Scenes.FindComponent<DemoController>()!;
        game.Press("Build a ship");
        game.Seconds(1.5f);
        game.Shot("stardock-first-pieces");
        game.Seconds(2.5f);
        game.Shot("stardock-building");
        game.WaitUntil(() => demo.CurrentStardockScript is { ShipInStarDock: false }, 60f);
        game.Seconds(1f);
        game.Shot("stardock-launched");
        game.Tap(Key.N);
        game.Press("Build a ship");
        game.Seconds(2f);
        // The key must come while the second ship is unfinished, or the check below would have
        // nothing to catch.
        game.Tap(Key.C);
        game.Frames(2);
        // Both the name ending and an incomplete construction component are required, so finished
        // ships do not count.
        if (Scenes.Active.Roots.Any(root => root.Name.EndsWith("_CONSTRUCTING", StringComparison.Ordinal) && root.Get<ConstructStarship>() is { ConstructionComplete: false }))
            throw new InvalidOperationException("A new dock left the old one's unfinished ship behind.");
    }
}
