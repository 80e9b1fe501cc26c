using System.Text.Json;

namespace Brastell.Game;

// The ids of a tab, written out as a list for whoever balances the item tables.
public sealed partial class InventoryManager
{
    public const string ExportedTerm = "목록저장메시지";

    /// <summary>The ids of the occupied slots of a tab, in slot order, as {"target":[{"Id":1001},…]}.</summary>
    public static string GetJsonFromTabSlotList(InventoryTab tab) =>
        JsonSerializer.Serialize(new Serialization<ItemSlotSaveField>([.. tab.GetItemsAll().Select(item => new ItemSlotSaveField { Id = item.Number })]));

    /// <summary>Writes <paramref name="json"/> to the file of that name with ".json" in the data folder, in place of what was there.</summary>
    /// <exception cref="ArgumentException">The name is not a plain file name.</exception>
    public static string SaveItemTab(string fileName, string json)
    {
        if (!SafeFile.IsPlainName(fileName))
            throw new ArgumentException($"\"{fileName}\" is not a plain file name.", nameof(fileName));
        var path = App.DataPath(fileName + ".json");
        SafeFile.Write(path, json);
        return path;
    }

    /// <summary>Writes out the ids of the shown tab, and says where.</summary>
    public void ExportShownTab()
    {
        var tab = Tabs.GetCurrentTab();
        try
        {
            var path = SaveItemTab(tab.TabName, GetJsonFromTabSlotList(tab));
            IMessageLine.Current?.MessageShow(string.Format(System.Globalization.CultureInfo.InvariantCulture, Terms.Translate(ExportedTerm), Path.GetFileName(path)));
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Warning($"The ids of {tab.TabName} could not be written: {failure.Message}");
            IMessageLine.Current?.MessageBoxShow(Terms.Translate(DataManager.SaveFailureTerm(failure)));
        }
    }

    public sealed class ItemSlotSaveField
    {
        public int Id { get; set; }
    }

    public sealed class Serialization<T>(List<T> target)
    {
        public List<T> target { get; } = target;

        public List<T> ToList() => target;
    }
}
