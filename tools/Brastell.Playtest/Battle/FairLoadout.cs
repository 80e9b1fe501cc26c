namespace Brastell.Playtest;

/// <summary>
/// What a player can be flying with by a stage, found by playing the economy through at the game's own prices. The player flies each
/// stage <see cref="FlightsPerStage"/> times, watches the video after every victory, and comes back every day.
/// </summary>
public sealed class FairLoadout
{
    /// <summary>The first victory and its replays. A replay is of whichever cleared stage pays best.</summary>
    private const int FlightsPerStage = 6;

    /// <summary>The stars that the pilot picks up in one victory, per stage number, as measured on all of the first 49.</summary>
    private const int StarsPerStage = 22;

    /// <summary>
    /// The gold that the pilot picks up in one victory, per stage number, in each world, as measured on all of the first 49. The desert's
    /// ground is the richest to plunder; in space there is no ground, and only the capital ships drop gold.
    /// </summary>
    private static readonly int[] GoldPerStage = [80, 85, 280, 97, 83, 5, 5];

    private const int StagesPerDay = 3;
    private const int SlotsPerFamily = 2;

    /// <summary>The week of daily rewards, spread evenly, without its cards.</summary>
    private static readonly Price Day = new(Gold: 857, Stars: 43, Crystals: 57);

    private readonly GameDataIO record;
    private readonly PlayerResource purse = new();

    /// <summary>Its own, so that the battle's seed is left alone.</summary>
    private readonly Dice luck;

    /// <summary>The grades of the cards that found no slot, which serve as material.</summary>
    private readonly Queue<int> spares = [];

    private int ship;
    private int crystalsForCards = DailyRewardsInterface.GiftCrystals;

    private FairLoadout(GameDataIO record, int seed = 1)
    {
        this.record = record;
        luck = new(seed);
    }

    private PriceBasis Basis => PriceBasis.Of(record, ship);
    private IEnumerable<ShipInventoryItem> Cards => record.EquippedItems.Take((int)LoadoutSlot.Pilot).Where(card => card.Id > 0);

    /// <param name="stage">Across planets, from 1.</param>
    /// <param name="seed">The luck of its cards and reinforcements: the run's seed.</param>
    public static void Equip(GameDataIO record, int stage, int seed = 1)
    {
        var player = new FairLoadout(record, seed);
        for (var cleared = 1; cleared < stage; cleared++)
        {
            player.Earn(cleared);
            player.BuyShip(cleared);
            player.DrawCards();
            player.SpendGold();
        }
        record.playerResource.playershipID = player.ship;
        player.GrowCards();
    }

    /// <summary>Puts cards at their top level into the slots of their kind: the first of each on the left, the second on the right.</summary>
    public static void EquipCards(GameDataIO record, params int[] ids)
    {
        foreach (var family in ids.GroupBy(id => id / 1000 - 1))
        {
            foreach (var (side, id) in family.Index())
            {
                var card = record.EquippedItems[family.Key * SlotsPerFamily + side] = MainRoad.Stack(id, cards: 1);
                card.CurrLevel = StatRules.GetMaxLevel(card.CurrGrade);
            }
        }
        new FairLoadout(record).GrowCards();
    }

    private static ShipEquiItemRowData Row(ShipInventoryItem card) => DataManager.Required.shipEquipItemDctn[card.Id];

    private static string Grown(ShipInventoryItem card, string stats) => StatText.Parse(stats).Keys.Aggregate(stats, (text, key) =>
        StatText.Set(text, key, StatRules.GetStatValue(Row(card), key, card.CurrLevel, card.CurrRFLevel, card.CurrGrade, stats)));

    /// <summary>The table's stats hold no cards, so each card keeps its own count.</summary>
    private void GrowCards()
    {
        foreach (var card in Cards)
        {
            card.Stat = ItemHandler.AddCardNumStat(Grown(card, Row(card).ItemStat), ItemHandler.GetCardNumFromStat(card.Stat), isSet: true);
            card.StatExt = Grown(card, Row(card).ItemStatExt);
        }
    }

