using System.Reflection;

namespace Brastell.Playtest;

/// <summary>
/// Every step the screens take that changes something of value, priced by the game's own rules as things stood before it.
/// A change that none of them explains is a fault in the books.
/// </summary>
public static class Steps
{
    public static readonly IReadOnlyList<Step> All =
    [
        new("a ship's level", ShipStep(ship => ship with { Level = ship.Level + 1 }, basis => Purse.Paying(Prices.ShipLevel(basis)))),
        new("a ship's reinforcement", ShipStep(ship => ship with { Reinforcement = ship.Reinforcement + 1 }, basis => Purse.Paying(Prices.Reinforcement(basis)))),
        new("a ship bought", ShipStep(ship => ship is { Level: 0 } ? ship with { Level = 1, Cards = ship.Cards + 1 } : null, basis => Purse.Paying(Prices.ShipUnlock(basis)))),
        new("a laser level", ShipStep(ship => ship with { Laser = Math.Max(ship.Laser, 1) + 1 }, basis => Purse.Paying(Prices.Laser(basis)))),
        new("a missile level", ShipStep(ship => ship with { Missile = Math.Max(ship.Missile, 1) + 1 }, basis => Purse.Paying(Prices.Missile(basis)))),
        new("a pilot's level", PilotStep(card => card with { Level = card.Level + 1 }, basis => Purse.Paying(Prices.PilotLevel(basis)))),
        new("a pilot's reinforcement", PilotStep(card => card with { Reinforcement = card.Reinforcement + 1 }, basis => Purse.Paying(Prices.Reinforcement(basis)))),
        new("a card's level", CardLevel),
        new("a card family opened", CardUnlock),
        new("an enhancement", Enhancement),
        new("a transcendence", Transcendence),
        new("a sale", Sale),
        new("a gacha draw", Draw),
        new("gold bought with crystals", GoldBought),
        new("a buff bought", change => BuffTraded(change) is Trade.Bought),
        new("a buff given back", change => BuffTraded(change) is Trade.GivenBack),
        new("bought buffs taken off with", TakenOff),
        new("buffs gone, and the gold of those never flown with given back", BuffsCleared),
        new("a continue", Continue),
        new("a stage's results", Results),
        new("a reward", Reward),
        new("bolts spent or refilled", Bolts),
        new("a copy brought back from the cloud", FromCloud, MayUndoProgress: true),
        new("a developer's free reinforcement", change => App.TestKeys && FreeShipStep(change, ship => ship with { Reinforcement = ship.Reinforcement + 1 })),
        new("a developer's free level", change => App.TestKeys && FreeShipStep(change, ship => ship with { Level = ship.Level + 1 })),
        new("every stage opened by a developer", change => App.TestKeys && EveryStageOpened(change), MayUndoProgress: true),
    ];

    /// <summary>The first step that explains the change, or null if none does. A results save is explained by the results alone.</summary>
    public static Step? Explaining(Change change) =>
        change.Outcome is null ? All.FirstOrDefault(step => step.Explains(change)) : All.FirstOrDefault(step => step.Explains == Results && step.Explains(change));

    /// <summary>The cloud copies that a load may bring back, read afresh each time. Empty outside a game.</summary>
    public static Func<IEnumerable<Books>> CloudCopies { get; set; } = ReadCloudCopies;

    private static Func<Change, bool> ShipStep(Func<ShipState, ShipState?> effect, Func<PriceBasis, Purse> price) => change =>
        change is { NoCards: true, NoBuffs: true, NoProgress: true, UnitsLost.Count: 0, UnitsGained.Count: 0, ShipsGone.Count: 0, Ships.Count: 1 }
        && change.Ships.Single() is var (id, (before, after))
        && effect(before) == after
        && change.Purse == price(PriceBasis.Of(change.Before.Record, id - SavedFleet.FirstShipId));

