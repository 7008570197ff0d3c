/*
 * Keeps local notifications in memory so that tests can see what was registered, written and
 * cancelled. Send and Update share Write, which files the notification under Scheduled. No method
 * here moves an id to Delivered, so a test adds it there to play a notification that has appeared.
 */
using Velmora.Platform.Services;

namespace Velmora.Tests.Support;

internal sealed class RecordingNotifications : ILocalNotifications
{
    public List<NotificationChannel> Channels { get; } = [];

    /// <summary>Ids sent or updated, in order.</summary>
    public List<int> Written { get; } = [];

    public Dictionary<int, LocalNotification> Scheduled { get; } = [];

    /// <summary>Ids whose notification is on screen.</summary>
    public HashSet<int> Delivered { get; } = [];

    public List<int> Cancelled { get; } = [];

    public int PermissionRequests { get; private set; }

    /// <summary>Runs before every write, so a test can see what else has happened by then.</summary>
    public Action? Writing { get; set; }

    public PermissionStatus PermissionStatus { get; set; } = PermissionStatus.RequestPending;

    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    /// <summary>
    /// Delivered is looked at first, so an id in both collections, such as one rewritten while on
    /// screen, reads as Delivered.
    /// </summary>
    public NotificationStatus GetStatus(int id) =>
        Delivered.Contains(id) ? NotificationStatus.Delivered
        : Scheduled.ContainsKey(id) ? NotificationStatus.Scheduled
        : NotificationStatus.Undetermined;

    public void Cancel(int id)
    {
        // Logged even for an id that was never written; the removals then do nothing.
        Cancelled.Add(id);
        Delivered.Remove(id);
        Scheduled.Remove(id);
    }

    public void Update(int id, LocalNotification notification, string channelId) => Write(id, notification);

    public void Send(int id, LocalNotification notification, string channelId) => Write(id, notification);

    public IPermissionRequest RequestPermission()
    {
        PermissionRequests++;
        return new Request(this);
    }

    private void Write(int id, LocalNotification notification)
    {
        Writing?.Invoke();
        Scheduled[id] = notification;
        Written.Add(id);
    }

    private sealed class Request(RecordingNotifications owner) : IPermissionRequest
    {
        /// <summary>
        /// Read from the owner at each call, so a test can answer a request already handed out by
        /// changing PermissionStatus.
        /// </summary>
        public PermissionStatus Status => owner.PermissionStatus;
    }
}
