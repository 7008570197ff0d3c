using System.Globalization;
using Velmora.Platform.Services;
using Velmora.Platform.Timing;

namespace Velmora;

public partial class Game
{
    public const string CHANNEL_ID = "default_channel";

    private ILocalNotifications Notifications => Services.Get<ILocalNotifications>();

    private void RegisterNotificationChannel() =>
        Notifications.RegisterChannel(new NotificationChannel(CHANNEL_ID, "Default Channel", "Generic notifications"));

    /// <summary>
    /// Writes the whole schedule again: greetings, the come-back ladder from now, and the free-credit reminders
    /// for bonuses not yet collectable.
    /// </summary>
    public void SendNotifications()
    {
        foreach (var (id, date, title) in NotificationSchedule.Greetings)
            SendNotification(id, date, title, NotificationSchedule.BODY);
        foreach (var (id, delaySeconds, title, body) in NotificationSchedule.ComeBack)
            SendNotification(id, delaySeconds, title, body);
        if (!isHourly)
            SendNotification(NotificationSchedule.HOURLY_ID, SecondsUntil(hourly), NotificationSchedule.HOURLY_TITLE,
                NotificationSchedule.FREE_CREDIT_BODY);
        if (!isDaily)
            SendNotification(NotificationSchedule.DAILY_ID, SecondsUntil(daily), NotificationSchedule.DAILY_TITLE,
                NotificationSchedule.FREE_CREDIT_BODY);
    }

    /// <summary>
    /// Schedules a greeting at a drawn hour from 12 to 20 of <paramref name="fireDate"/> (local). A yearly one
    /// whose day has passed this year moves to the next; a dated one in the past is not scheduled.
    /// </summary>
    public void SendNotification(int id, string fireDate, string title, string body)
    {
        var status = WithdrawDelivered(id);
        var today = Services.Clock.LocalNow;
        var isYearly = fireDate.Contains("xxxx", StringComparison.Ordinal);
        var date = DateTime.ParseExact(isYearly ? fireDate.Replace("xxxx", today.Year.ToString("D4",
            CultureInfo.InvariantCulture), StringComparison.Ordinal) : fireDate, "yyyy-MM-dd",
            CultureInfo.InvariantCulture);
        var fireTime = date.AddHours(R(12, 21));
        if (isYearly)
        {
            if (fireTime.DayOfYear < today.DayOfYear) fireTime = fireTime.AddYears(1);
        }
        else if (fireTime < today)
        {
            return;
        }
        Schedule(id, status, new LocalNotification(title, body, fireTime));
    }

    /// <summary>Schedules one notification <paramref name="delaySecond"/> seconds from now; less than 1 schedules nothing.</summary>
    public void SendNotification(int id, long delaySecond, string title, string body)
    {
        if (delaySecond < 1) return;
        var status = WithdrawDelivered(id);
        Schedule(id, status, new LocalNotification(title, body, Services.Clock.LocalNow.AddSeconds(delaySecond)));
    }

    /// <summary>Asks for the notification permission and waits, a frame at a time, for the answer it then ignores.</summary>
    public IEnumerator<Wait> RequestNotificationPermission()
    {
        var request = Notifications.RequestPermission();
        while (request.Status == PermissionStatus.RequestPending) yield return Wait.NextFrame;
    }

    /// <summary>A shown notification is withdrawn before its id is written again.</summary>
    private NotificationStatus WithdrawDelivered(int id)
    {
        var status = Notifications.GetStatus(id);
        if (status == NotificationStatus.Delivered) Notifications.Cancel(id);
        return status;
    }

    private void Schedule(int id, NotificationStatus status, LocalNotification record)
    {
        if (status == NotificationStatus.Scheduled) Notifications.Update(id, record, CHANNEL_ID);
        else Notifications.Send(id, record, CHANNEL_ID);
    }

    private long SecondsUntil(DateTime utc) => (long)(utc - Services.Clock.UtcNow).TotalSeconds;
}
