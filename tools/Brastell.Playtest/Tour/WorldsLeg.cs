namespace Brastell.Playtest;

/// <summary>Every look of every world. When there are no pictures to take, one look of each will do.</summary>
internal sealed class WorldsLeg : TourLeg
{
    public override void Walk(GameDriver game)
    {
        for (var world = 1; world <= SceneNames.Worlds; world++)
        {
            for (var look = 1; look <= ProgressKeys.StagesPerPlanet; look++)
            {
                if (game.Window is null && look != world)
                    continue;
                var stage = game.LaunchStage(ProgressKeys.Continuous(world - 1, look));
                game.WaitUntil(() => stage.isStartGame);
                game.Seconds(4f);
                game.Shot($"world-{world}-look-{look}");
            }
        }
    }
}
