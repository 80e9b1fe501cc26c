namespace Brastell.Game;

/// <summary>The menu of the arc demos. Its buttons open a demo or quit.</summary>
public sealed class VelquorDemo_SceneSelector : Component
{
    protected override void OnStart() => Input.CursorLocked = false;

    public void SelectScene(string scene) => Scenes.Load(scene);

    public void QuitApp() => App.Quit();
}
