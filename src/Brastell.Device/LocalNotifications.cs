namespace Brastell.Device;

/// <summary>Keeps a record of the notifications that a phone would show. None is ever shown.</summary>
public sealed class LocalNotifications : INotifications
{
    private const string FileName = "notifications.json";

    private readonly Dictionary<int, Notification> scheduled = LocalDevice.ReadRecord<Dictionary<int, Notification>>(FileName);

    public IReadOnlyCollection<Notification> Scheduled => scheduled.Values;

    public void Schedule(Notification notification)
    {
        scheduled[notification.Id] = notification;
        LocalDevice.WriteRecord(FileName, scheduled);
    }

    public void Cancel(int id)
    {
        if (scheduled.Remove(id))
            LocalDevice.WriteRecord(FileName, scheduled);
    }
}
