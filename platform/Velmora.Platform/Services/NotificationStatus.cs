namespace Velmora.Platform.Services;

/// <summary>What the local-notification service knows of one notification id.</summary>
public enum NotificationStatus
{
    Unavailable,
    Undetermined,
    Scheduled,
    Delivered,
}
