namespace ReruLumora.Game.Services.Notifications;

/// <summary>Keeps the scheduled notifications for a host to show in its own way.</summary>
public sealed class NotificationList : ILocalNotifications
{
    readonly List<LocalNotification> scheduled = [];

    public NotificationChannel? Channel { get; private set; }

    public IReadOnlyList<LocalNotification> Scheduled => scheduled;

    /// <summary>The one that fell due last, if any has.</summary>
    public LocalNotification? LatestDue => scheduled.Where(note => note.FireTime <= Clock.Now).MaxBy(note => note.FireTime);

    public void RegisterChannel(NotificationChannel channel) => Channel = channel;

    public void Send(LocalNotification notification) => scheduled.Add(notification);

    public void CancelAll() => scheduled.Clear();
}
