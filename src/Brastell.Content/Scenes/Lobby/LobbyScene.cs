namespace Brastell.Content;

/// <summary>The hangar, the control room and the pilots' room.</summary>
public static partial class LobbyScene
{
    public static void Register() => Scenes.Register(SceneNames.Lobby, Build);

    private static void Build(Scene scene)
    {
        scene.Add(SceneParts.Data(out var data));
        var services = new SceneServices(scene);
        var account = new AccountScreen(scene, services, data);
        scene.Add(Kit.ScreenCanvas("Menu", 0, Kit.Column(account.OpenButton(), account.MoreGamesButton(), AdOffer.Card(services))));
        scene.Add(SceneSound.Managers());
        scene.Add(SceneParts.StageGenerator());
        scene.Add(Camera.MainNode(out _));
    }
}
