/*
 * Gives a construction ship three orders through its buttons and takes pictures as the work goes
 * on. Where the walk depends on the ship's progress it waits on the ConstructionStarship's own
 * state, and fixed pauses only choose the moment of a picture.
 */
using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>The construction ship: a stardock, a large starbase ordered while the first is still being built, and a jump gate.</summary>
internal sealed class ConstructionLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = ConstructionScenes.ConstructionShip };

    public override void Walk(GameDriver game)
    {
        game.Seconds(1f);
        var tender = Scenes.FindComponent<ConstructionStarship>()!;
        game.Shot("construction-docked");
        game.Press("Stardock");
        game.Press("Build");
        game.Seconds(4f);
        game.Shot("construction-leaving");
        game.WaitUntil(() => tender.AllNanoBotsInPosition, 20f);
        game.Seconds(6f);
        game.Shot("construction-building");

        // An order given during a build waits for it.
        game.Press("Starbase");
        game.Press("Large");
        game.Press("Next colour");
        game.Press("Build");
        // Both tests must hold, the node under construction and the large size, before the
        // starbase counts as begun.
        game.WaitUntil(() => tender.constructScript?.Node.Name == "ConstructionTestObject" && tender.testBuildSize == StarshipTypes.Large, 120f);
        game.Shot("construction-next");
        // The end of the build does not mean that the bots are home, so their bays are awaited
        // separately below.
        game.WaitUntil(() => !tender.ConstructionStarted, 240f);
        game.Seconds(3f);
        game.Shot("construction-returning");
        game.WaitUntil(() => tender.NanoBays.All(bay => bay.BotDocked), 60f);
        game.Shot("construction-done");

        // Unlike the starbase, this order reaches an idle ship.
        game.Press("Jump gate");
        game.Press("Medium");
        game.Press("Build");
        game.Seconds(10f);
        game.Shot("construction-gate");
    }
}
