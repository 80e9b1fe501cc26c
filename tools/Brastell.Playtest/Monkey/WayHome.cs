namespace Brastell.Playtest;

/// <summary>
/// Walks back to the lobby as a player who wants out would: with the buttons that close, decline, leave or go home,
/// and with the back key when none is in sight. Whatever cannot be left this way within <see cref="Patience"/> is a soft lock.
/// </summary>
public static class WayHome
{
    /// <summary>Game seconds: long enough for a video, a loading screen and a results count-up, one after another.</summary>
    public const float Patience = 90f;

    /// <summary>Ways out, most careful first: "Stay" keeps the quit question from ending the game.</summary>
    private static readonly string[] Exits =
    [
        "Stay", "Close system screen", "Finish video", "Close video", "RateLater", "Agree", "확인", "Start",
        "Daily OK", "Close daily", "Timed OK", "Gacha OK", "Gacha No", "Leave gacha", "Upgrade OK", "Upgrade No",
        "Cancel count", "Cancel sale", "Cancel buffs", "Close detail", "Close options", "Give up", "Close results",
        "Take reward", "To lobby", "Abandon stage", "Back to hangar", "Back", "Close", "No", "Cancel",
    ];

    /// <summary>The boxes that must be ticked before the game will start, where the law asks for them.</summary>
    private static readonly string[] RequiredConsents = ["Terms of service", "Privacy policy"];

    /// <summary>The lobby is up and nothing lies over its menu.</summary>
    public static bool AtLobby => Scenes.Named(SceneNames.Lobby) is not null && Scenes.Named(SceneNames.Battle) is null && GameDriver.CanPress("Settings");

    /// <summary>Tries to reach the lobby. A game that quits on the way is started again, as a player would.</summary>
    /// <returns>Whether the lobby was reached in time.</returns>
    public static bool TryGoHome(GameDriver game)
    {
        var end = game.GameSeconds + Patience;
        Walk walk;
        while ((walk = Go(game, end - game.GameSeconds)) == Walk.Quit)
            game.Restart();
        return walk == Walk.Home;
    }

    /// <summary>Tries to reach the lobby, and stops if the game quits on the way: the player never asked it to.</summary>
    public static Walk Go(GameDriver game) => Go(game, Patience);

    /// <summary>Whether one of the ways out is in sight.</summary>
    public static bool ShowsAWayOut(Sight sight) => Exits.Any(sight.CanPress);

    private static Walk Go(GameDriver game, double patience)
    {
        var end = game.GameSeconds + patience;
        var escapes = 0;
        while (game.GameSeconds < end)
        {
            if (AtLobby)
                return Walk.Home;
            if (App.QuitRequested)
                return Walk.Quit;
            if (RequiredConsents.Select(GameDriver.FindPressable).FirstOrDefault(node => node?.Get<Toggle>() is { IsOn: false }) is { } consent
                && GameDriver.PressPoint(consent) is { } box)
            {
                game.Click(box); // A player who wants in agrees to what must be agreed to.
            }
            else if (Exits.Select(GameDriver.FindPressable).FirstOrDefault(node => node is not null) is { } exit && GameDriver.PressPoint(exit) is { } point)
            {
                game.Click(point);
                escapes = 0;
            }
            else if (!IsStartingUp && escapes++ < 2)
            {
                game.Tap(Key.Escape);
            }
            else
            {
                escapes = 0;
                game.Seconds(1f);
                continue;
            }
            game.Seconds(0.5f);
        }
        return AtLobby ? Walk.Home : App.QuitRequested ? Walk.Quit : Walk.Locked;
    }

    /// <summary>How a walk home ended.</summary>
    public enum Walk { Home, Locked, Quit }

    /// <summary>Until loading begins the back key quits the game, so a player on the way in only waits or answers.</summary>
    public static bool IsStartingUp => Scenes.Named(SceneNames.Logo) is not null || Scenes.Named(SceneNames.StartUp) is not null;

    /// <summary>What stood in the way, for the report.</summary>
    public static string Describe()
    {
        var scenes = string.Join(", ", Scenes.Loaded.Select(scene => scene.Name));
        var texts = string.Join(" | ", Ui.VisibleLabels().Select(label => label.Text).Distinct().Take(12));
        return $"scenes {scenes}; time scale {Time.Scale}{(App.IsPaused ? ", paused" : "")}; on screen: {texts}";
    }
}
