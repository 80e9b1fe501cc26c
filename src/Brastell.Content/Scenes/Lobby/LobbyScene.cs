using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>The hangar, the control room and the pilots' room, side by side along x, and every screen that opens over them.</summary>
public sealed partial class LobbyScene
{
    private const int DialogOrder = 600;
    private const int MessageOrder = 700;
    private const int FadeOrder = 750;

    private readonly Scene scene;
    private readonly DataManager data;
    private readonly SceneServices services;
    private readonly AccountScreen account;
    private readonly QV_SoundMgr sound;
    private readonly Camera camera;
    private readonly QV_MainMenuCTRL menu = new() { isTestKeyBtns = App.TestKeys, mClickSound = Sounds.Click };
    private readonly QV_PlayerSelect hangar = new() { refusalSound = Sounds.Refuse };
    private readonly QV_PlayerGoAnim goAnim = new();

    /// <summary>Holds the rooms' controls, and the top bar over them.</summary>
    private readonly Node canvas = ScreenCanvas("Menu", order: 0);

    /// <summary>Shown while the camera is in that room.</summary>
    private readonly Node shipRoomUi = Group("Ship room").FadesIn(),
        controlRoomUi = Group("Control room").FadesIn().Hidden(),
        pilotRoomUi = Group("Pilot room").FadesIn().Hidden();

    private LobbyScene(Scene scene)
    {
        this.scene = scene;
        scene.Add(SceneParts.Data(out data));
        services = new(scene);
        account = new(scene, services, data);
        scene.Add(SceneSound.Managers(out sound));
        scene.Add(SceneParts.StageGenerator());
        scene.Add(Camera.MainNode(out camera)).Add(new CameraDirector { BlendSeconds = 1.4f });
    }

    public static void Register() => Scenes.Register(SceneNames.Lobby, scene => new LobbyScene(scene).Build());

    private void Build()
    {
        scene.Add("Main Menu").With(menu);
        scene.Add(canvas.With(menu.controls = new(), shipRoomUi, controlRoomUi, pilotRoomUi));
        menu.shipRoomControls = shipRoomUi;
        menu.controlRoomControls = controlRoomUi;
        menu.pilotRoomControls = pilotRoomUi;
        AddViews();
        AddHangar();
        AddShipPanel();
        AddMenu();

        AddControlRoom();
        AddPilotRoom();
        AddInventories();
        AddUpgrades();

        AddShop();
        scene.Add(DebugAids.Canvas(inLobby: true));
        GiveDialogsTheBackKey();
    }

    /// <summary>Puts a page or a dialog on a canvas of its own. Give its way out the <see cref="Kit.BackKey"/>.</summary>
    private Node AddPage(Node page, int order)
    {
        scene.Add(ScreenCanvas($"{page.Name} canvas", order, page));
        return page;
    }

    private void GiveDialogsTheBackKey()
    {
        var closers = scene.Roots.SelectMany(root => root.GetAllInChildren<Button>(includeInactive: true))
            .Where(button => button.Node.Name == CloseButtonName || button.Clicked?.Target is Notice);
        foreach (var button in closers.ToList())
            button.Node.BackKey();
    }

    partial void AddControlRoom();
    partial void AddPilotRoom();
    partial void AddInventories();
    partial void AddUpgrades();
}
