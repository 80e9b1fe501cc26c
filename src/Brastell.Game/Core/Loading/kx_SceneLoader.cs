/*
 * Takes the game into another scene behind a waiting screen. LoadLevel looks the entry up in the
 * manager that OnCreate found, fills the screen through Present and starts Loading, which fades
 * the screen in, loads each scene held while the bar runs, calls Finish and hands over to
 * Entering. CurrentLoadLevel marks the loader as taken and supplies the skip type. The skip type
 * decides only what is shown and when cover and music fade, since Loading does not wait for the
 * player.
 */
namespace Brastell.Game;

/// <summary>
/// The loading screen. It builds the next scenes behind itself, lets them all come to life together, and then moves into
/// the first of them and hides. Any part of the screen but <see cref="RootUI"/> and the cover may be left out.
/// </summary>
[RunOrder(-10)]
public sealed partial class kx_SceneLoader : Component
{
    public string SceneMgrName = kx_SceneLoaderManager.ResourceName;
    public SceneSkipType SkipType = SceneSkipType.Button;
    public bool useTimeScale;
    public float FadeInSpeed = 2f;
    public float FadeOutSpeed = 2f;
    public bool FadeLoadingBarOnFinish;
    public float LoadingCircleSpeed = 300f;
    public string LoadingTextFormat = "{0}";

    /// <summary>Hidden when the switch is over.</summary>
    public Node? TopLoad;

    public OpacityGroup RootUI = null!;

    /// <summary>Covers the whole screen: the scene opens from it and closes behind it.</summary>
    public OpacityGroup FadeImageCanvas = null!;

    /// <summary>A second cover, which goes opaque at once while the scenes change places.</summary>
    public OpacityGroup? mFadeImage;

    public Label? ProgressText;
    public Image? FilledImage;
    public Slider? LoadBarSlider;
    public Node? LoadingCircle;
    public OpacityGroup? LoadingCircleCanvas;
    public Node? ContinueUI;
    public Node? SkipKeyText;
    public Node? FlashImage;

    private kx_SceneLoaderManager? manager;
    private kx_SceneLoaderInfo? CurrentLoadLevel;
    private bool isOperationStarted;
    private bool canSkipWithKey;

    /// <summary>
    /// The entry's own choice wins, then the loader's, then AnyKey. An entry starts out as
    /// InstantComplete, so the loader's SkipType counts only for entries that set None.
    /// </summary>
    private SceneSkipType GetSkipType =>
        CurrentLoadLevel is { SkipType: not SceneSkipType.None } entry ? entry.SkipType
        : SkipType != SceneSkipType.None ? SkipType
        : SceneSkipType.AnyKey;

    /// <summary>
    /// Follows the same switch as the clock in Sliding, so the circle and the fades both keep going
    /// in a paused game unless useTimeScale is set.
    /// </summary>
    private float DeltaTime => useTimeScale ? Time.Delta : Time.RealDelta;

    protected override void OnCreate()
    {
        manager = Resources.Find<kx_SceneLoaderManager>(SceneMgrName);
        if (manager is null)
            Log.Warning("Not found any scene loader manager in resources folder!");
        foreach (var hidden in (Node?[])[RootUI.Node, ContinueUI, FlashImage, SkipKeyText])
            hidden?.Active = false;
        // Opaque first, so that the scene opens out of the cover.
        FadeImageCanvas.Alpha = 1f;
        Run(Fading(FadeImageCanvas, 0f, FadeOutSpeed));
        Node.SiblingIndex = int.MaxValue;
    }

    protected override void OnFrame()
    {
        if (!isOperationStarted)
            return;
        LoadingCircle?.Rotate(0f, 0f, -DeltaTime * LoadingCircleSpeed);
        if (canSkipWithKey && Input.AnyPressed)
            LoadNextScene();
    }

    /// <summary>Begins the switch to a scene of the list. A loader does this once.</summary>
    public void LoadLevel(string level)
    {
        // A second call is ignored. An unknown scene or a missing manager leaves CurrentLoadLevel
        // null, so a later call can still succeed.
        if (CurrentLoadLevel is not null || manager?.GetSceneInfo(level) is not { } entry)
            return;
        CurrentLoadLevel = entry;
        ShowProgress(0f);
        Present(entry, manager.TipsList);
        // Clear before it is active, so the screen does not flash up ahead of the fade in Loading.
        RootUI.Alpha = 0f;
        RootUI.Node.Active = true;
        // The entry's scene has to come first and the stage second: Entering moves the loader into
        // the first and leaves the last one active.
        Run(Loading(entry.loadStageScene ? [entry.SceneName, GetStageName(ProgressKeys.CurrentStage)] : [entry.SceneName], entry.FakeLoadingTime));
    }