    /// <summary>A pilot's step is priced by the ship in the hangar, which may be any ship the player has.</summary>
    private static Func<Change, bool> PilotStep(Func<Holding, Holding> effect, Func<PriceBasis, Purse> price) => change =>
        OnlyCards(change) && OneHoldingBecomes(change, effect) is { } pilot && IsPilot(pilot.Id)
        && OwnedShips(change.Before).Any(basis => change.Purse == price(basis));

    /// <summary>The equipment's detail viewer offers a level for every card it shows, the pilots' tab included, at a card's price.</summary>
    private static bool CardLevel(Change change) =>
        OnlyCards(change) && OneHoldingBecomes(change, card => card with { Level = card.Level + 1 }) is { } card
        && change.Purse == Purse.Paying(Prices.EquipLevel(card.Grade, card.Level));

    private static bool CardUnlock(Change change) =>
        OnlyCards(change) && change.CardsLost.Count == 0 && Single(change.CardsGained) is ({ Level: 1 } card, 1)
        && change.Purse == Purse.Paying(Prices.EquipUnlock(card.Id));

    /// <summary>The material goes whether or not the roll succeeds; on success the card is one reinforcement higher.</summary>
    private static bool Enhancement(Change change)
    {
        if (!OnlyCards(change) || change.CardsLost.Count == 0)
            return false;
        if (change.CardsGained.Count == 0)
            return change.After.Cards.Keys.Any(card => change.Purse == Purse.Paying(Prices.EquipReinforcement(card.Grade, card.Reinforcement)));
        if (Single(change.CardsGained) is not var (raised, count) || raised.Reinforcement == 0)
            return false;
        var card = raised with { Reinforcement = raised.Reinforcement - 1 };
        return change.CardsLost.GetValueOrDefault(card) >= count && change.CardsLost.Values.Sum() > count
            && change.Purse == Purse.Paying(Prices.EquipReinforcement(card.Grade, card.Reinforcement));
    }

    /// <summary>A card absorbs a twin of its grade and starts again at the first level, one grade higher.</summary>
    private static bool Transcendence(Change change)
    {
        if (!OnlyCards(change) || Single(change.CardsGained) is not var (raised, count) || raised is not { Level: 1, Reinforcement: 0, Grade: > 0 })
            return false;
        return change.CardsLost.Keys.Any(card =>
            card.Id == raised.Id && card.Grade == raised.Grade - 1 && change.CardsLost[card] >= count
            && change.CardsLost.Where(pair => pair.Key.Id == raised.Id && pair.Key.Grade == card.Grade).Sum(pair => pair.Value) > count
            && change.Purse == Purse.Paying(Prices.EquipTranscendence(card.Grade, card.Reinforcement)));
    }

    /// <summary>Cards sold, at the price of each card as it stood.</summary>
    private static bool Sale(Change change) =>
        OnlyCards(change) && change is { CardsGained.Count: 0, CardsLost.Count: > 0 }
        && change.Purse == new Purse(change.CardsLost.Sum(pair => pair.Value * Prices.EquipSale(pair.Key.Grade, pair.Key.Level, pair.Key.Reinforcement)), 0, 0, 0);

    private static bool Draw(Change change) =>
        OnlyCards(change) && change.CardsLost.Count == 0 && AreFreshFromTheTable(change.CardsGained)
        && change.CardsGained.Values.Sum() switch
        {
            1 => change.Purse == Purse.Paying(Prices.OneCard),
            QV_Player_Gacha_UnLock.BigDraw => change.Purse == Purse.Paying(Prices.ElevenCards),
            _ => false,
        };

    private static bool GoldBought(Change change) =>
        IsOnlyPurse(change) && GoldExchange.shopGold.Any(row => change.Purse == new Purse(row.Gold, 0, -row.Crystals, 0));

    /// <summary>What the buffs' shop did, by the books.</summary>
    private enum Trade
    {
        None,
        Bought,
        GivenBack,
    }

