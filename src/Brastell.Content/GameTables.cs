/*
 * Ties resource names to the code that loads them: five tables filled from JSON rows, and two
 * names for the same starting record. The file reads sit inside the registered delegates, so a
 * file is opened when its delegate runs.
 */
namespace Brastell.Content;

/// <summary>The data tables and the default record, read from Data/.</summary>
public static class GameTables
{
    public static void Register()
    {
        Register<ShipsInfoDataTable, ShipsInfoRowData>(ShipsInfoDataTable.ResourceName);
        Register<ShipEquiItemDataTable, ShipEquiItemRowData>(ShipEquiItemDataTable.ResourceName);
        Register<PilotsInfoDataTable, PilotsInfoRowData>(PilotsInfoDataTable.ResourceName);
        Register<ProjectilesInfoDataTable, ProjectilesInfoRowData>(ProjectilesInfoDataTable.ResourceName);
        Register<ElseItemDataTable, ElseItemRowData>(ElseItemDataTable.ResourceName);
        Resources.Register(GameDataObject.ResourceName, DefaultRecord);
        Resources.Register(GameDataObject.AuthoredName, DefaultRecord);
    }

    /// <summary>A fresh copy of what a new player starts with.</summary>
    public static GameDataObject DefaultRecord() => RecordJson.Read<GameDataObject>(DataFiles.Read("GameDataIO.json"));

    /// <summary>
    /// The resource name is also the file name: a table called Foo is read from Tables/Foo.json, so
    /// the two must be renamed together. Rows are added in file order.
    /// </summary>
    private static void Register<TTable, TRow>(string name) where TTable : DataTable<TRow>, new() where TRow : RowData =>
        Resources.Register(name, () =>
        {
            var table = new TTable();
            RecordJson.Read<List<TRow>>(DataFiles.Read($"Tables/{name}.json")).ForEach(table.AddData);
            return table;
        });
}
