namespace Brastell.Playtest;

/// <summary>
/// Everything of value in one saved game: the purse, the cards and pilots (in their tabs and in the loadout), the drones and other
/// items, the ships, the buffs bought for the next flight, and the progress made.
/// </summary>
public sealed class Books
{
    private static readonly string[] StarKeys = ["L1", "L2", "L3"];
    private static readonly string[] VictoryKeys = ["V1", "V2", "V3"];
    private const string HighestModeKey = "MAX";

    private Books(GameDataIO record) => Record = record;

    /// <summary>What the books were read from: the game's own rules price a step from it.</summary>
    public GameDataIO Record { get; }

    public Purse Purse { get; private init; }

    public Dictionary<Holding, int> Cards { get; } = [];

    public Dictionary<Holding, int> Units { get; } = [];

    public Dictionary<int, ShipState> Ships { get; } = [];

    /// <summary>By buff key, at least the buff's plain value.</summary>
    public Dictionary<string, int> Buffs { get; } = [];

    /// <summary>By paid buff key, the gold still held for it: given back if the buff goes before a stage is flown with it.</summary>
    public Dictionary<string, int> Unflown { get; } = [];

    /// <summary>What may only grow: the open stages, and each stage's stars, victories and highest mode.</summary>
    public Dictionary<string, int> Progress { get; } = [];

    /// <summary>The last score of each stage, which every result writes.</summary>
    public Dictionary<string, string> Scores { get; } = [];

    /// <summary>Whatever is below zero, in words; empty if nothing is.</summary>
    public List<string> Negatives { get; } = [];

    public int CardTotal => Cards.Values.Sum();

    public static Books Of(GameDataIO record)
    {
        var purse = record.playerResource;
        var books = new Books(record) { Purse = new(purse.gold, purse.star, purse.crystal, purse.bolt) };
        foreach (var (name, amount) in (ReadOnlySpan<(string, int)>)[("crystal", purse.crystal), ("star", purse.star), ("gold", purse.gold), ("bolt", purse.bolt)])
        {
            if (amount < 0)
                books.Negatives.Add($"{name} {amount}");
        }
        IEnumerable<InventoryEntry> cards =
        [
            .. record.frontWeaponTab, .. record.middleWeaponTab, .. record.specialWeaponTab, .. record.shieldTab,
            .. record.pilotTab, .. record.quickSlotTab.Count > 0 ? record.EquippedItems : [],
        ];
        books.Count(books.Cards, cards, "card");
        books.Count(books.Units, [.. record.DronTab, .. record.quickSlotDronTab, .. record.ElseItemTab], "unit");
        foreach (var ship in record.ShipTeamTab.Where(ship => ship.Id > 0))
        {
            books.Ships.TryAdd(ship.Id, new(
                ship.CurrLevel, ship.CurrRFLevel, ship.CurrGrade, ItemHandler.GetCardNumFromStat(ship.Stat),
                StatText.Get(ship.Stat, "LSRLV"), StatText.Get(ship.Stat, "MMSLV")));
        }
        foreach (var buff in Buff.All)
            books.Buffs[buff.Key] = buff.ValueIn(purse);
        foreach (var buff in Buff.Paid)
            books.Unflown[buff.Key] = buff.UnflownIn(purse);
        books.NoteProgress(record);
        return books;
    }

    /// <summary>
    /// The books as the unit screen holds them once it has loaded the ships again: each within its grade's level and its
    /// reinforcement cap, which only the developer's free steps pass. Null if every ship is within them already.
    /// </summary>
    public Books? ShipsHeldWithinCaps()
    {
        var record = RecordJson.Read<GameDataIO>(RecordJson.Write(Record));
        var rows = ShipsInfoDataTable.Load().elements; // The scene with its data manager may not have loaded yet, as at a restart.
        var held = false;
        foreach (var ship in record.ShipTeamTab.Where(ship => ship is { Id: > 0 }))
        {
            if (rows.Find(row => row.ID == ship.Id) is not { } row)
                continue;
            var loaded = ItemFactory.FromEntry(row, ship);
            held |= loaded.CurrLevel != ship.CurrLevel || loaded.CurrRFLevel != ship.CurrRFLevel;
            ship.CurrLevel = loaded.CurrLevel;
            ship.CurrRFLevel = loaded.CurrRFLevel;
        }
        return held ? Of(record) : null;
    }

    /// <summary>Whether a key of <see cref="Progress"/> is a stage's victory in a mode or its highest open mode, which its modes text holds.</summary>
    public static bool IsModeProgress(string key) => key.Split(' ')[^1] is var last && (last == HighestModeKey || VictoryKeys.Contains(last));

    /// <summary>The count of an entry: its cards if it says, else one if it is unlocked.</summary>
    public static int CountOf(InventoryEntry entry) =>
        StatText.Has(entry.Stat, SlotItem.CardCountKey) ? ItemHandler.GetCardNumFromStat(entry.Stat) : entry.CurrLevel > 0 ? 1 : 0;

    /// <summary>Whether two books hold the same things: what a copy brought back from the cloud must be.</summary>
    public bool HoldsTheSameAs(Books other) =>
        Purse == other.Purse && Same(Cards, other.Cards) && Same(Units, other.Units) && Same(Ships, other.Ships) && Same(Buffs, other.Buffs)
        && Same(Unflown, other.Unflown) && Same(Progress, other.Progress);

    private static bool Same<TKey, TValue>(Dictionary<TKey, TValue> one, Dictionary<TKey, TValue> other) where TKey : notnull =>
        one.Count == other.Count && one.All(pair => other.TryGetValue(pair.Key, out var value) && Equals(value, pair.Value));

    private void Count(Dictionary<Holding, int> into, IEnumerable<InventoryEntry> entries, string what)
    {
        foreach (var entry in entries.Where(entry => entry.Id > 0))
        {
            var count = CountOf(entry);
            if (count < 0)
                Negatives.Add($"{what} {entry.Id} ×{count}");
            if (count <= 0)
                continue;
            var holding = new Holding(entry.Id, entry.CurrLevel, entry.CurrRFLevel, entry.CurrGrade);
            into[holding] = into.GetValueOrDefault(holding) + count;
        }
    }

    private void NoteProgress(GameDataIO record)
    {
        Progress["open stages"] = record.playerResource.openStageMax;
        foreach (var (planet, world) in record.planetsInfo.Index())
        {
            foreach (var (index, stage) in world.stages.Index())
            {
                var name = $"stage {planet * ProgressKeys.StagesPerPlanet + index + 1}";
                foreach (var key in StarKeys)
                    Progress[$"{name} {key}"] = Math.Max(StatText.Get(stage.starNum, key, -1), -1);
                foreach (var key in VictoryKeys)
                    Progress[$"{name} {key}"] = StatText.Get(stage.currMode, key);
                Progress[$"{name} {HighestModeKey}"] = StatText.Get(stage.currMode, HighestModeKey);
                Scores[name] = stage.score ?? "";
            }
        }
    }
}
