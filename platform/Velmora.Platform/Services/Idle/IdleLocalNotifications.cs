/*
 * Accepts ILocalNotifications calls without keeping anything, so GetStatus reports Unavailable
 * even for an id that was just sent. RequestPermission returns a request that is already Denied,
 * so code polling its Status does not stay in RequestPending.
 */
namespace Velmora.Platform.Services.Idle;

/// <summary>A notification service that schedules nothing and never answers a permission request.</summary>
public sealed class IdleLocalNotifications : ILocalNotifications
{
    public void RegisterChannel(NotificationChannel channel) { }

    public NotificationStatus GetStatus(int id) => NotificationStatus.Unavailable;

    public void Cancel(int id) { }

    public void Update(int id, LocalNotification notification, string channelId) { }

    public void Send(int id, LocalNotification notification, string channelId) { }

    public IPermissionRequest RequestPermission() => new DeniedRequest();

    private sealed class DeniedRequest : IPermissionRequest
    {
        public PermissionStatus Status => PermissionStatus.Denied;
    }
}
