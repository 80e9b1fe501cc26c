namespace Brastell.Game;

/// <summary>Keeps the player's id, and shows the short form that they can quote to support.</summary>
public sealed class QV_UIDMgr : Component
{
    private const string Key = "UUID";
    private const int ShortLength = 12;

    public Label? UUID_Txt;

    /// <summary>The last twelve characters of the id, ready to go into an address.</summary>
    public static string strUUID
    {
        get
        {
            if (!Preferences.Has(Key))
                Preferences.SetString(Key, Platform.Device.UniqueId);
            var id = Preferences.GetString(Key);
            return Uri.EscapeDataString(id[Math.Max(id.Length - ShortLength, 0)..]);
        }
    }

    protected override void OnCreate()
    {
        var id = strUUID;
        UUID_Txt?.Text = id.ToUpperInvariant();
    }
}
