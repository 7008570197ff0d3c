namespace Velmora.Platform.Services;

/// <summary>A request for the notification permission; its status stays pending until the user answers.</summary>
public interface IPermissionRequest
{
    PermissionStatus Status { get; }
}
