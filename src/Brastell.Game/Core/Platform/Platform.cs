namespace Brastell.Game;

/// <summary>The services around the game.</summary>
public static class Platform
{
    public const string OfflineTerm = "인터넷연결확인메시지";

    public static IDevice Device => App.Service<IDevice>();

    public static INotifications Notifications => App.Service<INotifications>();

    /// <summary>The calendar clock. Rules never ask the system for the time, so that a test can let days pass.</summary>
    public static TimeProvider Clock => App.Service<TimeProvider>();

    /// <summary>Whole seconds since 1970, as the preferences keep times.</summary>
    public static int UnixSeconds => (int)Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Asks for a page or a file. An address that is not a web one fails at once.</summary>
    public static WebRequest Fetch(string? address) =>
        WebAddress(address) is { } uri ? App.Service<IWeb>().Get(uri) : WebRequest.Failed("It is not a web address.");

    /// <summary>The address if it is an absolute http or https one, otherwise null. No other kind is ever fetched or opened.</summary>
    public static Uri? WebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    public static void OpenAddress(string? address)
    {
        if (WebAddress(address) is { } page)
            Device.OpenPage(page);
        else
            Log.Warning("An address that is not a web page was not opened.");
    }
}
