namespace Brastell.Game;

/// <summary>Fits the logical screen to the device, and looks after the local notifications while the game runs.</summary>
[RunOrder(-950)]
public sealed class csCameraSize : Singleton<csCameraSize>
{
    private const float SameAspect = 0.01f;
    private const int NightBegins = 21;
    private const int NightEnds = 8;

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public float tw = 1280f;
    public float th = 720f;

    /// <summary>Whether the target turns with the device.</summary>
    public bool isPotraitMode;

    /// <summary>Told the new aspect after each refit.</summary>
    public Action<float>? aspectChanged;

    private float screenRate;

    public float deviceSWidth { get; set; }

    public float deviceSHeight { get; set; }

    protected override void OnCreate()
    {
        deviceSWidth = Screen.WindowSize.X;
        deviceSHeight = Screen.WindowSize.Y;
        ScreenAdjustMode();
    }

    protected override void OnStart() => Stop();

    protected override void OnFrame()
    {
        if (deviceSWidth / deviceSHeight == screenRate)
            return;
        ScreenAdjustMode();
        aspectChanged?.Invoke(screenRate);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            NotiProcess();
        else
            Stop();
    }

    /// <summary>The logical size for a device: its own shape, brought down to the target but never up, unless the shapes match.</summary>
    public static Vector2 Fit(Vector2 device, Vector2 target, bool turnsWithDevice)
    {
        var turned = turnsWithDevice && device.X <= device.Y ? new Vector2(target.Y, target.X) : target;
        var aspect = device.X / device.Y;
        return (aspect - turned.X / turned.Y) switch
        {
            > SameAspect => device.Y >= turned.Y ? new(aspect * turned.Y, turned.Y) : device,
            < -SameAspect => device.X >= turned.X ? new(turned.X, turned.X / aspect) : device,
            _ => device.Y >= target.Y ? turned : device,
        };
    }

    public void ScreenAdjustMode()
    {
        screenRate = deviceSWidth / deviceSHeight;
        var size = Fit(new(deviceSWidth, deviceSHeight), new(tw, th), isPotraitMode);
        Screen.SetLogicalSize((int)size.X, (int)size.Y);
    }

    /// <summary>Cancels both gift reminders.</summary>
    public void Stop()
    {
        Platform.Notifications.Cancel(Notification.GiftId);
        Platform.Notifications.Cancel(Notification.EveningGiftId);
    }

    /// <summary>
    /// For when the game closes or goes to the background. A player who never saw the push switch gets no reminders; one who wants
    /// them is reminded in a day, as their night switch allows, since coming back to the game cancels what was scheduled.
    /// </summary>
    public void NotiProcess()
    {
        if (Preferences.GetInt(Consent.PushKey) != 1)
            Stop();
        else
            Repeating();
        Preferences.SetInt("BeforeNotiTime", Platform.UnixSeconds);
    }

    /// <summary>Schedules a daily reminder. One that would come at night, unwanted, is moved half a day.</summary>
    public void Repeating()
    {
        if (Preferences.GetInt(Consent.PushKey, 1) == 0)
            return;
        var avoidsNight = Preferences.GetInt(Consent.NightPushKey) != 1 && Platform.Clock.GetLocalNow().Hour is < NightEnds or >= NightBegins;
        Platform.Notifications.Schedule(Notification.Gift(avoidsNight ? Day / 2 : Day, Day));
    }
}
