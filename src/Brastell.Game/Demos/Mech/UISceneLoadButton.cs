namespace Brastell.Game;

/// <summary>A pad that opens another scene in place of this one.</summary>
public sealed class UISceneLoadButton : Component, IObjectClick
{
    public string SceneName = "";

    public void OnObjectClick() => Scenes.Load(SceneName);
}
