namespace Brastell.Game;

/// <summary>Keeps a tab and a list of the saved game in step.</summary>
public interface ISavedTab
{
    void Load(GameRecord record);

    void Save(GameRecord record);

    /// <summary>Whether someone else has changed the list since it was last loaded or saved here.</summary>
    bool IsStale(GameRecord record);
}

/// <summary>Entries that the tab cannot show, for want of a table row or of room, are carried through every save untouched.</summary>
public class SavedTab<TEntry>(InventoryTab tab, Func<GameRecord, List<TEntry>> listOf, Func<int, ItemRowData?> rowOf) : ISavedTab
    where TEntry : InventoryEntry, new()
{
    private readonly List<(int Place, TEntry Entry)> carried = [];
    private string lastSeen = "";

    /// <summary>Saves an entry with id 0 for each empty place, where otherwise the gaps are closed.</summary>
    public bool KeepsPlaces { get; init; }

    public bool HoldsEquipment { get; init; }

    public virtual void Load(GameRecord record)
    {
        tab.RemoveAll();
        carried.Clear();
        foreach (var (place, entry) in listOf(record).Index())
        {
            if (entry is null or { Id: 0 })
                continue;
            if (place < tab.Capacity && rowOf(entry.Id) is { } row)
                tab[place] = ItemFactory.FromEntry(row, entry, HoldsEquipment);
            else
                carried.Add((place, entry));
        }
        lastSeen = RecordJson.Write(listOf(record));
    }

    public void Save(GameRecord record)
    {
        Write(listOf(record));
        lastSeen = RecordJson.Write(listOf(record));
    }

    public bool IsStale(GameRecord record) => RecordJson.Write(listOf(record)) != lastSeen;

    protected virtual void Write(List<TEntry> list)
    {
        list.Clear();
        list.AddRange(tab.ItemTable.Select(item => item?.ToEntry<TEntry>() ?? new()));
        foreach (var (place, entry) in carried)
        {
            if (KeepsPlaces && place < tab.Capacity && tab[place] is null)
                list[place] = entry;
            else
                list.Add(entry);
        }
        if (!KeepsPlaces)
            list.RemoveAll(entry => entry.Id == 0);
    }
}

/// <summary>
/// The player's ships. The whole game finds a ship in the record by its number, so there each keeps its entry, however the tab is
/// sorted and whether or not the ship stands in the line-up. Load it after the line-up.
/// </summary>
public sealed class SavedFleet(InventoryTab ships, InventoryTab lineUp)
    : SavedTab<ShipInventoryShip>(ships, record => record.ShipTeamTab, ItemFactory.UnitRow)
{
    public const int FirstShipId = 11001;

    private readonly InventoryTab hangar = ships;

    public override void Load(GameRecord record)
    {
        base.Load(record);
        foreach (var listed in lineUp.GetItemsAll())
        {
            // The line-up's own entry only says which ship: the hangar may have upgraded it since.
            if (hangar[listed.Id] is not { } ship)
                continue;
            hangar.Remove(ship);
            lineUp[listed.Index] = ship;
        }
    }

    protected override void Write(List<ShipInventoryShip> list)
    {
        foreach (var ship in lineUp.GetItemsAll().Concat(hangar.GetItemsAll()))
        {
            if (list.FindIndex(entry => entry?.Id == ship.Number) is >= 0 and var place)
                list[place] = ship.ToEntry<ShipInventoryShip>();
            else if (ship.Number == FirstShipId + list.Count)
                list.Add(ship.ToEntry<ShipInventoryShip>());
        }
    }
}
