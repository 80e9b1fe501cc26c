namespace Brastell.Game;

/// <summary>What the machine that the game runs on can tell it and do for it. Reach it through <see cref="Platform"/>.</summary>
public interface IDevice
{
    bool IsOnline { get; }

    /// <summary>The language's English name, such as "Korean".</summary>
    string SystemLanguage { get; }

    /// <summary>The same in every run on this device, and telling nothing about it.</summary>
    string UniqueId { get; }

    /// <summary>Shows a page. Call <see cref="Platform.OpenAddress"/>, which checks the address first.</summary>
    void OpenPage(Uri address);
}

/// <summary>The native side of the game. Queries answer at once; all else answers later, by a message to the bridge.</summary>
public interface INativePlugIn
{
    /// <summary>Names the node whose <see cref="QV_MgrPlugIn"/> gets the messages from now on.</summary>
    void SetSendMessageObjectName(string nodeName);

    string GetCountryID();

    bool IsInstallApp(string packageName);

    void SetOrientation(bool isPortrait);

    void ADM_InitAd(string unitId, bool testing);

    void ADM_loadRewardedVideoAd();

    void ADM_showRewardedVideo();

    bool isGDR_SignIN();

    void requestSignIn();

    /// <summary>Opens a file of the cloud drive for the next <see cref="saveFile"/>.</summary>
    void createFile(string fileName);

    void saveFile(string content);

    /// <summary>Finds a file of the cloud drive for the next <see cref="readFile"/>.</summary>
    void queryByName(string fileName);

    void readFile();
}

public interface INotifications
{
    /// <summary>Replaces any notification with the same id.</summary>
    void Schedule(Notification notification);

    void Cancel(int id);
}

/// <param name="Interval">How often it comes again; null for once.</param>
public sealed record Notification(int Id, TimeSpan Delay, TimeSpan? Interval, string Title, string Text)
{
    /// <summary>The daily reminder that crystals are waiting.</summary>
    public const int GiftId = 1;

    public const int EveningGiftId = 2;

    public Rgba Color { get; init; } = new(255, 68, 68, 255);
    public bool Sound { get; init; } = true;
    public bool Vibrate { get; init; } = true;
    public bool Lights { get; init; } = true;
    public string Channel { get; init; } = "default";

    public static Notification Gift(TimeSpan first, TimeSpan every, int id = GiftId) => new(id, first, every, "Brastell", Terms.Translate("크리스탈선물알림"));
}
