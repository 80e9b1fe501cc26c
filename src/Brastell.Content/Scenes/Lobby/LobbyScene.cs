namespace Brastell.Content;

/// <summary>The hangar, the control room and the pilots' room.</summary>
public static partial class LobbyScene
{
    public static void Register() => Scenes.Register(SceneNames.Lobby, Build);

    private static void Build(Scene scene)
    {
        scene.Add(SceneParts.Data(out _));
        scene.Add(SceneSound.Managers());
        scene.Add(SceneParts.StageGenerator());
        scene.Add(Camera.MainNode(out _));
    }
}
