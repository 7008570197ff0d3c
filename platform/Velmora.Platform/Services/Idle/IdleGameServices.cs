/*
 * Answers IGameServices calls with empty bodies: the player stays unauthenticated and callbacks
 * passed in are dropped, so no caller may hold up its flow until one arrives.
 */
namespace Velmora.Platform.Services.Idle;

/// <summary>Game services that never sign in and never call back.</summary>
public sealed class IdleGameServices : IGameServices
{
    public bool IsAuthenticated => false;

    public void SignInSilently(Action<SignInStatus> callback) { }

    public void SignInInteractively(Action<SignInStatus> callback) { }

    public void ReportProgress(string achievementId, double progress, Action<bool>? callback) { }

    public void ReportScore(long score, string leaderboardId, Action<bool>? callback) { }

    public void ShowLeaderboardUI(string leaderboardId) { }
}
