namespace Brastell.Device;

/// <summary>
/// Notes the latest events in a file, one to a line. Events come in the middle of play (a purchase, a stage's end), so each is handed
/// on to the writer beside the game's thread, which adds it to the file as it finds it.
/// </summary>
internal sealed class LocalAnalytics : IAnalytics
{
    private const int EventsKept = 500;

    public void LogEvent(string name, string? parameter = null, object? value = null)
    {
        var line = $"{Platform.Clock.GetUtcNow():s} {name}{(parameter is null ? "" : $" {parameter}={value}")}";
        SafeFile.EditLater(LocalDevice.PathOf("analytics.log"), earlier =>
            string.Join('\n', (earlier ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries).Append(line).TakeLast(EventsKept)) + "\n");
    }
}

/// <summary>Puts mail into a folder. It needs no login, so the account's password goes nowhere.</summary>
internal sealed class LocalMail(LocalDevice device) : IMail
{
    public bool Send(MailAccount account, string to, string subject, string body) => device.Works(Service.Mail) && LocalDevice.TryWrite(
        LocalDevice.PathOf(Path.Join("outbox", $"{Platform.Clock.GetUtcNow():yyyyMMdd-HHmmss-fff}.eml")),
        $"From: {account.Address}\nTo: {to}\nSubject: {subject}\n\n{body}");
}
