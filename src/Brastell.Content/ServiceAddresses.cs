namespace Brastell.Content;

/// <summary>Where the game's services live. The host is one that can never exist: the local device answers for it.</summary>
public static class ServiceAddresses
{
    public const string Host = "services.tarnvale.invalid";
    public const string Server = $"https://{Host}";

    public const string GdprPage = Server + "/GdprServer/aosdesc.html";
    public const string HelpDesk = Server + "/help";
    public const string WorldTime = Server + "/api/timezone/EST";
    public const string StorePage = Server + "/store/app?id=";
    public const string DeveloperPage = Server + "/store/tarnvale";
    public const string SocialPage = Server + "/community";
    public const string FeedbackMail = $"feedback@{Host}";

    /// <summary>The account that feedback is sent from. Its password is a setting of the machine, never part of the build.</summary>
    public static MailAccount MailSender => new(Host, $"game@{Host}", Environment.GetEnvironmentVariable("BRASTELL_MAIL_PASSWORD") ?? "");
}
