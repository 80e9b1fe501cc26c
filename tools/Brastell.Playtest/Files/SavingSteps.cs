namespace Brastell.Playtest;

/// <summary>
/// The game's own saving steps, each taken through the screens as a player takes it. <see cref="Take"/> calls the given mark just
/// before the press that starts the step's saving, so that whoever watches knows what the save held before it, and the given
/// launch just before it launches a stage, so that whoever watches can tell when that stage's battle, which takes off, comes in.
/// </summary>
internal static class SavingSteps
{
    public static readonly string[] Names =
    [
        "ship level", "ship reinforcement", "laser level", "missile level", "ship bought", "pilot level", "pilot reinforcement",
        "card level", "card family opened", "enhancement", "transcendence", "sale of several stacks", "draw of one", "draw of eleven",
        "buff bought", "take off", "continue", "results", "victory results",
    ];

    /// <summary>
    /// A step as a careless screen would take it: paid in one save and given in the next. Never taken at random; it is asked for by
    /// name, to show that the kills and the books find such a step.
    /// </summary>
    public const string PaidApart = "level paid apart";

    /// <summary>
    /// A victory's results as a careless stage would write them: what was picked up in one save, the victory in the next. Asked
    /// for by name, to show that a kill between the two, and the books, find it.
    /// </summary>
    public const string ResultsApart = "results saved apart";

    private const int GrownCard = 1011;

    /// <summary>From the outcome to the results: the banner, and the ship's departure or the wait after it was lost.</summary>
    private const float VictorySeconds = 4f + 6f, DefeatSeconds = 4f + 1f;

    /// <summary>How long before the results the mark is given: a few frames.</summary>
    private const float ResultsLead = 0.1f;

    /// <summary>Gives the player enough of everything for every step, from outside, as a reward would.</summary>
    public static void Stock(GameDriver game) => game.EditRecord(record =>
    {
        var purse = record.playerResource;
        purse.gold = 900_000;
        purse.star = 90_000;
        purse.crystal = 30_000;
        purse.openStageMax = 49;
        record.frontWeaponTab =
        [
            MainRoad.GrownCard(GrownCard), MainRoad.GrownCard(GrownCard), MainRoad.Stack(1008, 1), MainRoad.Stack(1003, 1),
            MainRoad.Stack(1004, 1), MainRoad.Stack(1005, 1), MainRoad.Stack(1006, 1), MainRoad.Stack(1001, 3), MainRoad.Stack(1002, 4),
            MainRoad.Stack(1007, 2), MainRoad.Stack(1009, 2),
        ];
        var ship = record.ShipTeamTab[purse.playershipID];
        ship.CurrLevel = 1;
        ship.CurrRFLevel = 0;
        ship.Stat = StatText.Set(StatText.Set(ship.Stat, "LSRLV", 1), "MMSLV", 1);
        foreach (var pilot in record.pilotTab.Concat<InventoryEntry>(record.EquippedItems.Skip((int)LoadoutSlot.Pilot).Take(1)).Where(pilot => pilot.Id > 0))
        {
            pilot.CurrLevel = 1;
            pilot.CurrRFLevel = 0;
        }
        foreach (var card in record.shieldTab)
        {
            card.CurrLevel = 0;
            card.Stat = StatText.Set(card.Stat, SlotItem.CardCountKey, 0);
        }
    });

    /// <summary>Takes the named step, from the lobby. False if the game did not offer it, as at a maximum.</summary>
    public static bool Take(GameDriver game, string name, Action begin, Action launch)
    {
        switch (name)
        {
            case "ship level": return Upgrade(game, "ShipLevel", begin);
            case "ship reinforcement": return Upgrade(game, "ShipReinforce", begin);
            case "laser level": return Upgrade(game, "ShipLaser", begin);
            case "missile level": return Upgrade(game, "ShipMissile", begin);
            case "ship bought": return BuyShip(game, begin);
            case "pilot level": return Pilot(game, "Pilot level", begin);
            case "pilot reinforcement": return Pilot(game, "Pilot reinforcement", begin);
            case "card level": return OnCard(game, card => card is { IsLocked: false, Number: 1003 }, "Level up card", begin);
            case "card family opened": return OpenFamily(game, begin);
            case "enhancement": return Improve(game, "Reinforce card", "Confirm enhancement", card => card.Number == 1008, card => card.Cards == 1 && card.Number is not (1008 or GrownCard), begin);
            case "transcendence": return Improve(game, "Transcend card", "Confirm transcendence", card => card.Number == GrownCard, card => card.Number == GrownCard, begin);
            case "sale of several stacks": return Sell(game, begin);
            case "draw of one": return Draw(game, "Draw one", begin);
            case "draw of eleven": return Draw(game, "Draw eleven", begin);
            case "buff bought": return BuyBuff(game, begin);
            case "take off": return TakeOff(game, begin, launch);
            case "continue": return Continue(game, launch, begin);
            case "results": return Results(game, launch, begin);
            case "victory results": return VictoryResults(game, launch, begin);
            case PaidApart: return PayApart(game, begin);
            case ResultsApart: return VictoryResults(game, launch, () => SavePickings(begin));
            default: throw new ArgumentException($"No step is called {name}.", nameof(name));
        }
    }

