/*
 * Accepts calls to set up, schedule and cancel notifications, and returns from each at once.
 */
namespace ReruLumora.Game.Services.Pending;

public partial class LocalNotificationController : BaseController
{
    public void Initialize() { }

    public void ScheduleNotifications() { }

    public void CancelAllScheduledNotifications() { }
}
