namespace Brastell.Game;

/// <summary>A button of the trials' hub: it sends the game to one scene through the scene loader.</summary>
public sealed class SceneChoice : Component
{
    public SceneLoader Loader = null!;
    public string Scene = "";

    public void Load() => (SceneLoader.Instance ?? Loader).LoadScene(Scene);
}
