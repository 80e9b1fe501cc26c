/*
 * Holds authored rows in a list and reaches them by position or by ID. Each sealed table fixes a
 * row type and a resource name, and its static Load asks Resources for the table under that name.
 * RowsById and SpritesById build a new dictionary at each call, so a row added later is missing
 * from one built earlier.
 */
namespace Brastell.Game;

/// <summary>Authored rows in their authored order.</summary>
public abstract class DataTable<TRow> : IShared where TRow : RowData
{
    public List<TRow> elements { get; } = [];

    public void AddData(TRow row) => elements.Add(row);

    public int GetDataCount() => elements.Count;

    /// <summary>
    /// Takes a position in the list, not a row's ID; a negative index, or one from GetDataCount()
    /// up, throws.
    /// </summary>
    public TRow GetData(int index) => elements[index];

    /// <summary>
    /// Two rows with the same ID make ToDictionary throw, so IDs must be unique within a table.
    /// </summary>
    public Dictionary<int, TRow> RowsById() => elements.ToDictionary(row => row.ID);

    /// <summary>The sprite of each row that has one of the given name.</summary>
    public Dictionary<int, Sprite> SpritesById(Func<TRow, string> spriteName)
    {
        var sprites = new Dictionary<int, Sprite>();
        foreach (var row in elements)
        {
            // A row whose sprite isn't found gets no entry, so callers must expect missing IDs.
            // Add throws if two rows with sprites share an ID.
            if (Resources.Find<Sprite>(spriteName(row)) is { } sprite)
                sprites.Add(row.ID, sprite);
        }
        return sprites;
    }
}

public sealed class ShipsInfoDataTable : DataTable<ShipsInfoRowData>
{
    public const string ResourceName = "ShipsInfo";

    public static ShipsInfoDataTable Load() => Resources.Require<ShipsInfoDataTable>(ResourceName);

    /// <summary>The ships that a player can own and fly, by ship number; the rest of the table are drones.</summary>
    public List<ShipsInfoRowData> PlayerShips() => [.. elements.Where(row => row.ID is >= 11000 and <= 11999)];
}

public sealed class ShipEquiItemDataTable : DataTable<ShipEquiItemRowData>
{
    public const string ResourceName = "ShipEquiItem";

    public static ShipEquiItemDataTable Load() => Resources.Require<ShipEquiItemDataTable>(ResourceName);
}

public sealed class PilotsInfoDataTable : DataTable<PilotsInfoRowData>
{
    public const string ResourceName = "PilotsInfo";

    public static PilotsInfoDataTable Load() => Resources.Require<PilotsInfoDataTable>(ResourceName);
}

public sealed class ProjectilesInfoDataTable : DataTable<ProjectilesInfoRowData>
{
    public const string ResourceName = "ProjectilesInfo";

    public static ProjectilesInfoDataTable Load() => Resources.Require<ProjectilesInfoDataTable>(ResourceName);
}

public sealed class ElseItemDataTable : DataTable<ElseItemRowData>
{
    public const string ResourceName = "ElseItem";

    public static ElseItemDataTable Load() => Resources.Require<ElseItemDataTable>(ResourceName);
}
