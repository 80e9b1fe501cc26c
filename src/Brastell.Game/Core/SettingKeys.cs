namespace Brastell.Game;

/// <summary>
/// The preferences that are the player's settings, and nothing of their game: sound, controls, the screen, consent, the device's id
/// and the counters of the rating prompt. Every other preference goes with the saved game (the place, the ship, the claims, the gifts'
/// timers, the version), and is written only with a save that can be written.
/// </summary>
public static class SettingKeys
{
    private static readonly HashSet<string> Settings =
    [
        "musicVolume", "musicMute", "sfxVolume", "sfxMute",
        "fastFPS", "testPlaneMode", "OriMode", "JoysticMode", QV_TouchSensMode.Key, "currLang",
        Consent.GDPRAgreeKey, Consent.ProvisionAgreeKey, Consent.PushKey, Consent.NightPushKey,
        "UUID", GameManager.OpenCounterKey, "remindRating", "isAppRated", "firstRun", "LobbyMode",
    ];

    public static bool IsSetting(string key) => Settings.Contains(key);
}
