namespace Brastell.Playtest;

// Starting the game: over the gates of a start into the lobby, again after a crash, or anew when a start was refused.
public sealed partial class WriteCareer
{
    /// <summary>From the logo over whatever gates a start puts up into the lobby, as a player does.</summary>
    private bool Start(out bool askedConsent)
    {
        askedConsent = false;
        for (var end = game.GameSeconds + 40; game.GameSeconds < end; game.Frames())
        {
            if (App.QuitRequested)
                return false;
            if (InLobby())
                return true;
            foreach (var consent in (string[])["Terms of service", "Privacy policy"])
            {
                if (GameDriver.FindPressable(consent) is { } box && box.Get<Toggle>() is { IsOn: false } && GameDriver.PressPoint(box) is { } point)
                {
                    askedConsent = true;
                    game.Click(point);
                }
            }
            foreach (var gate in (string[])["Agree", "Start", "RateLater"])
            {
                if (GameDriver.FindPressable(gate) is { } button && GameDriver.PressPoint(button) is { } point)
                {
                    askedConsent |= gate == "Agree";
                    game.Click(point);
                }
            }
        }
        return InLobby();
    }

    /// <summary>The lobby, with its menu in reach or the rewards of the day shown over it.</summary>
    private static bool InLobby() =>
        Scenes.Named(SceneNames.Lobby) is not null && ((string[])["Settings", "Claim gift", "Claim daily", "Daily OK"]).Any(GameDriver.CanPress);

    private bool TryNewGame()
    {
        try
        {
            disk.BringBackTheFolder();
            game = NewGame();
            return true;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Refused(failure);
            game = null!;
            return false;
        }
    }

    private GameDriver NewGame() => new(new() { DataFolder = folder, Country = "FR", Seed = seed }, new() { IsReported = true }) { Habit = Habit };

    private bool StartAgain()
    {
        watched = null;
        if (!TryRestart())
            return false;
        if (Start(out _))
            return true;
        Find($"the game did not start again: {WayHome.Describe()}");
        return false;
    }

    /// <summary>A start that the disk stops is the game's to explain, in its window: it must not throw.</summary>
    private bool TryRestart()
    {
        try
        {
            // What the failed saves tried to write went with the game: the books judge from the disk again.
            // A start is a new process: a folder that went while the last one ran is back where it was.
            disk.BringBackTheFolder();
            if (ledger is not null && !lieTold && SaveAsTheNextStartReads() is not null)
                ExpectOnDisk();
            game.Restart(crash: true);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Refused(failure);

            // A launch that threw half way leaves nothing to start again from: a new game on the same folder, as a new process would be.
            Exceptions();
            try
            {
                game.Dispose();
            }
            catch (PlaytestException)
            {
                // Noted already.
            }
            game = null!;
            return false;
        }
    }

    /// <summary>
    /// A start that the disk stops throws to the program, which says why in a window of its own: no fault, but a start that did not
    /// come, noted with the steps cut short.
    /// </summary>
    private void Refused(Exception failure) => cutShort.Add($"{step}: the start was refused: {failure.GetType().Name}: {failure.Message}");

    /// <summary>Notes the first exceptions that the game logged.</summary>
    private void Exceptions()
    {
        foreach (var exception in game?.Exceptions.Take(3) ?? [])
            Find($"exception: {exception.Split('\n')[0]}");
    }
}