    /// <summary>The gift and a third of the other crystals go on cards, and the rest is saved for ships.</summary>
    private void Earn(int stage)
    {
        var days = (stage - 1) % StagesPerDay == 0 ? 1 : 0;
        var firstVictory = QV_GameController.FirstVictoryCrystals(PlanetOf(stage)) * QV_GameController.VideoFactor;
        var crystals = firstVictory + (FlightsPerStage - 1) * QV_GameController.RepeatVictoryCrystals + days * Day.Crystals;
        var bestReplay = Enumerable.Range(1, stage).Max(GoldOf);
        purse.gold += GoldOf(stage) + (FlightsPerStage - 1) * bestReplay + days * Day.Gold;
        purse.star += StarsPerStage * stage * FlightsPerStage + days * Day.Stars;
        crystalsForCards += crystals / 3;
        purse.crystal += crystals - crystals / 3;

        static int PlanetOf(int stage) => (stage - 1) / ProgressKeys.StagesPerPlanet;
        static int GoldOf(int stage) => GoldPerStage[Math.Min(PlanetOf(stage), GoldPerStage.Length - 1)] * stage;
    }

    /// <summary>The newest that is for sale and within reach.</summary>
    private void BuyShip(int cleared)
    {
        for (var offer = record.ShipTeamTab.Count(entry => entry.Id > 0) - 1; offer > ship; offer--)
        {
            if (Prices.UnlockStage(offer) <= cleared && Pay(Prices.ShipUnlock(PriceBasis.Of(record, offer))))
                record.ShipTeamTab[ship = offer].CurrLevel = 1;
        }
    }

    /// <summary>A card takes an empty slot of its family, or that of a lower grade that has not been worked on much.</summary>
    private void DrawCards()
    {
        for (; crystalsForCards >= Prices.OneCard.Crystals; crystalsForCards -= Prices.OneCard.Crystals)
        {
            var grade = GachaRules.GradeAt(luck.Range(0f, 10000f));
            var row = luck.Pick(DataManager.Required.m_ShipEquiItemDataTable.elements.FindAll(row => GachaRules.GradeOf(row) == grade));
            var slot = Enumerable.Range((row.ID / 1000 - 1) * SlotsPerFamily, SlotsPerFamily).MinBy(index => Worth(record.EquippedItems[index]));
            if (Worth(record.EquippedItems[slot]) < grade)
                record.EquippedItems[slot] = MainRoad.Stack(row.ID, cards: 1);
            else
                spares.Enqueue(grade);
        }

        static int Worth(ShipInventoryItem card) => card.Id > 0 ? card.CurrGrade + card.CurrRFLevel / 2 + card.CurrLevel / 5 : -1;
    }

    /// <summary>Always on the cheapest step.</summary>
    private void SpendGold()
    {
        while (Steps().OrderBy(step => step.Price.Gold).FirstOrDefault() is { Take: { } take } cheapest && Pay(cheapest.Price))
            take();
    }

    private IEnumerable<(Price Price, Action Take)> Steps()
    {
        var hull = record.ShipTeamTab[ship];
        if (hull.CurrLevel < StatRules.GetMaxLevel(hull.CurrGrade))
            yield return (Prices.ShipLevel(Basis), () => LevelUp(hull));
        foreach (var family in Enumerable.Range(0, 4).Where(family => record.EquippedItems[family * SlotsPerFamily].Id <= 0))
        {
            var id = (family + 1) * 1000 + 1;
            yield return (Prices.EquipUnlock(id), () => record.EquippedItems[family * SlotsPerFamily] = MainRoad.Stack(id, cards: 1));
        }
        foreach (var card in Cards)
        {
            if (card.CurrLevel < StatRules.GetMaxLevel(card.CurrGrade))
                yield return (Prices.EquipLevel(card.CurrGrade, card.CurrLevel), () => card.CurrLevel++);
            if (card.CurrRFLevel < Row(card).RFMaxLevel && spares.Count > 0)
                yield return (Prices.EquipReinforcement(card.CurrGrade, card.CurrRFLevel), () => Enhance(card));
        }
    }

    private static void LevelUp(ShipInventoryShip hull)
    {
        foreach (var gain in StatGain.ShipLevel)
            hull.Stat = StatText.Set(hull.Stat, gain.Key, gain.From(StatText.Get(hull.Stat, gain.Key), hull.CurrLevel).After);
        hull.CurrLevel++;
    }

    private void Enhance(ShipInventoryItem card)
    {
        if (luck.Range(0f, EnhancementOdds.Certain) <= EnhancementOdds.CalProb(card.CurrRFLevel, card.CurrGrade, 0, spares.Dequeue(), 1))
            card.CurrRFLevel++;
    }

    private bool Pay(Price price)
    {
        if (price.Shortfall(purse) is not null)
            return false;
        purse.gold -= price.Gold;
        purse.star -= price.Stars;
        purse.crystal -= price.Crystals;
        return true;
    }
}
