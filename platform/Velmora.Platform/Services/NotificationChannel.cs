namespace Velmora.Platform.Services;

/// <summary>A channel that notifications are posted on. Importance 3 is the service's default.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance = 3,
    bool CanShowBadge = false, bool EnableLights = false, bool EnableVibration = false,
    bool CanBypassDnd = false, int LockScreenVisibility = 0);
