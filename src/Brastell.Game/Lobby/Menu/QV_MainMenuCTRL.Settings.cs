/*
 * Keeps the lobby's switches in Preferences as 1 for on and 0 for off. Each public setter hands
 * its toggle and key to Store, and ReadSettings, which OnCreate calls first, carries the stored
 * values back to the toggles. The pilot upgrade buttons are only shown and hidden, and that state
 * is not stored.
 */
namespace Brastell.Game;

public sealed partial class QV_MainMenuCTRL
{
    private const string FastFpsKey = "fastFPS";
    private const string PlaneKey = "testPlaneMode";
    private const string PortraitKey = "OriMode";
    private const string JoystickKey = "JoysticMode";

    public Toggle? mPortrait, mJoysticMode, ToggleFPS, TogglePlane;

    /// <summary>The pilot's upgrades, and the caption of the button that shows and hides them.</summary>
    public Node? mLeftPilotUpgradeBtns;

    public Label? _pilotBtnTxt;

    public void SetInGamePortrait() => Store(mPortrait, PortraitKey);

    public void SetInGameJoystic() => Store(mJoysticMode, JoystickKey);

    public void ToggleFastFPS() => Store(ToggleFPS, FastFpsKey);

    public void TogglePlaneSet() => Store(TogglePlane, PlaneKey);

    public void TogglePilotUpgradeBtns()
    {
        if (mLeftPilotUpgradeBtns is not { } buttons)
            return;
        buttons.Active = !buttons.Active;
        // Read after the flip, so buttons just shown get the "cancel" caption and buttons just
        // hidden the "pilot" one.
        _pilotBtnTxt?.Term = buttons.Active ? "취소" : "파일럿";
    }

    private static void Store(Toggle? toggle, string key)
    {
        if (toggle is not null)
            Preferences.SetInt(key, toggle.IsOn ? 1 : 0);
    }

    private void ReadSettings()
    {
        // Writes back what is stored, or 1 where nothing is, so these three keys exist from here
        // on.
        foreach (var key in (string[])[FastFpsKey, PlaneKey, "FirstDeviceLangSet"])
            Preferences.SetInt(key, Preferences.GetInt(key, 1));
        ToggleFPS?.IsOn = Preferences.GetInt(FastFpsKey) == 1;
        TogglePlane?.IsOn = Preferences.GetInt(PlaneKey) == 1;
        mPortrait?.IsOn = Preferences.GetInt(PortraitKey) == 1;
        mJoysticMode?.IsOn = Preferences.GetInt(JoystickKey) == 1;
    }
}
