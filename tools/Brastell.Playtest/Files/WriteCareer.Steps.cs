namespace Brastell.Playtest;

// The career's steps, as a table of each step's name and what the player does in it, and the walk home after a leg.
public sealed partial class WriteCareer
{
    private const int PickedGold = 777;

    private readonly Dictionary<string, int> rewardSaves = [];

    /// <summary>A step of the career: what the player does, and whether it could be done.</summary>
    /// <param name="Then">What follows the step once it is taken.</param>
    /// <param name="Quits">The step quits the game, taken or not: no walk home follows it.</param>
    private sealed record CareerStep(string Name, Func<bool> Take, Action? Then = null, bool Quits = false);

    /// <summary>The legs of the career, in order. A step that cannot be taken cuts short the rest of its leg, not the career.</summary>
    private CareerStep[][] Legs() =>
    [
        [
            new("first start", () => Start(out _), Then: Stock), new("welcome gift", () => Claim("welcome gift", "Claim gift", "Claim connection gift")),
            new("daily reward", () => Claim("daily reward", "Claim daily", "Daily OK")),
        ],
        [Saving("ship level")], [Saving("card level")], [Saving("enhancement")], [Saving("sale", "sale of several stacks")], [Saving("gacha draw", "draw of one")],
        [
            Saving("launch with a buff", "take off"), new("win", Win), new("retry in another mode", () => Retry(StageProgress.NameOf(1))),
            new("defeat with gold picked up", () => Defeat(PickedGold)), new("retry in the same mode", () => Retry(null) && Win()), new("next with a buff", Next),
            new("defeat", () => Defeat(0)), new("to lobby", ToLobby),
        ],
        [new("cloud save and load", Cloud)],
        [new("consent withdrawal", Withdraw, Quits: true)],
    ];

    /// <summary>One of the game's own saving steps, taken as a player does, by its name there if it goes by another here.</summary>
    private CareerStep Saving(string name, string? asTheGameNamesIt = null) => new(name, () => SavingSteps.Take(game, asTheGameNamesIt ?? name, Nothing, Nothing));

    private static void Nothing()
    {
    }

    /// <returns>False if the career cannot go on: the game would not start.</returns>
    private bool TakeLeg(CareerStep[] leg)
    {
        foreach (var next in leg)
        {
            Step(next.Name);
            var taken = false;
            try
            {
                taken = next.Take();
            }
            catch (PlaytestException trouble)
            {
                cutShort.Add($"{next.Name}: {trouble.Message}");
            }
            Settle();
            AwaitOwed();
            if ((toldInStep.Contains(SaveFailed) || toldInStep.Contains(FolderGone)) && toldInStep.Contains(Terms.Translate("불러오기완료")))
                Find("the game said both that it could not save and that the cloud's copy was loaded");
            if (next.Quits)
                return true;
            if (!taken)
            {
                cutShort.Add(next.Name);
                return GoHome();
            }
            next.Then?.Invoke();
        }
        return GoHome();
    }

    private bool Claim(string reward, params string[] buttons)
    {
        var before = saves;
        var claimed = false;
        foreach (var button in buttons)
        {
            if (game.TryWaitUntil(() => GameDriver.CanPress(button), 1f))
            {
                game.Press(button);
                game.Frames(2);
                claimed = true;
            }
        }
        if (saves > before)
            rewardSaves[reward] = saves;
        return claimed;
    }

    /// <summary>
    /// Enough of everything for every step, given from outside, and the books opened on it. Its writes are not counted, and fail
    /// only if the fault already stands (a disk that is full, a file that is held), so that they hide nothing of it.
    /// </summary>
    private void Stock()
    {
        disk.Counts = false;
        try
        {
            SavingSteps.Stock(game);
            game.Frames(2);
        }
        finally
        {
            disk.Counts = true;
        }
        // While the data folder is away the books cannot read it; whether its saves reached it is judged here, from where it went.
        ledger = new() { IsDiskOutOfSight = () => disk.IsFolderAway };
        ledger.Check();
        if (!stockReached)
            ledger.Expect(Snapshot(DataManager.Required.GetGameData()));
    }

    private bool Win() => game.WinShortly();

    private bool Defeat(int gold)
    {
        if (QV_GameController.instance is not { playerT: not null } stage)
            return false;
        game.Fly(new Pilot(), 1f);
        if (gold > 0)
            stage.IncGold(gold);
        stage.ShootDown();
        game.AwaitResults();
        game.Press("Close results");
        return game.TryWaitUntil(() => GameDriver.CanPress("Retry"), 5f);
    }

    /// <param name="mode">The difficulty to choose, or null to keep the one flown.</param>
    private bool Retry(string? mode)
    {
        game.Press("Retry");
        if (mode is not null)
            game.Press(mode);
        game.FlyAgain();
        return true;
    }

    private bool Next()
    {
        var finished = QV_GameController.instance;
        game.Press("Next stage");
        game.Press("Choose buffs");
        game.Press("Buy BuffAttack");
        game.Press("Launch");
        return game.TryWaitUntil(() => QV_GameController.instance is { playerT: not null } stage && stage != finished, 30f);
    }

    private bool ToLobby()
    {
        game.Press("To lobby");
        return game.TryWaitUntil(() => WayHome.AtLobby, 30f);
    }

    private bool Cloud()
    {
        game.OpenAccount();
        if (game.TryWaitUntil(() => GameDriver.CanPress("로그인"), 1f))
        {
            game.Press("로그인");
            game.Seconds(1f);
        }
        foreach (var button in (string[])["CloudSave", "CloudLoad"])
        {
            // What the load says is judged by itself: a save that failed before the cloud's copy was made is the save's to tell.
            Settle();
            toldInStep.Clear();
            game.Press(button);
            if (game.TryWaitUntil(() => GameDriver.CanPress("Yes"), 2f))
                game.Press("Yes");
            game.Seconds(1.5f);
        }
        return true;
    }

    private bool Withdraw()
    {
        game.OpenAccount();
        game.Press("AccountAlerts");
        game.Press("Privacy");
        game.Press("PrivacyWithdraw");
        game.Press("Yes");
        consentWithdrawn = game.TryWaitUntil(() => App.QuitRequested, 3f);
        return consentWithdrawn;
    }

    /// <summary>Back to the ship room, as a player who wants out would. A lobby out of reach is a soft lock, and the game is killed.</summary>
    /// <returns>False if the game does not even start again.</returns>
    private bool GoHome()
    {
        switch (WayHome.Go(game))
        {
            case WayHome.Walk.Locked:
                Find($"soft lock: {WayHome.Describe()}");
                return StartAgain();
            case WayHome.Walk.Quit:
                Find("the game quit, though no one asked it to");
                return StartAgain();
        }
        if (game.TryWaitUntil(() => GameDriver.CanPress("Back to hangar"), 0.5f))
            game.Press("Back to hangar");
        for (var turns = 0; turns < 12 && !game.TryWaitUntil(() => GameDriver.CanPress("Equipment"), 0.5f) && GameDriver.CanPress("Previous ship"); turns++)
            game.Press("Previous ship");
        return true;
    }
}
