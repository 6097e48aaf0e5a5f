namespace ReruLumora.Game.Services.Notifications;

/// <summary>Tells the player something while the game is out of sight.</summary>
public interface ILocalNotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Send(LocalNotification notification);

    void CancelAll();
}

/// <summary>A kind of notification that the player could silence.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A notification and the local time at which it is due.</summary>
public sealed record LocalNotification(string Title, string Text, string SmallIcon, DateTime FireTime, string ChannelId);
