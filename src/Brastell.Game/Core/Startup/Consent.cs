namespace Brastell.Game;

/// <summary>Who must agree to what before playing, and where that is remembered.</summary>
public static class Consent
{
    public const string GDPRAgreeKey = "GDPRAgree";
    public const string ProvisionAgreeKey = "ProvisionAgree";
    public const string PushKey = "LocalNotiActive";
    public const string NightPushKey = "NightPushNoti";

    /// <summary>The EU, the rest of the EEA, and Great Britain.</summary>
    private static readonly string[] countryCodesEU =
    [
        "gr", "nl", "dk", "de", "lv", "ro", "lu", "lt", "mt", "be", "bg", "se", "es", "sk", "is", "no",
        "si", "ie", "ee", "gb", "at", "it", "cz", "hr", "cy", "pt", "pl", "fr", "fi", "hu", "li",
    ];

    private static readonly string[] countryCodesEUInCapitals = [.. countryCodesEU.Select(code => code.ToUpperInvariant())];

    public static bool IsGdprCountry(string countryCode) => countryCodesEU.Contains(countryCode) || countryCodesEUInCapitals.Contains(countryCode);

    /// <summary>The dated receipt that the player is shown for a choice about notifications.</summary>
    public static string Receipt(string term)
    {
        var today = Platform.Clock.GetLocalNow().ToString(Terms.Language == "ko" ? "yyyy년 MM월 dd일" : "d/M/yyyy");
        return $"{today}\n{Terms.Translate("브라스텔")}{Terms.Translate(term)}";
    }
}
