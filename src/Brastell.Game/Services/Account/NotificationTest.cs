/*
 * Each switch is a stored 1 or 0, and its icon and caption are redrawn from that stored value.
 * Creation draws both switches, and a toggle flips the value, shows the receipt and then redraws
 * only its own switch.
 */
namespace Brastell.Game;

/// <summary>The two push switches of the settings. Each flips its preference and hands the player a dated receipt.</summary>
public sealed class NotificationTest : Component
{
    public Image mPushIcon = null!;
    public Label mPushText = null!;
    public Image mPushNightIcon = null!;
    public Label mPushNightText = null!;
    public Notice messageBox = null!;

    protected override void OnCreate()
    {
        NotiShow();
        NotiNightShow();
    }

    public void OnNotificaiotToggle()
    {
        Flip(Consent.PushKey, "푸시알림수신동의처리", "푸시알림수신동의거부");
        NotiShow();
    }

    public void OnNotificaiotNightToggle()
    {
        Flip(Consent.NightPushKey, "야간알림수신동의처리", "야간알림수신동의거부");
        NotiNightShow();
    }

    private static void Show(string key, int initial, Image icon, Label caption)
    {
        // The default is stored and not just drawn, because Flip reads the key without checking
        // that it exists.
        if (!Preferences.Has(key))
            Preferences.SetInt(key, initial);
        (icon.Color, caption.Text) = Preferences.GetInt(key) == 1 ? (Color.White, "On → Off") : (Color.Grey, "Off → On");
    }

    private void NotiShow() => Show(Consent.PushKey, 1, mPushIcon, mPushText);

    private void NotiNightShow() => Show(Consent.NightPushKey, 0, mPushNightIcon, mPushNightText);

    private void Flip(string key, string grantedTerm, string refusedTerm)
    {
        // A stored 0 becomes 1 with the granted term; a stored 1 becomes 0 with the refused one.
        var granted = Preferences.GetInt(key) == 0;
        Preferences.SetInt(key, granted ? 1 : 0);
        messageBox.Show(Consent.Receipt(granted ? grantedTerm : refusedTerm));
    }
}
