namespace Brastell.Game;

/// <summary>The menu of the arc demos. Its buttons open a demo or quit.</summary>
public sealed class VelquorDemo_SceneSelector : Component
{
    protected override void OnStart() => Input.CursorLocked = false;

    public void SelectScene(string scene) => Scenes.Load(scene);

    public void QuitApp() => App.Quit();
}

/// <summary>Goes back to the menu of the arc demos when its key is pressed.</summary>
public sealed class VelquorDemo_SceneQuitter : Component
{
    public const string Switcher = "Demo_scene_switcher";

    public Key quitButton = Key.Escape;

    protected override void OnFrame()
    {
        if (Input.Pressed(quitButton))
            Scenes.Load(Switcher);
    }
}
