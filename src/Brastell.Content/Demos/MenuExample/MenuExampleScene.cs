using static Brastell.Content.Kit;

namespace Brastell.Content;

/// <summary>
/// A front end in miniature, over a turning ship: a main menu whose panels slide aside for each screen, shutters that close
/// behind it, and the screens themselves. Every screen is authored active, so that it registers itself before it hides.
/// It reads and writes no saved game.
/// </summary>
public sealed partial class MenuExampleScene
{
    public const string Name = "MenuExample";

    private const int BackgroundOrder = 0;
    private const int MenuOrder = 10;
    private const int ShutterOrder = 20;
    private const int HudOrder = 25;
    private const int ScreenOrder = 30;
    private const int DialogueOrder = 40;

    private readonly Scene scene;
    private readonly MainMenu menu = new();
    private readonly Shutters shutters = new();
    private readonly NewsTicker ticker = new() { waitTime = 0.6f };
    private readonly BackgroundDetailsScreen details = new();
    private readonly AchievementsScreen achievements = new();
    private readonly LeaderboardsScreen leaderboards = new();
    private readonly MissionsScreen missions = new();
    private readonly OptionsScreen options = new();
    private readonly StoreScreen store = new();
    private readonly UpgradesScreen upgrades = new();
    private readonly CreditsScreen credits = new();
    private readonly ConfirmDialogueScreen confirm = new();
    private readonly ShipSelection selection = new() { carouselDelay = 0.35f };
    private readonly HUD hud = new();

    private MenuExampleScene(Scene scene) => this.scene = scene;

    public static void Register() => Scenes.Register(Name, scene => new MenuExampleScene(scene).Build());

    private void Build()
    {
        AddSetting();
        scene.Add("Scene notes").With(new Note
        {
            text = "Each screen registers itself when it starts and hides. The buttons call the screens; the screens call each other.",
        });
        scene.Add(ScreenCanvas("Background details", BackgroundOrder, Details()));
        scene.Add(ScreenCanvas("Main menu", MenuOrder, MainMenuPanels()));
        scene.Add(ScreenCanvas("Shutters", ShutterOrder, ShutterBars()));
        scene.Add(ScreenCanvas("HUD", HudOrder, Hud()));
        scene.Add(ScreenCanvas("Screens", ScreenOrder,
            AchievementsPage(), LeaderboardsPage(), MissionsPage(), StorePage(), UpgradesPage(), CreditsPage(), SelectionPage(),
            OptionsPage()));
        scene.Add(ScreenCanvas("Dialogues", DialogueOrder, ConfirmPage()));
        GiveTheWaysOutTheBackKey();
    }

    /// <summary>The back key presses whichever way out of a screen is on top.</summary>
    private void GiveTheWaysOutTheBackKey()
    {
        string[] ways = [CloseButtonName, "Close screen", "Close credits", "Back to menu", "Leave flight"];
        var buttons = scene.Roots.SelectMany(root => root.GetAllInChildren<Button>(includeInactive: true)).Where(button => ways.Contains(button.Node.Name));
        foreach (var button in buttons.ToList())
            button.Node.BackKey();
    }

    /// <summary>Deep space, and the newest ship of the hangar turning slowly in it, off to the side of the menu.</summary>
    private void AddSetting()
    {
        scene.Sky = Skies.Space(Color.Hex(0x1E3C8C), Color.Hex(0x8A3CB0), density: 0.9f, seed: 11);
        // In a tall window the ship stands above the menu, and a second camera frames it there.
        var wide = scene.Add(Camera.MainNode(out var camera));
        var tall = scene.Add(Camera.MainNode(out var upright));
        wide.SetPose(new(0f, 2.2f, -15f), Quaternion.Euler(6f, 0f, 0f));
        tall.SetPose(new(3.2f, -2.6f, -19f), Quaternion.Euler(0f, 0f, 0f));
        camera.FieldOfView = 40f;
        upright.FieldOfView = 40f;
        scene.Add("Framing").With(new OrientationSwitch { landscape = wide, portrait = tall });
        scene.Add(Light.Sun(pitch: 30f, yaw: 120f, Color.Hex(0xFFF0DA), 1.15f));
        var ship = scene.Add("Showcase", new(3.2f, 0f, 0f)).With(new TRELK_SpinObject { SpinSpeed = 9f });
        ship.Add(PlayerShips.Valkyrie.ToNode()).LocalEulerAngles = new(-8f, 0f, 12f);
    }

    /// <summary>A transition that hides its node once it has played out.</summary>
    private static UiTransition Transition(Node node, params TransitionPart[] parts)
    {
        var transition = node.Get<UiTransition>() ?? node.Add(new UiTransition { HidesWhenOut = true });
        transition.Parts.AddRange(parts);
        return transition;
    }

    private static FadePart Fade(float seconds = 0.3f, float delay = 0f) => new() { InSeconds = seconds, OutSeconds = seconds * 0.7f, Delay = delay };

    private static SlidePart Slide(float x, float y, float seconds = 0.45f, float delay = 0f) =>
        new() { From = new(x, y), InSeconds = seconds, OutSeconds = seconds * 0.6f, Delay = delay, Ease = Ease.OutQuint };

    /// <summary>Plays the members in and out together; the screen's own root goes last, so that it hides when all are out.</summary>
    private static UiTransitionGroup GroupOf(Node root, params Node[] members)
    {
        var group = new UiTransitionGroup();
        foreach (var member in members)
            group.Members.Add(member.Require<UiTransition>());
        group.Members.Add(Transition(root, new FadePart { InSeconds = 0.2f, OutSeconds = 0.45f }));
        root.Add(group);
        return group;
    }

    /// <summary>The closing of a screen also starts the news again, which every screen stops when it opens.</summary>
    private void Resume() => ticker.StartBroadcast();
}
