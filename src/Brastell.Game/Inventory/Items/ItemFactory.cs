/*
 * Builds SlotItems along two paths that both start from a table row. FromEntry takes a saved
 * entry, holds its progress within the row's limits and passes the item through Stocked for its
 * price and use handler. The Get methods look a row up by id and hand it to Fresh, which composes
 * a starting entry from the row's base values. Rows come from DataManager, which must exist by
 * then, except those of other items, which have their own table.
 */
namespace Brastell.Game;

/// <summary>Makes items, from a saved entry or fresh from a table row.</summary>
public static class ItemFactory
{
    /// <summary>
    /// Used for both buying and selling, so an item sold singly returns what it cost.
    /// </summary>
    private const int Price = 200;

    /// <summary>Other items have no limits of their own.</summary>
    private const int OtherItemLimit = 200;

    private static DataManager Data => DataManager.Required;

    public static ItemRowData? EquipmentRow(int id) => Data.shipEquipItemDctn.GetValueOrDefault(id);

    public static ItemRowData? PilotRow(int id) => Data.pilotInfoDctn.GetValueOrDefault(id);

    public static ItemRowData? UnitRow(int id) => Data.shipsInfoDctn.GetValueOrDefault(id);

    public static ItemRowData? OtherItemRow(int id) => ElseItemDataTable.Load().elements.Find(row => row.ID == id);

    /// <summary>A locked card as its row describes it; null for an id without a row or a picture.</summary>
    public static BasicItem? GetItem(int id) => Fresh(EquipmentRow(id));

    public static BasicItem? GetPilot(int id) => Fresh(PilotRow(id));

    /// <summary>
    /// An initLevel of 0 gives a locked unit, 1 or more an unlocked one.
    /// </summary>
    public static BasicItem? GetUnit(int id, int initLevel) => Fresh(UnitRow(id), initLevel);

    public static BasicItem? GetElseItem(int id) => Fresh(OtherItemRow(id));

    /// <summary>The item of a saved entry, held within what its row allows.</summary>
    public static SlotItem FromEntry(ItemRowData row, InventoryEntry entry, bool asEquipment = false)
    {
        SlotItem item = asEquipment ? new Equipment(row, entry, IconOf(row)) : new BasicItem(row, entry, IconOf(row));
        var limits = row as UpgradableRowData;
        // The constructor has copied the entry's values unchecked, and they are narrowed from here
        // on. The grade goes first because the highest level below is looked up from the item's
        // already limited grade.
        item.CurrGrade = Within(entry.CurrGrade, Grade(row.BaseGrade), limits is null ? OtherItemLimit : Grade(limits.MaxBaseGrade));
        item.CurrSubGrade = Within(entry.CurrSubGrade, SubGrade(row.AwakenGrade), limits is null ? OtherItemLimit : SubGrade(limits.MaxAwakenGrade));
        item.CurrLevel = Within(entry.CurrLevel, 0, limits is null ? OtherItemLimit : StatRules.GetMaxLevel(item.CurrGrade));
        item.CurrRFLevel = Within(entry.CurrRFLevel, 0, MaxReinforcement(row));
        // The constructor took the description from the row; a unit gets back the one saved with
        // it.
        if (entry is UnitEntry)
            item.Description = entry.Description;
        return Stocked(item);
    }

    /// <summary>Gives an item the price and the use that everything in an inventory has.</summary>
    public static TItem Stocked<TItem>(TItem item) where TItem : SlotItem
    {
        item.SetPrice(Price, Price);
        // Each call adds another handler, so an item stocked twice would log each use twice.
        item.UseEvent += static used => Log.Info($"Item: {used.Name}");
        return item;
    }

    public static int MaxReinforcement(ItemRowData row) => row switch
    {
        ShipEquiItemRowData card => card.RFMaxLevel,
        PilotsInfoRowData pilot => pilot.RFMaxLevel,
        ShipsInfoRowData unit => unit.MaxRFLevel,
        _ => OtherItemLimit,
    };

    /// <summary>
    /// Gives null without a row or an icon, whereas FromEntry accepts a missing icon. The result
    /// has not been through Stocked, so its prices are still 0.
    /// </summary>
    private static BasicItem? Fresh(ItemRowData? row, int level = 0)
    {
        if (row is null || IconOf(row) is not { } icon)
            return null;
        // A ship's entry serves every kind of row, as it has the hull figures besides the common
        // fields.
        var entry = new ShipInventoryShip { CurrLevel = level };
        if (row is HardwareRowData)
        {
            entry.CurrGrade = Grade(row.BaseGrade);
            entry.CurrSubGrade = SubGrade(row.AwakenGrade);
        }
        if (row is ShipsInfoRowData hull)
        {
            entry.CurrHP = hull.BaseHP;
            entry.CurrSP = hull.BaseSP;
            entry.CurrSpeed = hull.BaseSpeed;
            entry.CurrFireRate = hull.BaseFireRate;
            entry.CurrItemRange = hull.BaseItemRange;
        }
        (entry.Stat, entry.StatExt, entry.StatAttr) = row switch
        {
            ShipEquiItemRowData card => (card.ItemStat, card.ItemStatExt, card.ItemStatAttr),
            PilotsInfoRowData pilot => (pilot.PilotStat, pilot.PilotStatExt, pilot.PilotStatAttr),
            ShipsInfoRowData unit => (unit.ShipStat, unit.ShipStatExt, unit.ShipStatAttr),
            ElseItemRowData other => (other.ChangeStat, other.ChangeStatExt, other.ChangeStatAttr),
            _ => ("", "", ""),
        };
        return new(row, entry, icon);
    }

    private static Sprite? IconOf(ItemRowData row) => Resources.Find<Sprite>(row.Icon);

    /// <summary>
    /// A negative result from the lookup counts as grade 0.
    /// </summary>
    private static int Grade(string term) => Math.Max(StatRules.GradeOf(term), 0);

    private static int SubGrade(string term) => Math.Max(StatRules.SubGradeOf(term), 0);

    /// <summary>
    /// Unlike Math.Clamp, this does not throw when most is below least: with limits 3 and 2, a
    /// value of 1 gives 3 and a value of 5 gives 2.
    /// </summary>
    private static int Within(int value, int least, int most) => value < least ? least : Math.Min(value, most);
}
