namespace Brastell.Game;

/// <summary>What the loading screen shows when it is done. The scenes come in at once whichever it is.</summary>
public enum SceneSkipType
{
    /// <summary>On an entry: the loader decides.</summary>
    None,
    Button,
    Instant,
    InstantComplete,
    AnyKey,
}

/// <summary>How the loading screen presents one scene.</summary>
public sealed record kx_SceneLoaderInfo(string SceneName) : IShared
{
    /// <summary>Shown as it stands.</summary>
    public string DisplayName { get; init; } = "";

    /// <summary>A term.</summary>
    public string Description { get; init; } = "";

    /// <summary>Whether the current stage's terrain scene is loaded beside it.</summary>
    public bool loadStageScene { get; init; }

    public SceneSkipType SkipType { get; init; } = SceneSkipType.InstantComplete;

    /// <summary>The bar is paced, not measured: each scene takes at least this many seconds.</summary>
    public float FakeLoadingTime { get; init; } = 2f;

    public IReadOnlyList<Sprite> Backgrounds { get; init; } = [];
}

/// <summary>The scenes that the loading screen knows, and its tips.</summary>
/// <param name="TipsList">Terms.</param>
public sealed record kx_SceneLoaderManager(IReadOnlyList<kx_SceneLoaderInfo> SceneList, IReadOnlyList<string> TipsList) : IShared
{
    public const string ResourceName = "SceneLoaderManager";

    public bool HasTips => TipsList.Count > 0;

    public kx_SceneLoaderInfo? GetSceneInfo(string scene)
    {
        var info = SceneList.FirstOrDefault(entry => entry.SceneName == scene);
        if (info is null)
            Log.Error("Not found any scene with this name: " + scene);
        return info;
    }
}
