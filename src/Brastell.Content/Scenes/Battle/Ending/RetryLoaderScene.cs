using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The short hop between a result and the next flight.</summary>
public static class RetryLoaderScene
{
    public static void Build(Scene scene)
    {
        var loader = new QV_LoadRetryOrNextStage { stageChosen = stage => _ = SceneSound.PrepareStageSong(stage) };
        var canvas = ScreenCanvas("Retry canvas", LoadingScreen.Order,
            Cover(Color.Black),
            Group("Picture",
                TitleArt.Backdrop(TitleArt.Patrol),
                TitleArt.Streaks(),
                Banner(out loader.stageText, Theme.Cyan).At(Anchor.Bottom, 0, 112),
                Box("Waiting", 48, 48).At(Anchor.Bottom, 0, 40).With(Icon(TitleArt.Spinner, 48).With(new Spinner()))).FadesIn(),
            Cover(Color.Black).Hidden().Out(out loader.blackout));

        // The saved game and the generator serve only until the battle scene brings its own.
        loader.TopLoad = scene.Add("TopLoad").With(Camera.MainNode(out _), canvas, SceneParts.Data(out _), SceneParts.StageGenerator()).With(loader);
    }
}
