namespace Brastell.Playtest;

/// <summary>Stretches of the game that many walks pass through.</summary>
public static partial class MainRoad
{
    /// <summary>Waits for the lobby, getting past whatever a start may put in its way but the consent gates.</summary>
    public static void EnterLobby(this GameDriver game)
    {
        game.WaitUntil(() => Scenes.Named(SceneNames.Lobby) is not null || GameDriver.CanPress("Start"));
        if (Scenes.Named(SceneNames.Lobby) is null)
            game.Press("Start");
        game.WaitForScene(SceneNames.Lobby);
        game.Seconds(0.5f);
        if (GameDriver.CanPress("RateLater"))
            game.Press("RateLater");
        game.TakeGifts();
    }

    /// <summary>Claims the first visit's gift, the connection gift and the day's reward, if the lobby offers them.</summary>
    public static void TakeGifts(this GameDriver game)
    {
        foreach (var button in (string[])["Claim gift", "Claim connection gift", "Claim daily", "Daily OK"])
        {
            if (Scenes.Find(button) is not null)
                game.Press(button);
        }
    }

    /// <summary>Presses a button and takes a shot of what it brings up.</summary>
    public static void Visit(this GameDriver game, string button, string shot, float seconds = 0.6f)
    {
        game.Press(button);
        game.Seconds(seconds);
        game.Shot(shot);
    }

    /// <summary>Sits through the video that has been asked for, and closes it.</summary>
    public static void WatchVideo(this GameDriver game)
    {
        game.Press("Finish video", patience: 15f);
        game.Frames(2);
    }

    /// <summary>Opens the settings, unless they are open already.</summary>
    public static void OpenSettings(this GameDriver game)
    {
        if (!GameDriver.CanPress("Account"))
            game.Press("Settings");
    }

    public static void OpenAccount(this GameDriver game)
    {
        game.OpenSettings();
        game.Press("Account");
    }
}
