namespace Brastell.Game;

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
