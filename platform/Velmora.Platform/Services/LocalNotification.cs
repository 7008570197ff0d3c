namespace Velmora.Platform.Services;

/// <summary>One notification as handed to the service; <see cref="FireTime"/> is local time.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime, string SmallIcon = "icon_0",
    string LargeIcon = "icon_1", int Number = 7, bool AutoCancel = true);