    /// <summary>
    /// One paid buff bought at the price for some ship, its gold held beside it, or given back for the gold held; the free buffs
    /// change at no cost, and count as bought.
    /// </summary>
    private static Trade BuffTraded(Change change)
    {
        if (change is not { NoCards: true, NoUnits: true, NoProgress: true, Buffs.Count: > 0 } || change.Purse with { Gold = 0 } != default)
            return Trade.None;
        var paid = change.Buffs.Where(pair => PaidBuff(pair.Key) is not null).ToList();
        if (paid.Count == 0)
            return change.Purse.Gold == 0 && change.Unflown.Count == 0 ? Trade.Bought : Trade.None;
        if (paid is not [var (key, (before, after))] || PaidBuff(key) is not { } buff || change.Unflown.Keys.Any(held => held != key))
            return Trade.None;
        var (heldBefore, heldAfter) = (change.Before.Unflown[key], change.After.Unflown[key]);
        if (after == buff.Plain && heldAfter == 0)
            return change.Purse.Gold == heldBefore ? Trade.GivenBack : Trade.None;
        var steps = (after - before) / buff.Step;
        return steps > 0 && (after - before) % buff.Step == 0 && heldAfter - heldBefore == -change.Purse.Gold
            && change.Before.Record.ShipTeamTab.Index().Any(pair => change.Purse.Gold == -steps * (pair.Item.CurrGrade + 1) * (pair.Index + 1) * buff.BasePrice)
            ? Trade.Bought
            : Trade.None;
    }

    /// <summary>
    /// At take-off the bought buffs are spent on the flight: the gold held for them is no longer given back. Only a battle does it,
    /// as its flight begins, so the clearing counts only in a save made then; a bolt that the stage map's launch spent may come with
    /// it, when the save of the bolt alone failed.
    /// </summary>
    private static bool TakenOff(Change change) =>
        change is { Launched: true, NoCards: true, NoUnits: true, NoProgress: true, Buffs.Count: 0, Unflown.Count: > 0 }
        && change.Purse with { Bolts = 0 } == default && change.Purse.Bolts is 0 or -1
        && change.After.Unflown.Values.All(gold => gold == 0);

    /// <summary>The briefing, as it opens, takes every buff away and gives back the gold held for those never flown with.</summary>
    private static bool BuffsCleared(Change change) =>
        change is { NoCards: true, NoUnits: true, NoProgress: true, Buffs.Count: > 0 } && change.Purse with { Gold = 0 } == default
        && change.Buffs.All(pair => pair.Value.After == PlainBuff(pair.Key)) && change.After.Unflown.Values.All(gold => gold == 0)
        && change.Purse.Gold == change.Before.Unflown.Values.Sum();

    private static bool Continue(Change change) =>
        IsOnlyPurse(change) && ContinuePrices.Any(crystals => change.Purse == new Purse(0, 0, -crystals, 0));

    /// <summary>
    /// What was picked up is paid, the stage is scored, and the buffs that flew are used up; in the results save, all of that with
    /// what the stage's outcome leaves.
    /// </summary>
    private static bool Results(Change change) =>
        change.Outcome?.IsHeldBy(change) != false && change is { NoCards: true, NoUnits: true, ProgressLost.Count: 0, Purse: { Gold: >= 0, Stars: >= 0, Crystals: 0, Bolts: 0 } }
        && change.Buffs.All(pair => pair.Value.After == PlainBuff(pair.Key)) && change.Unflown.Values.All(gold => gold.After == 0)
        && (change.ProgressMade || change.ScoresChanged || (change.Outcome is not null && !change.NoBuffs) || change.Purse.Gold > 0 || change.Purse.Stars > 0);

    /// <summary>Currencies given, and at most one card of the table as a gift: the daily rewards, gifts, videos and purchases.</summary>
    private static bool Reward(Change change) =>
        change is { NoUnits: true, NoProgress: true, NoBuffs: true, CardsLost.Count: 0 } && change.Purse.HasNoLoss && change.Purse.Bolts == 0
        && change.CardsGained.Values.Sum() <= 1 && AreFreshFromTheTable(change.CardsGained);

    private static bool Bolts(Change change) =>
        IsOnlyPurse(change) && change.Purse with { Bolts = 0 } == default && change.Purse.Bolts >= -1;

