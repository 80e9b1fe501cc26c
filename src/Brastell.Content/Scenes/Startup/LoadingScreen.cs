/*
 * Describes and builds the screen shown while scenes change. SceneList gives the texts, pictures
 * and minimum of settings for each target scene, and Build makes the node tree and fills a
 * kx_SceneLoader with the parts it drives. Footer and Veil write straight into the loader's
 * fields, so the loader is created before any of them. StartupScenes registers the list and puts
 * the built tree into its scenes.
 */
using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The loading screen, and what it shows for each scene.</summary>
public static class LoadingScreen
{
    /// <summary>In front of the scenes that come to life behind it.</summary>
    public const int Order = 900;

    /// <summary>
    /// StartupScenes.BuildStartUp also looks the canvas up by this name, so both sides have to use
    /// the constant.
    /// </summary>
    public const string CanvasName = "Loading canvas";

    /// <summary>
    /// Yields the terms Tip1 to Tip10. A new tip needs its term as well as a higher count here.
    /// </summary>
    private const int Tips = 10;

    /// <summary>
    /// Battle is the only entry that sets loadStageScene.
    /// </summary>
    public static kx_SceneLoaderManager SceneList() => new(
        [
            new(SceneNames.StartUp) { DisplayName = "BRASTELL", Description = "LoadingStartUp", FakeLoadingTime = 0.3f, Backgrounds = [TitleArt.Departure] },
            new(SceneNames.Lobby) { DisplayName = "BRASTELL", Description = "LoadingLobby", FakeLoadingTime = 1f, Backgrounds = [TitleArt.Departure, TitleArt.Patrol] },
            new(SceneNames.Battle)
            {
                DisplayName = "BRASTELL",
                Description = "LoadingBattle",
                loadStageScene = true,
                FakeLoadingTime = 0.7f,
                Backgrounds = [TitleArt.Assault, TitleArt.Patrol],
            },
        ],
        [.. Enumerable.Range(1, Tips).Select(number => $"Tip{number}")]);

    /// <summary>Returns "TopLoad", under which everything of a loader scene belongs.</summary>
    public static Node Build(out kx_SceneLoader loader)
    {
        loader = new()
        {
            LoadingTextFormat = "{0}%",
            FadeInSpeed = 5f,
            FadeOutSpeed = 5f,
            FadeTipsSpeed = 30f,
            RandomTips = true,
            BackgroundAudio = Songs.Loading,
            AudioVolume = SceneSound.MusicVolume,
            FadeAudioSpeed = 1.5f,
            FinishSound = Sounds.LoadingDone,
        };
        // Starts without a picture. The loader receives the image itself, while the opacity group
        // lets the backdrop fade apart from the rest of the screen.
        var backdrop = TitleArt.Backdrop(null).With(new OpacityGroup());
        loader.BackgroundImage = backdrop.Require<Image>();

        var screen = Group("Screen", Cover(TitleArt.Night), backdrop, TitleArt.Streaks(), Footer(loader)).With(loader.RootUI = new());
        // Added after the screen's other children, so that the flash lies over them, and tinted at
        // only 0.12 so that they show through.
        loader.FlashImage = screen.Add(Cover(Theme.Cyan.WithAlpha(0.12f)).Named("Flash"));
        // Both veils come after the screen and so cover all of it, each with its own opacity for
        // the loader to fade.
        var canvas = ScreenCanvas(CanvasName, Order,
            screen,
            Veil("Cover", out loader.FadeImageCanvas),
            Veil("Blackout", out loader.mFadeImage));
        // The same node is returned and kept as loader.TopLoad. Whatever a caller adds under it
        // shares its fate when the loader hides it.
        return loader.TopLoad = new Node("TopLoad").With(Camera.MainNode(out _), canvas, new Node("SceneLoader").With(loader));
    }

    private static Node Footer(kx_SceneLoader loader)
    {
        // The loader gets the spinner twice: its opacity group to fade it and its node to turn it.
        var spinner = Icon(TitleArt.Spinner, 48).Named("Spinner").With(loader.LoadingCircleCanvas = new());
        loader.LoadingCircle = spinner;
        var bar = Bar(out var progress, Theme.Cyan, value: 0f, segments: 32);
        // The loader drives the bar's fill image directly and not through the progress object.
        loader.FilledImage = progress.Fill;

        return Panel(
            Row(
                Column(Title(out loader.SceneNameText).Wide().Aligned(Anchor.Left), Note(out loader.DescriptionText).Wide().Aligned(Anchor.Left)).Spaced(0).Wide(),
                Title(out loader.ProgressText).Tinted(Theme.Cyan),
                spinner).Spaced(16).Wide(),
            bar,
            // A tall screen asks for larger type; two lines of it are room enough, and a longer tip shrinks to fit.
            Row(Icon(Icons.Info, 28), Paragraph(out loader.TipText).Small().Aligned(Anchor.Left).Wide().Tall()).Wide().Height(48)
                .InPortrait(tip => tip.Height(80)))
            .With(new QV_ChangeScreenMode { sceneName = loader.SceneNameText, description = loader.DescriptionText, Tip = loader.TipText })
            .Spaced(8).Width(880).At(Anchor.Bottom, 0, 32).InPortrait(panel => panel.Width(672).At(Anchor.Bottom, 0, 64));
    }

    /// <summary>
    /// Begins clear and lets presses through, so an idle veil does not block what lies behind it.
    /// </summary>
    private static Node Veil(string name, out OpacityGroup group) =>
        Cover(TitleArt.Night).Named(name).With(group = new() { Alpha = 0f, BlocksPointer = false });
}
