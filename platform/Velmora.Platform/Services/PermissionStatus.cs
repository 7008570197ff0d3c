namespace Velmora.Platform.Services;

public enum PermissionStatus
{
    /// <summary>The user has not answered yet.</summary>
    RequestPending,
    Allowed,
    Denied,
}
