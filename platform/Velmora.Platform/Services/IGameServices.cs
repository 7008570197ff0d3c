namespace Velmora.Platform.Services;

/// <summary>
/// Player sign-in, leaderboards and achievements. Callbacks run on the main thread; a report's callback gets
/// whether it succeeded.
/// </summary>
public interface IGameServices
{
    bool IsAuthenticated { get; }

    void SignInSilently(Action<SignInStatus> callback);

    void SignInInteractively(Action<SignInStatus> callback);

    /// <summary>Reports progress in percent; 100 unlocks the achievement.</summary>
    void ReportProgress(string achievementId, double progress, Action<bool>? callback);

    void ReportScore(long score, string leaderboardId, Action<bool>? callback);

    void ShowLeaderboardUI(string leaderboardId);
}
