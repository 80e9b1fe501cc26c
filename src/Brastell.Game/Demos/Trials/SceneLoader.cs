namespace Brastell.Game;

/// <summary>
/// A plain way between the trial scenes: it shows its loading group and bar while the next scene is built, then lets it in. It
/// is meant to outlive the scenes it loads, and the first of them stays the one.
/// </summary>
public sealed class SceneLoader : Component
{
    private const float HoldBeforeLoading = 0.2f, CheckEvery = 0.1f;

    public Slider? loadingBar;

    /// <summary>Shown while a scene loads.</summary>
    public Node? LoadGroup;

    public Action? LoadingCallBack;

    public static SceneLoader? Instance { get; private set; }

    static SceneLoader() => Statics.ResetWith(() => Instance = null);

    protected override void OnCreate()
    {
        if (Instance.Live() is not null)
            Node.Destroy();
        else
            Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>By its place among the scenes that the game knows.</summary>
    public void LoadScene(int scene) => LoadScene(scene, LoadingCallBack);

    public void LoadScene(int scene, Action? callback)
    {
        LoadingCallBack = callback;
        if (scene >= 0 && scene < Scenes.Names.Count)
            Run(AsyncLoad(Scenes.Names.ElementAt(scene)));
        else
            Log.Warning($"There is no scene number {scene}.");
    }

    public void LoadScene(string sceneName)
    {
        var index = Scenes.Names.ToList().IndexOf(sceneName);
        if (index < 0)
            Log.Warning($"There is no scene named \"{sceneName}\".");
        else
            LoadScene(index);
    }

    private IEnumerator<Wait> AsyncLoad(string name)
    {
        LoadGroup?.Active = true;
        yield return Wait.Seconds(HoldBeforeLoading);
        var load = Scenes.Load(name, held: true);
        while (true)
        {
            if (load.IsDone)
            {
                LoadGroup?.Active = false;
                LoadingCallBack?.Invoke();
                yield break;
            }
            loadingBar?.Value = load.Progress;
            if (load.Progress >= SceneLoad.Ready)
                load.Release();
            yield return Wait.Seconds(CheckEvery);
        }
    }
}
