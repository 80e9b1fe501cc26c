namespace Brastell.Game.Tests;

/// <summary>The developer aids never take a press from a control of the game, at any window size, and can be pressed where nothing lies over them.</summary>
public sealed class DebugAidsPlacementTests
{
    /// <summary>Every screen of the lobby that can be open while the aids are shown, and how a player opens it from the ship room.</summary>
    private static readonly (string Screen, Action<GameDriver> Open)[] LobbyScreens =
    [
        ("ship room", _ => { }),
        ("daily rewards", game => game.Press("Daily")),
        ("daily card", game =>
        {
            // The fourth day's prize is a card, whose tile opens its details.
            game.Press("Daily");
            game.Press(Scenes.Require("Daily rewards").GetAllInChildren<DailyRewardUI>()[3].Node);
        }),
        ("timed reward", game => game.Press("Timed")),
        ("timed choice", game => Press(game, "Timed", "Reset timed", "Claim timed")),
        ("timed prize", game => Press(game, "Timed", "Reset timed", "Claim timed", "Timed choice")),
        ("free reinforcement", game => game.Press("Free reinforcement")),
        ("ship upgrade", game => game.Press("ShipLevel")),
        ("gacha", game => game.Press("Gacha")),
        ("gacha question", game => Press(game, "Gacha", "Draw one")),
        ("ship details", game => game.Press("Ship details")),
        ("gold shop", game => game.Press("Shop")),
        ("free crystals", game => game.Press("More crystals")),
        ("settings", game => Press(game, "Settings", "Modes")),
        ("account", game => game.OpenAccount()),
        ("more games", game => Press(game, "Settings", "More games")),
        ("quit question", game => Press(game, "Settings", "Quit game")),
        ("equipment", game => game.TapSlot(game.OpenEquipment().slotManager.slotList[0])),
        ("units", game => game.TapSlot(game.OpenUnits().slotManager.slotList[0])),
        ("unit upgrades", game =>
        {
            game.TapSlot(game.OpenUnits().slotManager.slotList[0]);
            game.Press("Unit upgrades");
        }),
        ("pilot room", game => game.Press("Pilots")),
        ("stage map", game => game.OpenStageMap()),
        ("galaxy", game =>
        {
            game.OpenStageMap();
            game.Press("Galaxy");
        }),
        ("briefing", game =>
        {
            game.OpenStageMap();
            game.Press("Go");
        }),
    ];

    public static TheoryData<int, int, string> Windows() => new() { { 1280, 720, "en" }, { 720, 1280, "ko" }, { 720, 1920, "ko" } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void NoAidLiesOverAControlOfAnyLobbyScreen(int width, int height, string language)
    {
        using var game = new GameDriver(new() { Scene = SceneNames.Lobby, TestKeys = true, Width = width, Height = height, Language = language });
        game.EnterLobby();
        var covered = new List<string>();
        foreach (var (screen, open) in LobbyScreens)
        {
            open(game);
            game.Seconds(0.3f);
            covered.AddRange(ControlsUnderTheAids().Select(control => $"{screen}: {control}"));
            BackToShipRoom(game);
        }
        Assert.True(covered.Count == 0, "The developer aids lie over:\n" + string.Join("\n", covered));
        PressTheTestButtons(game);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void NoAidLiesOverTheMenusOfAStage(int width, int height, string language)
    {
        using var game = new GameDriver(new() { TestKeys = true, Width = width, Height = height, Language = language });
        var stage = game.LaunchStage(1);
        game.WaitUntil(() => stage is { isStartGame: true });
        PressTheTestButtons(game);

        var covered = new List<string>();
        foreach (var (screen, button) in ((string, string)[])[("pause menu", "Pause"), ("options", "Options")])
        {
            game.Press(button);
            game.Seconds(0.3f);
            covered.AddRange(ControlsUnderTheAids().Select(control => $"{screen}: {control}"));
        }
        game.Press("Close options");
        game.Press("Resume");
        stage.ShootDown();
        game.WaitUntil(() => GameDriver.CanPress("Give up"));
        covered.AddRange(ControlsUnderTheAids().Select(control => $"continue offer: {control}"));
        game.AwaitResults();
        covered.AddRange(ControlsUnderTheAids().Select(control => $"results: {control}"));
        Assert.True(covered.Count == 0, "The developer aids lie over:\n" + string.Join("\n", covered));
    }

    private static void PressTheTestButtons(GameDriver game)
    {
        var logged = new List<string>();
        Log.Written += (_, line) => logged.Add(line);
        game.Press("Test 1");
        game.Press("Test 2");
        Assert.Equal(["test1", "test2"], logged.Where(line => line.StartsWith("test", StringComparison.Ordinal)));
    }

    private static void BackToShipRoom(GameDriver game)
    {
        Assert.Equal(WayHome.Walk.Home, WayHome.Go(game));
        if (QV_MainMenuCTRL.Required.roomID == Room.Ship)
            return;
        game.Press("Back to hangar", patience: 3f);
        game.WaitUntil(() => GameDriver.CanPress("Missions"));
    }

    private static void Press(GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons)
            game.Press(button);
    }

    /// <summary>The controls, by their path, that an aid in sight takes a press from at some point of it.</summary>
    private static SortedSet<string> ControlsUnderTheAids()
    {
        var aids = Scenes.Require("Debug aids");
        var covered = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var aid in aids.Children)
        {
            if (aid.ActiveInScene && aid.Widget is { } widget)
                covered.UnionWith(ControlsUnder(aids, Ui.VisibleRect(widget)));
        }
        return covered;
    }

    private static IEnumerable<string> ControlsUnder(Node aids, Rect seen)
    {
        for (var x = seen.Min.X + 1f; x < seen.Max.X; x += 4f)
        {
            for (var y = seen.Min.Y + 1f; y < seen.Max.Y; y += 4f)
            {
                var hits = Ui.HitsAt(new(x, y));
                if (hits is [var front, ..] && front.Node.IsWithin(aids) && hits.Find(hit => !hit.Node.IsWithin(aids)) is { } under
                    && under.Node.GetInParents<IPressListener>() is Component control)
                {
                    yield return control.Node.ToString();
                }
            }
        }
    }
}