    private static bool FromCloud(Change change) => CloudCopies().Any(copy => copy.HoldsTheSameAs(change.After));

    /// <summary>The units' level-up and reinforcement panels, shown only with the developer aids, raise the ship they show for nothing.</summary>
    private static bool FreeShipStep(Change change, Func<ShipState, ShipState> effect) =>
        change is { NoCards: true, NoBuffs: true, NoProgress: true, UnitsLost.Count: 0, UnitsGained.Count: 0, ShipsGone.Count: 0, Ships.Count: 1, Purse.IsZero: true }
        && change.Ships.Single() is var (_, (before, after))
        && after == effect(before);

    /// <summary>
    /// The developer's short cut opens every stage and writes every stage's modes afresh: its victories are forgotten and its
    /// highest mode is the hard one.
    /// </summary>
    private static bool EveryStageOpened(Change change) =>
        change is { NoCards: true, NoUnits: true, NoBuffs: true, Purse.IsZero: true }
        && change.After.Record.playerResource.openStageMax == ProgressKeys.LastStage
        && change.After.Record.planetsInfo.SelectMany(planet => planet.stages).All(stage => stage.currMode == StageInfo.EveryModeOpen)
        && change.After.Progress.Where(pair => !Books.IsModeProgress(pair.Key)).All(pair => pair.Value >= change.Before.Progress.GetValueOrDefault(pair.Key));

    private static bool OnlyCards(Change change) => change is { NoUnits: true, NoProgress: true, NoBuffs: true };

    private static bool IsOnlyPurse(Change change) => change is { NoCards: true, NoUnits: true, NoProgress: true, NoBuffs: true };

    /// <summary>The holding, as it was, of the one stack that became <paramref name="effect"/> of itself, whole.</summary>
    private static Holding? OneHoldingBecomes(Change change, Func<Holding, Holding> effect) =>
        Single(change.CardsLost) is var (card, count) && Single(change.CardsGained) is var (raised, raisedCount) && count == raisedCount && effect(card) == raised
            ? card
            : null;

    private static (Holding Holding, int Count)? Single(Dictionary<Holding, int> holdings) =>
        holdings.Count == 1 ? (holdings.First().Key, holdings.First().Value) : null;

    /// <summary>As a draw or a gift gives them: at the first level, of the grade the table gives.</summary>
    private static bool AreFreshFromTheTable(Dictionary<Holding, int> cards) =>
        cards.Keys.All(card => card is { Level: 1, Reinforcement: 0 }
            && DataManager.Required.shipEquipItemDctn.TryGetValue(card.Id, out var row) && GachaRules.GradeOf(row) == card.Grade);

    private static IEnumerable<PriceBasis> OwnedShips(Books books) =>
        books.Record.ShipTeamTab.Index().Where(pair => pair.Item.CurrLevel > 0).Select(pair => PriceBasis.Of(books.Record, pair.Index));

    private static bool IsPilot(int id) => DataManager.Required.pilotInfoDctn.ContainsKey(id);

    private static Buff? PaidBuff(string key) => Buff.Paid.FirstOrDefault(buff => buff.Key == key);

    private static int PlainBuff(string key) => Buff.All.First(buff => buff.Key == key).Plain;

    /// <summary>The crystals that each continue of a stage costs, as the stage's own table gives them.</summary>
    private static readonly int[] ContinuePrices =
        typeof(QV_GameController).GetField("gameContCrystalTable", BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null) as int[]
        ?? throw new InvalidOperationException("The stage has no table of continue prices.");

    private static IEnumerable<Books> ReadCloudCopies()
    {
        var drive = App.DataPath(Path.Join("device", "drive"));
        if (!Directory.Exists(drive))
            yield break;
        foreach (var file in Directory.GetFiles(drive))
        {
            if (CloudCopy.DeCompression(File.ReadAllText(file)) is { } json && RecordJson.ReadSavedGame(json) is { } record)
                yield return Books.Of(record);
        }
    }
}
