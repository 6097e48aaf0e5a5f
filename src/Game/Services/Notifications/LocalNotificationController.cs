/*
 * Queues the game's local reminders through the notification service of the current providers.
 * Initialize registers the channel whose id each notification sent here carries,
 * ScheduleNotifications works out the texts and times, and the sending ends in SendNotification.
 * Scheduling does not clear earlier entries, so CancelAllScheduledNotifications has to run first
 * when duplicates are unwanted.
 */
namespace ReruLumora.Game.Services.Notifications;

/// <summary>Schedules the reminders that bring a player back.</summary>
public sealed class LocalNotificationController : BaseController
{
    public const string CHANNEL_ID = "KVQ Notification", CHANNEL_NAME = CHANNEL_ID, DESCRIPTION = "Local notification for KVQ";

    const string SmallIcon = "icon_48px";
    const int DefaultImportance = 3;
    const int ReminderDays = 4;

    static ILocalNotifications Service => Providers.Current.Notifications;

    public static void Initialize() => Service.RegisterChannel(new(CHANNEL_ID, CHANNEL_NAME, DESCRIPTION, DefaultImportance));

    public static void SendNotification(string title, string text, DateTime fireTime)
    {
        // A time already past is dropped silently; exactly now still goes out.
        if (fireTime >= Clock.Now)
            Service.Send(new(title, text, SmallIcon, fireTime, CHANNEL_ID));
    }

    public static void ScheduleNotifications()
    {
        foreach (var slot in ScriptStorageController.InstanceOrNull?.scriptItemList ?? [])
        {
            // Only a script being filmed with seconds left counts: 90 left gives a reminder 90
            // seconds from now.
            if (slot.scriptModel is { state: SimulationEnum.ScriptState.Filming, remainTime: > 0 and var seconds })
                Send("Notification_Title_Finished_Filming", "Notification_Finished_Filming", Clock.Now.AddSeconds(seconds));
        }

        for (var day = 1; day <= ReminderDays; day++)
            Send("Notification_Title_Retention_Day", $"Notification_Retention_Day_{day}", Clock.Now.AddDays(day));
    }

    public static void CancelAllScheduledNotifications() => Service.CancelAll();

    // The text table has turned each "\n" into a line break already.
    static void Send(string titleKey, string textKey, DateTime fireTime) => SendNotification(Texts.Get(titleKey) ?? "", Texts.Get(textKey) ?? "", fireTime);
}
