namespace Brastell.Playtest;

/// <summary>
/// Audits the saved game as it changes on disk. Cards and pilots may leave only with gold moving, which a sale, an
/// enhancement or a transcendence always does; progress never goes back; no currency and no stack falls below zero.
/// A copy brought back from the cloud is the player's choice, and starts the books afresh.
/// </summary>
public sealed class Ledger
{
    private readonly List<string> faults = [];
    private Snapshot? last;
    private DateTime lastWrite;
    private DataManager? watched;
    private bool replaced;

    /// <summary>Cards and pilots that went without a sale or a spend to account for them.</summary>
    public int LostItems { get; private set; }

    /// <summary>Saved states that held a currency or a stack below zero.</summary>
    public int NegativeBalances { get; private set; }

    public int SavesAudited { get; private set; }

    /// <summary>What went wrong, in words, the first few times.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>Looks at the save if it has changed since the last look. Call it after every action.</summary>
    public void Check()
    {
        if (DataManager.instance is { } manager && manager != watched)
        {
            watched = manager;
            manager.RecordReplaced += () => replaced = true;
        }

        if (!File.Exists(SaveFile.Path))
        {
            if (last is { } gone && gone.CardTotal > 0)
                Lose(gone.CardTotal, "the saved game has vanished");
            (last, lastWrite) = (null, default);
            return;
        }
        var written = File.GetLastWriteTimeUtc(SaveFile.Path);
        if (written == lastWrite && last is not null)
            return;

        GameDataIO record;
        try
        {
            record = SaveFile.Read(SaveFile.Path);
        }
        catch (InvalidDataException damage)
        {
            Lose(last?.CardTotal ?? 0, $"the saved game cannot be read: {damage.Message}");
            (last, lastWrite) = (null, written);
            return;
        }
        lastWrite = written;
        SavesAudited++;
        var now = Snapshot.Of(record);
        if (now.Negatives is { Length: > 0 } negatives)
        {
            NegativeBalances++;
            Note($"below zero: {negatives}");
        }
        if (last is { } before && !replaced)
            Compare(before, now);
        (last, replaced) = (now, false);
    }

    private void Compare(Snapshot before, Snapshot now)
    {
        var goldMoved = before.Gold != now.Gold;
        var progressLost = now.OpenStageMax < before.OpenStageMax || now.Stars < before.Stars;
        if (progressLost)
            Note($"progress went back: stage {before.OpenStageMax} to {now.OpenStageMax}, stars {before.Stars} to {now.Stars}");
        foreach (var (id, count) in before.Cards)
        {
            var missing = count - now.Cards.GetValueOrDefault(id);
            if (missing > 0 && (progressLost || !goldMoved))
                Lose(missing, $"{missing} of card {id} went with gold at {now.Gold}");
        }
    }

    private void Lose(int count, string what)
    {
        LostItems += count;
        Note(what);
    }

    private void Note(string fault)
    {
        if (faults.Count < 20)
            faults.Add(fault);
    }

    private static readonly string[] StarKeys = ["L1", "L2", "L3"];

    private sealed record Snapshot(Dictionary<int, int> Cards, int Gold, int OpenStageMax, int Stars, string Negatives)
    {
        public int CardTotal => Cards.Values.Sum();

        public static Snapshot Of(GameDataIO record)
        {
            var cards = new Dictionary<int, int>();
            var negatives = new List<string>();
            IEnumerable<InventoryEntry> owned =
            [
                .. record.frontWeaponTab, .. record.middleWeaponTab, .. record.specialWeaponTab, .. record.shieldTab,
                .. record.pilotTab, .. record.quickSlotTab.Count > 0 ? record.EquippedItems : [],
            ];
            foreach (var entry in owned.Where(entry => entry.Id > 0))
            {
                var count = ItemHandler.GetCardNumFromStat(entry.Stat);
                if (count < 0)
                    negatives.Add($"card {entry.Id} ×{count}");
                cards[entry.Id] = cards.GetValueOrDefault(entry.Id) + Math.Max(count, 1);
            }
            var purse = record.playerResource;
            foreach (var (name, amount) in (ReadOnlySpan<(string, int)>)[("crystal", purse.crystal), ("star", purse.star), ("gold", purse.gold), ("bolt", purse.bolt)])
            {
                if (amount < 0)
                    negatives.Add($"{name} {amount}");
            }
            var stars = record.planetsInfo.SelectMany(planet => planet.stages)
                .Sum(stage => StarKeys.Sum(key => Math.Max(StatText.Get(stage.starNum, key, -1), 0)));
            return new(cards, purse.gold, purse.openStageMax, stars, string.Join(", ", negatives));
        }
    }
}