    /// <summary>From the step's button through its question to its result.</summary>
    private static bool Upgrade(GameDriver game, string button, Action begin)
    {
        if (!TryPress(game, button) || !game.TryWaitUntil(() => GameDriver.CanPress("Upgrade Yes"), 2f))
            return false;
        begin();
        game.Press("Upgrade Yes");
        game.Press("Upgrade OK");
        return true;
    }

    private static bool BuyShip(GameDriver game, Action begin)
    {
        for (var turns = 0; turns < 12 && !GameDriver.CanPress("Unlock ship"); turns++)
        {
            if (!TryPress(game, "Next ship"))
                return false;
            game.Seconds(0.3f);
        }
        return Upgrade(game, "Unlock ship", begin);
    }

    private static bool Pilot(GameDriver game, string button, Action begin) =>
        TryPress(game, "Pilots") && game.TryWaitUntil(() => GameDriver.CanPress(button), 3f) && Upgrade(game, button, begin);

    private static bool OnCard(GameDriver game, Func<SlotItem, bool> which, string button, Action begin)
    {
        var screen = game.OpenEquipment();
        if (SlotOf(screen, which) is not { } slot)
            return false;
        game.TapSlot(slot);
        return Upgrade(game, button, begin);
    }

    /// <summary>A locked shield: the unlock takes effect at the press, and the result follows.</summary>
    private static bool OpenFamily(GameDriver game, Action begin)
    {
        var screen = game.OpenEquipment();
        game.Press(TabNames.Shield);
        if (SlotOf(screen, card => card.IsLocked) is not { } slot)
            return false;
        game.TapSlot(slot);
        if (!game.TryWaitUntil(() => GameDriver.CanPress("Unlock card"), 2f))
            return false;
        begin();
        game.Press("Unlock card");
        game.Press("Upgrade OK");
        return true;
    }

    private static bool Improve(GameDriver game, string opener, string confirm, Func<SlotItem, bool> target, Func<SlotItem, bool> material, Action begin)
    {
        var screen = game.OpenEquipment();
        if (SlotOf(screen, card => !card.IsLocked && target(card)) is not { } card)
            return false;
        game.TapSlot(card);
        if (!TryPress(game, opener)
            || screen.slotManager.slotList.FirstOrDefault(slot => slot != card && slot.Item is { IsLocked: false } item && material(item)) is not { } used)
            return false;
        game.TapSlot(used);
        return Upgrade(game, confirm, begin);
    }

    /// <summary>Every card of the last two stacks, in one sale.</summary>
    private static bool Sell(GameDriver game, Action begin)
    {
        var screen = game.OpenEquipment();
        var stacks = screen.slotManager.slotList.Where(slot => slot.Item is { IsLocked: false, Cards: > 1 }).TakeLast(2).ToList();
        if (stacks.Count < 2 || !TryPress(game, "Sell mode"))
            return false;
        foreach (var stack in stacks)
        {
            game.TapSlot(stack);
            if (TryPress(game, "All cards"))
                game.Press("Confirm count");
        }
        if (!game.TryWaitUntil(() => GameDriver.CanPress("Sell cards"), 2f))
            return false;
        begin();
        game.Press("Sell cards");
        game.Frames(2);
        return true;
    }

    private static bool Draw(GameDriver game, string button, Action begin)
    {
        if (!TryPress(game, "Gacha") || !TryPress(game, button) || !game.TryWaitUntil(() => GameDriver.CanPress("Gacha Yes"), 2f))
            return false;
        begin();
        game.Press("Gacha Yes");
        game.Seconds(1f);
        return true;
    }

