using Velmora.Platform.Services;
using Velmora.Platform.Timing;

namespace Velmora;

public partial class Game
{
    public const string CHANNEL_ID = "default_channel";

    /// <summary>The come-back ladder, counted from the last time the schedule was written.</summary>
    private static readonly (int Id, long DelaySeconds, string Title, string Body)[] s_comeBack =
    [
        (201, 259200, "💸Time for a BIG WIN!", "Play 💎VELMORA🎰!"),
        (202, 604800, "🎲Feeling lucky?", "Come & Play 💎VELMORA🎰!"),
        (203, 864000, "💰FREE CREDITS are ready!", "Come & Play 💎VELMORA🎰!"),
        (204, 1296000, "🍀Lucky Today?!", "Come & Play 💎VELMORA🎰!"),
        (205, 2592000, "🎰ALL REELS are ready to SPIN!", "Play 💎VELMORA🎰!"),
        (206, 5184000, "🍒Time to SPIN for a BIG WIN!", "Play 💎VELMORA🎰!"),
        (207, 7776000, "7️⃣️7️⃣️7️⃣️WIN Triple Sevens NOW!", "Play 💎VELMORA🎰!"),
    ];

    private ILocalNotifications Notifications => Services.Get<ILocalNotifications>();

    private void RegisterNotificationChannel() =>
        Notifications.RegisterChannel(new NotificationChannel(CHANNEL_ID, "Default Channel", "Generic notifications"));

    /// <summary>Writes the notification schedule again; every entry has a fixed id, so nothing piles up.</summary>
    public void SendNotifications()
    {
        foreach (var (id, delaySeconds, title, body) in s_comeBack) SendNotification(id, delaySeconds, title, body);
        if (!isHourly) SendNotification(101, SecondsUntil(hourly), "⏰Time to pick your Hourly Free Credits🎁!",
            "Play 💎VELMORA🎰!!");
        if (!isDaily) SendNotification(102, SecondsUntil(daily), "⏰Daily Free Credits🎁 are ready!",
            "Play 💎VELMORA🎰!!");
    }

    /// <summary>Schedules one notification <paramref name="delaySecond"/> seconds from now; less than 1 schedules nothing.</summary>
    public void SendNotification(int id, long delaySecond, string title, string body)
    {
        if (delaySecond < 1) return;
        var notifications = Notifications;
        var status = notifications.GetStatus(id);
        if (status == NotificationStatus.Delivered) notifications.Cancel(id);
        var record = new LocalNotification(title, body, Services.Clock.LocalNow.AddSeconds(delaySecond));
        if (status == NotificationStatus.Scheduled) notifications.Update(id, record, CHANNEL_ID);
        else notifications.Send(id, record, CHANNEL_ID);
    }

    /// <summary>Asks for the notification permission and waits, a frame at a time, for the answer it then ignores.</summary>
    public IEnumerator<Wait> RequestNotificationPermission()
    {
        var request = Notifications.RequestPermission();
        while (request.Status == PermissionStatus.RequestPending) yield return Wait.NextFrame;
    }

    private long SecondsUntil(DateTime utc) => (long)(utc - Services.Clock.UtcNow).TotalSeconds;
}
