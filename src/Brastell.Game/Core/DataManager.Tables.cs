/*
 * Loads the ship, equipment and pilot tables and indexes their rows and sprites by id. OnCreate
 * calls IndexTables before it reads the save, and for a throwaway manager too; until then the
 * tables are null and the dictionaries empty. The stat methods find a card's row by its number and
 * leave the arithmetic to StatRules.
 */
namespace Brastell.Game;

public sealed partial class DataManager
{
    public ShipsInfoDataTable m_ShipsInfoDataTable { get; private set; } = null!;
    public ShipEquiItemDataTable m_ShipEquiItemDataTable { get; private set; } = null!;
    public PilotsInfoDataTable m_PilotInfoDataTable { get; private set; } = null!;

    public Dictionary<int, ShipsInfoRowData> shipsInfoDctn { get; private set; } = [];
    public Dictionary<int, ShipEquiItemRowData> shipEquipItemDctn { get; private set; } = [];
    public Dictionary<int, PilotsInfoRowData> pilotInfoDctn { get; private set; } = [];

    public Dictionary<int, Sprite> shipsSpriteDctn { get; private set; } = [];

    /// <summary>The ships as the equipment screen shows them.</summary>
    public Dictionary<int, Sprite> shipsEqSpriteDctn { get; private set; } = [];

    public Dictionary<int, Sprite> shipEquipSpriteDctn { get; private set; } = [];
    public Dictionary<int, Sprite> pilotSpriteDctn { get; private set; } = [];

    /// <summary>An equipment card's value of a main stat at the given level, reinforcement and grade.</summary>
    public int GetStatVal(SlotItem item, string key, int level, int rflevel, int grade) =>
        GetStatValue(item, key, level, rflevel, grade, shipEquipItemDctn[item.Number].ItemStat);

    /// <summary>The same for an extended stat.</summary>
    public int GetStatExtVal(SlotItem item, string key, int level, int rflevel, int grade) =>
        GetStatValue(item, key, level, rflevel, grade, shipEquipItemDctn[item.Number].ItemStatExt);

    /// <summary>
    /// Of the card, only Number is read here; level, reinforcement and grade come from the caller,
    /// so a value can be asked for at a level that the card does not have. A Number without a row
    /// throws KeyNotFoundException.
    /// </summary>
    public int GetStatValue(SlotItem item, string key, int level, int rflevel, int grade, string stat) =>
        StatRules.GetStatValue(shipEquipItemDctn[item.Number], key, level, rflevel, grade, stat);

    /// <summary>
    /// The dictionaries are replaced, not filled, so a reference taken before this call stays
    /// empty.
    /// </summary>
    private void IndexTables()
    {
        m_ShipsInfoDataTable = ShipsInfoDataTable.Load();
        shipsInfoDctn = m_ShipsInfoDataTable.RowsById();
        shipsSpriteDctn = m_ShipsInfoDataTable.SpritesById(row => row.Icon);
        shipsEqSpriteDctn = m_ShipsInfoDataTable.SpritesById(row => row.Icon + "_eq");

        m_ShipEquiItemDataTable = ShipEquiItemDataTable.Load();
        shipEquipItemDctn = m_ShipEquiItemDataTable.RowsById();
        shipEquipSpriteDctn = m_ShipEquiItemDataTable.SpritesById(row => row.Icon);

        m_PilotInfoDataTable = PilotsInfoDataTable.Load();
        pilotInfoDctn = m_PilotInfoDataTable.RowsById();
        pilotSpriteDctn = m_PilotInfoDataTable.SpritesById(row => row.Icon);
    }
}
