namespace Brastell.Playtest;

/// <summary>
/// Starts the game on a data folder as a player does, from the logo through the start-up scene to the lobby, and notes every
/// message that the game shows on the way, as the player reads it, before pressing its OK.
/// </summary>
public sealed class PlayerStart : IDisposable
{
    /// <summary>The logo and the loading screens take a few seconds; a start that takes this long has hung.</summary>
    private const float LongestStart = 40f;

    private readonly List<string> told = [];

    /// <param name="folder">It is left as it is when the game ends.</param>
    /// <param name="launched">Runs once the game is launched, before its first scene loads.</param>
    public PlayerStart(string folder, Action? launched = null)
    {
        Game = new(new() { DataFolder = folder }, new() { IsReported = true });
        launched?.Invoke();
        Game.WaitUntil(InLobby, LongestStart, "the lobby, through the start-up scenes");
    }

    public GameDriver Game { get; }

    /// <summary>What the messages on the way said, in order.</summary>
    public IReadOnlyList<string> Told => told;

    /// <summary>The lobby, with what it shows at a first visit taken and a message that it shows read and closed.</summary>
    public void PlayLobby(float seconds)
    {
        Game.TakeGifts();
        for (var end = Time.RealNow + seconds; Time.RealNow < end; Game.Frames())
            ReadMessage();
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Gets past what stands between the player and the lobby, one thing a frame.</summary>
    private bool InLobby()
    {
        if (ReadMessage())
            return false;
        foreach (var gate in (string[])["Agree", "Start", "RateLater"])
        {
            if (GameDriver.CanPress(gate))
            {
                Game.Press(gate);
                return false;
            }
        }
        return Scenes.Named(SceneNames.Lobby) is not null && GameDriver.CanPress("Settings");
    }

    /// <returns>Whether a message was up: it has been read and closed.</returns>
    private bool ReadMessage()
    {
        foreach (var notice in Scenes.FindComponents<Notice>())
        {
            if (!notice.IsOpen || Ui.VisibleLabels().Find(label => label == notice.text) is not { } message)
                continue;
            told.Add(message.Text);
            Game.Press(Terms.Translate("확인"));
            return true;
        }
        return false;
    }
}
