using static Brastell.Content.Kit;

namespace Brastell.Device;

/// <summary>Screens that belong to the device. Like another app, one covers the game, takes its keys and outlives its scenes.</summary>
internal static class SystemScreens
{
    private const int Order = 2000;

    /// <param name="build">Makes the screen, given the action that closes it. Escape does too.</param>
    public static void Show(Action? closed, Func<Action, Node> build)
    {
        var screen = ScreenCanvas("System screen", Order);
        var keysBefore = Input.KeyboardTaker;
        Input.KeyboardTaker = key =>
        {
            if (key == Key.Escape)
                Close();
        };
        Scenes.Active.Add(screen.With(build(Close))).Persist();

        void Close()
        {
            Input.KeyboardTaker = keysBefore;
            screen.Destroy();
            closed?.Invoke();
        }
    }

    public static void ShowDialog(string titleTerm, params Node[] content) =>
        Show(closed: null, close => Dialog(Term(titleTerm), [.. content, Buttons(Primary(Term("확인"), close).Named("Close system screen"))]));

    /// <summary>Stands in for the browser and the store.</summary>
    public static void ShowPage(Uri address, bool isOnline) => ShowDialog("DeviceBrowser",
        Card(Icon(Icons.Globe, 24), Paragraph(address.AbsoluteUri).Small().Tinted(Theme.Cyan).Wide()).AtLeast(600, 0),
        Paragraph(Term(!isOnline ? "DevicePageOffline" : address.AbsoluteUri == ServiceAddresses.GdprPage ? "DevicePagePrivacy" : "DevicePageOther")));
}
