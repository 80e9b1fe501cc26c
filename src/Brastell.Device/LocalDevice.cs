using System.Text.Json;

namespace Brastell.Device;

public enum Service
{
    PlugInAds,
    SdkAds,
    GameServices,
    DriveSignIn,
    Drive,
    Web,
    WebPictures,
    Mail,
}

public enum Fault
{
    None,
    Fails,

    /// <summary>It reports success, but what it hands over is useless.</summary>
    Rubbish,
}

/// <summary>Plays the phone: all that it would supply is kept in the data folder, and nothing leaves the machine.</summary>
public sealed partial class LocalDevice(LaunchOptions options) : IDevice, INativePlugIn
{
    private readonly List<Uri> openedPages = [];
    private string bridgeName = "";

    /// <summary>The device of the current run.</summary>
    public static LocalDevice Current => (LocalDevice)Platform.Device;

    public bool IsOnline { get; set; } = !options.Offline;

    /// <summary>The services that are out of order, for trying how the game takes it.</summary>
    public Dictionary<Service, Fault> Faults { get; } = [];

    public string SystemLanguage => options.Language == "ko" ? "Korean" : "English";

    public string UniqueId => field ??= ReadOrInventId();

    public LocalNotifications Notifications { get; } = new();

    /// <summary>The orientation that the game last asked for. The window's shape is the player's to choose.</summary>
    public bool? WantsPortrait { get; private set; }

    public IReadOnlyList<Uri> OpenedPages => openedPages;

    /// <summary>Where the device keeps a file of its own, apart from the game's.</summary>
    internal static string PathOf(string fileName) => App.DataPath(Path.Join("device", fileName));

    public void SetSendMessageObjectName(string nodeName) => bridgeName = nodeName;

    public string GetCountryID() => options.Country ?? (options.Language == "ko" ? "KR" : "US");

    public bool IsInstallApp(string packageName) => PromotedGames.Installed.Contains(packageName);

    public void SetOrientation(bool isPortrait) => WantsPortrait = isPortrait;

    public void OpenPage(Uri address)
    {
        openedPages.Add(address);
        SystemScreens.ShowPage(address, IsOnline);
    }

    /// <summary>Offers the device's services to the run that has just begun.</summary>
    internal void Attach()
    {
        App.Provide<IDevice>(this);
        App.Provide<INativePlugIn>(this);
        App.Provide<INotifications>(Notifications);
        App.Provide<IAdSdk>(new LocalAdSdk(this));
        App.Provide<IGameServices>(new LocalGameServices(this));
        App.Provide<IWeb>(new LocalWeb(this));
        App.Provide<IAnalytics>(new LocalAnalytics());
        App.Provide<IMail>(new LocalMail(this));
        App.Provide(options.Clock);
        Screen.Resized += () => Send("onScreenWH", $"{Screen.WindowSize.X}/{Screen.WindowSize.Y}");
    }

    internal bool Works(Service service) => IsOnline && Faults.GetValueOrDefault(service) != Fault.Fails;

    internal bool TalksRubbish(Service service) => Faults.GetValueOrDefault(service) == Fault.Rubbish;

    /// <summary>Sends a message to the game's bridge, in the next frame.</summary>
    private void Send(string message, string argument = "") =>
        App.Post(() => Scenes.Find(bridgeName)?.Get<QV_MgrPlugIn>()?.Receive(message, argument));

    /// <summary>Writes one of the device's files. A phone does not bring a game down over its own storage, and nor do we.</summary>
    internal static bool TryWrite(string path, string text)
    {
        try
        {
            SafeFile.Write(path, text);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"The device could not write {path}: {failure.Message}");
            return false;
        }
    }

    /// <summary>The text of one of the device's files; null if it is missing or cannot be read.</summary>
    internal static string? TryRead(string path)
    {
        try
        {
            return SafeFile.Exists(path) ? SafeFile.ReadAllText(path) : null;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Error($"The device could not read {path}: {failure.Message}");
            return null;
        }
    }

    /// <summary>One of the device's records. A missing or damaged one starts afresh.</summary>
    internal static T ReadRecord<T>(string fileName) where T : new()
    {
        try
        {
            return TryRead(PathOf(fileName)) is { } json ? RecordJson.Read<T>(json) : new();
        }
        catch (JsonException damage)
        {
            Log.Warning($"The device's {fileName} is damaged: {damage.Message}");
            return new();
        }
    }

    /// <summary>
    /// Hands one of the device's records on to the writer beside the game's thread: the account and the notifications change in the
    /// middle of play, and nothing waits to know that they were written. A refusal is logged there.
    /// </summary>
    internal static void WriteRecord<T>(string fileName, T record) => SafeFile.WriteLater(PathOf(fileName), RecordJson.Write(record, prettyPrint: true));

    private string ReadOrInventId()
    {
        var path = PathOf("id.txt");
        if (Guid.TryParse(TryRead(path), out var stored))
            return stored.ToString("N");
        var bytes = new byte[16];
        new Random(options.Seed).NextBytes(bytes); // The seed is random in a real game, and lets a playtest repeat.
        var id = new Guid(bytes).ToString("N");
        TryWrite(path, id);
        return id;
    }
}
