namespace Brastell.Game;

/// <summary>A button's way to another scene.</summary>
public sealed class LoadScene : Component
{
    public string sceneName = "";

    public void LoadSceneOnCLick() => Scenes.Load(sceneName);
}
