/*
 * Carries the outcome of a sign-in to the IGameServices callbacks.
 */
namespace Velmora.Platform.Services;

public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}
