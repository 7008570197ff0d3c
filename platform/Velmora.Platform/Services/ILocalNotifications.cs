namespace Velmora.Platform.Services;

/// <summary>
/// The local-notification service. Writing an id again replaces what was scheduled under it; every record goes
/// to a registered channel under an explicit id.
/// </summary>
public interface ILocalNotifications
{
    void RegisterChannel(NotificationChannel channel);

    NotificationStatus GetStatus(int id);

    /// <summary>Removes the scheduled notification and withdraws a shown one.</summary>
    void Cancel(int id);

    void Update(int id, LocalNotification notification, string channelId);

    void Send(int id, LocalNotification notification, string channelId);

    /// <summary>Asks the user for the permission to post notifications where the system requires it.</summary>
    IPermissionRequest RequestPermission();
}