    /// <summary>Fades the music out and the cover in.</summary>
    public void LoadNextScene()
    {
        // Loads nothing itself; Loading brings the scenes in whether or not this has run.
        FadeMusicOut();
        FadeImageCanvas.Alpha = 0f;
        Run(Fading(FadeImageCanvas, 1f, FadeInSpeed));
    }

    public static string GetStageName(int stage) => SceneNames.Terrain(ProgressKeys.CurrentPlanet, stage);

    /// <summary>Brings held scenes to life one after another, and moves the loader's scene into the first.</summary>
    public static IEnumerator<Wait> Entering(Scene loaderScene, List<SceneLoad> loads)
    {
        // The old camera goes dark before the new scenes bring their own to life.
        Camera.Main?.Node.Active = false;
        foreach (var load in loads)
        {
            // A held scene finishes only after its release, so waiting for IsDone before this
            // would never end. The list must not be empty, as its first scene takes in the loader.
            load.Release();
            yield return Wait.Until(() => load.IsDone);
            Scenes.Active = load.Scene;
        }

        Scenes.Merge(loaderScene, loads[0].Scene);
    }

    private IEnumerator<Wait> Loading(string[] names, float secondsEach)
    {
        yield return Wait.For(Fading(RootUI, 1f, FadeInSpeed));
        isOperationStarted = true;
        // Taken before Entering changes the active scene, or the loader's own scene could no
        // longer be found this way.
        var loaderScene = Scenes.Active;

        var sceneLoads = new List<SceneLoad>();
        foreach (var name in names)
        {
            // Held, so that a scene which is ready early does not come to life while the others
            // still load.
            var load = Scenes.LoadAdditive(name, held: true);
            for (var paced = 0f; paced < 1f || load.Progress < SceneLoad.Ready;)
            {
                // The loop ends when the pace has reached 1 and the load is ready, so a slow load
                // leaves the bar standing at the end of its part.
                paced = Maths.Clamp01(paced + Time.Delta / secondsEach);
                // Each scene has an equal part of the bar: halfway through the second of two, (1 +
                // 0.5) / 2 shows 75 percent.
                ShowProgress((sceneLoads.Count + paced) / names.Length);
                yield return Wait.EndOfFrame;
            }
            sceneLoads.Add(load);
        }
        Finish();

        // Set without a fade, because Entering starts at once and the change of scenes would
        // otherwise be seen.
        mFadeImage?.Alpha = 1f;
        yield return Wait.For(Entering(loaderScene, sceneLoads));
        TopLoad?.Active = false;
    }

    private void ShowProgress(float share)
    {
        FilledImage?.Fill = share;
        LoadBarSlider?.Value = share;
        // The format gets a whole percentage, so a share of 0.756 reads 76.
        ProgressText?.Text = string.Format(LoadingTextFormat, Maths.RoundToInt(share * 100f));
    }

    /// <summary>
    /// Runs once every scene is ready but still held. It returns at once; the fades it starts go on
    /// beside Entering.
    /// </summary>
    private void Finish()
    {
        FlashImage?.Active = true;
        switch (GetSkipType)
        {
            case SceneSkipType.Button:
                ContinueUI?.Active = true;
                break;
            case SceneSkipType.AnyKey:
                canSkipWithKey = true;
                SkipKeyText?.Active = true;
                break;
            default:
                // Instant and InstantComplete both end here, and fade without waiting for a key or
                // button.
                LoadNextScene();
                break;
        }
        if (FinishSound is not null)
            Audio.PlayAtPoint(FinishSound, Node.Position, FinishSoundVolume);
        if (LoadingCircleCanvas is not null)
            Run(FadingOutAfter(0.5f, LoadingCircleCanvas));
        // Fades the bar only if its node already has an opacity group; none is added.
        if (FadeLoadingBarOnFinish && LoadBarSlider?.Node.Get<OpacityGroup>() is { } bar)
            Run(FadingOutAfter(1f, bar));
    }

    private IEnumerator<Wait> FadingOutAfter(float seconds, OpacityGroup group)
    {
        yield return Wait.Seconds(seconds);
        // The fade is made after the pause, so it starts from the opacity the group has by then.
        yield return Wait.For(Fading(group, 0f, FadeOutSpeed));
    }

    private IEnumerator<Wait> Fading(OpacityGroup group, float to, float perSecond) => Sliding(group.Alpha, to, perSecond, alpha => group.Alpha = alpha);

    /// <summary>
    /// Takes a speed, not a length: going from 0.5 to 0 at 2 per second lasts 0.25 seconds, and a
    /// value already at its goal takes no time.
    /// </summary>
    private IEnumerator<Wait> Sliding(float from, float to, float perSecond, Action<float> apply) =>
        Tween.Play(from, to, MathF.Abs(to - from) / perSecond, apply, realTime: !useTimeScale);
}
