namespace Brastell.Playtest;

// Battles chosen on the stage map: any open stage in any open mode, some flown to the boss and on to the results and their exits.
public sealed partial class Monkey
{
    private static readonly string[] Buffs = ["BuffAttack", "BuffHealth", "BuffMissiles", "BuffBoost", "BuffSpeed"];
    private static readonly string[] PaidBuffs = ["BuffAttack", "BuffHealth", "BuffMissiles"];
    private static readonly string[] Exits = ["Retry", "Next stage", "To lobby", "To stage map"];

    /// <summary>Game seconds: long enough for the longest stage and its capital ship.</summary>
    private const float WholeFlight = 900f;

    /// <summary>Game seconds between two looks during a long flight.</summary>
    private const float LookEvery = 1f;

    private const int MostFlightsInARow = 3;

    /// <summary>From the ship room, over the stage map, to any open stage in any open mode, and flies it.</summary>
    private void Sortie()
    {
        if (ToBriefing())
            Launch();
    }

    /// <summary>
    /// Buys two of the paid buffs in the briefing and closes the game there, as a player called away does; half the time comes back
    /// to the briefing at once, which takes the buffs away and gives their gold back.
    /// </summary>
    private void LeaveBriefing()
    {
        if (!ToBriefing())
            return;
        var (left, bought) = (dice.Next(PaidBuffs.Length), false);
        foreach (var buff in PaidBuffs.Where((_, index) => index != left))
            bought |= TryPress("Buy " + buff, 1f);
        if (!bought)
            return;
        Restart(crash: dice.Next(2) == 0);
        if (dice.Next(2) == 0)
            Sortie();
    }

    /// <summary>From the ship room, over the stage map, to the buffs of any open stage in any open mode.</summary>
    private bool ToBriefing()
    {
        if (!SetOut())
            return false;
        // A locked ship cannot fly: a player would turn back to one they own.
        for (var turns = 0; turns < 12 && !GameDriver.CanPress("Missions") && TryPress("Previous ship"); turns++)
            game.Seconds(0.5f);
        if (!TryPress("Missions") || !game.TryWaitUntil(() => GameDriver.CanPress("Go"), 10f))
            return false;
        var record = DataManager.Required.GetGameData();
        var open = Math.Clamp(record.playerResource.openStageMax, 1, ProgressKeys.LastStage);
        var stage = dice.Next(3) == 0 ? open : dice.Next(1, open + 1);
        var (planet, index) = Math.DivRem(stage - 1, ProgressKeys.StagesPerPlanet);
        if (!TurnToPlanet(planet) || !TapStage(index))
            return false;
        if (!TryPress("Go"))
            return false;
        var modes = new StageProgress(record.planetsInfo[planet].stages[index]).HighestOpenMode;
        TryPress(StageProgress.NameOf(dice.Next(Math.Min(modes, 2) + 1)), 1f);
        return TryPress("Choose buffs");
    }

    /// <summary>Walks the planet card's arrows to a planet, as a player looking for it would; now and then by the galaxy.</summary>
    private bool TurnToPlanet(int planet)
    {
        if (dice.Next(3) == 0 && TryPress("Galaxy"))
        {
            game.Seconds(1f);
            PressSlot(planet);
            game.Seconds(1f);
            TapKey(Key.Escape);
        }
        for (var steps = 0; steps < 14 && ProgressKeys.CurrentPlanet != planet; steps++)
        {
            if (!TryPress(ProgressKeys.CurrentPlanet < planet ? "Next planet" : "Previous planet"))
                return false;
            game.Seconds(1f);
        }
        var director = Scenes.FindComponent<CameraDirector>();
        game.TryWaitUntil(() => director is not { IsBlending: true }, 5f);
        return ProgressKeys.CurrentPlanet == planet;
    }

    /// <summary>Taps a stage's marker on the map, where the camera shows it.</summary>
    private bool TapStage(int index)
    {
        if (Scenes.Find($"SelectLevel-{index}") is not { } marker || Camera.Main is not { } camera)
            return false;
        var point = camera.WorldToScreen(marker.Position).XY;
        if (point.X < 0f || point.Y < 0f || point.X > Screen.Size.X || point.Y > Screen.Size.Y)
            return false;
        Tap(point);
        game.Seconds(0.5f);
        return true;
    }

