using System.Text.Json;

namespace Brastell.Device;

/// <summary>Keeps a record of the notifications that a phone would show. None is ever shown.</summary>
public sealed class LocalNotifications : INotifications
{
    private static string FilePath => LocalDevice.PathOf("notifications.json");

    public IReadOnlyList<Notification> Scheduled => Read();

    public void Schedule(Notification notification) => Write([.. Read().Where(other => other.Id != notification.Id), notification]);

    public void Cancel(int id)
    {
        var scheduled = Read();
        if (scheduled.RemoveAll(notification => notification.Id == id) > 0)
            Write(scheduled);
    }

    private static void Write(List<Notification> scheduled) => LocalDevice.TryWrite(FilePath, RecordJson.Write(scheduled, prettyPrint: true));

    private static List<Notification> Read()
    {
        try
        {
            return [.. RecordJson.Read<List<Notification?>>(LocalDevice.TryRead(FilePath) ?? "[]").OfType<Notification>()];
        }
        catch (JsonException damage)
        {
            Log.Warning($"The record of notifications is damaged and starts afresh: {damage.Message}");
            return [];
        }
    }
}
