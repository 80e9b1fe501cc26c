namespace Brastell.Playtest;

/// <summary>
/// The short career that the system calls are traced through: a first start with its gifts, the lobby's purchases, a preference
/// changed with a save, a preference flushed at a scene change, a stage's result, a preference flushed at a minimise, the outdated
/// save wiped at a start, a purchase on the fresh game, and the quit. Each save that the game tells kept is written on the standard
/// output at that moment, so that the trace shows it among the calls.
/// </summary>
internal static class SyncsCareer
{
    /// <summary>A setting that the player turns in the lobby, which changes a preference and nothing else.</summary>
    private const string Setting = "FastFrames";

    /// <returns>The steps that could not be taken, with why.</returns>
    public static List<string> Play(PlaytestOptions options)
    {
        var missed = new List<string>();
        var kept = 0;
        DataManager? watched = null;
        using var game = new GameDriver(options, new() { IsReported = true });
        void Watch(Scene _) => WatchSaves();
        void WatchSaves()
        {
            if (DataManager.instance is not { } manager || manager == watched)
                return;
            watched = manager;
            manager.Saved += () => Console.WriteLine($"{SyncsCommand.KeptLine}{++kept}");
        }
        game.Habit = WatchSaves;
        Scenes.SceneLoaded += Watch;
        game.Restarted += () => Scenes.SceneLoaded += Watch;

        Take("first start", () =>
        {
            game.EnterLobby();
            return true;
        });
        SavingSteps.Stock(game);
        Take("ship level", () => SavingSteps.Take(game, "ship level", Nothing, Nothing));
        Take("card level", () => SavingSteps.Take(game, "card level", Nothing, Nothing));
        Take("a setting saved with a purchase", () => TurnTheSetting(game) && SavingSteps.Take(game, "ship level", Nothing, Nothing));
        Take("a setting flushed as the battle comes in", () =>
        {
            TurnTheSetting(game);
            game.OpenStageMap();
            game.TapStage(1);
            game.LaunchFromMap();
            return true;
        });
        Take("a stage's results", () =>
        {
            if (!game.WinShortly())
                return false;
            game.LeaveToLobby();
            return true;
        });
        Take("a setting flushed at a minimise", () =>
        {
            TurnTheSetting(game);
            game.Minimise();
            return true;
        });
        Take("the outdated save wiped at a start", () =>
        {
            Preferences.SetInt(DataVersion.LVer, DataVersion.CurrLVer - 1);
            game.Restart();
            game.EnterLobby();
            return !SaveFile.Exists(SaveFile.Path) || SaveFile.Read(SaveFile.Path).playerResource.gold < 900_000;
        });
        SavingSteps.Stock(game);
        Take("ship level on the fresh game", () => SavingSteps.Take(game, "ship level", Nothing, Nothing));
        Take("quit", () =>
        {
            game.OpenSettings();
            game.Press("Quit game");
            game.Press("Quit");
            return game.TryWaitUntil(() => App.QuitRequested, 3f);
        });
        game.Habit = null;
        missed.AddRange(game.Exceptions.Take(3).Select(exception => $"exception: {exception}"));
        return missed;

        void Take(string step, Func<bool> act)
        {
            try
            {
                if (!act())
                    missed.Add(step);
            }
            catch (PlaytestException trouble)
            {
                missed.Add($"{step}: {trouble.Message}");
            }
            game.Frames(2);
            if (!App.QuitRequested && !WayHome.AtLobby && Scenes.Named(SceneNames.Battle) is null && !WayHome.TryGoHome(game))
                missed.Add($"after {step}: no way home: {WayHome.Describe()}");
        }
    }

    /// <summary>Turns the setting in the lobby's settings, and closes them.</summary>
    private static bool TurnTheSetting(GameDriver game)
    {
        game.OpenSettings();
        game.Press(Setting);
        game.Tap(Key.Escape);
        return game.TryWaitUntil(() => GameDriver.CanPress("Settings"), 2f);
    }

    private static void Nothing()
    {
    }
}
