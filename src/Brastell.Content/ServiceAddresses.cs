namespace Brastell.Content;

/// <summary>Where the game's web services live. The host is one that can never exist: the local device answers for it.</summary>
public static class ServiceAddresses
{
    public const string Server = "https://services.brastell.invalid:8443";

    public const string GdprPage = Server + "/GdprServer/aosdesc.html";
}