    /// <summary>On the briefing's way into a stage, which goes no further.</summary>
    private static bool BuyBuff(GameDriver game, Action begin)
    {
        if (!TryPress(game, "Missions") || !TryPress(game, "Go") || !TryPress(game, "Choose buffs") || !game.TryWaitUntil(() => GameDriver.CanPress("Buy BuffAttack"), 2f))
            return false;
        begin();
        game.Press("Buy BuffAttack");
        game.Frames(2);
        return true;
    }

    /// <summary>A buff bought in the briefing, and the stage launched with it from the stage map: the take-off spends it.</summary>
    private static bool TakeOff(GameDriver game, Action begin, Action launch)
    {
        if (!TryPress(game, "Missions") || !TryPress(game, "Go") || !TryPress(game, "Choose buffs") || !TryPress(game, "Buy BuffAttack")
            || !game.TryWaitUntil(() => GameDriver.CanPress("Launch"), 2f))
            return false;
        begin();
        launch();
        game.Press("Launch");
        game.WaitUntil(() => QV_GameController.instance?.playerT is not null);
        return true;
    }

    /// <summary>Shot down in the first stage, and flown on for crystals.</summary>
    private static bool Continue(GameDriver game, Action launch, Action begin)
    {
        LaunchFirstStage(game, launch);
        game.Fly(new Pilot(), 3f);
        QV_GameController.Required.ShootDown();
        if (!game.TryWaitUntil(() => GameDriver.CanPress("Continue for crystals"), 3f))
            return false;
        begin();
        game.Press("Continue for crystals");
        game.Frames(2);
        return true;
    }

    /// <summary>Flies the first stage for a while, is shot down, gives up and waits for the results to be written.</summary>
    private static bool Results(GameDriver game, Action launch, Action begin)
    {
        PickUp(LaunchFirstStage(game, launch));
        game.Fly(new Pilot(), 6f);
        QV_GameController.Required.ShootDown();
        game.Press("Give up");
        ResultsAfter(game, DefeatSeconds, begin);
        return true;
    }

    /// <summary>The first stage, its fight cut short by a score that wins it, up to the results.</summary>
    private static bool VictoryResults(GameDriver game, Action launch, Action begin)
    {
        var stage = LaunchFirstStage(game, launch);
        PickUp(stage);
        game.Fly(new Pilot(), 4f);
        stage.AddScore(stage.scoreMax * 3 / 4 - stage.score, 0, isSpecialBoss: false);
        stage.SetStageComplete();
        ResultsAfter(game, VictorySeconds, begin);
        return true;
    }

    /// <summary>Gold and stars picked up, as the stage counts its pickups, so that the results have something to pay.</summary>
    private static void PickUp(QV_GameController stage)
    {
        stage.IncGold(120);
        stage.IncStar(4);
    }

    /// <summary>In the hardest mode open, since the launch sets the stage's highest open mode to the one flown.</summary>
    private static QV_GameController LaunchFirstStage(GameDriver game, Action launch)
    {
        launch();
        return game.LaunchStage(1, mode: StatText.Get(DataManager.Required.GetGameData().planetsInfo[0].stages[0].currMode, "MAX"));
    }

    /// <summary>Waits until the results are about to be written, so that a kill soon after the mark may fall before or after them.</summary>
    private static void ResultsAfter(GameDriver game, float seconds, Action begin)
    {
        game.Seconds(seconds - ResultsLead);
        begin();
        game.AwaitResults();
    }

    /// <summary>The pickings, saved before the stage's own results.</summary>
    private static void SavePickings(Action begin)
    {
        begin();
        var data = DataManager.Required;
        data.GetGameData().playerResource.gold += 100;
        data.SaveFromGameDataIO(data.GetGameData());
    }

    private static bool PayApart(GameDriver game, Action begin)
    {
        var (data, card) = (DataManager.Required, DataManager.Required.GetGameData().frontWeaponTab[0]);
        begin();
        Prices.EquipLevel(card.CurrGrade, card.CurrLevel).Charge();
        game.Frames();
        card.CurrLevel++;
        data.SaveFromGameDataIO(data.GetGameData());
        game.Frames();
        return true;
    }

    private static InventorySlot? SlotOf(InventoryManager screen, Func<SlotItem, bool> which) =>
        screen.slotManager.slotList.FirstOrDefault(slot => slot.Item is { } item && which(item));

    private static bool TryPress(GameDriver game, string name)
    {
        if (!game.TryWaitUntil(() => GameDriver.CanPress(name), 2f))
            return false;
        game.Press(name);
        return true;
    }
}