    /// <summary>Buys a buff or two, sometimes, and launches; then flies, and takes what the results offer.</summary>
    private void Launch()
    {
        for (var flights = 0; flights < MostFlightsInARow; flights++)
        {
            ChooseBuffs();
            var before = QV_GameController.instance;
            if (!TryPress("Launch") || !game.TryWaitUntil(() => QV_GameController.instance is { playerT: not null } stage && stage != before, 30f))
                return;
            if (!FlyToTheEnd(QV_GameController.Required, dice.Next(3) == 0 ? WholeFlight : dice.Next(15, 90), careless: dice.Next(3) == 0))
                return;
            var exit = Exits[dice.Next(Exits.Length)];
            if (!TryPress(exit, 3f) || exit is "To lobby" or "To stage map" || !TryPress("Choose buffs"))
                return;
        }
    }

    /// <summary>Buys a buff or two, half the time, and now and then thinks better of a paid one and gives it back.</summary>
    private void ChooseBuffs()
    {
        for (var buys = dice.Next(2) == 0 ? dice.Next(1, 3) : 0; buys > 0; buys--)
        {
            var buff = Buffs[dice.Next(Buffs.Length)];
            if (TryPress("Buy " + buff, 1f) && PaidBuffs.Contains(buff) && dice.Next(3) == 0)
                TryPress("Refund " + buff, 1f);
        }
    }

    /// <summary>
    /// Flies with the pilot, or as a careless player who is soon shot down, takes a branch of the continue offer, and goes
    /// through the results to their exits.
    /// </summary>
    /// <returns>Whether the exits were reached.</returns>
    private bool FlyToTheEnd(QV_GameController stage, float seconds, bool careless = false)
    {
        var pilot = new Pilot();
        seconds = (float)Math.Clamp(playUntil - game.GameSeconds, 1, seconds); // The run ends on time, whatever the stage.
        var (end, nextLook, continues) = (Time.RealNow + seconds, Time.RealNow + LookEvery, 0);
        while (!stage.isStageResultState && Time.RealNow < end && !watch.IsDue && !App.QuitRequested)
        {
            if (stage.GetQAMenuActivity())
            {
                pilot.LetGo();
                if (!TakeContinueOffer(continues++))
                    break;
                continue;
            }
            if (careless)
                Fly(); // A finger that wanders, and does not dodge.
            else
                pilot.Act();
            game.Frames();
            if (Time.RealNow >= nextLook)
            {
                nextLook = Time.RealNow + LookEvery;
                Observe();
            }
        }
        pilot.LetGo();
        game.Frames();
        return stage.isStageResultState && TakeResults(stage);
    }

    /// <summary>Continues for crystals or for a video, or gives up.</summary>
    /// <returns>Whether the flight goes on.</returns>
    private bool TakeContinueOffer(int taken)
    {
        switch (taken < 2 ? dice.Next(4) switch { < 2 => 0, 2 => 1, _ => 2 } : 2)
        {
            case 0 when TryPress("Continue for crystals"):
                game.Seconds(1f);
                if (QV_GameController.Required.GetQAMenuActivity())
                    TapKey(Key.Escape); // Too poor: the shop came up instead.
                return true;
            case 1 when TryPress("Continue for a video"):
                TryPress("Finish video", 20f);
                return true;
            default:
                TryPress("Give up");
                return false;
        }
    }

    private bool TakeResults(QV_GameController stage)
    {
        game.Seconds(3f);
        if (!TryPress("Close results", 10f))
            return false;
        TryPress("RateLater", 1f);
        if (stage.isVictory)
        {
            if (dice.Next(2) == 0 && TryPress("Reward for a video"))
                TryPress("Finish video", 20f);
            else
                TryPress("Take reward");
        }
        return game.TryWaitUntil(() => Exits.Any(GameDriver.CanPress), 5f);
    }
}
