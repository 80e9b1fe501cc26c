/*
 * Opens the component viewer, goes two parts forward and three back, and takes a picture at each
 * stop. The closing check reads the viewer's own index, so a wrong turn at the first part fails
 * the run.
 */
using Brastell.Content;

namespace Brastell.Playtest;

/// <summary>The component viewer: its first part, the next ones, and round the back to the last.</summary>
internal sealed class ComponentsLeg : TourLeg
{
    public override PlaytestOptions Configure(PlaytestOptions options) => options with { Scene = DemoController.ComponentScene };

    public override void Walk(GameDriver game)
    {
        game.Seconds(1.5f);
        game.Shot("components-first");
        game.Press("Next component");
        game.Press("Next component");
        game.Seconds(1f);
        game.Shot("components-third");
        // From index 2 the steps lead to 1, then 0, then round to Count - 1.
        foreach (var _ in Enumerable.Range(0, 3))
            game.Press("Previous component");
        game.Seconds(1f);
        game.Shot("components-last");
        var viewer = Scenes.FindComponent<ComponentViewer>()!;
        if (viewer.CurrentComponentIndex != viewer.ComponentPrefabs.Count - 1)
            throw new InvalidOperationException($"Three steps back from the third part showed part {viewer.CurrentComponentIndex}.");
    }
}
